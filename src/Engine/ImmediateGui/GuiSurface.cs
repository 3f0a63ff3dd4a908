namespace Carpool.Engine;

/// <summary>A component that draws with <see cref="Gui"/> every frame. The one enabled last is in front.</summary>
public abstract class GuiComponent : Component
{
    private GuiSurface? surface;

    protected internal abstract void OnGUI();

    protected override void OnEnable() => (surface = GuiSurface.Current).Drawers.Add(this);

    protected override void OnDisable() => surface?.Drawers.Remove(this);
}

/// <summary>A filled rectangle, or a line of text in one. Screen pixels, from the bottom left.</summary>
public readonly record struct GuiShape(
    Rect Area,
    Rect Clip,
    Color Color,
    string? Text = null,
    float FontSize = 0,
    TextAlignment Alignment = default
);

/// <summary>Where the immediate-mode GUI meets the canvases: it shows the last pass and collects the pointer for the next.</summary>
public sealed class GuiSurface : UiGraphic, IPointerDownHandler, IPointerClickHandler, IDragHandler, IWheelHandler
{
    /// <summary>In front of every canvas of the game.</summary>
    public const int SortOrder = 30_000;

    private const float TapTolerance = 10;
    private const float PixelsPerNotch = 60;

    private readonly List<GuiShape> shapes = [];
    private readonly List<(Rect Area, GuiComponent Owner)> sensitive = [];
    private readonly List<TextBlock> blocks = [];
    private GuiComponent? drawing;
    private (Vector2 At, GuiComponent? Owner) click;
    private (Vector2 At, GuiComponent? Owner, float Pixels) scroll;

    public static GuiSurface Current => Runtime.Current.Find<GuiSurface>() ?? Runtime.Current.Provide(Create());

    /// <summary>What the last pass drew, from back to front.</summary>
    public IReadOnlyList<GuiShape> Shapes => shapes;

    internal List<GuiComponent> Drawers { get; } = [];
    internal GuiLayout Layout { get; } = new();

    /// <summary>The text field that takes the keys, by its owner and name.</summary>
    [Transient]
    internal (GuiComponent?, string) Focus { get; set; }

    internal GuiComponent? Drawing => drawing;

    public void OnPointerDown(PointerEventData eventData) => Focus = default;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Vector2.Distance(eventData.Position, eventData.PressPosition) < TapTolerance)
            click = (eventData.Position, OwnerAt(eventData.Position));
    }

    public void OnDrag(PointerEventData eventData) => Scroll(eventData.PressPosition, eventData.Delta.Y);

    public void OnWheel(float notches) => Scroll(Pointers.MousePosition, -notches * PixelsPerNotch);

    /// <summary>Gives the shape's index, by which it can be resized.</summary>
    internal int Add(in GuiShape shape)
    {
        shapes.Add(shape);
        return shapes.Count - 1;
    }

    internal void Resize(int index, Rect area) => shapes[index] = shapes[index] with { Area = area };

    /// <summary>Keeps the pointer from whatever is behind an area.</summary>
    internal void Claim(Rect area) => sensitive.Add((area, drawing!));

    internal bool TakeClick(Rect area)
    {
        Claim(area);
        var hit = click.Owner == drawing && area.Contains(click.At);
        if (hit)
            click = default;
        return hit;
    }

    /// <summary>How far the content of an area was pulled up since the last pass, in pixels.</summary>
    internal float ScrolledIn(Rect area)
    {
        Claim(area);
        return scroll.Owner == drawing && area.Contains(scroll.At) ? scroll.Pixels : 0;
    }

    protected override void OnFrame()
    {
        shapes.Clear();
        sensitive.Clear();
        for (var i = 0; i < Drawers.Count; i++)
        {
            drawing = Drawers[i];
            Layout.Reset();
            try
            {
                drawing.OnGUI();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, drawing);
            }
        }
        (drawing, click, scroll) = (null, default, default);
    }

    protected internal override bool Covers(Vector2 point) =>
        sensitive.Count > 0 && OwnerAt(Transform.PointToWorld(new Vector3(point, 0)).AsVector2()) != null;

    protected internal override void Draw(UiMesh mesh)
    {
        mesh.Matrix = Matrix4x4.Identity;
        var texts = 0;
        foreach (var shape in shapes)
        {
            mesh.Style = mesh.Style with { Clip = shape.Clip };
            if (shape.Text == null)
            {
                mesh.Add(
                    Sprite.Disc,
                    sharpAt: 16,
                    new UiPolygon(shape.Area, UiPolygon.PictureMiddle),
                    new UiPaint(shape.Color)
                );
                continue;
            }
            if (texts == blocks.Count)
                blocks.Add(new TextBlock());
            var block = blocks[texts++];
            block.Set(shape.Text);
            var size = Math.Min(shape.FontSize, shape.Area.Width / block.Size.X);
            var anchor = shape.Area.Center + new Vector2(((int)shape.Alignment - 1) * shape.Area.Width / 2, 0);
            block.Draw(mesh, anchor, size, shape.Alignment, shape.Color, Outline.Dark with { Width = 0.07f, Drop = 0 });
        }
    }

    private static GuiSurface Create()
    {
        var canvas = RectTransform.Create(nameof(Gui)).SceneObject;
        canvas.Add(new Canvas { SortOrder = SortOrder });
        var surface = canvas.Add(new GuiSurface { CatchesPointer = true });
        canvas.KeepAcrossScenes();
        return surface;
    }

    private void Scroll(Vector2 at, float pixels) => scroll = (at, OwnerAt(at), scroll.Pixels + pixels);

    private GuiComponent? OwnerAt(Vector2 point) => sensitive.FindLast(item => item.Area.Contains(point)).Owner;
}
