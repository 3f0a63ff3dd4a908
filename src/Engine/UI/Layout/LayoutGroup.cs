namespace Carpool.Engine;

/// <summary>Tells a layout how large its object wants to be. Without one, an object keeps the size it has.</summary>
public interface IHasPreferredSize
{
    Vector2 PreferredSize { get; }
}

public sealed class LayoutElement : Component, IHasPreferredSize
{
    public Vector2 PreferredSize { get; set; }

    /// <summary>Makes the parent's layout leave this object alone, as a background needs.</summary>
    public bool IgnoreLayout { get; set; }
}

/// <summary>Arranges its active children, once a frame before they are drawn.</summary>
public abstract class LayoutGroup : UiElement
{
    private readonly List<RectTransform> children = [];

    /// <summary>The children as of the last pass or <see cref="FindChildren"/>.</summary>
    protected IReadOnlyList<RectTransform> Children => children;

    /// <summary>Lays out an object and all under it now, for code that needs the result before the frame ends.</summary>
    public static void Rebuild(Transform root)
    {
        if (root is RectTransform rect && root.Get<UiText>() is { FitWidth: true } text)
            rect.Size = text.PreferredSize;
        root.Get<UiSlider>()?.Arrange();
        // Children first: a layout that fits its content must know its size before its parent places it.
        for (var i = 0; i < root.ChildCount; i++)
            if (root.GetChild(i).SceneObject.IsActive)
                Rebuild(root.GetChild(i));
        if (root.Get<LayoutGroup>() is not { Enabled: true } layout)
            return;
        layout.FindChildren();
        layout.Arrange();
    }

    protected static Vector2 PreferredSizeOf(RectTransform child) =>
        child.Get<IHasPreferredSize>()?.PreferredSize ?? child.Size;

    protected void FindChildren()
    {
        children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (
                Transform.GetChild(i) is RectTransform { SceneObject.IsActive: true } child
                && child.Get<LayoutElement>() is not { IgnoreLayout: true }
            )
                children.Add(child);
    }

    protected abstract void Arrange();
}
