/*
 * Turns failed probes into a pause and a dialog, and takes both away on success. OnError leads
 * through RunDialogWhenInView to RunDialog, which pauses and asks for the dialog; OnCreated then
 * shows it and starts listening for success. A click on refresh waits a while and probes again,
 * after which OnError brings the button back or OnSuccess unblocks. The _isBlocking flag ties
 * these steps together, because the dialog arrives later than the request.
 */
namespace Carpool.Framework;

/// <summary>Blocks the game behind a dialog from a failed probe until the next one that succeeds.</summary>
public class NoInternetDialogController : CoreController, IDisposable
{
    private const float RetryDelayPerClick = 0.75f;
    private const float MaxRetryDelay = 3;

    /// <summary>True from the request for the dialog on, which is a few frames before it exists.</summary>
    private bool _isBlocking;
    private ISignalCallback? _waitForOverlay;

    [Inject]
    public InternetConnectionCheckController internetConnectionCheck { get; private set; } = null!;

    [Inject]
    public TransitionOverlayManager transitionOverlayManager { get; private set; } = null!;

    [Inject]
    public UIWindowFactory uiWindowFactory { get; private set; } = null!;

    [Inject]
    public PauseController pauseController { get; private set; } = null!;

    public NoInternetDialog? dialog { get; private set; }
    public int clickCount { get; private set; }

    public override void Construct()
    {
        WatchForErrors();
        // A probe may have failed before this object began to listen, so the last outcome is read
        // here instead of waiting for the next error.
        if (!internetConnectionCheck.hasConnection)
            RunDialogWhenInView();
    }

    public void RunDialog()
    {
        if (_isBlocking)
            return;
        _isBlocking = true;
        clickCount = 0;
        pauseController.Pause(this);
        uiWindowFactory.Create<NoInternetDialog>(TCStr.NoInternet, transitionOverlayManager.belowContainer, OnCreated);
    }

    public void OnError()
    {
        internetConnectionCheck.onError.Off(OnError);
        if (_isBlocking)
            dialog?.ShowSpinner(false);
        else
            RunDialogWhenInView();
    }

    public void OnSuccess()
    {
        internetConnectionCheck.onSuccess.Off(OnSuccess);
        WatchForErrors();
        StopWaitingForOverlay();
        Unblock();
    }

    public void Dispose()
    {
        internetConnectionCheck.onSuccess.Off(OnSuccess);
        internetConnectionCheck.onError.Off(OnError);
        StopWaitingForOverlay();
        // The dialog and the pause both live outside the scene.
        Unblock();
    }

    // A pause would freeze the transition overlay over the dialog.
    private void RunDialogWhenInView()
    {
        StopWaitingForOverlay();
        if (transitionOverlayManager.overlay.active)
            _waitForOverlay = transitionOverlayManager.overlay.hideComplete.On(RunDialogIfOffline);
        else
            RunDialog();
    }

    private void RunDialogIfOffline()
    {
        StopWaitingForOverlay();
        // The connection may have come back while the overlay was hiding. OnError stopped
        // listening for errors, so listening has to start again here when no dialog opens.
        if (internetConnectionCheck.hasConnection)
            WatchForErrors();
        else
            RunDialog();
    }

    private void OnCreated(NoInternetDialog created)
    {
        // The block may have ended while the dialog was being made, for instance through Dispose;
        // showing it now would leave a dialog that no longer belongs to a block.
        if (!_isBlocking)
        {
            created.Destroy();
            return;
        }
        dialog = created;
        dialog.ignoreTimeScale = true;
        dialog.btnRefresh.OnClick(Retry, dialog.buttonUiClickSfxPlayer);
        dialog.Show();
        internetConnectionCheck.onSuccess.On(OnSuccess);
    }

    private void Retry()
    {
        clickCount++;
        // Each click waits longer: 0.75 s, 1.5 s, 2.25 s, then 3 s from the fourth on. The delay
        // is unscaled because the pause would hold it up.
        Tweens.Delay(MathF.Min(clickCount * RetryDelayPerClick, MaxRetryDelay), Probe).SetUnscaled().SetId(this);
        dialog?.ShowSpinner(true);

        void Probe()
        {
            WatchForErrors();
            internetConnectionCheck.Restart();
        }
    }

    private void Unblock()
    {
        if (!_isBlocking)
            return;
        _isBlocking = false;
        // Drops a retry that is still waiting, which would otherwise start a probe after the block
        // is over.
        Tweens.Kill(this);
        pauseController.Resume(this);
        if (dialog.IsAlive())
            dialog.Hide();
        dialog = null;
    }

    private void WatchForErrors() => internetConnectionCheck.onError.On(OnError, single: true);

    private void StopWaitingForOverlay()
    {
        _waitForOverlay?.Off();
        _waitForOverlay = null;
    }
}
