/*
 * Follows gems from the track to the save store. The constructor saves a balance of 30 before a
 * game starts, so the expected amounts are that balance plus what the level brings. Tests either
 * call the controller directly or let the crowd run through the gems that Start lays on the track.
 */
namespace Carpool.Tests;

public sealed class SoftCurrencyTests : GameTest
{
    private const int Saved = 30;

    public SoftCurrencyTests() => SaveStore.Current.Save(TCStr.SoftCurrencyAmount, Saved);

    private SoftCurrencyController Gems => game.Get<SoftCurrencyController>();

    /// <summary>
    /// Halves go to the even number: 5 * 1.5 = 7.5 pays 8, and 3 * 1.5 = 4.5 pays 4. The last case
    /// would overflow and has to stop at the largest int.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, Saved + 8)]
    [InlineData(3, 1.5f, Saved + 4)]
    [InlineData(int.MaxValue, 3, int.MaxValue)]
    public void AWinSavesTheLevelsGemsTimesTheMultiplier(int collected, float multiplier, int expected)
    {
        Start();
        Gems.Collect(collected);
        Gems.SetMultiplier(multiplier);
        // The total must not wrap round to a negative number even before the payout.
        Assert.InRange(Gems.total, collected, int.MaxValue);
        game.Level.Win();

        Assert.Equal(expected, SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
        Assert.Equal((expected, collected), (Gems.total, Gems.collectedDuringLevel));
    }

    [Fact]
    public void AGemAfterThePayoutIsKeptButLeavesTheLevelsAmountAlone()
    {
        Start();
        Gems.Collect(10);
        game.Level.Win();
        Gems.Collect(1);

        Assert.Equal((10, Saved + 11, Saved + 11), (Gems.collectedDuringLevel, Gems.earned, Gems.total));
    }

    [Fact]
    public void OverspendingAndALowMultiplierAreHarmless()
    {
        Start();
        Gems.Use(100);
        Gems.SetMultiplier(0.5f);

        // Spending 100 of 30 stops at 0, and a multiplier below 1 is refused with an error, which
        // leaves it at 1.
        Assert.Equal((0, 1), (Gems.softCurrencyAmount.value, Gems.multiplier));
        Assert.Equal(["Multiplier can't be less 1."], game.Host.TakeErrors());
    }

    [Fact]
    public void PickedGemsLeaveTheTrackAndFlyToTheCounters()
    {
        Start();
        game.TapToPlay();
        var icon = game.WaitFor<SoftCurrencyFlyIconView>();
        game.RunFor(1.5f);

        var counters = game.Find<MainCanvas>()!.GetAllInChildren<SoftCurrencyDisplay>().ToDictionary(c => c.type);
        var collected = counters[SoftCurrencyDisplayType.Collected];
        Assert.Equal(
            ("3", "33"),
            (collected._txtAmount.Text, counters[SoftCurrencyDisplayType.Earned]._txtAmount.Text)
        );
        // The icon is destroyed by now, but its last position still tells where the flight ended.
        Near.Equal(icon.Transform.Position, collected.imgIcon.Transform.Position, 10f);
        Assert.Null(game.Find<SoftCurrencyFlyIconView>());
        Assert.Null(game.Find<SoftCurrency3D>());
    }

    [Fact]
    public void WithGemsSwitchedOffALevelCanStillBeWon()
    {
        GameCoreSettings.def.softCurrency.enableSoftCurrency.SetRuntimeValue(false);
        Start();
        Assert.Null(game.Find<SoftCurrencyDisplay>());
        game.TapToPlay();
        game.WaitFor<GCLevelWinWindow>();
        game.RunFor(2);

        Assert.Equal(Saved, SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
    }

    [Theory]
    [InlineData(TCStr.Gems, 3, new uint[] { 2, 2, 2, 1 })]
    [InlineData(TCStr.Gems, 0, new uint[0])]
    [InlineData("Coins", 3, new uint[] { 1 })]
    public void ABunchReportsEachArrivalAndThenItsEnd(string area, int icons, uint[] expected)
    {
        Start();
        var presenter = game.Get<FlyingBunchIconsAnimationPresenter>();
        presenter.GetArea(TCStr.Gems)!._durationMinMax = new(0.5f);
        var bunch = presenter.Spawn(area, icons, new(100, 100, 0), new(400, 900, 0));
        List<uint> codes = [];
        bunch.onChange.On(codes.Add);
        game.RunFor(1);

        // Each arrival reports 2 and the end reports 1. A bunch without icons reports nothing,
        // while an unknown area logs an error and reports only its end.
        Assert.Equal(expected, codes);
        Assert.All(bunch.items, item => Assert.True(item.IsDestroyed));
        Assert.Equal(area == TCStr.Gems ? 0 : 1, game.Host.TakeErrors().Count);
    }

    private void Start() => game.Start(new TinyLevel("""{ "at": 8, "gems": 3 }""", length: 40, maxVehicle: "Segway"));
}
