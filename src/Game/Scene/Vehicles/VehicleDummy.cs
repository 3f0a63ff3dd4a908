using System.Runtime.CompilerServices;
using R3;

namespace Carpool.Game;

/// <summary>A vehicle model: its seats, its sensors, the numbers of its tier and the motions that follow the steering.</summary>
public abstract class VehicleDummy : Component
{
    private const float YawPerInput = 180;
    private const float TiltPerInput = -240;
    private const float SteepestAngle = 45;
    private const float TiltRate = 5;

    /// <summary>The front sensor, which meets bricks, barriers and end-game cells.</summary>
    public Collider ramSensor = null!;

    /// <summary>The sensor round the body, which meets traps.</summary>
    public Collider boundsSensor = null!;

    /// <summary>In seating order.</summary>
    public List<VehicleDummySpot> spots = [];

    /// <summary>Where the start crew stands before it jumps in.</summary>
    public List<Transform> startPoints = [];
    public float addCameraDistance;
    public float addVelocity1;
    public float addVelocity2;
    public Axis2D controlAxis = Axis2D.X;
    public bool exposedToGravity = true;

    /// <summary>An aircraft that is pulled back to the middle of the track.</summary>
    public bool centeringOnX;

    /// <summary>The ids of the slide-control entries; an empty one leaves its axis on the default.</summary>
    public string slideControlX = "";
    public string slideControlY = "";

    /// <summary>The vehicle loop's sound parameter; 0 stands for that of the tier's main vehicle.</summary>
    public int soundEventParam;

    /// <summary>The neighbours in the level's chain. They are set on the templates, so instances carry them.</summary>
    public VehicleDummy? next;
    public VehicleDummy? prev;

    public abstract string id { get; }

    /// <summary>The smallest crowd for this vehicle: one more than the previous one seats, or else what was set.</summary>
    public int required
    {
        get => prev != null ? prev.spots.Count + 1 : field;
        set;
    }

    /// <summary>Reports what the sensors meet on the racer's hub, for as long as the vehicle lives.</summary>
    public virtual void Construct(PlayerView playerView, SignalHub hub)
    {
        ramSensor.TriggerEnters().Subscribe(other => OnRam(other, hub));
        boundsSensor
            .TriggerEnters()
            .Subscribe(other =>
            {
                if (!playerView.invulnerable && other.GetInParent<Trap>() is { used: false } trap)
                    hub.Get<GCSgnl.VehicleDummySignals.TouchTrap>().Dispatch(trap);
            });
    }

    private static void OnRam(Collider other, SignalHub hub)
    {
        if (other.Get<Brick>() is { rigidbody.IsKinematic: true } brick)
            hub.Get<GCSgnl.VehicleDummySignals.TouchBrick>().Dispatch(brick);
        if (other.IsTrigger && other.GetInParent<Barrier>() is { broken: false } barrier)
            hub.Get<GCSgnl.VehicleDummySignals.TouchBarrier>().Dispatch(barrier);
    }

    /// <summary>Vehicles of one kind are equal, so an instance finds its template in the chain.</summary>
    public override bool Equals(object? other) => other is VehicleDummy vehicle && vehicle.id == id;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected void TiltX(float deltaTime, float deltaX) => Approach(0, deltaX * TiltPerInput, deltaTime);

    protected void TiltY(float deltaTime, float deltaX) => Approach(1, deltaX * YawPerInput, deltaTime);

    protected void TiltZ(float deltaTime, float deltaX) => Approach(2, deltaX * TiltPerInput, deltaTime);

    protected static void Spin(List<Transform> propellers, float degrees)
    {
        foreach (var propeller in propellers)
            propeller.Rotate(Vector3.UnitY * degrees);
    }

    private void Approach(int axis, float angle, float deltaTime)
    {
        var angles = Transform.LocalEulerAngles;
        var target = Math.Clamp(angle, -SteepestAngle, SteepestAngle);
        angles[axis] = Maths.LerpAngle(angles[axis], target, deltaTime * TiltRate);
        Transform.LocalEulerAngles = angles;
    }
}
