/*
 * Checks the upgrades bought before a race: paying with gems or a video, the state of the button,
 * and the effect of a level on the race itself. The purchase tests share TwoMilestonesOf100, which
 * replaces the gem upgrade's settings before the start so that sums stay small. The effects are
 * measured by the gems collected when the level finishes.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// Two purchases at 100 gems lead from level 1 to level 2, which is also the last.
    /// </summary>
    private static void TwoMilestonesOf100() =>
        CharacterSettings.def.upgradeGemX = new()
        {
            maxLevel = 2,
            priceConfig = new() { start = 100 },
            milestoneConfig = new() { start = 2, formula = BalanceFormula.Plus },
        };

    [Fact]
    public void GemsThenAVideoFillTheMilestonesAndTheLevelFollows()
    {
        using var game = Start(gems: 199, arrange: TwoMilestonesOf100);
        var view = game.Container.Resolve<UpgradePropertyView>(GCStr.GemX);
        Assert.Equal(("LVL 1", "100"), (view._txtLevel.Text, view._price.Text));

        game.BuyUpgrade(GCStr.GemX);
        game.RunFor(0.5f);
        // 199 - 100 leaves 99, one short of the next price, so the button offers a video instead.
        Assert.Equal((99, "FREE"), (game.Gems(), view._price.Text));

        game.BuyUpgrade(GCStr.GemX);
        game.CloseVideo(watched: false);
        Assert.Equal(1, game.Get<GemXUpgradeModel>().milestone);
        game.BuyUpgrade(GCStr.GemX);
        game.CloseVideo(watched: true);
        // The new level appears on the label only after its celebration has had time to run.
        game.RunFor(3);
        Assert.Equal((99, "LVL 2", "MAX LVL"), (game.Gems(), view._txtLevel.Text, view._price.Text));
        Assert.False(view._btn.Interactable);
    }

    [Fact]
    public void WithNeitherGemsNorAVideoTheButtonIsOff()
    {
        using var game = Start(gems: 99, arrange: TwoMilestonesOf100);
        game.AdNetwork.Trouble = AdTrouble.NoFill;
        // The button needs a moment to notice that no video can be had. It then shows the price
        // again instead of "FREE".
        game.RunFor(0.1f);
        var view = game.Container.Resolve<UpgradePropertyView>(GCStr.GemX);
        Assert.Equal(("100", false), (view._price.Text, view._btn.Interactable));
    }

    [Fact]
    public void ALevelThatWasPaidForIsNotLostToARaceThatStartsDuringItsCelebration()
    {
        using var game = Start(gems: 200, arrange: TwoMilestonesOf100);
        game.BuyUpgrade(GCStr.GemX);
        game.BuyUpgrade(GCStr.GemX);
        // The race starts with no wait after the second purchase. Twice the gems on the road shows
        // that level 2 already counts.
        game.TapToPlay();
        game.RunUntil(() => game.Level.finished);
        Assert.Equal((0, 2 * GemsOnTheWay), (game.Gems(), game.Get<SoftCurrencyController>().collected));
    }

    /// <summary>
    /// The five gems lie at x 3.5, beside a racer that is not steered: level 1 reaches none and
    /// level 99 all of them.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(99, 5)]
    public void TheMagnetReachesFurtherWithItsLevel(int level, int gems)
    {
        using var game = Start(
            arrange: () => new UpgradePropertySaveProperty("GemMagnetUpgrade").value.level = level,
            everyLevel: new TinyLevel("""{ "at": 10, "x": 3.5, "gems": 5 }""", length: 40)
        );
        game.TapToPlay();
        game.RunUntil(() => game.Level.finished);
        Assert.Equal(gems, game.Get<SoftCurrencyController>().collected);
    }
}
