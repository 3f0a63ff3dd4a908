namespace Carpool.Game;

/// <summary>Sets one part of a racer's velocity at every physics step, as suits its current vehicle.</summary>
public abstract class PlayerMoveController : GCControllerSwitchableByState, IFixedTickable
{
    /// <summary>The share of the way to the wanted speed that is made up in a second.</summary>
    public const float SidewaysResponse = 10;

    /// <inheritdoc cref="SidewaysResponse"/>
    public const float VerticalResponse = 4;

    /// <summary>The sideways speed with which a centring aircraft answers each unit off the centre line.</summary>
    private const float CenteringPull = 10;

    /// <summary>The speed at which an aircraft is sent back into its altitude band.</summary>
    private const float BandReturnSpeed = 5;

    private ISlideX? _slideXVehicle;
    private ISlideY? _slideYVehicle;
    private IAirVehicle? _airVehicle;

    /// <summary>While false the racer is not steered.</summary>
    public bool enabled { get; set; } = true;

    protected RigidBody _playerRigidbody { get; private set; } = null!;
    protected VehicleDummy _vehicleDummy { get; private set; } = null!;
    protected static VehicleSettings settings => VehicleSettings.def;

    public override void Construct()
    {
        SetActivationStates();
        _playerRigidbody = playerView.rigidbody;
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(Validate);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(Validate);
    }

    public virtual void FixedTick()
    {
        if (isActive)
            Tick(Time.Step);
    }

    public void Validate(VehicleDummy dummy)
    {
        _vehicleDummy = dummy;
        (_slideXVehicle, _slideYVehicle, _airVehicle) = (dummy as ISlideX, dummy as ISlideY, dummy as IAirVehicle);
        ValidateInternal();
    }

    /// <summary>Takes the steering away for a moment of unscaled time.</summary>
    public void DisableForSec(float sec)
    {
        enabled = false;
        Tweens.Delay(sec, () => enabled = true).SetUnscaled().SetLink(level);
    }

    protected virtual void SetActivationStates() => this.RunWhileRacing();

    protected override void ActivateInternal() => Validate(playerView.vehicleDummy);

    protected virtual void ValidateInternal() { }

    protected virtual void Tick(float dt) { }

    protected bool IsSteeredOn(Axis2D axis) => (_vehicleDummy.controlAxis & axis) != 0;

    protected void SteerSideways(float input, float dt)
    {
        var velocity = _playerRigidbody.Velocity;
        var speed = enabled ? Maths.Lerp(velocity.X, settings.slideSpeedX * input, dt * SidewaysResponse) : 0;
        _playerRigidbody.Velocity = velocity with { X = Maths.Clamp(speed, -settings.maxVelX, settings.maxVelX) };
        _slideXVehicle?.SlideX(dt, enabled ? input : 0);
    }

    /// <summary>Does nothing to a vehicle that does not fly.</summary>
    protected void SteerVertically(float input, float dt)
    {
        if (_airVehicle is not { } aircraft)
            return;

        var velocity = _playerRigidbody.Velocity;
        if (_vehicleDummy.centeringOnX)
        {
            var pull = -CenteringPull * _playerRigidbody.Transform.LocalPosition.X;
            velocity.X = Maths.Lerp(velocity.X, pull, dt * SidewaysResponse);
        }

        var speed = enabled ? Maths.Lerp(velocity.Y, settings.slideSpeedY * input, dt * VerticalResponse) : 0;
        var nextHeight = _playerRigidbody.Position.Y + speed * dt;
        if (nextHeight < aircraft.lowerAltitude || nextHeight > aircraft.upperAltitude)
        {
            input = 0;
            speed = nextHeight > aircraft.upperAltitude ? -BandReturnSpeed : BandReturnSpeed;
        }

        _playerRigidbody.Velocity = velocity with { Y = Maths.Clamp(speed, -settings.maxVelY, settings.maxVelY) };
        _slideYVehicle?.SlideY(dt, enabled ? input : 0);
    }

    /// <summary>A new vehicle starts level, and falls or not as its kind does.</summary>
    protected void ResetVerticalMotion()
    {
        _playerRigidbody.UseGravity = _vehicleDummy.exposedToGravity;
        _playerRigidbody.Velocity = _playerRigidbody.Velocity with { Y = 0 };
    }
}

/// <summary>The sideways control of the container's own racer, whether a finger or a script feeds it.</summary>
public interface ISidewaysSteering
{
    void DisableForSec(float sec);
}
