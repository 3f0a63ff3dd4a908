namespace Carpool.Game;

/// <summary>
/// Loads the end game for the racer's vehicle while it still drives, and runs it once it is both built and reached.
/// </summary>
public sealed class FinishController : GCControllerSwitchableByState, IDisposable
{
    private AssetReference? _endGameAR;
    private EndGameView? _endGame;

    [Inject]
    public FinishLine finishLine { get; private set; } = null!;

    [Inject]
    public Container container { get; private set; } = null!;

    [Inject]
    public VehicleDummyController vehicleDummyController { get; private set; } = null!;

    private static GameplaySettings.EndGames settings => GameplaySettings.def.endGames;

    // Every racer has a finish controller, but a level has one end game.
    private static bool isStartedPreparingInThisLevel
    {
        get => Runtime.Current.Get<Preparation>().HasStarted;
        set => Runtime.Current.Get<Preparation>().HasStarted = value;
    }

    public override void Construct()
    {
        isStartedPreparingInThisLevel = false;
        AddActivationStates(GCStr.Finish);
        AddDeactivationStates(TCStr.End);
        hub.Get<GCSgnl.EndGameSignals.Prepare>().Once(Prepare);
    }

    public void Dispose()
    {
        if (_endGame != null)
            _endGameAR?.ReleaseInstance(_endGame.SceneObject);
    }

    protected override void ActivateInternal() => TryRun();

    private void Prepare()
    {
        if (isStartedPreparingInThisLevel)
            return;
        isStartedPreparingInThisLevel = true;

        var variant = _endGameAR = VariantForVehicle() ?? settings.defaultVariant;
        if (variant.Asset != null)
            CreateEndGame(variant);
        else
            variant.Load(_ => CreateEndGame(variant));
    }

    private AssetReference? VariantForVehicle()
    {
        if (!settings.enableVariants.value)
            return null;
        var tier = vehicleDummyController.GetModeByDummy(playerView.vehicleDummy);
        return settings
            .variants.FirstOrDefault(variant => variant.vehicleModes.Any(mode => mode.Name == tier?.Name))
            ?.variantTemplate;
    }

    private void CreateEndGame(AssetReference variant)
    {
        // An inactive copy shows nothing before its parts have been shrunk for their pop-in.
        variant.Asset!.SetActive(false);
        variant.Instantiate(finishLine.Transform, OnInstantiated);
    }

    private void OnInstantiated(SceneObject instance)
    {
        _endGame = instance.Require<EndGameView>();
        instance.Transform.ResetPosition();
        _endGame.AppearAnimation();
        instance.SetActive(true);
        container.Inject(instance);
        hub.Get<GCSgnl.EndGameSignals.Created>().Dispatch(_endGame);
        TryRun();
    }

    private void TryRun()
    {
        // A race against a bot can be lost on the line.
        if (isActive && !level.failed)
            _endGame?.Run();
    }

    private sealed class Preparation
    {
        public bool HasStarted;
    }
}
