namespace Carpool.Engine;

/// <summary>
/// A place from which the scene could be filmed. It looks along its object's forward axis and, given something to
/// follow, moves to keep that in its frame. The one enabled last is live: the <see cref="CameraDirector"/> blends to it.
/// </summary>
public sealed class VirtualCamera : Component
{
    private int posedInFrame = -1;
    private CameraPose pose;

    /// <summary>With nothing to follow the camera stays where it is.</summary>
    public Transform? Follow { get; set; }
    public CameraFraming Framing { get; set; } = new();
    public CameraNoise Noise { get; set; } = new();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the blend to this camera takes.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>Moves the camera on by this frame's time; once, however often it is asked.</summary>
    internal CameraPose Pose()
    {
        if (posedInFrame == Time.Frame || IsDestroyed)
            return pose;

        // A camera that was not in use has no trail to catch up on.
        var wasInUse = posedInFrame == Time.Frame - 1;
        posedInFrame = Time.Frame;
        if (Follow.IsAlive())
            Transform.Position = Framing.Track(Follow.Position, wasInUse) - Transform.Forward * Framing.Distance;
        else
            Framing.Rest(Transform.Position + Transform.Forward * Framing.Distance);
        return pose = new CameraPose(Transform.Position, Transform.Rotation * Noise.At(Time.Scaled), FieldOfView);
    }

    protected override void OnEnable() => Runtime.Current.Get<Roster>().Enabled.Add(this);

    protected override void OnDisable() => Runtime.Current.Get<Roster>().Enabled.Remove(this);

    internal sealed class Roster
    {
        public List<VirtualCamera> Enabled { get; } = [];
    }
}

internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraPose Towards(CameraPose other, float share) =>
        new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Slerp(Rotation, other.Rotation, share),
            float.Lerp(FieldOfView, other.FieldOfView, share)
        );
}
