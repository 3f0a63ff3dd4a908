/*
 * Starts tiny levels and checks what their composition leaves behind. One test compares the idle
 * characters in the pool with what the gates call for; the other adds a component whose injection
 * cannot be met and reads the failure from the application and the host's error log.
 */
namespace Carpool.Tests;

public sealed class CompositionTests : GameTest
{
    [Theory]
    [InlineData(""" "+10", "x3", "-5" """, 13)]
    [InlineData(""" "+20", "+20" """, 25)]
    [InlineData(null, null)]
    public void CharactersArePooledForWhatTheGatesCanAdd(string? gates, int? pooled)
    {
        game.Start(new TinyLevel(gates == null ? "" : $$"""{ "at": 30, "gates": [{{gates}}] }"""));
        // A null expectation means that no pool resolves at all, which differs from an empty pool.
        Assert.Equal(pooled, game.Container.TryResolve<Character.Pool>()?.IdleCount);
    }

    [Fact]
    public void ASceneThatCannotBePutTogetherEndsTheProgramInsteadOfLoadingForEver()
    {
        Assert.Throws<TimeoutException>(() =>
            game.Start(() =>
            {
                var level = TinyLevel.Empty.Build();
                level.Add<NeedsWhatNobodyBinds>();
                return level;
            })
        );

        Assert.Contains(nameof(Uri), Application.Current.Failure);
        Assert.Contains(nameof(Uri), Assert.Single(game.Host.TakeErrors()));
    }

    private sealed class NeedsWhatNobodyBinds : Component
    {
        [Inject]
        public Uri Missing { get; private set; } = null!;
    }
}
