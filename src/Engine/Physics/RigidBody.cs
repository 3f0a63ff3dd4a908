namespace Carpool.Engine;

/// <summary>
/// Makes one body of the colliders at and below its object. A dynamic body is moved by the simulation; a kinematic one
/// only by its transform or <see cref="MovePosition"/>. Dynamic bodies do not nest.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Radians a second of tumble for each unit a second that an explosion adds.</summary>
    private const float ExplosionSpin = 0.6f;

    private Vector3 pendingForce;
    private Vector3 pendingTorque;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = default;
            Register();
        }
    }

    /// <summary>
    /// Shows a kinematic body that is moved in physics steps gliding between them, as dynamic bodies always do.
    /// </summary>
    public bool Interpolate
    {
        get;
        set
        {
            field = value;
            Register();
        }
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool LockRotation
    {
        get;
        set => Change(ref field, value);
    }

    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.6f;

    /// <summary>
    /// For an upright body that drives along z: it climbs ledges up to this height and never catches on the seams of a
    /// floor or a side wall.
    /// </summary>
    public float StepHeight { get; set; }

    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    [Transient]
    public Vector3 AngularVelocity { get; set; }

    [Transient]
    public bool IsSleeping { get; internal set; }

    /// <summary>Where the last step left it. Between steps the transform is shown a little behind this.</summary>
    public Vector3 Position
    {
        get => Glide?.SimulatedPosition ?? Transform.Position;
        set
        {
            Glide?.Settle();
            Transform.Position = value;
            Glide?.Jump();
            Glide?.Show(0);
        }
    }

    [Transient]
    internal MovingBody? Mover { get; private set; }

    [Transient]
    internal Glide? Glide { get; private set; }

    [Transient]
    internal bool SettingsChanged { get; set; }

    /// <summary>
    /// Moves the body as part of a step's motion, where setting <see cref="Position"/> makes it jump. A dynamic body
    /// makes the move in its next step, on top of its velocity, and stops at whatever is in the way.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (Mover != null)
        {
            Mover.Shift += position - Position;
            return;
        }

        if (!Interpolate)
            Interpolate = true;
        Transform.Position = position;
    }

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic)
            Velocity += change;
    }

    /// <summary>Pushes the body during the next step.</summary>
    public void AddForce(Vector3 force, Vector3 at)
    {
        if (IsKinematic)
            return;
        pendingForce += force;
        pendingTorque += Vector3.Cross(at - Position, force);
    }

    /// <summary>
    /// Changes the velocity by <paramref name="force"/> at the explosion's position, and by less further out, down to
    /// nothing at the radius. The body is thrown as if the explosion were <paramref name="upwards"/> deeper.
    /// </summary>
    public void AddExplosion(float force, Vector3 position, float radius, float upwards = 0)
    {
        var away = Position - position;
        var strength = force * (radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1);
        var direction = away + Vector3.UnitY * upwards;
        direction = direction == default ? Vector3.UnitY : Vector3.Normalize(direction);
        AddVelocity(direction * strength);
        if (!IsKinematic && !LockRotation)
            AngularVelocity += Vector3.Cross(Vector3.UnitY, direction) * strength * ExplosionSpin;
    }

    /// <summary>The forces gathered for this step, the torque being about the object's origin.</summary>
    internal (Vector3 Force, Vector3 Torque) TakeForces()
    {
        var forces = (pendingForce, pendingTorque);
        pendingForce = pendingTorque = default;
        return forces;
    }

    protected override void OnEnable() => OnSwitched();

    protected override void OnDisable() => OnSwitched();

    private void OnSwitched()
    {
        Register();
        RegroupColliders();
    }

    private void Register()
    {
        var moves = IsRunning && !IsKinematic;
        var glides = moves || (IsRunning && Interpolate);
        if (moves != (Mover != null))
        {
            if (Mover != null)
                PhysicsWorld.Current.Solver.RemoveMover(Mover);
            Mover = moves ? PhysicsWorld.Current.Solver.AddMover(this) : null;
            IsSleeping = false;
            RegroupColliders();
        }

        if (glides != (Glide != null))
        {
            Glide?.Settle();
            if (Glide != null)
                PhysicsWorld.Current.Glides.Remove(Glide);
            Glide = glides ? new Glide(Transform) : null;
            if (Glide != null)
                PhysicsWorld.Current.Glides.Add(Glide);
        }
    }

    private void RegroupColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.MarkChanged();
    }

    private void Change<T>(ref T member, T value)
    {
        member = value;
        SettingsChanged = true;
    }
}
