/*
 * Binds the scene's own objects and the shared controllers, then walks through the feature
 * switches in GameCoreSettings and calls one Bind method or binds one controller for each that is
 * on. The conditions are tested while InstallBindings runs, so a switch changed later has no
 * effect on this scene's bindings. A game derives from this class, supplies the scene name and the
 * season step display, and may override the protected virtual steps. The level window and fever
 * steps are not part of the pass, and the derived installer calls them itself.
 */
namespace Carpool.Game;

/// <summary>The framework's part of every game scene. A feature that is switched off is not bound at all.</summary>
public abstract class TarvoCoreSceneInstaller : Installer
{
    /// <summary>
    /// This and the window container are bound as ready instances, so both must be assigned before
    /// InstallBindings runs.
    /// </summary>
    internal Camera _mainCamera = null!;

    internal WindowContainer _windowContainer = null!;

    protected static GameCoreSettings settings => GameCoreSettings.def;

    protected abstract string currSceneName { get; }

    public override void InstallBindings()
    {
        container.BindInstance(_mainCamera);
        container.BindInstance<WindowContainer>(_windowContainer);
        // A bare string says nothing about its meaning, so it is bound with an id, and consumers
        // have to ask for it with the same id.
        container.BindInstance(currSceneName).WithId(TCStr.CurrSceneName);
        container.BindEager<SignalHub>();
        container.BindEager<SceneLoader>();
        container.BindEager<MainCanvas>().FromHierarchy();

        container.BindEager<VirtualCameraController>();

        if (settings.softCurrency.enableSoftCurrency.value)
            BindSoftCurrency();
        if (IsSeasonsProgressEnable())
            BindSeasons();
        if (settings.levels.enableLevelProgress.value)
            BindLevelProgress();
        // The joystick and the slide control have separate switches, so with both on, both are
        // bound.
        if (settings.controls.enableJoystick)
            BindJoystick();
        if (settings.controls.enableSlideControl)
            BindSlideControl();
        if (settings.themes.useThemes)
            BindThemeController();
        if (settings.bonusLevels.enable.value)
            BindBonusLevels();
        if (HasUserSettings())
            BindUserSettings();
        if (settings.popUps.enable)
            BindPopUps();
        if (settings.revive.enable.value)
            container.BindEager<ReviveController>();
        if (settings.boosters.enable.value)
            container.BindEager<BoostersController>();
        // Both switches must be on: with the check enabled but blocking off, no dialog controller
        // is bound. The pattern also gives false, without throwing, if the settings section is
        // null.
        if (settings.internetConnectionCheck is { enable.value: true, blockGameWhenNoConnection.value: true })
            container.BindEager<NoInternetDialogController>();

        container.BindEager<OverlayScreenController>();
        BindFlyingBunchIconsAnimation();
        BindVirtualCameraShake();
        container.Bind<UIWindowFactory>().MadeBy<TemplateFactoryEx<UIWindow>>();
        if (IsGCTEnable())
            BindGameComplexityTuner();
    }

    /// <summary>
    /// The level can opt out by carrying LevelGCTDisable. It is looked up only when the tuner is
    /// enabled, and then the level manager must already have its level, because this runs during
    /// installation.
    /// </summary>
    protected static bool IsGCTEnable() =>
        settings.gameComplexityTuner.enable.value && LevelManager.instance.level.Get<LevelGCTDisable>() == null;

    /// <summary>
    /// Override this to make seasons depend on more than the setting, and BindSeasons is then
    /// skipped as a whole.
    /// </summary>
    protected virtual bool IsSeasonsProgressEnable() => settings.levels.enableSeasons.value;

    protected virtual void BindSoftCurrency()
    {
        container.BindEager<SoftCurrencyController>();
        container.BindEager<SoftCurrencyPresenter>();

        // Without this pool a CaptureMonitor gets null for its optional gemPool and leaves no gems
        // in place of hidden characters. The pool and the fly icon pool below have separate
        // switches, but neither is bound when soft currency itself is off.
        if (settings.softCurrency.useSoftCurrencyPool.value)
            container.Bind<SoftCurrency3D.Pool>().MadeFrom(settings.softCurrency.softCurrency3DTemplate);

        if (settings.softCurrency.enableSoftCurrencyFlyIcon.value)
            container
                .Bind<SoftCurrencyFlyIconView.Pool>()
                .MadeFrom(settings.softCurrency.softCurrencyFlyIconViewTemplate);
    }

    /// <summary>
    /// An override that does not call the base must call BindSeasonStepProgressDisplayBuilder
    /// itself, as nothing else here does.
    /// </summary>
    protected virtual void BindSeasons()
    {
        container.BindEager<SeasonsController>();
        container.BindEager<SeasonsPresenter>();
        BindSeasonStepProgressDisplayBuilder();
    }

    /// <summary>
    /// Being abstract, it has to be implemented even by a game with seasons switched off, though it
    /// is then not called from here.
    /// </summary>
    protected abstract void BindSeasonStepProgressDisplayBuilder();

    protected virtual void BindLevelProgress()
    {
        container.BindEager<LevelProgressPresenter>();
        container.BindEager<LevelProgressModel>();
    }

    protected virtual void BindJoystick()
    {
        container.BindEager<JoystickController>();
        container.BindEager<JoystickPresenter>();
    }

    protected virtual void BindSlideControl()
    {
        // Transient, so consumers do not share one controller and its state, unlike the
        // joystick's.
        container.Bind<SlideControlController>().AndInterfaces().Transient();
    }

    protected virtual void BindThemeController()
    {
        container.BindEager<LevelThemeController>();
    }

    protected virtual void BindBonusLevels()
    {
        container.BindEager<BonusLevelsController>();
    }

    protected virtual void BindUserSettings()
    {
        container.BindEager<UserSettingsController>();
    }

    protected virtual void BindFlyingBunchIconsAnimation()
    {
        container.Bind<FlyingBunchIconsAnimationPresenter>().AndInterfaces();
        container.Bind<FlyingBunchIconsAnimationController>().AndInterfaces();
    }

    protected virtual void BindVirtualCameraShake()
    {
        container.Bind<VCamMainShakeController>().AndInterfaces();
    }

    /// <summary>For a game's installer to call, at the place that suits it.</summary>
    protected virtual void BindLevelWindowController()
    {
        container.BindEager<LevelEndWindowController>();
    }

    /// <summary>For the installer of a game that has fever.</summary>
    protected virtual void BindFeverController()
    {
        container.BindEager<FeverController>();
    }

    /// <summary>
    /// One available option is enough: with only haptic offered, the controller is still bound.
    /// With all four off there is nothing to set, and it is left out.
    /// </summary>
    private static bool HasUserSettings() =>
        settings.userSettings.availableMusic.value
        || settings.userSettings.availableSounds.value
        || settings.userSettings.availableHaptic.value
        || settings.userSettings.availableGameInfo.value;

    private void BindPopUps()
    {
        container.Bind<PopUpsController>().AndInterfaces();
        // Inactive objects are left out of the search, so both containers must be active in the
        // scene when they are looked up.
        container.Bind<PopUpContainerForWorld>().AndInterfaces().FromHierarchy(includeInactive: false);
        container.Bind<PopUpContainerForUI>().AndInterfaces().FromHierarchy(includeInactive: false);
    }

    private void BindGameComplexityTuner()
    {
        container.BindEager<GameComplexityTunerCalculateController>();
        container.BindEager<GameComplexityTunerActivateController>();
    }
}
