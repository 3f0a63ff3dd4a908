/*
 * InstallBindings runs the base installer, then binds the groups one after another and finally
 * ranks a few controllers explicitly. Which variants are bound depends on the settings, on the
 * bonus level model and on the level itself. LevelManager must therefore hold the level before
 * installation, since its gates are counted here. The choices are made once, so a setting changed
 * later leaves the bindings of a loaded scene as they are.
 */
namespace Carpool.Game;

/// <summary>
/// Everything that one load of the game scene is made of. The order matters: controllers are constructed, subscribe
/// and are switched by state in the order in which they are bound.
/// </summary>
public class GameSceneInstaller : TarvoCoreSceneInstaller
{
    private const int MaxPooledCharacters = 25;

    public VirtualCamera bonusStartVCam = null!;

    [Inject]
    public BonusLevelsModel bonusLevelsModel { get; private set; } = null!;

    protected override string currSceneName => LoadGameScene.GameSceneName;

    private static GameplaySettings.Tweaks tweaks => GameplaySettings.def.tweaks;

    public override void InstallBindings()
    {
        base.InstallBindings();
        BindCamerasAndStates();
        BindRacer();
        BindLevelRules();
        BindMetaGame();
        BindFactoriesAndPools();
        SetExecutionOrders();
    }

    /// <summary>
    /// A level with a PvpLevelInstaller has no season progress, whatever the base decides. The
    /// level is looked at only when the base says yes.
    /// </summary>
    protected override bool IsSeasonsProgressEnable() =>
        base.IsSeasonsProgressEnable() && LevelManager.instance.level.Get<PvpLevelInstaller>() == null;

    protected override void BindSeasonStepProgressDisplayBuilder()
    {
        // Bound under the general builder type alone, so code that asks for that type gets this
        // game's builder.
        container.Bind<GCSeasonsProgressDisplayBuilder>().Only<StepProgressDisplayBuilder<SeasonsProgressDisplay>>();
    }

    private void BindCamerasAndStates()
    {
        container.Bind<VirtualCameraId>().FromAllInHierarchy();
        // The id sets this camera apart from any other VirtualCamera in the container.
        container.BindInstance(bonusStartVCam).WithId(TCStr.BonusLevel);
        container.BindEager<GameSceneStateHandler>();
        container.BindEager<GameSceneState>();
        container.BindEager<CameraController>();
    }

    private void BindRacer()
    {
        // Just one of the two start controllers exists in a scene, chosen before the level begins.
        // SetExecutionOrders gives both the same rank, so the choice does not shift the others.
        if (bonusLevelsModel.IsLevelGoingToBeBonus())
            container.BindEager<PlayerStartBonusLevelController>();
        else
            container.BindEager<PlayerStartNormalLevelController>();
        container.BindEager<PlayerVehicleController>();
        container.BindEager<PlayerVehicleSpotController>();
        container.BindEager<BoatController>();
        container.BindEager<PlayerMoveAxisXController>();
        container.BindEager<PlayerMoveAxisYController>();
        container.Bind<PlayerEndGameMoveAxisZController>().AndInterfaces();
        // The user's counterpart of BotPlayerMoveAxisZController, registered under the same type
        // as the bot's.
        container
            .Bind<UserPlayerDefaultMoveAxisZController>()
            .Only<PlayerDefaultMoveAxisZController>()
            .AndInterfaces()
            .Eager();
    }

    private void BindLevelRules()
    {
        // The tweak picks only the class. The statement below completes either binding in the same
        // way, so users of GiftDummyController need not know which one they have.
        var gifts = tweaks.enableGiftBoxOnScene.value
            ? container.Bind<GiftBoxDummyController>()
            : container.Bind<GiftDefaultDummyController>();
        gifts.Only<GiftDummyController>().And<IInitializable>().Eager();
        container.BindEager<PlayerCaptureController>();
        container.BindEager<FinishController>();
        container.BindEager<PlayerKillController>();
        container.BindEager<PlayerRamController>();
        container.BindEager<PlayerTrapController>();
        container.BindEager<PlayerStuckController>();
        container.BindEager<DestructibleCrashController>();
        container.BindEager<GemMagnetController>();
        container.BindEager<CaptureEffectController>();
        container.BindEager<ObjectCreateController>();
        container.BindEager<UserPlayerShieldBoosterController>();
        container.BindEager<PlayerMultiplierController>();
        container.BindEager<PlayerSuckerController>();
        if (tweaks.runningCharacters.value)
            container.BindEager<RunningCharactersController>();
        if (settings.userSettings.availableHaptic.value)
            container.BindEager<HapticFxController>();
        // BotInstaller reads the same switch for its own SceneSfxController, but binds no sounds
        // for the interface.
        if (settings.userSettings.availableSounds.value)
        {
            container.BindEager<SceneSfxController>();
            container.BindEager<UiSfxController>();
        }

        if (tweaks.excessCharacterToGem.value)
            container.BindEager<ExcessCharacterToGemController>();
        if (settings.revive.enable.value)
            container.BindEager<PlayerReviveController>();
        if (IsGCTEnable())
            BindDifficultyWatchers();
        container.Bind<MissileLauncherStickmanController>().Only<MissileLauncherController>().Eager();
    }

