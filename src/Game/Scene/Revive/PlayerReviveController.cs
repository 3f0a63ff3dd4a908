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
}
