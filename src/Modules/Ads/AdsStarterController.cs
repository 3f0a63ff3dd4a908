/*
 * Starts the ad services and announces it through onStart; AdsController waits for that signal, or
 * goes by isStarted if the start is already over. The base class holds the one-time start, and a
 * subclass triggers it either on container initialization or once a remote flag says yes. The
 * remote variant listens for updates of the flag and fetches it again for a while after a no.
 */
using System.Collections;

namespace Carpool.Modules;

/// <summary>Starts every ad service, once. The subclasses decide when.</summary>
public abstract class AdsStarterController : CoreController
{
    [Inject]
    public List<IAdsStarter> adStarters { get; private set; } = null!;

    public TheSignal onStart { get; } = new();
    public bool isStarted { get; private set; }

    public void Start()
    {
        if (isStarted)
        {
            Log.Error("You should call AdStarter.Start once.");
            return;
        }
        // Set first, so that handlers of onStart already see it. The starters run before the
        // dispatch because AdsController then requests a banner, whose runner must already be
        // listening to the SDK.
        isStarted = true;
        foreach (var starter in adStarters)
            starter.Start();
        onStart.Dispatch();
        Log.Info("Ads started!");
    }
}

public class AdsStarterViaInitializeController : AdsStarterController, IInitializable
{
    public void Initialize() => Start();
}

/// <summary>Holds ads back until the remote flag allows them.</summary>
public class AdsStarterViaRemoteConfigController : AdsStarterController
{
    /// <summary>How often a yes that is only cached or default is passed over, in the hope of a fresh answer.</summary>
    private const int StaleAnswersIgnored = 3;
    private const int MaxRefetches = 10;
    private const float RefetchSeconds = 10;

    private int _triesToGetRemote;
    private int _triesToGetTrue;
    private Routine? _fetchRoutine;

    [Inject]
    public ShowAdsRC showAdsRC { get; private set; } = null!;

    [Inject]
    public EngineEventProvider engineEventProvider { get; private set; } = null!;

    public override void Construct()
    {
        showAdsRC.onUpdated.On(TryRun);
        showAdsRC.Fetch();
    }

    private void TryRun()
    {
        // The routine is kept after it ends, so a no brings at most one round of 10 refetches, 10
        // seconds apart; a later update can still start the ads. A yes that is not remote is
        // passed over three times, and the fourth starts them.
        if (!showAdsRC.value)
            _fetchRoutine ??= engineEventProvider.StartRoutine(Refetch());
        else if (showAdsRC.origin != RemoteConfigOrigin.Remote && _triesToGetRemote < StaleAnswersIgnored)
            _triesToGetRemote++;
        else
        {
            Start();
            showAdsRC.onUpdated.Off(TryRun);
            _fetchRoutine?.Stop();
            _fetchRoutine = null;
        }
        Log.Info($"AdStarterController. showAdsRC: {showAdsRC.value}");
    }

    private IEnumerator Refetch()
    {
        for (; _triesToGetTrue < MaxRefetches; _triesToGetTrue++)
        {
            yield return Wait.Seconds(RefetchSeconds);
            showAdsRC.Fetch();
        }
    }
}
