/*
 * Counts down frame by frame and runs an interstitial at zero. AdsController calls Initialize for
 * a level, which stops the old countdown and lets the subclass decide when to Start a new one; the
 * subclass also supplies RunAd and may hold or reset the count. While an ad runs the count stands
 * still, and its close restarts it from the full timeout and renews the timestamp in
 * AdsController.
 */
using R3;

namespace Carpool.Modules;

/// <summary>A countdown, in game time, to an interstitial within a level.</summary>
public abstract class InterstitialTimeRunner : CoreController
{
    private const float RetrySeconds = 1;

    private float _timeout;
    private float _countdown;
    private bool _isInterstitialRunning;
    private IDisposable? _update;

    [Inject]
    public AdsController adsController { get; private set; } = null!;

    public abstract string name { get; }

    protected static GameCoreSettings.Ads settings => GameCoreSettings.def.ads;

    /// <summary>Forgets the previous level and arms the runner for the one with this hub.</summary>
    public void Initialize(SignalHub hub)
    {
        Stop();
        InitializeInternal(hub);
    }

    public void Start(float timeout)
    {
        Log($"Start. Timeout {timeout}");
        _timeout = _countdown = timeout;
        // Without this a second Start would leave two subscriptions, and the count would run twice
        // as fast.
        _update?.Dispose();
        _update = Streams.EveryFrame().Subscribe(_ => Update());
    }

    public void Stop()
    {
        if (_update == null)
            return;
        Log("Stopped");
        _update.Dispose();
        _update = null;
    }

    public void Reset()
    {
        _isInterstitialRunning = false;
        _countdown = _timeout;
    }

    public void Log(string message) => Engine.Log.Info("<color=#FFE04B>[" + name + "]</color> " + message);

    protected abstract void InitializeInternal(SignalHub hub);

    protected virtual void UpdateInternal() { }

    /// <summary>Whether the countdown holds.</summary>
    protected virtual bool IsBlock() => false;

    protected abstract void RunAd();

    protected void OnAdRun(InterstitialResultModel? result)
    {
        // The countdown stays at or below zero, so the next frame tries again.
        if (result == null)
            return;
        _isInterstitialRunning = true;
        result.onClose.On(() =>
        {
            Reset();
            adsController.ResetInterstitialTimestamp();
        });
    }

    private void Update()
    {
        // Comes before the block test, so that a subclass can reset the count even while it is
        // held.
        UpdateInternal();
        if (_isInterstitialRunning || IsBlock())
            return;
        _countdown -= Time.Delta;
        if (_countdown > 0)
            return;

        // With an interval of 30 and the last ad 10 seconds ago, the countdown is set to 20, not
        // to the full timeout.
        if (!adsController.IsEnoughTimePassedToRunInterstitial())
        {
            Log("Not enough time has passed between interstitials");
            _countdown = adsController.GetTimeToRunInterstitial();
        }
        else if (adsController.interstitialRunner!.IsLoaded())
            RunAd();
        else
        {
            Log("Is not loaded");
            _countdown = RetrySeconds;
        }
    }
}
