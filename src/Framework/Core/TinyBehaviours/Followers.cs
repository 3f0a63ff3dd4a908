/*
 * Ties the component's own transform to a target or a camera, once for each UpdateSelf call that
 * the base class makes at the chosen rhythm.
 */
namespace Carpool.Framework;

/// <summary>Eases each world angle towards the target's, without wrapping at 360 degrees.</summary>
public class LerpRotation : TinyBehaviourUpdate
{
    internal Transform _target = null!;
    internal Vector3 _offset = Vector3.Zero;
    internal float _speed = 1;

    /// <summary>
    /// Each step covers a share of what is left, so the turn slows near the target. From 350 to 10
    /// it runs down through 180.
    /// </summary>
    protected override void UpdateSelf(float dt) =>
        Transform.EulerAngles = Maths.Lerp(Transform.EulerAngles, _target.EulerAngles + _offset, _speed * dt);
}

public class CopyPosition : TinyBehaviourUpdate
{
    internal Transform _target = null!;
    internal Vector3 _offset = Vector3.Zero;

    protected override void UpdateSelf(float dt) => Transform.Position = _target.Position + _offset;
}

/// <summary>Faces along a direction of the camera's.</summary>
public class Billboard : TinyBehaviourUpdate
{
    internal Vector3 _direction = Vector3.UnitZ;
    internal bool _injectCamera = false;
    internal Camera _camera = null!;

    [Inject]
    public Camera mainCamera { get; private set; } = null!;

    protected override void UpdateSelf(float dt)
    {
        // With _injectCamera off, _camera must have been assigned, because there is no fallback to
        // the injected one.
        var camera = (_injectCamera ? mainCamera : _camera).Transform;
        Transform.Rotation = Rotations.Look(camera.DirectionToWorld(_direction), camera.Up);
    }
}
