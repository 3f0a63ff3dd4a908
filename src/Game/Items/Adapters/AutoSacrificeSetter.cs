namespace Carpool.Game;

/// <summary>Sets the cost of the barrier on its object anew whenever the crowd changes.</summary>
public abstract class AutoSacrificeSetter : LevelItem
{
    internal MathOperation _operationToResult;
    internal int _operand;

    [Inject]
    public GCLevelFacade levelFacade { get; private set; } = null!;

    [Inject]
    public PlayerCaptureController playerCaptureController { get; private set; } = null!;

    public Barrier barrier => field ??= Require<Barrier>();

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_ => Validate()).OffWhen(() => isDestroyed, late: false);
        hub.Get<GCSgnl.PlayerSignals.KillCharacters>().On(Validate).OffWhen(() => isDestroyed, late: false);
    }

    protected abstract bool TryGetSacrificeAmount(out int amount);

    protected override void ValidateInternal()
    {
        if (TryGetSacrificeAmount(out var amount))
            barrier.SetSacrificeAmount(MathOperations.Do(_operationToResult, amount, _operand));
    }
}

/// <summary>The barrier costs just enough to bring a larger crowd down to the seats of one vehicle.</summary>
public sealed class DropToVehicleSacrificeSetter : AutoSacrificeSetter
{
    internal VehicleDummy _dropToVehicle = null!;

    protected override bool TryGetSacrificeAmount(out int amount)
    {
        amount = playerCaptureController.characters.Count - _dropToVehicle.spots.Count;
        return amount > 0;
    }
}
