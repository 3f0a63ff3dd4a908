namespace Carpool.Tests;

/// <summary>
/// The real game for a test: change settings or the save, then <c>Start</c> or <c>StartRace</c>. An error that was
/// logged, and that the test did not take from the host, fails the test when the game is disposed.
/// </summary>
public sealed class TestGame(RuntimeOptions? options = null) : HeadlessGame(new HeadlessHost(options)), IDisposable
{
    /// <summary>Every line logged so far, without its markup.</summary>
    public IEnumerable<string> LogLines => Host.Entries.Select(entry => entry.PlainText);

    public void Dispose()
    {
        Host.Dispose();
        if (Host.Errors.Any())
            Assert.Fail($"The game logged errors:\n{string.Join('\n', Host.Errors.Distinct().Take(5))}");
    }
}

/// <summary>Gives each test of a class a game of its own, prepared but not started.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly TestGame game = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game.Dispose();
    }
}
