namespace Carpool.Engine;

internal enum PointerAction
{
    Press,
    Move,
    Release,
    Wheel,
}

internal readonly record struct PointerReport(
    PointerAction Action,
    int Id = 0,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Primary,
    float Notches = 0
);

/// <summary>Turns what the host reports into down, drag, up and click events for the objects under the fingers.</summary>
internal sealed class PointerRouter
{
    // A press on a button inside a scroll view becomes a drag only after this many pixels.
    private const float DragThreshold = 10;

    /// <summary>
    /// How far a finger may stray, as a share of the screen's shorter side, and still tap: a phone's touch slop. One
    /// that goes farther is steering or scrolling, and presses nothing even if it is let go where it came down.
    /// </summary>
    private const float TapSlop = 0.02f;

    private readonly Queue<PointerReport> reports = new();
    private Vector2 screenSize;
    private int deafThroughFrame = -1;

    public PointerRouter() => Runtime.Current.Loop.Add(FramePhase.Input, Deliver);

    public List<PointerEventData> Touches { get; } = [];
    public Vector2 MousePosition { get; private set; }
    public bool AnyPressed { get; private set; }

    private bool IsDeaf => Time.Frame <= deafThroughFrame;

    public void IgnoreTapsThroughNextFrame() => deafThroughFrame = Time.Frame + 1;

    public void Report(PointerReport report) => reports.Enqueue(report);

    private void Deliver()
    {
        AnyPressed = false;
        foreach (var touch in Touches)
            (touch.Delta, touch.JustPressed) = (Vector2.Zero, false);
        if (screenSize != Screen.Size)
            LiftAll();
        screenSize = Screen.Size;

        while (reports.TryDequeue(out var report))
        {
            var touch = Find(report.Id);
            if (report is { Id: 0, Action: PointerAction.Press or PointerAction.Move })
                MousePosition = report.Position;
            if (report.Action == PointerAction.Wheel)
                Turn(report.Notches);
            else if (report.Action == PointerAction.Press && touch is null && !IsDeaf)
                Press(report);
            else if (report.Action == PointerAction.Release && touch is not null)
                Release(touch);
            else if (report.Action == PointerAction.Move && touch is not null)
            {
                touch.Delta += report.Position - touch.Position;
                touch.Position = report.Position;
                if (
                    Vector2.Distance(touch.Position, touch.PressPosition)
                    > TapSlop * MathF.Min(Screen.Size.X, Screen.Size.Y)
                )
                    CancelTap(touch);
            }
        }
        // However many moves were reported, a finger drags once a frame.
        foreach (var touch in Touches)
            Drag(touch);
    }

    // On a resized screen a finger that has not moved is somewhere else, which would count as a swipe.
    private void LiftAll()
    {
        while (Touches is [var touch, ..])
        {
            touch.ClickTarget = null;
            Release(touch);
        }
    }

    private PointerEventData? Find(int id)
    {
        foreach (var touch in Touches)
            if (touch.PointerId == id)
                return touch;
        return null;
    }

    private void Turn(float notches) =>
        Send<IWheelHandler, float>(Handler<IWheelHandler>(Pointers.ObjectAt(MousePosition)), notches, (h, n) =>
            h.OnWheel(n)
        );

    private void Press(PointerReport report)
    {
        var hit = Pointers.ObjectAt(report.Position);
        var clickTarget = Handler<IPointerClickHandler>(hit);
        var touch = new PointerEventData
        {
            PointerId = report.Id,
            Button = report.Button,
            Position = report.Position,
            PressPosition = report.Position,
            JustPressed = true,
            PressTarget = Handler<IPointerDownHandler>(hit) ?? clickTarget,
            ClickTarget = clickTarget,
            DragTarget = Handler<IDragHandler>(hit),
        };
        AnyPressed = true;
        Touches.Add(touch);
        Send<IPointerDownHandler>(touch.PressTarget, touch, (h, e) => h.OnPointerDown(e));
    }

    /// <summary>No click follows, and a button that sank under the finger rises; a drag goes on.</summary>
    private static void CancelTap(PointerEventData touch)
    {
        touch.ClickTarget = null;
        if (touch.PressTarget == touch.DragTarget)
            return;
        Send<IPointerUpHandler>(touch.PressTarget, touch, (h, e) => h.OnPointerUp(e));
        touch.PressTarget = null;
    }

    private static void Drag(PointerEventData touch)
    {
        if (touch.Delta == Vector2.Zero || touch.DragTarget is null)
            return;
        if (!touch.IsDragging && touch.PressTarget != touch.DragTarget)
        {
            if (Vector2.Distance(touch.Position, touch.PressPosition) < DragThreshold)
                return;
            Send<IPointerUpHandler>(touch.PressTarget, touch, (h, e) => h.OnPointerUp(e));
            touch.PressTarget = touch.ClickTarget = null;
        }
        touch.IsDragging = true;
        Send<IDragHandler>(touch.DragTarget, touch, (h, e) => h.OnDrag(e));
    }

    private void Release(PointerEventData touch)
    {
        Drag(touch);
        Touches.Remove(touch);
        var isClick = touch.ClickTarget == Handler<IPointerClickHandler>(Pointers.ObjectAt(touch.Position));
        Send<IPointerUpHandler>(touch.PressTarget, touch, (h, e) => h.OnPointerUp(e));
        if (isClick && !IsDeaf)
            Send<IPointerClickHandler>(touch.ClickTarget, touch, (h, e) => h.OnPointerClick(e));
        if (touch.IsDragging)
            Send<IEndDragHandler>(touch.DragTarget, touch, (h, e) => h.OnEndDrag(e));
    }

    /// <summary>The nearest object, from <paramref name="hit"/> upwards, that takes events of this kind.</summary>
    private static SceneObject? Handler<T>(SceneObject? hit)
    {
        for (var candidate = hit?.Transform; candidate is not null; candidate = candidate.Parent)
            foreach (var component in candidate.SceneObject.Components)
                if (component.Enabled && component is T)
                    return candidate.SceneObject;
        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEventData touch, Action<T, PointerEventData> call) =>
        Send<T, PointerEventData>(target, touch, call);

    private static void Send<T, TEvent>(SceneObject? target, TEvent data, Action<T, TEvent> call)
    {
        if (target is not { IsDestroyed: false, IsActiveInHierarchy: true })
            return;
        for (var i = 0; i < target.Components.Length; i++)
            try
            {
                if (target.Components[i].Enabled && target.Components[i] is T handler)
                    call(handler, data);
            }
            catch (Exception error)
            {
                Log.Exception(error, target);
            }
    }
}
