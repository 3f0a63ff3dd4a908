namespace Carpool.Tests;

public sealed class BonusLevelTests : GameTest
{
    private static readonly TinyLevel Story = new(length: 30, maxVehicle: "Segway", name: "Story");

    private static readonly TinyLevel Bonus = new(
        """{ "at": 8, "gems": 4 }""",
        length: 30,
        maxVehicle: "Motorcycle",
        bonus: true,
        name: "Feast"
    );

    public BonusLevelTests()
    {
        foreach (var level in Settings.collection.levelsRef)
            game.Host.Runtime.Assets.Replace(level.Address, Bonus.Build);
    }

    private static GameCoreSettings.BonusLevels Settings => GameCoreSettings.def.bonusLevels;
    private string Caption => game.Find<LevelDisplay>()!._txtLevel.Text;

    [Fact]
    public void ItIsOfferedDeclinedTakenByItsButtonFailedReplayedAndWonWithoutMovingTheStory()
    {
        StartAt(10);
        game.Tap(WaitForDialog()._btnClose!);
        game.RunFor(1);
        game.Reload(game.Level.Restart);
        game.RunFor(1);
        Assert.Null(game.Find<BonusLevelWindow>());

        game.Tap(game.Find<BonusLevelRunButton>()!.button);
        game.Reload(() => game.Tap(WaitForDialog()._rvOfferPanel._btnContinue));
        Assert.Equal(("BONUS 1", 7), (Caption, game.Crowd));
        Assert.Null(game.Find<SeasonsProgressDisplay>());
        Assert.Null(game.Container.TryResolve<GameComplexityTunerCalculateController>());

        game.TapToPlay();
        game.RunFor(0.5f);
        Assert.Null(game.Find<VehicleProgress>());
        game.Get<PlayerKillController>().KillAll();
        var offer = game.WaitFor<RVOfferPanel>();
        game.RunFor(3);
        Assert.False(HeadlessGame.CanTap(offer._btnRV));
        game.Reload(() => game.Tap(offer._btnContinue));
        Assert.Equal("Feast", game.Level.levelName);

        game.TapToPlay();
        game.WaitFor<GCBonusLevelWinWindow>();
        Assert.InRange(game.Get<SoftCurrencyController>().earned, 4, 100);
        game.Reload(game.Level.Next);
        game.RunFor(1);
        Assert.Equal(("Story", "LEVEL 10"), (game.Level.levelName, Caption));
        Assert.Null(game.Find<BonusLevelRunButton>());
        Assert.Null(game.Find<BonusLevelWindow>());
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(11, false, true)]
    [InlineData(20, true, false)]
    [InlineData(50, false, false)]
    public void TheOfferFollowsTheStoryLevel(int level, bool dialog, bool button)
    {
        StartAt(level);
        game.RunFor(1);

        Assert.Equal(
            (dialog, button),
            (game.Find<BonusLevelWindow>() != null, game.Find<BonusLevelRunButton>() != null)
        );
    }

    [Fact]
    public void TheRaceWaitsForTheDialog()
    {
        StartAt(10);
        game.RunFor(0.1f);
        game.TapToPlay();
        Assert.True(game.Find<LevelStartWindow>()!.shown);

        game.Tap(WaitForDialog()._btnClose!);
        game.RunFor(1);
        game.TapToPlay();
        Assert.False(game.Find<LevelStartWindow>()!.shown);
    }

    [Fact]
    public void ItCanBeMadeToCostAVideo()
    {
        Settings.playThroughRV.SetRuntimeValue(true);
        StartAt(10);
        var dialog = WaitForDialog();
        Assert.False(HeadlessGame.CanTap(dialog._btnClose!) || HeadlessGame.CanTap(dialog._rvOfferPanel._btnContinue));

        game.Tap(dialog._rvOfferPanel._btnRV);
        game.Reload(game.WatchVideoToItsEnd);
        Assert.Equal("Feast", game.Level.levelName);
    }

    private void StartAt(int level)
    {
        game.SetLevelNumber(level);
        game.Start(Story);
    }

    private BasicBonusLevelWindow WaitForDialog()
    {
        var dialog = game.WaitFor<BasicBonusLevelWindow>();
        game.RunFor(1);
        return dialog;
    }
}
