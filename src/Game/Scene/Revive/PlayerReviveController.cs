using static Carpool.Game.GCSgnl;

namespace Carpool.Game;

/// <summary>Remembers where the racer could start again, and with how many riders, and rebuilds it there on a revive.</summary>
public class PlayerReviveController : GCController
{
    private const float ShieldSeconds = 4;

    /// <summary>Room to steer round a barrier that no shield gets through.</summary>
    private const float RunUp = 25;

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
        _position = PastHopelessAbysses(_position, _charactersCount);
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
    }

    /// <summary>
    /// Moves a revive point on past every abyss ahead that the revived crowd could not get across even if it took every
    /// rider on the way and the best gate of every row: a racer is never brought back only to sink or fall again.
    /// </summary>
    private Vector3 PastHopelessAbysses(Vector3 point, int crowd)
    {
        var chain = vehicleController.dummyController;
        var vehicles = chain.dummies.Take(chain.availableVehiclesCount).ToList();
        if (vehicles.Count == 0)
            return point;
        var mostSeats = vehicles[^1].spots.Count;
        var abysses = level
            .GetAllInChildren<Abyss>()
            .Where(abyss => abyss.crossing != AbyssCrossing.Road && IsOnOwnCourse(abyss))
            .OrderBy(abyss => abyss.start.Transform.Position.Z);

        var (from, grown) = (point.Z, crowd);
        foreach (var abyss in abysses)
        {
            if (abyss.ownEnd.Transform.Position.Z <= point.Z)
                continue;
            var edge = abyss.start.Transform.Position.Z;
            grown = GrowthBetween(from, edge, grown, mostSeats);
            from = Math.Max(from, edge);
            if (vehicles.Exists(vehicle => vehicle.required <= grown && abyss.CanBeCrossedBy(vehicle)))
                continue;
            point = OnCentreLine(abyss.end.Transform.Position);
            (from, grown) = (point.Z, crowd);
        }
        return point;
    }

    /// <summary>The crowd after every free rider and the best gate of each row between two distances.</summary>
    private int GrowthBetween(float from, float to, int crowd, int mostSeats)
    {
        var riders = level
            .GetAllInChildren<Character>()
            .Where(rider => !rider.captured && !rider.killed && IsOnOwnCourse(rider))
            .Select(rider => (rider.Transform, grow: (Func<int, int>)(count => Join(rider, count))));
        var gates = level
            .GetAllInChildren<MultipliersGroup>()
            .Where(IsOnOwnCourse)
            .Select(row => (row.Transform, grow: (Func<int, int>)(count => Pass(row, count))));

        foreach (var (_, grow) in riders.Concat(gates).Where(Between).OrderBy(step => step.Transform.Position.Z))
            crowd = Math.Min(grow(crowd), mostSeats);
        return crowd;

        bool Between((Transform place, Func<int, int>) step) =>
            step.place.Position.Z > from && step.place.Position.Z < to;
    }

    // A group that shows only what one vehicle still needs holds back the rest.
    private static int Join(Character rider, int crowd) =>
        rider.GetInParent<MaxToVehicleCaptureMonitor>() is { } group && crowd >= group._maxToVehicle.spots.Count
            ? crowd
            : crowd + 1;

    // A row may leave a way round, but counting on its best gate instead errs on the side of moving the racer on.
    private static int Pass(MultipliersGroup row, int crowd) =>
        row
            .multipliers.Where(gate => !gate.disabled)
            .Select(gate => gate.mathOperation.Do(crowd, gate.operand))
            .DefaultIfEmpty(crowd)
            .Max();

    private static bool IsOnOwnCourse(Component item) => item.GetInParent<BotInstaller>() == null;
}
