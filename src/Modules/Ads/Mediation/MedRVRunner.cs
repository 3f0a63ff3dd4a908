/*
 * Runs rewarded videos through the mediation SDK and passes its events on as signals and through
 * one shared result model. Start does the hooking up when the ad services start; other code may
 * add conditions, and TryRun shows a video only if these and the SDK agree. Unlike the
 * interstitial runner, it reports a failed show separately, as onFail.
 */
namespace Carpool.Modules;

public class MedRVRunner : IAdsStarter, IAdsRVRunner
{
    [Inject]
    public AdMediator mediator { get; private set; } = null!;

    public List<Func<bool>> rewardedAdditionalConditionsOfAvailability { get; } = [];

    /// <summary>Reused by every run; null until ads start.</summary>
    public RVResultModel? rvResultModel { get; private set; }

    public TheSignal onRun { get; } = new();
    public TheSignal onOpen { get; } = new();
    public TheSignalInt onEarn { get; } = new();
    public TheSignal onFail { get; } = new();
    public TheSignal onClose { get; } = new();
    public TheSignalBool onAvailabilityChange { get; } = new();

    private IRewardedAds Sdk => mediator.sdk.Rewarded;

    public void Start()
    {
        Sdk.AvailabilityChanged += onAvailabilityChange.Dispatch;
        Sdk.Opened += onOpen.Dispatch;
        Sdk.Rewarded += onEarn.Dispatch;
        Sdk.Closed += onClose.Dispatch;
        Sdk.ShowFailed += onFail.Dispatch;

        var model = rvResultModel = new RVResultModel();
        onRun.On(model.onRun.Dispatch);
        onOpen.On(model.onOpen.Dispatch);
        onFail.On(model.onFail.Dispatch);
        onClose.On(model.onClose.Dispatch);
        onEarn.On(amount =>
        {
            // Stored before the dispatch, so that a listener of the model's onEarn can read the
            // amount.
            model.isEarn = true;
            model.earnAmount = amount;
            model.onEarn.Dispatch();
        });

        // Buttons made before ads started have not heard of a video that was there all along.
        if (Sdk.IsAvailable)
            Runtime.Current.Post(() => onAvailabilityChange.Dispatch(Sdk.IsAvailable));
    }

    /// <summary>
    /// The list keeps duplicates: a condition added twice must be removed twice. Adding or removing
    /// one does not raise onAvailabilityChange, which carries only what the SDK reports, so a
    /// button needs IsAvailable as well.
    /// </summary>
    public void AddConditionOfAvailability(Func<bool> condition) =>
        rewardedAdditionalConditionsOfAvailability.Add(condition);

    public void RemoveConditionOfAvailability(Func<bool> condition) =>
        rewardedAdditionalConditionsOfAvailability.Remove(condition);

    /// <summary>Does nothing: the SDK loads videos by itself.</summary>
    public void TryPreload() { }

    /// <summary>
    /// An empty list of conditions passes. The null test comes first and keeps the SDK from being
    /// asked before Start.
    /// </summary>
    public bool IsAvailable() =>
        rvResultModel != null
        && rewardedAdditionalConditionsOfAvailability.TrueForAll(static condition => condition())
        && Sdk.IsAvailable;

    public RVResultModel? TryRun(string placementName)
    {
        if (!IsAvailable())
        {
            mediator.Log("RV not available.");
            return null;
        }
        rvResultModel!.Reset();
        onRun.Dispatch();
        Sdk.Show(placementName);
        mediator.Log("RV showing...");
        return rvResultModel;
    }
}
