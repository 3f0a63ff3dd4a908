namespace Carpool.Engine;

/// <summary>Puts the <see cref="Camera"/> on its object where the live <see cref="VirtualCamera"/> is, blending on a change.</summary>
public sealed class CameraDirector : Component
{
    // Each shot is laid over those before it, which go on moving, so a blend may start in the middle of another.
    private readonly List<(VirtualCamera Camera, float Seconds)> shots = [];

    /// <summary>A picture narrower than this is widened to show as much to the sides as this one would.</summary>
    public float NarrowestAspect { get; set; } = 9f / 16;

    protected override void OnEnable() => Runtime.Current.Loop.Add(FramePhase.CameraRig, Film);

    protected override void OnDisable() => Runtime.Current.Loop.Remove(FramePhase.CameraRig, Film);

    private void Film()
    {
        if (SceneObject.Scene!.IsHeld)
            return;
        if (Runtime.Current.Get<VirtualCamera.Roster>().Enabled is [.., var live])
        {
            if (shots.Count == 0 || shots[^1].Camera != live)
                shots.Add((live, 0));
        }
        if (shots.Count > 0)
            Show(BlendShots());
    }

    private CameraPose BlendShots()
    {
        var pose = shots[0].Camera.Pose();
        var hidden = 0;
        for (var i = 1; i < shots.Count; i++)
        {
            var (camera, seconds) = shots[i] = (shots[i].Camera, shots[i].Seconds + Time.Delta);
            var isDone = seconds >= camera.BlendSeconds;
            pose = pose.Towards(camera.Pose(), isDone ? 1 : Maths.SmoothStep(seconds / camera.BlendSeconds));
            if (isDone)
                hidden = i;
        }
        shots.RemoveRange(0, hidden);
        return pose;
    }

    private void Show(CameraPose pose)
    {
        var camera = Require<Camera>();
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        var halfHeight = CameraView.SlopeOf(pose.FieldOfView);
        halfHeight *= MathF.Max(1, NarrowestAspect / camera.Aspect);
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.RadiansToDegrees;
    }
}
