/*
 * Lets a randomly playing monkey loose on the game and demands no errors and no dead end, then
 * checks on a prepared failure that the monkey does report both.
 */
namespace Carpool.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(39, 5000)]
    public void RandomTapsAndDragsDoNoHarm(int level, int gems)
    {
        // The level doubles as the seed, so each row has a fixed one.
        using var game = new TestGame(new RuntimeOptions { Seed = level });
        game.SetLevelNumber(level);
        SaveStore.Current.Save(TCStr.SoftCurrencyAmount, gems);
        game.Start();

        var report = new Monkey(game).Play(minutes: 2);

        Assert.True(report.Errors.Count == 0, string.Join('\n', report.Errors));
        Assert.Null(report.StuckAt);
    }

    [Fact]
    public void TheMonkeyReportsAnErrorAndAScreenThatLeadsNowhere()
    {
        using var game = TinyCampaign.Start();
        var store = game.OpenStore();
        // With its back button dead the store cannot be left that way, which makes it the dead end
        // to report.
        store._btnBack.Interactable = false;
        Tweens.Delay(1, () => Log.Error("Out of bananas."));

        var report = new Monkey(game).Play(minutes: 0.1, patience: 20);

        Assert.Contains(nameof(StoreWindow), report.StuckAt);
        Assert.EndsWith("Out of bananas.", Assert.Single(report.Errors));
    }
}
