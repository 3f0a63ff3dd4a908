/*
 * Checks when a revive is offered and how its countdown window answers. OpenWindow starts a race,
 * records the Apply and Cancel signals in the shared list of answers and only then shows the
 * window, so the tests can check both which answer came and how often.
 */
namespace Carpool.Tests;

public sealed class ReviveOfferTests : GameTest
{
    private readonly List<string> answers = [];

    private ReviveController Revive => game.Get<ReviveController>();

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ItIsAvailableOnceTwoLevelsAreCompleted(int level, bool available)
    {
        game.SetLevelNumber(level);
        game.Start(TinyLevel.Empty);

        Assert.Equal(available, Revive.available);
    }

    [Fact]
    public void ADenialLeavesTheFailWindowWithoutAnOfferForThatLevelOnly()
    {
        game.Start(TinyLevel.Empty);
        Revive.DenyRevive();
        var panel = Fail();
        game.RunFor(3);
        Assert.False(HeadlessGame.CanTap(panel._btnRV));

        // DenyRevive is not called again after the reload, so the offer's return shows that the
        // denial ended with its level.
        game.Reload(() => game.Tap(panel._btnContinue));
        panel = Fail();
        game.RunUntil(() => HeadlessGame.CanTap(panel._btnRV));

        RVOfferPanel Fail()
        {
            game.Level.Fail();
            return game.WaitFor<LevelDarkFailWindow>()._reviveRvOfferPanel;
        }
    }

    [Fact]
    public void TheCountdownRunsOutAndCancelsOnce()
    {
        var window = OpenWindow();
        // Formatted here instead of written out, so that the decimal separator follows the current
        // culture.
        Assert.Equal(($"{5:0.0}", 1), (window._txtTimer.Text, window._imgCountdown.FillAmount));

        game.RunFor(4.5f);
        // Half a second of five would leave a fill of 0.1; the range allows for a countdown that
        // begins a little later.
        Assert.InRange(window._imgCountdown.FillAmount, 0.01f, 0.5f);
        Assert.Empty(answers);

        game.RunFor(5);
        Assert.Equal(($"{0:0.0}", 0), (window._txtTimer.Text, window._imgCountdown.FillAmount));
        Assert.Equal(["Cancel"], answers);
    }

    [Theory]
    [InlineData(true, "Apply")]
    [InlineData(false, "Cancel")]
    public void AVideoStopsTheCountdownAndContinueGivesItsOutcome(bool earned, string answer)
    {
        var window = OpenWindow();
        game.Tap(window.rvOfferPanel._btnRV);
        game.CloseVideo(earned);
        // Longer than the whole countdown, so an empty list proves that the video stopped it.
        game.RunFor(8);
        Assert.Empty(answers);

        game.Tap(window.rvOfferPanel._btnContinue);
        game.RunFor(1);
        Assert.Equal([answer], answers);
        Assert.Equal(earned, window.IsDestroyed);
    }

    private ReviveWindow OpenWindow()
    {
        game.StartRace();
        game.Hub.Get<TCSgnl.ReviveSignals.Apply>().On(() => answers.Add("Apply"));
        game.Hub.Get<TCSgnl.ReviveSignals.Cancel>().On(() => answers.Add("Cancel"));
        Revive.ShowWindow();
        return game.WaitFor<ReviveWindow>();
    }
}
