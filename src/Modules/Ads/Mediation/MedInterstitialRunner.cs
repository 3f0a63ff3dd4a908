/*
 * Shows interstitials through the mediation SDK. Start hooks up the SDK's events and loads the
 * first ad, TryRun shows a loaded one, and OnRunEnded loads the next and reports the close. The
 * events go out through the runner's signals, which pass them on to one shared result model that
 * TryRun hands to its caller.
 */
namespace Carpool.Modules;

public class MedInterstitialRunner : IAdsStarter, IAdsInterstitialRunner
{
    private const float OpenDelay = 0.1f;

    [Inject]
    public AdMediator mediator { get; private set; } = null!;

    /// <summary>Reused by every run; null until ads start.</summary>
    public InterstitialResultModel? interstitialResultModel { get; private set; }

    public TheSignal onRun { get; } = new();
    public TheSignal onOpen { get; } = new();
    public TheSignal onClose { get; } = new();
    public TheSignal onLoadFail { get; } = new();
    public TheSignal onClick { get; } = new();

    private IInterstitialAds Sdk => mediator.sdk.Interstitial;

    public void Start()
    {
        Sdk.LoadFailed += onLoadFail.Dispatch;
        Sdk.Opened += () => Tweens.Delay(OpenDelay, onOpen.Dispatch).SetUnscaled().SetId(this);
        Sdk.Clicked += onClick.Dispatch;
        Sdk.Closed += OnRunEnded;
        // A failed show ends the run as a close does: AdsController pauses before showing and
        // relies on onClose to release the pause.
        Sdk.ShowFailed += OnRunEnded;
        Sdk.Load();

        var model = interstitialResultModel = new InterstitialResultModel();
        onRun.On(model.onRun.Dispatch);
        onOpen.On(model.onOpen.Dispatch);
        onClose.On(model.onClose.Dispatch);
        onClick.On(model.onInterstitialClick.Dispatch);
    }

    public bool IsLoaded() => interstitialResultModel != null && Sdk.IsReady;

    /// <summary>
    /// Null means that no run began, so no onClose will follow. A result holds only until the next
    /// run resets it, and onRun has already been dispatched when the caller receives it.
    /// </summary>
    public InterstitialResultModel? TryRun(string placementName)
    {
        if (!IsLoaded())
        {
            mediator.Log("Interstitial not available.");
            return null;
        }
        interstitialResultModel!.Reset();
        onRun.Dispatch();
        mediator.Log("Interstitial has been loaded. Show now!");
        Sdk.Show(placementName);
        return interstitialResultModel;
    }

    private void OnRunEnded()
    {
        // An open reported after the close would take a pause that nothing releases.
        Tweens.Kill(this);
        Sdk.Load();
        onClose.Dispatch();
    }
}
