namespace Carpool.Tests;

/// <summary>
/// The real game for a test: <c>using var game = new TestGame();</c>, change settings or the save, then <c>Start</c>.
/// An error that was logged, and that the test did not take from the host, fails the test when it is disposed.
/// </summary>
public sealed partial class TestGame(RuntimeOptions? options = null)
    : HeadlessGame(new HeadlessHost(options)),
        IDisposable
{
    /// <summary>A level with nothing on it.</summary>
    public const string EmptyRoad = """{ "name": "Empty Road", "length": 200, "items": [] }""";

    /// <summary>Every line logged so far, without its markup.</summary>
    public IEnumerable<string> LogLines => Host.Entries.Select(entry => entry.PlainText);

    /// <summary>Boots into a level written as the text of a level file.</summary>
    public void Start(string level) => Start(() => LevelFile.Parse(level));

    public void Dispose()
    {
        Host.Dispose();
        if (Host.Errors.Any())
            Assert.Fail($"The game logged errors:\n{string.Join('\n', Host.Errors.Distinct().Take(5))}");
    }
}
