namespace Carpool.Game;

/// <summary>Pulls the camera back for bigger vehicles, and starts a bonus level on a camera of its own.</summary>
public sealed class CameraController : GCController, IInitializable
{
    private const float ZoomSeconds = 1;
    private const float CloseEnough = 0.01f;

    private CameraFraming _framing = null!;
    private float originalCamDst;

    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    [Inject(Optional = true)]
    public BonusLevelsModel? bonusLevelsModel { get; private set; }

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(ValidateDistance);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(ValidateDistance);
        hub.Get<GCSgnl.PlayerSignals.Start>().On(() => ValidateDistance(playerView.vehicleDummy));
    }

    public void Initialize()
    {
        _framing = virtualCameraController.main.Framing;
        originalCamDst = _framing.Distance;

        if (
            bonusLevelsModel is { isCurrLevelBonus: true }
            && virtualCameraController.Get(TCStr.BonusLevel) is { } camera
        )
        {
            camera.Framing.Distance += playerView.vehicleDummy.addCameraDistance;
            camera.Follow = playerView.Transform;
            virtualCameraController.SetActive(camera);
        }
    }

    public void ValidateDistance(VehicleDummy vehicle)
    {
        // A zoom left running would go on to the distance of a vehicle that is gone.
        Tweens.Kill(_framing);
        var distance = originalCamDst + vehicle.addCameraDistance;
        if (MathF.Abs(distance - _framing.Distance) > CloseEnough)
            _framing.TweenDistance(distance, ZoomSeconds).SetEase(Ease.Linear).SetLink(level);
    }
}
