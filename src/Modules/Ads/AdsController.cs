/*
 * Connects the ad runners to the level cycle. Construct waits until AdsStarterController has
 * started the ad services, then Initialize requests the banner and subscribes to the runners'
 * signals; a level run leads to Start, which arms the interstitials on that level's hub. An
 * opening ad pauses the game with this controller as owner, and its close or failure schedules a
 * delayed resume. One timestamp in scaled time, also used by the timed runners, keeps
 * interstitials apart. The runners are optional, and an ad type without one is passed over.
 */
using static Carpool.Framework.TCSgnl;

namespace Carpool.Modules;

/// <summary>Decides when ads may run, shows the level-end interstitial, and keeps the game paused behind any ad.</summary>
public class AdsController : CoreController, IDisposable
{
    private const float ResumeDelay = 0.2f;

    private bool _initialized;
    private bool _disposed;
    /// <summary>
    /// Starts at zero, so the first interstitial too has to wait until Time.Scaled exceeds the
    /// interval.
    /// </summary>
    private float _interstitialShowTimestamp;
    private int _currLevel;

    [Inject(Optional = true)]
    public IAdsBannerRunner? bannerRunner { get; private set; }

    [Inject(Optional = true)]
    public IAdsInterstitialRunner? interstitialRunner { get; private set; }

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject(Optional = true)]
    public IAdsInPlayRunner? inPlayRunner { get; private set; }

    [Inject(Optional = true)]
    public IUserDataTrackingProvider? dataTrackingProvider { get; private set; }

    [Inject(Optional = true)]
    public NoTouchInterstitialRunner? noTouchInterstitialRunner { get; private set; }

    [Inject(Optional = true)]
    public MidLevelInterstitialRunner? midLevelInterstitialRunner { get; private set; }

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public PauseController pauseController { get; private set; } = null!;

    [Inject]
    public AdsStarterController adsStarterController { get; private set; } = null!;

    private static GameCoreSettings.Ads settings => GameCoreSettings.def.ads;

    public override void Construct()
    {
        if (adsStarterController.isStarted)
            Initialize();
        else
            adsStarterController.onStart.On(Initialize);
        LevelManager.onLevelRun.On(OnLevelRun);
        // Read once, unlike the live levelNumber used for banners and interstitials: built at
        // level 4 with rewarded videos from level 5, this controller refuses them even after the
        // player reaches 5.
        _currLevel = levelManager.levelNumber;
    }

    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        if (levelManager.levelNumber >= settings.bannerStartsFromLevel.value)
            bannerRunner?.Request();
        rvRunner?.AddConditionOfAvailability(IsRewardedAllowedInLevel);
        ListenToRunners(true);
        if (IsDataTrackingAllowed())
            inPlayRunner?.Initialize();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        // The method group makes a new delegate, but one equal to that added in Initialize, so the
        // runner drops it and no longer consults a disposed controller.
        rvRunner?.RemoveConditionOfAvailability(IsRewardedAllowedInLevel);
        ListenToRunners(false);
    }

    /// <summary>Arms the ads for one level.</summary>
    public void Start(Level level)
    {
        // InterstitialTimeRunner uses interstitialRunner without a null check, so the timed
        // runners too may be armed only behind this test.
        if (interstitialRunner != null && levelManager.levelNumber >= settings.interstitialStartsFromLevel.value)
            ArmInterstitials(level.hub);
        rvRunner?.TryPreload();
        if (inPlayRunner == null || !IsDataTrackingAllowed())
            return;
        var spots = level.GetAllInChildren<InPlaySpot>();
        Log.Info($"InPlay Spots: {spots.Count}");
        inPlayRunner.Run(spots);
    }

    public void TryShowInterstitialLevelEnd(Level level)
    {
        if (interstitialRunner == null)
        {
            Log.Error("Bind IAdsInterstitialRunner before running interstitial ad.");
            return;
        }
        if (!level.completed)
            return;
        if (!IsEnoughTimePassedToRunInterstitial())
        {
            Log.Info($"Isn't the time to run interstitial. Time to next run {GetTimeToRunInterstitial()} sec");
            return;
        }
        if (!adsStarterController.isStarted || !interstitialRunner.IsLoaded())
            return;

        // The pause comes before TryRun because a failed show returns through onClose and
        // schedules the resume; a pause made after that would kill it and leave the game standing.
        RequestGamePause();
        var placements = settings.placementNames;
        interstitialRunner.TryRun(level.won ? placements.interstitialLevelWin : placements.interstitialLevelFail);
        ResetInterstitialTimestamp();
    }

    /// <summary>
    /// The interval must be exceeded, not just reached: with a timestamp of 100 and an interval of
    /// 30, 130 is still too early, though GetTimeToRunInterstitial already gives 0 there. At 110
    /// that method gives 100 - 110 + 30 = 20.
    /// </summary>
    public bool IsEnoughTimePassedToRunInterstitial() =>
        Time.Scaled - _interstitialShowTimestamp > settings.interstitialInterval.value;

    public float GetTimeToRunInterstitial() =>
        MathF.Max(_interstitialShowTimestamp - Time.Scaled + settings.interstitialInterval.value, 0);

    public void ResetInterstitialTimestamp() => _interstitialShowTimestamp = Time.Scaled;

    public void RequestGamePause()
    {
        // The release that follows the previous ad must not set the game moving behind this one.
        Tweens.Kill(this);
        pauseController.Pause(this);
    }

    /// <summary>
    /// Unscaled, so that the delay runs out even if the pause has stopped scaled time. The id lets
    /// RequestGamePause cancel it when another ad opens within the 0.2 seconds.
    /// </summary>
    public void RequestGameResume() =>
        Tweens.Delay(ResumeDelay, () => pauseController.Resume(this)).SetUnscaled().SetId(this);

    /// <summary>Goes by the level at which the game was started, not by the one being played.</summary>
    public bool IsRewardedAllowedInLevel() => _currLevel >= settings.rewardedVideoStartsFromLevel.value;

    /// <summary>
    /// With no provider bound, tracking counts as allowed; with one, both permissions are needed.
    /// </summary>
    public bool IsDataTrackingAllowed() =>
        dataTrackingProvider == null
        || (dataTrackingProvider.IsAdvertisingTrackingEnabled() && dataTrackingProvider.IsAnalyticsTrackingEnabled());

    /// <summary>A player who has just watched a video is spared the next interstitial.</summary>
    public void OnRVEarn(int amount) => ResetInterstitialTimestamp();

    private void OnLevelRun(Level level)
    {
        if (_initialized)
            Start(level);
        else
            level.hub.Get<LevelSignals.Ready>().On(Start);
    }

    private void ArmInterstitials(SignalHub hub)
    {
        if (settings.interstitialLevelEndAppearance.value == InterstitialLevelEndAppearance.AtLevelSwitch)
        {
            hub.Get<LevelSignals.Next>().Once(TryShowInterstitialLevelEnd);
            hub.Get<LevelSignals.Restart>().Once(TryShowInterstitialLevelEnd);
        }
        else
        {
            hub.Get<LevelSignals.Win>().Once(TryShowInterstitialLevelEnd);
            hub.Get<LevelSignals.Fail>().Once(TryShowInterstitialLevelEnd);
        }
        noTouchInterstitialRunner?.Initialize(hub);
        midLevelInterstitialRunner?.Initialize(hub);
    }

    private void ListenToRunners(bool listen)
    {
        rvRunner?.onEarn.On(listen, OnRVEarn);
        rvRunner?.onOpen.On(listen, RequestGamePause);
        rvRunner?.onClose.On(listen, RequestGameResume);
        // A video that fails to show reports onFail, while the interstitial runner reports both
        // endings as onClose; either way the pause must be released.
        rvRunner?.onFail.On(listen, RequestGameResume);
        interstitialRunner?.onOpen.On(listen, RequestGamePause);
        interstitialRunner?.onClose.On(listen, RequestGameResume);
        interstitialRunner?.onClose.On(listen, ResetInterstitialTimestamp);
    }
}
