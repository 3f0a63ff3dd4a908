namespace Carpool.Engine;

/// <summary>
/// The root of a tree of user interface; canvases do not nest. On the screen it is scaled so that an area of at
/// least <see cref="ReferenceSize"/> fits, and world positions under it are screen pixels.
/// </summary>
public sealed class Canvas : UiElement, IWorldUi
{
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    // Sprites on a canvas in the world are made sharp as if it were shown at the reference size.
    private const float WorldPixelsPerUnit = 1;

    /// <summary>Higher is in front. Among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>Stands in the world where its transform puts it, like a label, and takes no pointer events.</summary>
    public bool InWorld { get; init; }

    /// <summary>When set, the scale follows the screen's width (0), its height (1) or a mix, instead of fitting both.</summary>
    public float? HeightWeight { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    private float OwnScale =>
        HeightWeight is { } match
            ? MathF.Pow(Screen.Size.X / ReferenceSize.X, 1 - match) * MathF.Pow(Screen.Size.Y / ReferenceSize.Y, match)
            : ScaleFactor;

    Vector3 IWorldUi.Position => Transform.Position;

    protected override void OnEnable()
    {
        UiSystem.Current.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);

    void IWorldUi.Draw(UiMesh mesh) => Draw(Transform, mesh, new UiStyle(WorldPixelsPerUnit));

    internal void Draw(UiMesh mesh) => Draw(Transform, mesh, new UiStyle(OwnScale));

    internal void FitScreen()
    {
        var scale = OwnScale;
        if (InWorld || !(scale > 0))
            return;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
        RectTransform.ExtraSize = Screen.Size / scale;
        RectTransform.AnchoredPosition = Screen.Size / 2;
    }

    /// <summary>The frontmost object on or under <paramref name="node"/> that catches the pointer at a screen point.</summary>
    internal static SceneObject? ObjectAt(Transform node, Vector2 point)
    {
        if (!node.SceneObject.IsActive || node.Get<CanvasGroup>() is { BlocksPointer: false } || IsShrunkAway(node))
            return null;
        var local = node.PointToLocal(new Vector3(point, 0)).AsVector2();
        if (node.Get<UiMask>() is { } mask && !mask.Covers(local))
            return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
            if (ObjectAt(node.GetChild(i), point) is { } hit)
                return hit;
        foreach (var component in node.SceneObject.Components)
            if (component is UiElement { Enabled: true, CatchesPointer: true } element && element.Covers(local))
                return node.SceneObject;
        return null;
    }

    private static bool IsShrunkAway(Transform node) => node.LocalScale.X == 0 || node.LocalScale.Y == 0;

    private static void Draw(Transform node, UiMesh mesh, UiStyle style)
    {
        if (!node.SceneObject.IsActive || IsShrunkAway(node))
            return;
        var components = node.SceneObject.Components;
        foreach (var component in components)
            style = component switch
            {
                CanvasGroup group => style with { Alpha = style.Alpha * group.Alpha },
                UiButton { Interactable: false, GreyWhenDisabled: true } => style with { Grey = true },
                UiMask { RectTransform.WorldRect: var area } => style with
                {
                    Clip = style.Clip?.Intersect(area) ?? area,
                },
                _ => style,
            };
        if (style.Alpha <= 0)
            return;
        foreach (var component in components)
            if (component is UiGraphic { Enabled: true, Alpha: > 0 } graphic)
            {
                (mesh.Matrix, mesh.Style) = (node.LocalToWorld, style);
                graphic.Draw(mesh);
            }
        foreach (var child in node.Children)
            Draw(child, mesh, style);
    }
}
