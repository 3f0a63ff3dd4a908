using static Carpool.Game.GCSgnl;

namespace Carpool.Game;

/// <summary>Remembers where the racer could start again, and with how many riders, and rebuilds it there on a revive.</summary>
public class PlayerReviveController : GCController
{
    private const float ShieldSeconds = 4;

    /// <summary>Room to steer round a barrier that no shield gets through.</summary>
    private const float RunUp = 25;

    /// <summary>Far enough beyond a stack of gates that the longest vehicle clears it.</summary>
    private const float PastStack = 6;

    private Vector3 _position;
    private int _charactersCount = 1;
    private Abyss? _aboveAbyss;
    private bool _killed;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PlayerVehicleController vehicleController { get; private set; } = null!;

    [Inject]
    public UserPlayerShieldBoosterController userPlayerShieldBoosterController { get; private set; } = null!;

    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    [Inject]
    public Character.Factory characterFactory { get; private set; } = null!;

    [Inject]
    public CameraController cameraController { get; private set; } = null!;

    [Inject]
    public FinishLine finishLine { get; private set; } = null!;

    private Vector3 racerPosition => playerView.Transform.Position;

    public override void Construct()
    {
        hub.Get<PlayerSignals.CaptureCharacter>().On(_ => Save(racerPosition));
        hub.Get<VehicleDummySignals.TouchTrap>().On(_ => Save(racerPosition));
        hub.Get<VehicleDummySignals.TouchBarrier>().On(OnTouchBarrier);
        hub.Get<VehicleDummySignals.StartAbyss>().On(abyss => _aboveAbyss ??= abyss).When(() => !_killed);
        hub.Get<VehicleDummySignals.EndAbyss>().On(_ => _aboveAbyss = null).When(() => !_killed);
        hub.Get<PlayerSignals.AllCharactersKilled>().On(() => _killed = true);
        hub.Get<TCSgnl.ReviveSignals.Apply>().On(Revive);
    }

    public void SavePosition() => SavePosition(racerPosition);

    public void SavePosition(Vector3 position) => _position = position;

    public void SaveCharactersCount()
    {
        if (captureController.characters.Count > 0)
            _charactersCount = captureController.characters.Count;
    }

    private static Vector3 OnCentreLine(Vector3 position) => position with { X = 0 };

    private void Save(Vector3 position)
    {
        SavePosition(position);
        SaveCharactersCount();
    }

    private void OnTouchBarrier(Barrier barrier)
    {
        if (barrier is Wall or Destructible)
            Save(OnCentreLine(racerPosition));
        else if (barrier is UnbreakableBarrier)
            Save(OnCentreLine(racerPosition - Vector3.UnitZ * RunUp));
    }

    private void Revive()
    {
        if (_aboveAbyss != null)
            _position = OnCentreLine(_aboveAbyss.end.Transform.Position);
        _position = PastHopelessObstacles(_position, _charactersCount);
        _position = WithinReachOfTheFinish(_position);
        // The racer starts again past the gap: remembered, it would send the next revive back there.
        _aboveAbyss = null;
        _killed = false;
        playerView.rigidbody.Position = _position;
        playerView.rigidbody.Velocity = Vector3.Zero;

        vehicleController.Create(_charactersCount, resetCharacters: false);
        var vehicle = playerView.vehicleDummy;
        foreach (var seat in vehicle.spots.Take(_charactersCount))
        {
            var rider = characterFactory.Create();
            captureController.characters.Add(rider);
            vehicleController.vehicleSpotController.SetToSpotImmediately(seat, rider);
        }

        cameraController.ValidateDistance(vehicle);
        playerView.canPickUpSoftCurrency = true;
        virtualCameraController.SetFollow(playerView.Transform, TCStr.Main);
        userPlayerShieldBoosterController.Activate(ShieldSeconds);

        // Beyond the gate where the end game is prepared, the racer would reach the line with none to play. Only the
        // first preparation of a level counts, so a racer that went through the gate before it died changes nothing.
        if (_position.Z > finishLine._prepareCollider.Transform.Position.Z)
            hub.Get<EndGameSignals.Prepare>().Dispatch();
    }

