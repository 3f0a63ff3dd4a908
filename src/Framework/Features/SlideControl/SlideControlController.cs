/*
 * Samples a held finger at a steady beat instead of reacting to its moves. Start hooks up the
 * pointer events and a stream of steps; the events only note or clear the finger, and each step
 * turns its travel since the step before into delta and adds that to offset. Settings must be
 * assigned before Start. Neither Start nor Stop resets offset, so steering carries on from where
 * it was.
 */
using R3;

namespace Carpool.Framework;

/// <summary>Turns the travel of a held finger along one screen axis into a steering value. Each consumer has its own.</summary>
public class SlideControlController : ControllerInternal
{
    /// <summary>How fast <see cref="delta"/> dies away without a finger, per second.</summary>
    private const float ReleaseRate = 10;

    /// <summary>Read at every step, so it may be replaced at any time.</summary>
    public SlideControlSettings.Settings? settings;
    public Axis2D axis = Axis2D.X;

    /// <summary>
    /// The finger that steers, or null without one. Each step reads its position anew.
    /// </summary>
    private PointerEventData? _pointer;
    private Vector3 _lastPointerPos;
    private IDisposable? _steps;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    [Inject]
    public Camera mainCamera { get; private set; } = null!;

    public bool started { get; private set; }
    public UpdateMethod updateMethod { get; private set; }

    /// <summary>The travel of the latest step, times the gain.</summary>
    public float delta { get; private set; }

    /// <summary>The sum of all deltas so far.</summary>
    public float offset { get; private set; }

    public void Start(UpdateMethod updateMethod)
    {
        if (settings == null)
            throw new InvalidOperationException("Settings can't be null. Assign before call Start.");

        // Drops the hooks of an earlier Start, which would otherwise count each step twice.
        Stop();
        this.updateMethod = updateMethod;
        started = true;
        _pointer = null;
        // A finger that is already down raises no new press, so it is adopted here. Its travel
        // counts from its present place, without a jump.
        if (eventCatcher.GetPointer(0) is { } held)
            OnDown(held);
        eventCatcher.onDown.On(OnDown);
        eventCatcher.onUp.On(OnUp);
        _steps = Steps().TakeUntilDestroy(level).Subscribe(_ => Step());
    }

    /// <summary>
    /// Leaves delta and offset at their last values. The steps also end by themselves when the
    /// level is destroyed.
    /// </summary>
    public void Stop()
    {
        started = false;
        eventCatcher.onDown.Off(OnDown);
        eventCatcher.onUp.Off(OnUp);
        _steps?.Dispose();
    }

    public float CalcDeltaAxis(Vector3 pos, Vector3 lastPointerPos) =>
        axis == Axis2D.X ? pos.X - lastPointerPos.X : pos.Y - lastPointerPos.Y;

    /// <summary>
    /// None and any value not listed fall back to every frame; None is also logged as an error.
    /// </summary>
    private Observable<Unit> Steps()
    {
        if (updateMethod == UpdateMethod.None)
            Log.Error("Can't be used here. Default selected.");
        return updateMethod switch
        {
            UpdateMethod.LateFrame => Streams.EveryLateFrame(),
            UpdateMethod.PhysicsStep => Streams.EveryStep(),
            _ => Streams.EveryFrame(),
        };
    }

    /// <summary>
    /// Noting the position along with the finger keeps the gap between two touches from counting as
    /// travel.
    /// </summary>
    private void OnDown(PointerEventData pointer) => (_pointer, _lastPointerPos) = (pointer, InViewport(pointer));

    private void OnUp(PointerEventData _) => _pointer = null;

    private void Step()
    {
        if (_pointer == null)
        {
            // Only delta fades; offset stays put. At a SmoothDelta of 0.02 the share is 0.2, so a
            // delta of 1 drops to 0.8.
            delta = Maths.Lerp(delta, 0, Time.SmoothDelta * ReleaseRate);
            return;
        }

        var position = InViewport(_pointer);
        var travel = CalcDeltaAxis(position, _lastPointerPos);
        _lastPointerPos = position;

        var (input, output) = (settings!.sensitivityDeltaInput, settings.sensitivityDeltaOutput);
        // The gain depends on the size of the travel, while the travel itself keeps the sign. With
        // the default ranges, a travel of 0.1 gets a gain of 1.9 and a delta of 0.19; one of -0.1
        // gives -0.19.
        delta = travel * Maths.Lerp(output.X, output.Y, Maths.ShareBetween(input.X, input.Y, MathF.Abs(travel)));
        offset += delta;
        // Only the sum is limited: at the edge, delta still reports the finger's travel.
        if (settings.clampOffset)
            offset = offset.Clamp(settings.offsetMinMax);
    }

    private Vector3 InViewport(PointerEventData pointer) =>
        mainCamera.ScreenToViewport(new Vector3(pointer.Position, 0));
}
