namespace Carpool.Engine;

/// <summary>A sprung wheel that hangs below its object and carries, drives and steers the body above it.</summary>
public sealed class WheelCollider : Component
{
    public float Radius { get; set; } = 0.5f;
    public float SuspensionLength { get; set; } = 0.3f;

    /// <summary>Force for each unit that the suspension is pressed in.</summary>
    public float Spring { get; set; } = 40;

    public float Damper { get; set; } = 3;

    /// <summary>The tyre passes on at most its load times this.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }

    [Transient]
    public bool IsGrounded { get; private set; }

    protected override void OnStep()
    {
        if (GetInParent<RigidBody>() is not { } body)
            return;

        var (up, reach) = (Transform.Up, SuspensionLength + Radius);
        var down = new Ray(Transform.Position, -up);
        IsGrounded = Physics.SphereCast(down, 0, out var ground, reach, kinds: ColliderKinds.Solids, ignored: body);
        if (!IsGrounded)
            return;

        var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, ground.Point - body.Position);
        var load = MathF.Max(0, Spring * (reach - ground.Distance) - Damper * Vector3.Dot(velocity, up));
        var steering = Rotations.About(up, SteerAngle);
        var forward = Vector3.Transform(Transform.Forward, steering);
        var side = Vector3.Cross(up, forward);

        var traction = forward * (MotorTorque / Radius) - side * Vector3.Dot(velocity, side) * load * Grip;
        if (traction.Length() > load * Grip)
            traction = Vector3.Normalize(traction) * load * Grip;
        body.AddForce(up * load + traction, Transform.Position);
    }
}
