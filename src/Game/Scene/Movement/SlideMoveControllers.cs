/*
 * Turns finger slides into the racer's sideways and vertical velocity, with one controller per
 * axis. Activation and the NextVehicle and PrevVehicle signals lead to ValidateInternal, which
 * gives the slide control the current vehicle's tuning. While active, each physics step feeds the
 * slide delta to the inherited steering, which eases the velocity.
 */
namespace Carpool.Game;

/// <summary>An axis that the user steers by sliding a finger.</summary>
public abstract class SlideMoveController(Axis2D axis, string defaultTuningId) : PlayerMoveController
{
    private SlideControlSettings.Settings? _defaultSlideSettings;

    /// <summary>None when slide control is switched off: the racer then keeps its lane and height.</summary>
    [Inject(Optional = true)]
    public SlideControlController? slideControlController { get; private set; }

    /// <summary>
    /// Without slide control the input is 0, so steering brakes the axis gradually.
    /// </summary>
    protected float _slideDelta => slideControlController?.delta ?? 0;

    public override void Construct()
    {
        base.Construct();
        _defaultSlideSettings = SlideControlSettings.def.GetById(defaultTuningId);
        slideControlController?.axis = axis;
        slideControlController?.settings = _defaultSlideSettings;
    }

    protected override void ActivateInternal()
    {
        // Validates the current vehicle, so its tuning is set before the slide control starts.
        base.ActivateInternal();
        slideControlController?.Start(UpdateMethod.PhysicsStep);
    }

    protected override void DeactivateInternal() => slideControlController?.Stop();

    /// <summary>An empty or unknown id gives the axis's default tuning.</summary>
    protected void UseTuning(string? id) =>
        slideControlController?.settings = SlideControlSettings.def.GetById(id ?? "") ?? _defaultSlideSettings;
}

public class PlayerMoveAxisXController() : SlideMoveController(Axis2D.X, "AxisX"), ISidewaysSteering
{
    protected override void ValidateInternal() => UseTuning(_vehicleDummy.slideControlX);

    protected override void Tick(float dt)
    {
        // When X is not steered, sideways velocity is left as it is, not zeroed.
        if (IsSteeredOn(Axis2D.X))
            SteerSideways(_slideDelta, dt);
    }
}

public class PlayerMoveAxisYController() : SlideMoveController(Axis2D.Y, GCStr.Default)
{
    protected override void ValidateInternal()
    {
        // Activation also comes through here, so it too cancels vertical speed.
        ResetVerticalMotion();
        UseTuning(_vehicleDummy.slideControlY);
    }

    protected override void Tick(float dt)
    {
        if (IsSteeredOn(Axis2D.Y))
            SteerVertically(_slideDelta, dt);
    }
}
