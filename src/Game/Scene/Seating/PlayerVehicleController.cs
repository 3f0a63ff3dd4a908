namespace Carpool.Game;

/// <summary>Keeps a racer in the vehicle that fits its crowd, and gives each character a seat in it.</summary>
public class PlayerVehicleController : GCControllerSwitchableByState, IInitializable
{
    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PlayerVehicleSpotController vehicleSpotController { get; private set; } = null!;

    [Inject]
    public VehicleDummyController dummyController { get; private set; } = null!;

    /// <summary>The current vehicle's place in the chain; -1 once the whole crowd is dead.</summary>
    public int currVehicleIndex { get; private set; }

    /// <summary>The seats of the start vehicle.</summary>
    public int maxAmountForCurr { get; private set; }

    /// <summary>The template that the racer would turn into next, if this level has one.</summary>
    public VehicleDummy? nextDummy { get; private set; }

    public bool isHasSpace => nextDummy != null || leftEmptySpotsInCurr > 0;
    public int leftEmptySpotsInCurr => seats.Count(seat => !seat.isActive);
    public int nextRequired => nextDummy?.required ?? -1;

    private List<VehicleDummySpot> seats => playerView.vehicleDummy.spots;
    private List<Character> crowd => captureController.characters;

    public override void Construct()
    {
        this.RunWhileRacing();
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(character => SetCharacter(character, isStart: false));
        hub.Get<GCSgnl.PlayerSignals.KillCharacters>().On(TryDowngrade);
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(() => (currVehicleIndex, nextDummy) = (-1, null));
    }

    public void Initialize()
    {
        Create(dummyController.startDummy, resetCharacters: false);
        maxAmountForCurr = seats.Count;
    }

    /// <summary>Builds the vehicle that the roster chooses for a crowd of this size.</summary>
    public void Create(int charactersAmount, bool resetCharacters) =>
        Create(
            dummyController.GetDummyByCount(charactersAmount)
                ?? throw new ArgumentOutOfRangeException(nameof(charactersAmount), "No vehicle fits such a crowd."),
            resetCharacters
        );

    /// <summary>Replaces the racer's vehicle, without announcing it.</summary>
    /// <param name="resetCharacters">Moves the crowd over into the new seats.</param>
    public void Create(VehicleDummy template, bool resetCharacters)
    {
        VehicleDummy? former = playerView.vehicleDummy;
        var vehicle = template.Instantiate(playerView.Transform);
        vehicle.Transform.LocalPosition = Vector3.Zero;
        vehicle.Transform.LocalRotation = Quaternion.Identity;
        vehicle.Construct(playerView, hub);
        playerView.vehicleDummy = vehicle;
        playerView.Require<RacerHull>().Fit(vehicle);

        var chain = dummyController.dummies;
        currVehicleIndex = chain.IndexOf(vehicle);
        var offered = Math.Min(chain.Count, dummyController.availableVehiclesCount);
        nextDummy = currVehicleIndex + 1 < offered ? chain[currVehicleIndex + 1] : null;

        if (resetCharacters)
            crowd.ForEach(member => SetCharacter(member, isStart: false));
        former?.SceneObject.Destroy();
    }

    /// <summary>Seats a member of the crowd in the first free seat, or else in the next vehicle.</summary>
    public void SetCharacter(Character character, bool isStart)
    {
        if (seats.Exists(seat => seat.character == character))
            return;
        if (seats.Find(seat => !seat.isActive) is { } free)
            vehicleSpotController.SetToSpot(free, character, isLongJump: isStart);
        else
            SwitchToNext();
    }

    public void SwitchToNext()
    {
        if (nextDummy == null)
            Log.Info("There is not next vehicle!");
        else if (crowd.Count < nextRequired)
            Log.Error("Not enough characters for next vehicle.");
        else
        {
            Create(nextDummy, resetCharacters: true);
            hub.Get<GCSgnl.PlayerSignals.NextVehicle>().Dispatch(playerView.vehicleDummy);
        }
    }

    public void TryDowngrade()
    {
        if (crowd.Count >= playerView.vehicleDummy.required)
            return;
        if (dummyController.dummies.FindLast(template => template.required <= crowd.Count) is not { } smaller)
            return;

        Create(smaller, resetCharacters: true);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().Dispatch(playerView.vehicleDummy);
    }

    /// <summary>Closes the gaps between the seated characters, keeping their order.</summary>
    public void TryReassemble()
    {
        var filled = 0;
        foreach (var seat in seats)
        {
            if (seat.character is not { } character)
                continue;
            var front = seats[filled++];
            if (front == seat)
                continue;
            vehicleSpotController.SetToSpot(front, character, isLongJump: false);
            seat.Deactivate();
        }
    }

    public void Disassemble() => hub.Get<GCSgnl.PlayerSignals.Disassemble>().Dispatch();
}
