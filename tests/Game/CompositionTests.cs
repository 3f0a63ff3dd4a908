/*
 * Plays a short level with one yes-or-no setting turned the other way, and checks the character
 * pool for several gate layouts. The switch names come from reflection over the settings types, so
 * a new bool field becomes a case by itself. Each name travels as a "group.field" path, which Flip
 * resolves back to the live settings object before the game starts.
 */
using System.Reflection;

namespace Carpool.Tests;

public sealed class CompositionTests : IDisposable
{
    private const string BitOfEverything = """
        { "at": 6, "riders": 1 }, { "at": 8, "gems": 2 }, { "at": 14, "gates": ["+2"] }, { "at": 20, "walls": [1] }
        """;

    private readonly TestGame game = new();

    /// <summary>Every yes-or-no setting of the framework and of the game's tweaks, as "group.field".</summary>
    public static TheoryData<string> Switches =>
        [
            .. typeof(GameCoreSettings)
                .GetFields()
                .Concat(typeof(GameplaySettings).GetFields())
                .SelectMany(group =>
                    group
                        .FieldType.GetFields(BindingFlags.Public | BindingFlags.Instance)
                        .Where(entry =>
                            entry.FieldType == typeof(bool) || entry.FieldType == typeof(BoolPlatformDecoupledConfig)
                        )
                        .Select(entry => $"{group.Name}.{entry.Name}")
                ),
        ];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Switches))]
    public void ALevelCanBeWonAndLeftWithThisSwitchTheOtherWay(string path)
    {
        // Flipped ahead of the start, so that the level is composed and played under the changed
        // setting.
        Flip(path);
        game.Start(() => BareRoad.With(BitOfEverything, length: 32));

        game.TapToPlay();
        game.WaitFor<GemWinWindow>();
        game.RunFor(2);
        game.Reload(game.Level.Next);

        // The number moves from 1 to 2 only if the win was counted and the way to the next level
        // worked.
        Assert.Equal(2, LevelManager.instance.levelNumber);
    }

    [Theory]
    [InlineData(""" "+10", "x3", "-5" """, 13)]
    [InlineData(""" "+20", "+20" """, 25)]
    [InlineData(null, null)]
    public void CharactersArePooledForWhatTheGatesCanAdd(string? gates, int? pooled)
    {
        game.Start(() => BareRoad.With(gates == null ? "" : $$"""{ "at": 30, "gates": [{{gates}}] }"""));
        Assert.Equal(pooled, game.Container.TryResolve<Character.Pool>()?.IdleCount);
    }

    private static void Flip(string path)
    {
        var names = path.Split('.');
        // The core settings are asked first, so a group name that both classes had would resolve
        // there.
        object settings =
            typeof(GameCoreSettings).GetField(names[0]) != null ? GameCoreSettings.def : GameplaySettings.def;
        var group = settings.GetType().GetField(names[0])!.GetValue(settings)!;
        var entry = group.GetType().GetField(names[1])!;
        // A decoupled config is changed through its runtime value and stays the same object. A
        // plain bool is written into the group by reflection, which reaches the settings only
        // while the group is a reference type; a struct would be changed in a boxed copy.
        if (entry.GetValue(group) is BoolPlatformDecoupledConfig config)
            config.SetRuntimeValue(!config.value);
        else
            entry.SetValue(group, !(bool)entry.GetValue(group)!);
    }
}
