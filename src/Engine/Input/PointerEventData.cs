namespace Carpool.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>The live record of one finger. It is kept up to date for as long as the finger is down.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; init; }
    public PointerButton Button { get; init; }

    /// <summary>In screen pixels, from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement during this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>True during the frame in which the finger came down.</summary>
    public bool JustPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal SceneObject? PressTarget { get; set; }
    internal SceneObject? ClickTarget { get; set; }
    internal SceneObject? DragTarget { get; set; }
}

// An event goes to the nearest object, from the graphic under the finger upwards, that has a handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Hears of the release wherever it happens, or when a scroll view takes the finger over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}
