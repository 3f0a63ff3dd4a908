/*
 * Follows a pointer from press to release and works out directions from it. OnDown stores the
 * pointer data and sets the base; Tick then reads its position and UpdateDirection recomputes the
 * outputs, until Release clears the pointer. Listeners get onDown when the stick shows or its base
 * moves, onDrag on each tick while it is enabled, and onUp at release. Switching it off removes
 * the usual listeners but lets a held stick finish.
 */
namespace Carpool.Framework;

public class JoystickSettings : Settings<JoystickSettings>
{
    public bool useLastDirection = true;
    public Vector2 defaultDirection = new(0, -1);
    public bool clampAngles;
    public Vector2 origin = new(0, 1);

    /// <summary>Degrees, anticlockwise from <see cref="origin"/>.</summary>
    public Vector2 angleMinMax = new(-180, 180);
    public bool activateAtStart = true;
    public string activateOnState = "";
    public string deactivateOnState = "";

    /// <summary>In canvas units.</summary>
    public float radius = 40;

    /// <summary>In screen pixels.</summary>
    public float offsetToEnable = 5;
    public bool followWhenOutside = true;
    public Vector3 rotateScreenToWorld = new(90, 0, 0);
    public bool stiff;
}

/// <summary>A floating stick: turns the finger held on the pointer surface into a direction.</summary>
public class JoystickController : ControllerSwitchableByState, ITickable
{
    private const int UpPriority = 10000;
    private const float ShortestTravel = 0.00001f;

    private readonly List<ISignalCallback> _callbacks = [];
    private PointerEventData? _pointerData;

    /// <summary>Listens for the finger that held the stick when it was switched off.</summary>
    private ISignalCallback? _heldUp;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    /// <summary>The stick shows, or its base has moved.</summary>
    public TheSignal onDown { get; } = new();
    public TheSignal onDrag { get; } = new();
    public TheSignal onUp { get; } = new();

    public bool down { get; private set; }

    /// <summary>The finger has travelled far enough for the stick to show.</summary>
    public bool enabled { get; private set; }
    public Vector2 downPosition { get; private set; }
    public Vector2 lastScreenDirection { get; private set; }
    public Vector2 screenDirection { get; private set; }
    public Vector3 worldDirection { get; private set; }
    public float deviation { get; private set; }
    public float deviationNormalized { get; private set; }
    public float deviationNormalizedUnclamped { get; private set; }

    private static JoystickSettings settings => JoystickSettings.def;

    public override void Construct()
    {
        AddActivationStates(settings.activateOnState);
        AddDeactivationStates(settings.deactivateOnState);
        if (settings.activateAtStart)
            Activate();
    }

    public virtual void Tick()
    {
        if (_pointerData == null)
            return;
        UpdateDirection(_pointerData.Position);
        if (enabled)
            onDrag.Dispatch();
    }

    protected override void ActivateInternal()
    {
        // The onUp listener added below takes over from the one left by DeactivateInternal; with
        // both, one release would dispatch onUp twice.
        ForgetHeldUp();
        lastScreenDirection = settings.defaultDirection;
        _callbacks.Add(eventCatcher.onDown.On(OnDown));
        _callbacks.Add(eventCatcher.onUp.On(_ => Release()).Priority(UpPriority));
    }

    protected override void DeactivateInternal()
    {
        foreach (var callback in _callbacks)
            callback.Off();
        _callbacks.Clear();
        // The held stick is left as it is, but the finger must still be able to let it go, or it would stay on
        // screen until the scene goes.
        ForgetHeldUp();
        if (down)
            _heldUp = eventCatcher.onUp.On(_ => Release()).Priority(UpPriority);
    }

    private void OnDown(PointerEventData pointer)
    {
        (_pointerData, down) = (pointer, true);
        if (!settings.useLastDirection)
            lastScreenDirection = settings.defaultDirection;
        downPosition = pointer.Position;
        UpdateDirection(pointer.Position);
    }

    private void Release()
    {
        ForgetHeldUp();
        (_pointerData, down, enabled) = (null, false, false);
        // The flags are cleared first, so listeners already see down and enabled as false. The
        // direction values keep what the last update gave them.
        onUp.Dispatch();
    }

    private void ForgetHeldUp()
    {
        if (_heldUp?.IsAddedToSignal() == true)
            _heldUp.Off();
        _heldUp = null;
    }

    private void UpdateDirection(Vector2 position)
    {
        var delta = position - downPosition;
        var travel = delta.Length();
        // A finger that has hardly moved has no direction; dividing by a travel of 0 would give
        // NaN.
        var direction = travel > ShortestTravel ? delta / travel : Vector2.Zero;
        if (travel >= settings.offsetToEnable && !enabled)
        {
            enabled = true;
            onDown.Dispatch();
        }

        // The radius is set in canvas units but positions are in pixels: 40 at a scale factor of 2
        // gives 80 pixels.
        var radius = settings.radius * Canvas.ScaleFactor;
        deviationNormalizedUnclamped = travel / radius;
        // Drags the base after the finger so that it lies one radius behind. With a radius of 80
        // pixels and a travel of 100, the base moves 20 towards the finger; direction stays the
        // same, and the unclamped deviation keeps 1.25 for this update.
        if (settings.followWhenOutside && deviationNormalizedUnclamped > 1)
        {
            downPosition = position - direction * radius;
            onDown.Dispatch();
        }
        // A stiff stick is at full strength for the smallest pull. At rest screenDirection is
        // still zero as long as direction is, since the two are multiplied.
        deviationNormalized = settings.stiff ? 1 : Maths.Clamp01(deviationNormalizedUnclamped);
        deviation = radius * deviationNormalized;

        if (settings.clampAngles)
            direction = WithinAngles(direction);
        lastScreenDirection = -direction;
        screenDirection = direction * deviationNormalized;
        worldDirection = Rotations.Euler(settings.rotateScreenToWorld).Rotate(new Vector3(screenDirection, 0));
    }

    private static Vector2 WithinAngles(Vector2 direction)
    {
        // Measures the signed angle from origin, clamps it and turns origin by the result. With
        // origin (0, 1) a pull to the right, (1, 0), is at -90; limits of -45 and 45 make it -45,
        // which gives about (0.71, 0.71).
        var origin = settings.origin.Normalized();
        var angle =
            direction == Vector2.Zero
                ? 0
                : float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(origin, direction), Vector2.Dot(origin, direction)));
        var allowed = Maths.Clamp(angle, settings.angleMinMax.X, settings.angleMinMax.Y);
        // An angle within the limits returns the direction untouched, which also keeps a zero
        // direction zero when 0 is allowed.
        return allowed == angle
            ? direction
            : Vector2.Transform(origin, Matrix3x2.CreateRotation(float.DegreesToRadians(allowed)));
    }
}
