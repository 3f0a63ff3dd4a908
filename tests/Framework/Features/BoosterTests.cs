namespace Carpool.Tests;

public sealed class BoosterTests : GameTest
{
    private static BoosterDataConfig Shield => GameCoreSettings.def.boosters.dataConfigs[0];
    private BoostersController Boosters => game.Get<BoostersController>();

    [Fact]
    public void AnUnknownBoosterOrAnEmptyStackRunsNothing()
    {
        Shield.startAmount = 0;
        game.StartRace();
        Boosters.Run("magnet");
        Boosters.Run(Shield.id);

        Assert.Equal(["Has not such booster magnet", "Not enough amount of booster shield"], game.Host.TakeErrors());
        Assert.False(game.Racer.invulnerable);
    }

    [Fact]
    public void AVideoThatWasClosedEarlyCanBeTriedAgainAndTheButtonsShowTheNewStack()
    {
        (Shield.startAmount, Shield.earnAmount) = (0, 3);
        game.Start(TinyLevel.Empty);
        var earn = game.Find<BoosterEarnButton>()!;
        game.Tap(earn.button);
        var dialog = game.WaitFor<EarnBoosterDialog>();
        game.Tap(dialog.rvOfferPanel._btnRV);
        game.CloseVideoEarly();
        game.Tap(dialog.rvOfferPanel._btnRV);
        game.WatchVideoToItsEnd();
        game.RunUntil(() => dialog.IsDestroyed);
        Assert.Equal("x3", earn._txtAmount.Text);

        game.TapToPlay();
        var run = game.WaitFor<BoosterRunButton>();
        game.Tap(run.button);
        Assert.Equal(("x2", true), (run._txtAmount.Text, game.Racer.invulnerable));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("none to show")]
    [InlineData("gone at the tap")]
    public void WithoutAVideoTheEarnDialogOnlyLeadsBack(string videos)
    {
        GameCoreSettings.def.ads.enableRewardedVideo.SetRuntimeValue(videos != "switched off");
        if (videos == "none to show")
            game.AdNetwork.Trouble = AdTrouble.NoFill;
        game.Start(TinyLevel.Empty);
        var earn = game.Find<BoosterEarnButton>()!;
        game.Tap(earn.button);
        var panel = game.WaitFor<EarnBoosterDialog>().rvOfferPanel;
        if (videos == "gone at the tap")
        {
            game.RunUntil(() => HeadlessGame.CanTap(panel._btnRV));
            game.AdNetwork.Trouble = AdTrouble.NoFill;
            game.Host.RunFrames();
            game.Tap(panel._btnRV);
        }

        game.RunUntil(() => HeadlessGame.CanTap(panel._btnContinue));
        Assert.False(HeadlessGame.CanTap(panel._btnRV));
        game.Tap(panel._btnContinue);
        game.RunUntil(() => panel.IsDestroyed);
        Assert.Equal($"x{Shield.startAmount}", earn._txtAmount.Text);
    }
}
