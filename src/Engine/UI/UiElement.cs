namespace Carpool.Engine;

/// <summary>A component of the user interface; its object has a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiElement : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Whether the pointer stops here instead of reaching what is behind. Controls start with it on.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether the element is at a point of its own rectangle's space.</summary>
    protected internal virtual bool Covers(Vector2 point) => RectTransform.Rect.Contains(point);
}

/// <summary>Fades, disables or lets the pointer through everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Hides what sticks out of its rectangle, from the eye and from the pointer.</summary>
public class UiMask : UiElement;
