namespace Carpool.Engine;

/// <summary>
/// A rectangle placed in its parent's. The anchors are two points of the parent, as shares of its size; the
/// rectangle is <see cref="ExtraSize"/> larger than the area between them.
/// </summary>
public sealed class RectTransform : Transform
{
    [Authored]
    private Vector2 anchorMin = new(0.5f);

    [Authored]
    private Vector2 anchorMax = new(0.5f);

    [Authored]
    private Vector2 pivot = new(0.5f);

    [Authored]
    private Vector2 anchoredPosition;

    [Authored]
    private Vector2 extraSize = new(100);

    /// <summary>In its own space, whose origin is the pivot.</summary>
    [Authored]
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point it is placed by, and turns and scales about, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The lower left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + extraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The area between two opposite corners in the world: on a screen canvas, in pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var first = Vector2.Transform(Rect.Min, LocalToWorld);
            var second = Vector2.Transform(Rect.Max, LocalToWorld);
            return Rect.FromCorners(Vector2.Min(first, second), Vector2.Max(first, second));
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;
    private Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + Vector2.Lerp(anchorMin, anchorMax, pivot) * ParentRect.Size;

    /// <summary>Makes an object with a rectangle, in no scene.</summary>
    public static RectTransform Create(string name) =>
        (RectTransform)new SceneObject(name, new RectTransform()).Transform;

    /// <summary>Makes a child in the middle of this rectangle, in front of the others.</summary>
    public RectTransform AddRect(string name) =>
        (RectTransform)SceneObject.AddChild(Create(name).SceneObject).Transform;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    protected override void OnParentChanged() => Place();

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        var size = AnchorSpan + extraSize;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Place();
    }
}
