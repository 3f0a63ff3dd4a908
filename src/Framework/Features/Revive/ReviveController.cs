/*
 * Compares the saved level number with the settings once, at construction, and carries a revive
 * offer from its window to its outcome. ShowWindow creates the window and Offer wires its buttons
 * and clock. The outcome leaves through the hub: Apply after an earned video, Cancel after a
 * refusal, a timeout or a video closed without reward. The countdown tween carries this controller
 * as its id, which is how the other paths stop it.
 */
namespace Carpool.Framework;

/// <summary>Knows whether this level may still be revived, and runs the offer of the revive window.</summary>
public class ReviveController : ControllerInternal
{
    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    /// <summary>The player has completed the levels that the settings ask for first.</summary>
    public bool available { get; set; }

    /// <summary>Keeps the fail window from making an offer, for the rest of the level.</summary>
    public bool denyRevive { get; set; }

    private static GameCoreSettings Settings => GameCoreSettings.def;

    public override void Construct() =>
        available = levelManager.levelNumSaveProperty.value >= Settings.revive.startFromLevel.value;

    public void DenyRevive() => denyRevive = true;

    public void ShowWindow() => windowFactory.Create<ReviveWindow>(TCStr.Revive, Offer);

    private void Offer(ReviveWindow window)
    {
        var seconds = Settings.revive.countdownSec.value;
        window.rvOfferPanel.onRvClick.On(() => RunVideo(window));
        window.rvOfferPanel.onNoThanksClick.On(Cancel);
        ShowTimeLeft(seconds);
        // The signal names the window that has finished showing, so the clock starts only for this
        // one.
        window.showCompleteSignal.On(shown =>
        {
            // Running from seconds to 0 in as many seconds makes the tweened value the time left:
            // of 5 seconds, 2.5 left fills half the ring.
            if (shown == window)
                Tweens.Value(seconds, 0, seconds, ShowTimeLeft).SetId(this).SetLink(window).OnComplete(Cancel);
        });
        window.Show(0);

        void ShowTimeLeft(float left)
        {
            window.SetCountdown(left / seconds);
            window.SetTimer(left);
        }
    }

    private void RunVideo(ReviveWindow window)
    {
        var result = rvRunner?.TryRun(Settings.ads.placementNames.rvRevive);
        // Without a runner or a result nothing is hooked up, and the countdown simply goes on.
        result?.onClose.Once(() =>
        {
            Tweens.Kill(this);
            // The reward is settled when the video closes, but takes effect only at the click on
            // continue.
            window.rvOfferPanel.onContinueClick.Once(result.isEarn ? () => Apply(window) : Cancel);
            window.rvOfferPanel.SwitchToContinueAnimation();
        });
    }

    private void Apply(ReviveWindow window)
    {
        window.Hide(0);
        hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();
    }

    private void Cancel()
    {
        Tweens.Kill(this);
        hub.Get<TCSgnl.ReviveSignals.Cancel>().Dispatch();
    }
}