    private void BindDifficultyWatchers()
    {
        // Only the interfaces are registered, so a watcher cannot be requested by its own class.
        // Being eager, the watchers are created without anyone asking for them.
        container.Bind<CharacterWatcherGCT>().OnlyInterfaces().Eager();
        container.Bind<GemWatcherGCT>().OnlyInterfaces().Eager();
        container.Bind<TwoWallsWatcherGCT>().OnlyInterfaces().Eager();
        container.Bind<GlassWatcherGCT>().OnlyInterfaces().Eager();
        container.Bind<TrapWatcherGCT>().OnlyInterfaces().Eager();
    }

    private void BindMetaGame()
    {
        container.BindEager<VehicleDummyController>();
        container.BindEager<UpgradesController>();
        container.BindEager<NewVehicleProgressController>();
        // With skins off neither controller exists, although SetExecutionOrders still names the
        // first.
        if (tweaks.enableSkins.value)
        {
            container.BindEager<NewSkinProgressController>();
            container.BindEager<SkinsController>();
        }
        BindColorRoulette();
        container.BindEager<LevelProgressController>();
        container.BindEager<WinFailController>();
        container.BindEager<SphereCastEventCatcher>().Transient();
        container.BindEager<StoreController>();
        BindLevelWindowController();
    }

    private void BindColorRoulette()
    {
        // Controller and presenter are chosen as a pair; a new variant needs both, in the same
        // branch.
        if (tweaks.enableSpecifyCharacterColorRoulette.value)
        {
            container.BindEager<SpecifyCharacterColorRouletteController>();
            container.BindEager<SpecifyCharacterColorRoulettePresenter>();
        }
        else
        {
            container.BindEager<RandomCharacterColorRouletteController>();
            container.BindEager<RandomCharacterColorRoulettePresenter>();
        }
    }

    private void BindFactoriesAndPools()
    {
        container.Bind<SoftCurrency3D.Factory>().MadeBy<TemplateFactorySelf<SoftCurrency3D>>();
        BindCharacterPool();
        container.Bind<Character.Factory>().MadeBy<CharacterFactory>();
        container.Bind<GiftBox.Factory>().MadeFrom(tweaks.giftBoxTemplate);
        container.Bind<ShieldBooster.Pool>().MadeFrom(CharacterSettings.def.shieldBoosterTemplate);
    }

    // Gates add many characters in one frame, so those are made beforehand.
    private void BindCharacterPool()
    {
        var gates = LevelManager.instance.level.GetAllInChildren<Multiplier>();
        // Without gates no pool is bound here. A level whose gates neither add nor multiply still
        // gets one, with an initial size of 0.
        if (gates.Count == 0)
            return;
        // The operand is summed as it stands for both operations: gates of +10 and x3 count as 13,
        // however many characters reach the second.
        var added = gates
            .Where(gate => gate.mathOperation is MathOperation.Add or MathOperation.Multiply)
            .Sum(gate => gate.operand);
        // The cap limits what is made beforehand: 13 stays 13, while gates of +20 and +15 give 35
        // and are cut to 25.
        var size = Math.Min(added, MaxPooledCharacters);
        Log.Info($"Characters pool. Created: {size}");
        container.Bind<Character.Pool>().MadeBy<CharacterFactory>().WithInitialSize(size);
    }

    private void SetExecutionOrders()
    {
        // Ranks that must hold whatever the binding order. VehicleDummyController is bound in
        // BindMetaGame, long after PlayerVehicleController, yet is numbered before it.
        container.SetOrder<VehicleDummyController>(1);
        container.SetOrder<PlayerVehicleController>(2);
        container.SetOrder<PlayerStartBonusLevelController>(3);
        container.SetOrder<PlayerStartNormalLevelController>(3);
        // These numbers leave a wide gap above the start controllers. The presenter and the camera
        // share a rank, and the two progress controllers have distinct ones, skins before
        // vehicles.
        container.SetOrder<SeasonsPresenter>(1000);
        container.SetOrder<CameraController>(1000);
        container.SetOrder<NewSkinProgressController>(1001);
        container.SetOrder<NewVehicleProgressController>(1002);
    }
}