    /// <summary>
    /// Keeps a revive point from lying beyond the finish trigger, which the racer would then never meet: past the last
    /// obstacle, the racer starts again on the trigger and so finishes at once.
    /// </summary>
    private Vector3 WithinReachOfTheFinish(Vector3 point)
    {
        var trigger = finishLine.GetInChildren<FinishTriggerEnter>()!.Transform.Position.Z;
        return point with { Z = MathF.Min(point.Z, trigger) };
    }

    /// <summary>
    /// Moves a revive point on past every abyss ahead that the revived crowd could not get across even if it took every
    /// rider on the way and the best gate of every row, and past every stack of gates whose only gate in its reach
    /// would take the whole crowd: a racer is never brought back only to sink, fall or vanish again.
    /// </summary>
    private Vector3 PastHopelessObstacles(Vector3 point, int crowd)
    {
        var chain = vehicleController.dummyController;
        var vehicles = chain.dummies.Take(chain.availableVehiclesCount).ToList();
        if (vehicles.Count == 0)
            return point;
        var mostSeats = vehicles[^1].spots.Count;
        var riders = level
            .GetAllInChildren<Character>()
            .Where(rider => !rider.captured && !rider.killed && IsOnOwnCourse(rider))
            .Select(rider => (rider.Transform.Position.Z, (Component)rider));
        var rows = level
            .GetAllInChildren<MultipliersGroup>()
            .Where(IsOnOwnCourse)
            .Select(row => (row.Transform.Position.Z, (Component)row));
        // An abyss is met at its edge, and is behind only once its far side is.
        var abysses = level
            .GetAllInChildren<Abyss>()
            .Where(abyss => abyss.crossing != AbyssCrossing.Road && IsOnOwnCourse(abyss))
            .Select(abyss => (abyss.start.Transform.Position.Z, (Component)abyss));

        var grown = crowd;
        foreach (var (_, step) in riders.Concat(rows).Concat(abysses).OrderBy(step => step.Z))
            switch (step)
            {
                case Character rider when rider.Transform.Position.Z > point.Z:
                    grown = Math.Min(Join(rider, grown), mostSeats);
                    break;
                case MultipliersGroup row when row.Transform.Position.Z > point.Z:
                    var flies = vehicles.LastOrDefault(vehicle => vehicle.required <= grown) is IAirVehicle;
                    var after = Pass(row, grown, flies);
                    if (after > 0 || !row.isStacked)
                        grown = Math.Min(after, mostSeats);
                    else
                        (point, grown) = (OnCentreLine(row.Transform.Position) + Vector3.UnitZ * PastStack, crowd);
                    break;
                case Abyss abyss when abyss.ownEnd.Transform.Position.Z > point.Z:
                    if (!vehicles.Exists(vehicle => vehicle.required <= grown && abyss.CanBeCrossedBy(vehicle)))
                        (point, grown) = (OnCentreLine(abyss.end.Transform.Position), crowd);
                    break;
            }
        return point;
    }

    // A group that shows only what one vehicle still needs holds back the rest.
    private static int Join(Character rider, int crowd) =>
        rider.GetInParent<MaxToVehicleCaptureMonitor>() is { } group && crowd >= group._maxToVehicle.spots.Count
            ? crowd
            : crowd + 1;

    // A row may leave a way round, but counting on its best gate instead errs on the side of moving the racer on. A
    // stack, too tall to get over, leaves a vehicle on the ground only its lowest gate.
    private static int Pass(MultipliersGroup row, int crowd, bool flies) =>
        row
            .multipliers.Where(gate => !gate.disabled)
            .OrderBy(gate => gate.Transform.Position.Y)
            .Take(flies || !row.isStacked ? int.MaxValue : 1)
            .Select(gate => gate.mathOperation.Do(crowd, gate.operand))
            .DefaultIfEmpty(crowd)
            .Max();

    private static bool IsOnOwnCourse(Component item) => item.GetInParent<BotInstaller>() == null;
}
