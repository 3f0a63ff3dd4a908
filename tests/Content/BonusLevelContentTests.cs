/*
 * Sets a story level number, enters a bonus level through BonusLevelsController.Play and lets a
 * careful driver race it, checking for a win in the expected vehicle within 20 to 45 seconds and
 * with 120 to 500 collected.
 */
namespace Carpool.Tests;

public sealed class BonusLevelContentTests
{
    [Theory]
    [InlineData(10, "Bus")]
    [InlineData(20, "Tank")]
    [InlineData(30, "Helicopter")]
    [InlineData(40, "Airplane")]
    public void EachBonusLevelIsAGemFeastForItsVehicle(int storyLevel, string vehicle)
    {
        using var game = new TestGame();
        game.SetLevelNumber(storyLevel);
        game.Start();
        game.Reload(game.Get<BonusLevelsController>().Play);
        var report = Race.Play(game, DriverKind.Careful);

        Assert.Equal((Outcome.Win, vehicle), (report.Outcome, report.Vehicle));
        Assert.InRange(report.Seconds, 20, 45);
        Assert.InRange(game.Get<SoftCurrencyController>().collectedDuringLevel, 120, 500);
    }
}
