/*
 * Binds the scripts, the bot's own controllers and hub, and then, in BindRacer, the controllers
 * that make it a racer. Many of those are also bound by GameSceneInstaller for the player, so a
 * change to one of them affects both. The explicit orders are set last.
 */
namespace Carpool.Game;

/// <summary>Fills the container of one bot: a whole racer with a hub of its own, steered by a script.</summary>
public class BotInstaller : Installer
{
    public Material characterMaterial = null!;

    /// <summary>One is picked at random for each race.</summary>
    public List<BotMoveSequences> moveSequences = [];

    [Inject]
    public SignalHub sceneSignalHub { get; private set; } = null!;

    public override void InstallBindings()
    {
        // A list of three scripts gives three bound instances, each meant for BotControl; an empty
        // list gives none.
        foreach (var script in moveSequences)
            container.BindInstance(script).For<BotControl>();
        container.BindEager<BotControl>();
        container.BindEager<PvpLevelProgressController>();
        container.BindEager<BotWinFailController>();
        container.BindEager<BotController>();
        container.BindInstance(Transform).WithId(GCStr.Bot);
        container.BindInstance(characterMaterial).WithId(GCStr.Character);
        // The id tells the scene's hub from the bot's own, which is bound without one just below.
        // A controller that asks for a plain SignalHub therefore gets the bot's.
        container.BindInstance(sceneSignalHub).WithId(GCStr.Scene);
        container.Bind<SignalHub>().Eager();
        container.BindEager<BotPlayerSignalsCommutator>();
        BindRacer();

        // These ranks stand apart from the binding order: VehicleDummyController is bound last in
        // BindRacer, yet has the lowest number. GameSceneInstaller gives the first two the same
        // numbers.
        container.SetOrder<VehicleDummyController>(1);
        container.SetOrder<PlayerVehicleController>(2);
        container.SetOrder<BotPlayerStartController>(3);
        container.SetOrder<BotController>(20);
    }

    private void BindRacer()
    {
        container.BindEager<BotPlayerStartController>();
        container.BindEager<PlayerVehicleController>();
        container.BindEager<PlayerVehicleSpotController>();
        // Without the sound feature the settings offer no switch that could silence a bot.
        if (GameCoreSettings.def.userSettings.availableSounds.value)
            container.BindEager<SceneSfxController>();
        container.BindEager<BotPlayerMoveAxisXController>();
        container.BindEager<BotPlayerMoveAxisYController>();
        // Registered as PlayerDefaultMoveAxisZController, the type under which the scene binds the
        // user's variant, so code that asks for that type works for either racer.
        container.Bind<BotPlayerMoveAxisZController>().Only<PlayerDefaultMoveAxisZController>().AndInterfaces().Eager();
        container.Bind<PlayerEndGameMoveAxisZController>().AndInterfaces();
        container.BindEager<PlayerCaptureController>();
        container.BindEager<FinishController>();
        container.BindEager<PlayerKillController>();
        container.BindEager<PlayerRamController>();
        container.BindEager<PlayerTrapController>();
        container.BindEager<PlayerMultiplierController>();
        container.BindEager<PlayerSuckerController>();
        // The same tweak governs the player in GameSceneInstaller, so both racers treat excess
        // characters alike.
        if (GameplaySettings.def.tweaks.excessCharacterToGem.value)
            container.BindEager<ExcessCharacterToGemController>();
        container.Bind<MissileLauncherStickmanController>().Only<MissileLauncherController>().Eager();
        container.BindEager<VehicleDummyController>();
    }
}
