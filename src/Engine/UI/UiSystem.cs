namespace Carpool.Engine;

/// <summary>User interface that stands in the world.</summary>
internal interface IWorldUi
{
    Vector3 Position { get; }

    void Draw(UiMesh mesh);
}

/// <summary>Lays out the canvases and labels of a runtime at the end of each frame, and lists what the host must draw.</summary>
public sealed class UiSystem
{
    // Further away a label is too small to read, and mostly fog.
    private const float LabelRange = 130;

    // From back to front.
    private readonly List<Canvas> canvases = [];
    private readonly List<(float Depth, IWorldUi Item)> inView = [];

    public UiSystem()
    {
        Runtime.Current.Loop.Add(FramePhase.Layout, Arrange);
        Runtime.Current.Loop.Add(FramePhase.Draw, Draw);
    }

    public static UiSystem Current => Runtime.Current.Get<UiSystem>();

    /// <summary>In screen pixels, to be drawn over everything else.</summary>
    public UiMesh Overlay { get; } = new();

    /// <summary>In world space, from back to front, to be drawn with the scene's depth test and fog.</summary>
    public UiMesh Labels { get; } = new();

    internal List<IWorldUi> World { get; } = [];

    internal void Add(Canvas canvas)
    {
        if (canvas.InWorld)
            World.Add(canvas);
        else
            canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
    }

    internal void Remove(Canvas canvas)
    {
        World.Remove(canvas);
        canvases.Remove(canvas);
    }

    internal SceneObject? ObjectAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (Canvas.ObjectAt(canvases[i].Transform, point) is { } hit)
                return hit;
        return null;
    }

    private void Arrange()
    {
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            LayoutGroup.Rebuild(canvas.Transform);
        }
        foreach (var item in World)
            if (item is Canvas canvas)
                LayoutGroup.Rebuild(canvas.Transform);
    }

    private void Draw()
    {
        Overlay.Clear();
        foreach (var canvas in canvases)
            canvas.Draw(Overlay);

        Labels.Clear();
        if (Camera.Main?.Transform is not { } eye)
            return;
        var forward = eye.Forward;
        foreach (var item in World)
            if (Vector3.Dot(item.Position - eye.Position, forward) is > 0 and < LabelRange and var depth)
                inView.Add((depth, item));
        inView.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, item) in inView)
            item.Draw(Labels);
        inView.Clear();
    }
}
