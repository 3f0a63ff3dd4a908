/*
 * Sets the frame rate, then fills the container with services in one pass through InstallBindings,
 * which hands groups of bindings to the Bind methods below. The switches in GameCoreSettings are
 * read during that pass, so changing one later binds or unbinds nothing here. A game derives from
 * this class and may override the protected virtual steps; the private ones are fixed.
 */
namespace Carpool.Game;

/// <summary>The framework's services that outlive scenes. A feature that is switched off is not bound at all.</summary>
public abstract class TarvoCoreProjectInstaller : Installer
{
    /// <summary>
    /// Frames per second. It is read once, when InstallBindings runs, so it has to be set before
    /// then.
    /// </summary>
    internal int _targetFrameRate = 60;

    protected static GameCoreSettings settings => GameCoreSettings.def;

    public override void InstallBindings()
    {
        Runtime.Current.TargetFrameRate = _targetFrameRate;
        container.Bind<TransitionOverlayManager>().AndInterfaces().FromTemplate(settings.transitionOverlay.manager);
        BindRemoteConfigService();
        BindVersionTracking();
        container.Bind<SlowMotionController>();
        container.Bind<EngineEventProvider>().FromNewObject(TCStr.EngineEventProvider);
        container.BindEager<InternetConnectionCheckController>();
        BindSaveProperties();
        if (settings.ads.enabled)
            BindAds();
        container.BindEager<TCCheatCommandsController>();
        container.BindEager<PauseController>();
        BindNotifications();
    }

    protected virtual void BindRemoteConfigService()
    {
        // Consumers depend on IRemoteConfigFetcher, so an override can supply another fetcher
        // without touching them.
        container.Bind<RemoteConfigFetcherEngineRC>().Only<IRemoteConfigFetcher>().And<IInitializable>().Eager();
    }

    protected virtual void BindShowAdsRC()
    {
        // Reached only when ads are enabled and are also set to start via remote config.
        container.BindEager<ShowAdsRC>();
    }

    private void BindVersionTracking()
    {
        container.Bind<LastRunAppVersionSaveProperty>().Eager();
        container.Bind<LastRunAppVersionController>().Eager();
        if (settings.levels.resetProgressOfLoopedLevels.value)
            container.Bind<ResetProgressOfLoopedLevelsController>().Eager();
        container.Bind<SavesBackupController>().Eager();
    }

    private void BindSaveProperties()
    {
        // With soft currency off this property is not bound here, so whatever requires it needs
        // the same condition. The music, sound and haptic properties below are bound whatever the
        // user settings offer.
        if (settings.softCurrency.enableSoftCurrency.value)
            container.BindEager<SoftCurrencyAmountSaveProperty>();
        container.BindEager<MusicEnabledSaveProperty>();
        container.BindEager<SoundsEnabledSaveProperty>();
        container.BindEager<HapticEnabledSaveProperty>();
        container.Bind<GameComplexityTunerBiasSaveProperty>().AndInterfaces();
        container.Bind<BonusLevelsSaveData>().AndInterfaces();
        container.Bind<BoostersSaveData>().AndInterfaces();
    }

    private void BindAds()
    {
        container.BindEager<AdsController>();
        if (settings.ads.enableInterstitial.value)
        {
            container.BindEager<NoTouchInterstitialRunner>();
            container.BindEager<MidLevelInterstitialRunner>();
            container.BindEager<RunInterstitialWithPostRestoreScreenCommand>();
        }
        // Either branch binds one starter under AdsStarterController, so code that asks for the
        // base type need not know which was chosen. Only the second also binds its starter as
        // IInitializable.
        if (settings.ads.startViaRemoteConfig.value)
        {
            BindShowAdsRC();
            container.Bind<AdsStarterViaRemoteConfigController>().Only<AdsStarterController>().Eager();
        }
        else
            container
                .Bind<AdsStarterViaInitializeController>()
                .Only<AdsStarterController>()
                .And<IInitializable>()
                .Eager();
    }

    private void BindNotifications()
    {
        container.Bind<AndroidNotificationsHandler>().Only<IPushNotificationsHandler>();
        // The handler above is bound either way; this return skips only the Tango pair. A binding
        // added below it would depend on the Tango switch too.
        if (!settings.pushNotifications.enableTango.value)
            return;
        container.Bind<TangoPushNotificationSaveData>().AndInterfaces();
        container.BindEager<TangoPushNotificationScheduler>();
    }
}
