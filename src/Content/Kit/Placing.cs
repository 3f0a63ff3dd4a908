namespace Carpool.Content;

/// <summary>Points of a parent's rectangle.</summary>
internal static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable placement of any piece of user interface, in canvas units with y up.</summary>
internal static class Placing
{
    public static RectTransform Rect(this Component piece) => (RectTransform)piece.Transform;

    /// <summary>Puts the piece's pivot (its centre, unless changed) at an offset from a point of its parent.</summary>
    public static T At<T>(this T piece, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = piece.Rect();
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.ExtraSize = size;
        rect.AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    /// <summary>At an offset from the parent's centre.</summary>
    public static T At<T>(this T piece, float x, float y)
        where T : Component => piece.At(Anchor.Center, x, y);

    public static T Sized<T>(this T piece, float width, float height)
        where T : Component
    {
        piece.Rect().AnchorMax = piece.Rect().AnchorMin = (piece.Rect().AnchorMin + piece.Rect().AnchorMax) / 2;
        piece.Rect().ExtraSize = new Vector2(width, height);
        return piece;
    }

    /// <summary>Fills the parent, less a margin on all sides.</summary>
    public static T Stretched<T>(this T piece, float margin = 0)
        where T : Component => piece.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T piece, float left, float bottom, float right, float top)
        where T : Component
    {
        var rect = piece.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return piece;
    }

    public static T Pivoted<T>(this T piece, Vector2 pivot)
        where T : Component
    {
        piece.Rect().Pivot = pivot;
        return piece;
    }

    /// <param name="degrees">Anticlockwise.</param>
    public static T Turned<T>(this T piece, float degrees)
        where T : Component
    {
        piece.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Named<T>(this T piece, string name)
        where T : Component
    {
        piece.SceneObject.Name = name;
        return piece;
    }

    public static T Hidden<T>(this T piece)
        where T : Component
    {
        piece.SceneObject.SetActive(false);
        return piece;
    }

    /// <summary>Adds a component to the piece's object and returns that component.</summary>
    public static T With<T>(this Component piece, T component)
        where T : Component => piece.SceneObject.Add(component);
}
