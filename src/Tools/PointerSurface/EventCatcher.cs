namespace Carpool.Tools;

/// <summary>The full-screen surface through which every touch that no control took reaches the game.</summary>
public class EventCatcher : UiElement, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private readonly List<PointerEventData> _pointers = [];
    private Canvas? _canvasCached;

    public EventCatcher() => CatchesPointer = true;

    public EventSignal onDown { get; } = new();
    public EventSignal onUp { get; } = new();
    public EventSignal onDrag { get; } = new();

    /// <summary>While anything is listed the surface ignores all input. Whoever adds an entry must remove it.</summary>
    [Transient]
    public List<object> blockers { get; set; } = [];

    public int pointerCount => _pointers.Count;
    public RectTransform rectTransform => RectTransform;
    public Canvas? canvas => _canvasCached ??= GetInParent<Canvas>();
    public float width => rectTransform.Size.X;
    public float height => rectTransform.Size.Y;

    /// <summary>The live record of a held pointer, the earliest first; none beyond the last.</summary>
    public PointerEventData? GetPointer(int index) => index < pointerCount ? _pointers[index] : null;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (blockers.Count > 0)
            return;
        // A finger lifted while the surface was muted is still listed, with a record that no longer moves.
        var held = IndexOf(eventData);
        if (held < 0)
            _pointers.Add(eventData);
        else
            _pointers[held] = eventData;
        onDown.Dispatch(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (blockers.Count > 0)
            return;
        if (IndexOf(eventData) is >= 0 and var held)
            _pointers.RemoveAt(held);
        onUp.Dispatch(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (blockers.Count == 0)
            onDrag.Dispatch(eventData);
    }

    private int IndexOf(PointerEventData eventData) => _pointers.FindIndex(p => p.PointerId == eventData.PointerId);

    public class EventSignal : ASignal<PointerEventData>;
}
