/*
 * Plays the levels numbered 1 to 40, each in a game of its own, and expects the careful driver to
 * win with at least one gem.
 */
namespace Carpool.Tests;

public class CampaignDrivingTests
{
    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void ACarefulDriverWinsTheLevel(int number)
    {
        using var game = new TestGame();
        game.SetLevelNumber(number);
        game.Start();

        var report = Race.Play(game, DriverKind.Careful);

        Assert.True(report is { Outcome: Outcome.Win, Gems: > 0 }, report.ToString());
    }
}
