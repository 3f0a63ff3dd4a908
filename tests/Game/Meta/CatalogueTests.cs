/*
 * Checks the level catalogue and the vehicle roster of a small installed campaign: which levels
 * the switches leave in play, how a level index maps to its season and gift, and how chosen
 * vehicles join the chain. The first test only installs the campaign, as it reads nothing but the
 * level list. The other two go through Start, and the roster test passes its save edits to it.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(false, true, false, "0 1 2 3")]
    [InlineData(false, false, true, "0 1 3")]
    [InlineData(true, true, true, "0 2 4 5 6 7 8 9 10")]
    public void TheSwitchesDecideWhichLevelsArePlayed(bool boats, bool pvp, bool replace, string levels)
    {
        using var game = new TestGame();
        var campaign = Install();
        Tweaks.includeBoatLevels.SetRuntimeValue(boats);
        Tweaks.enablePvp.SetRuntimeValue(pvp);
        Tweaks.enableReplaceByPvp.SetRuntimeValue(replace);
        // Without its first two characters an address is just the level's own label, so the text
        // shows the order of play: with PvP off, "2" drops out of "0 1 2 3".
        Assert.Equal(levels, string.Join(' ', campaign.levelsRef.Select(level => level.Address[2..])));
    }

    [Fact]
    public void SeasonsKnowTheirRangesAndCountOnInTheLoop()
    {
        // The campaign's indexes run from 0 to 10, so 11 is the first level of the loop.
        using var game = Start(level: 11);
        var campaign = game.Get<GCStoryLevelsCollection>();

        Assert.Equal(("two", 2), (campaign.GetSeasonForLevelIndex(6), campaign.GetLevelIndexInSeason(6)));
        Assert.Equal((4, 10), campaign.GetLevelIndexesForDummyToOpen(Shipped.Vehicle("Bus")));
        Assert.Equal((-1, -1), campaign.GetLevelIndexesForDummyToOpen(Shipped.Vehicle("F1")));
        Assert.Equal((1, 3), campaign.GetLevelIndexesForGiftDummy(Shipped.Vehicle("Monowheel")));
        Assert.Equal(1, campaign.GetLevelIndexForGiftBoxDummy(Shipped.Vehicle("Monowheel")));
        Assert.Equal([2], Enumerable.Range(0, 11).Where(campaign.IsPvpLevel));
        Assert.Equal(4, campaign.GetLoopableLevelsRef().Count);
        // Index 0 lies in group 0 of the list, but in the loop it counts as season 2, because the
        // first pass has used seasons 0 and 1.
        Assert.Equal((2, 0), (campaign.GetSeasonIndex(0), campaign.GetGroupIndex(0, considerLoop: false)));
    }

    [Fact]
    public void TheRosterChainsTheChosenVehiclesAndIgnoresUnknownOnes()
    {
        using var game = Start(arrange: () =>
        {
            var saved = new VehiclesSaveData().value;
            saved.SetSelected("", "Double Wheel");
            saved.SetSelected("", "Zeppelin");
        });
        var roster = game.Get<VehicleDummyController>();

        Assert.Equal(
            ["Unicycle", "Double Wheel", "Motorcycle", "Car"],
            roster.dummies.Take(4).Select(dummy => dummy.id)
        );
        Assert.Equal((3, "Unicycle"), (roster.availableVehiclesCount, roster.startDummy.id));
        Assert.Same(roster.dummies[1], roster.dummies[2].prev);
        // A crowd of 3 or 4 shares the Double Wheel, 5 moves up to the Motorcycle, and a count
        // beyond the roster gives null.
        Assert.Equal(
            ["Unicycle", "Double Wheel", "Double Wheel", "Motorcycle", null],
            new[] { 2, 3, 4, 5, 999 }.Select(crowd => roster.GetDummyByCount(crowd)?.id)
        );

        roster.SetSelectedDummy(Shipped.Vehicle("Segway"));
        Assert.False(roster.IsSelected(Shipped.Vehicle("Double Wheel")));
    }
}
