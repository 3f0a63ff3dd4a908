namespace Carpool.Framework;

/// <summary>Places its object so that a camera on it suits the screen: at a rhythm, or only when asked.</summary>
public abstract class CameraFitter : TinyBehaviourUpdate
{
    public void UpdateSelf() => UpdateInternal();

    protected sealed override void UpdateSelf(float dt) => UpdateInternal();

    protected virtual void UpdateInternal() { }
}

/// <summary>Backs away from a point on the x axis until a width of the world fits the picture.</summary>
public class CameraFitterByWorldWidth : CameraFitter
{
    public Camera cam = null!;
    public float centerX;
    public float width = 6;
    public float minWidth = 10;
    public float multiplier = 1;

    private float _distance;
    private float _frustumHeight;

    protected override void UpdateInternal()
    {
        _frustumHeight = MathF.Max(width, minWidth) * multiplier / cam.Aspect;
        _distance = _frustumHeight / 2 / CameraView.SlopeOf(cam.FieldOfView);
        Transform.Position = Vector3.UnitX * centerX - Transform.Forward * _distance;
    }
}

/// <summary>Shifts along z by an offset that depends on the screen's width over its height.</summary>
public class CameraFitterZByScreenRatio : CameraFitter
{
    internal Vector3 _originalPosition = Vector3.Zero;
    internal float _lowerRatio = 0;
    internal float _lowerOffsetZ = 0;
    internal float _upperRatio = 1;
    internal float _upperOffsetZ = 0;

    protected override void UpdateInternal()
    {
        var ratio = Screen.Size.X / Screen.Size.Y;
        Transform.LocalPosition = _originalPosition.AddZ(
            ratio.Remap(_lowerRatio, _upperRatio, _lowerOffsetZ, _upperOffsetZ)
        );
    }
}
