/*
 * Keeps one solver body in line with its owner's transform and settings. The solver calls
 * BeforeStep, which rebuilds mass and center if parts or settings changed, then hands over pose,
 * part shapes, forces and velocities. After the world has stepped, AfterStep copies the velocities
 * back and, while the body is awake, its pose. The solver body sits at the center of mass, not at
 * the object's origin, so poses are shifted by centerOfMass on the way in and out.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Carpool.Engine;

/// <summary>Carries the state of one dynamic <see cref="RigidBody"/> into the solver and back.</summary>
internal sealed class MovingBody(RigidBody owner, World world)
{
    private const float Tolerance = 2e-3f;

    /// <summary>The share of its spin that a body loses in a second.</summary>
    private const float AngularDrag = 0.3f;

    /// <summary>Keeps a shape that is scaled down to nothing from having no inertia at all.</summary>
    private const float SmallestExtent = 0.02f;

    private readonly List<ColliderProxy> parts = [];
    private bool partsChanged = true;
    /// <summary>
    /// Measured from the object's origin along the object's own axes.
    /// </summary>
    private Vector3 centerOfMass;
    /// <summary>
    /// Half the width of the thinnest part, its radius included. It stays infinite without parts,
    /// which keeps continuous detection off.
    /// </summary>
    private float thinnestExtent;
    /// <summary>
    /// The pose last exchanged with the solver. NaN fails the distance check in FollowTransform, so
    /// the pose is then written in any case.
    /// </summary>
    private Vector3 position = new(float.NaN);
    private Quaternion rotation;

    public RigidBody Owner { get; } = owner;
    public SolverBody Body { get; } = world.CreateRigidBody();

    /// <summary>A move to be made in the next step that leaves no velocity behind.</summary>
    public Vector3 Shift { get; set; }

    public void Add(ColliderProxy part)
    {
        parts.Add(part);
        // Still relative to the old center of mass; the next BeforeStep configures anew, after
        // which FollowPart corrects it.
        part.Solid = new SolidShape(part, this, InOwnFrame(part.Volume));
        Body.AddShape(part.Solid, MassInertiaUpdateMode.Preserve);
        partsChanged = true;
    }

    public void Remove(ColliderProxy part)
    {
        parts.Remove(part);
        Body.RemoveShape(part.Solid!, MassInertiaUpdateMode.Preserve);
        part.Solid = null;
        partsChanged = true;
    }

    public void Release()
    {
        foreach (var part in parts)
            part.Solid = null;
        world.Remove(Body);
    }

    /// <summary>Takes over whatever the game did to the body and its colliders since the last step.</summary>
    public void BeforeStep(float step)
    {
        // Comes first, since it can move the center of mass on which the pose and part shapes
        // below depend.
        if (partsChanged || Owner.SettingsChanged)
            Configure();
        FollowTransform();
        foreach (var part in parts)
            FollowPart(part);

        var (force, torque) = Owner.TakeForces();
        if (force != default || torque != default)
        {
            Body.AddForce(force);
            // Moves the torque from the object's origin to the center of mass. For an unturned
            // body with its center at (0, 1, 0), a force (0, 0, 10) through that center arrives
            // with torque (10, 0, 0); subtracting the same cross product leaves no spin.
            Body.Torque += (JVector)(torque - Vector3.Cross(Vector3.Transform(centerOfMass, rotation), force));
        }

        // Only on a change: a write keeps the body from falling asleep.
        var velocity = Owner.Velocity + Shift / step;
        if ((Vector3)Body.Velocity != velocity)
            Body.Velocity = velocity;
        if ((Vector3)Body.AngularVelocity != Owner.AngularVelocity)
            Body.AngularVelocity = Owner.AngularVelocity;
        Body.Damping = (0, AngularDrag * step);
        // With a step of 0.02, a speed of 20 covers 0.4, so a body whose thinnest half width is
        // 0.25 needs continuous detection.
        Body.EnableCcd = velocity.Length() * step > thinnestExtent;
    }

    public void AfterStep()
    {
        Owner.IsSleeping = !Body.IsActive;
        // WithoutShift compares against the speed from before the step, so it has to run before
        // Owner.Velocity is overwritten.
        Owner.Velocity = WithoutShift(Body.Velocity);
        Owner.AngularVelocity = Body.AngularVelocity;
        if (!Body.IsActive)
            return;

        rotation = Body.Orientation;
        // Needs the new rotation, because the offset to the center of mass turns with the body.
        // Remembering the result keeps FollowTransform from taking it for an outside change.
        position = (Vector3)Body.Position - Vector3.Transform(centerOfMass, rotation);
        Owner.Transform.Position = position;
        Owner.Transform.Rotation = rotation;
    }

    /// <summary>Takes back only the speed that the shift really added, so that a blocked body does not rebound.</summary>
    private Vector3 WithoutShift(Vector3 velocity)
    {
        var direction = Shift.Normalized();
        Shift = default;
        // From rest, a shift of 0.1 in a step of 0.02 asks for speed 5. If an obstacle cuts that
        // to 2, only 2 is taken off; if it stops the body, nothing is.
        return velocity - direction * MathF.Max(0, Vector3.Dot(velocity - Owner.Velocity, direction));
    }

    private void FollowTransform()
    {
        var transform = Owner.Transform;
        if (Vector3.Distance(transform.Position, position) < Tolerance && AreAlike(transform.Rotation, rotation))
            return;

        (position, rotation) = (transform.Position, transform.Rotation);
        Body.Orientation = Quaternion.Normalize(rotation);
        Body.Position = position + Vector3.Transform(centerOfMass, rotation);
    }

    private void FollowPart(ColliderProxy part)
    {
        var (was, now) = (part.Solid!.Local, InOwnFrame(part.Volume));
        var drift = Vector3.Distance(was.Center, now.Center) + Vector3.Distance(was.HalfSize, now.HalfSize);
        if (drift + MathF.Abs(was.Radius - now.Radius) < Tolerance && AreAlike(was.Rotation, now.Rotation))
            return;

        part.Solid.Local = now;
        // Contacts cached for the old shape no longer fit, and a sleeping body has to wake to
        // react to the new one.
        Body.ClearContactCache();
        Body.SetActivationState(true);
    }

    private void Configure()
    {
        partsChanged = Owner.SettingsChanged = false;
        Body.AffectedByGravity = Owner.UseGravity;
        Body.Friction = Owner.Friction;
        Body.AllowedMotion = Owner.LockRotation ? MotionAxes.Linear : MotionAxes.All;
        DistributeMass();
        Body.SetActivationState(true);
        // Makes FollowTransform place the body again, as the center of mass may have moved within
        // an unmoved object.
        position = new Vector3(float.NaN);
    }

    /// <summary>Treats the body as an evenly filled box around all its parts.</summary>
    private void DistributeMass()
    {
        // InOwnFrame subtracts this field, so it must be zero while the parts are measured from
        // the object's origin.
        centerOfMass = default;
        var bounds = new Bounds(default, Vector3.One);
        thinnestExtent = float.PositiveInfinity;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = InOwnFrame(parts[i].Volume);
            var box = new Bounds(part.Center, 2 * part.ExtentsWhenTurned(part.Rotation));
            bounds = i == 0 ? box : bounds.Union(box);
            var thinnest = MathF.Min(part.HalfSize.X, MathF.Min(part.HalfSize.Y, part.HalfSize.Z)) + part.Radius;
            thinnestExtent = MathF.Min(thinnestExtent, thinnest);
        }

        centerOfMass = bounds.Center;
        var extents = Vector3.Max(bounds.Extents, new Vector3(SmallestExtent));
        var squares = extents * extents;
        // A filled box has a third of its mass times the two other squared half widths about each
        // axis: mass 3 and half widths (1, 2, 3) give (13, 10, 5).
        var inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * Owner.Mass / 3;
        Body.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Owner.Mass);
    }

    private Volume InOwnFrame(in Volume volume)
    {
        var toLocal = Quaternion.Conjugate(Owner.Transform.Rotation);
        return volume with
        {
            Center = Vector3.Transform(volume.Center - Owner.Transform.Position, toLocal) - centerOfMass,
            Rotation = toLocal * volume.Rotation,
        };
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The limit
    /// lets through turns of up to about 0.16 degrees.
    /// </summary>
    private static bool AreAlike(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;
}
