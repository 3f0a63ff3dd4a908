namespace Carpool.Playtest;

/// <summary>Reads the track ahead, plans the most rewarding line through it, and follows that line with a finger.</summary>
internal sealed class CarefulDriver(HeadlessGame game) : IDriver
{
    private const int StepsBetweenPlans = 4;

    /// <summary>The driver aims at where the line will be this many seconds from now.</summary>
    private const float AimSeconds = 0.1f;

    /// <summary>The longest swipe in one physics step, as a share of the screen: quick, but human.</summary>
    private const float FastestSwipe = 0.08f;

    private const float StrongestPull = 8;

    private readonly PlayerView racer = game.Racer;
    private readonly PlayerMoveAxisXController sideways = game.Get<PlayerMoveAxisXController>();
    private readonly PlayerMoveAxisYController vertical = game.Get<PlayerMoveAxisYController>();
    private readonly Lookout lookout = new(game);
    private readonly LinePlanner planner = new();
    private readonly Finger finger = new();
    private Vector3 lastPosition = new(float.NaN);
    private int steps;

    public void Drive()
    {
        // The game reads the finger once a step, so there is nothing new to decide between two steps.
        var (position, velocity) = (racer.rigidbody.Position, racer.rigidbody.Velocity);
        if (position == lastPosition)
            return;
        // Whatever the velocity does not explain is a fan's pull, which has to be steered against.
        var drift = steps == 0 ? 0 : (position.X - lastPosition.X) / Time.Step - velocity.X;
        lastPosition = position;

        var vehicle = new VehicleSketch(racer);
        lookout.Watch(vehicle);
        if (steps++ % StepsBetweenPlans == 0)
            planner.Plan(vehicle, lookout.Sights(vehicle));

        var error = planner.LineAt(position.Z + velocity.Z * AimSeconds) - position.AsVector2();
        error.X -= Math.Clamp(drift, -StrongestPull, StrongestPull) * AimSeconds;
        var speeds = VehicleSettings.def;
        var swipe = new Vector2(
            vehicle.SteersX
                ? Swipe(error.X, velocity.X, PlayerMoveController.SidewaysResponse, speeds.slideSpeedX, sideways)
                : 0,
            vehicle.SteersY
                ? Swipe(error.Y, velocity.Y, PlayerMoveController.VerticalResponse, speeds.slideSpeedY, vertical)
                : 0
        );
        finger.Slide(swipe);
    }

    /// <summary>The finger's travel that brings an axis, in one step, to the speed that closes the error in time.</summary>
    private static float Swipe(float error, float speed, float response, float speedPerInput, SlideMoveController axis)
    {
        var input = (speed + (error / AimSeconds - speed) / (response * Clock.DefaultStep)) / speedPerInput;
        var highestGain = axis.slideControlController!.settings!.sensitivityDeltaOutput.Y;
        return Math.Clamp(input / highestGain, -FastestSwipe, FastestSwipe);
    }
}

/// <summary>What a driver needs to know of the vehicle that the racer is in.</summary>
internal readonly struct VehicleSketch(PlayerView racer)
{
    public VehicleDummy Model { get; } = racer.vehicleDummy;
    public Vector3 Position { get; } = racer.rigidbody.Position;
    public float Speed { get; } = MathF.Max(racer.rigidbody.Velocity.Z, VehicleSettings.def.defaultSpeed);

    /// <summary>The box around both sensors while the vehicle runs straight, measured from the racer's origin.</summary>
    public Bounds Body { get; } = Box(racer.vehicleDummy.ramSensor).Union(Box(racer.vehicleDummy.boundsSensor));

    public bool SteersX => Model.controlAxis.HasFlag(Axis2D.X);
    public bool SteersY => Model.controlAxis.HasFlag(Axis2D.Y) && Model is IAirVehicle;

    private static Bounds Box(Collider sensor) =>
        new(sensor.Transform.LocalPosition + sensor.Center, ((BoxCollider)sensor).Size);
}
