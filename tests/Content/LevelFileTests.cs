/*
 * Feeds LevelFile.Parse small levels with one mistake each and checks that the ContentException
 * names the JSON path, with indexes counted from 0, and what was expected there.
 */
namespace Carpool.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// The level is 50 long, so an item at 90 lies beyond its end. A gap of 9 at 5 reaches to 14,
    /// so the next piece cannot begin at 8.
    /// </summary>
    [Theory]
    [InlineData("'items': [{ 'at': 5, 'rider': 1 }]", "$.items[0]: expected one of the keys riders")]
    [InlineData("'items': [{ 'at': 5, 'riders': 1, 'lane': 2 }]", "$.items[0].lane: unknown key")]
    [InlineData("'items': [{ 'riders': 1 }]", "$.items[0]: expected the key \"at\"")]
    [InlineData("'items': [{ 'at': 90, 'riders': 1 }]", "$.items[0].at: expected a distance")]
    [InlineData("'items': [{ 'at': 5, 'riders': 1, 'x': 9 }]", "$.items[0].x: expected a lane")]
    [InlineData("'items': [{ 'at': 5, 'gates': ['+1', 'x0'] }]", "$.items[0].gates[1]: expected a gate")]
    [InlineData("'items': [{ 'at': 5, 'trap': 'pit' }]", "$.items[0].trap: expected one of saw")]
    [InlineData("'items': [{ 'at': 5, 'gems': 1, 'rank': 'Expert' }]", "$.items[0].rank: expected a rank")]
    [InlineData("'items': [{ 'at': 5, 'blocks': [1], 'target': true }]", "$.items[0].target: expected walls")]
    [InlineData(
        "'track': [{ 'at': 5, 'gap': 9 }, { 'at': 8, 'water': 5 }]",
        "$.track[1].at: expected a distance beyond"
    )]
    [InlineData("'maxVehicle': '../Rocket'", "$.maxVehicle: expected one of")]
    public void AMistakeIsReportedWithItsPlace(string keys, string report)
    {
        using var game = new TestGame();
        // Single quotes keep the cases readable and become the double quotes of JSON here, so a
        // case cannot contain an apostrophe.
        var level = $"{{ 'name': 'Test', 'length': 50, {keys} }}".Replace('\'', '"');

        Assert.Contains(report, Assert.Throws<ContentException>(() => LevelFile.Parse(level)).Message);
    }
}
