namespace Carpool.Engine;

/// <summary>A layout that gathers its children in one block, starting at the block's top left.</summary>
public abstract class FlowLayout : LayoutGroup
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>Where the block sits in the rectangle: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The margin at the sides (x) and at top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    /// <summary>Makes room for a block and returns its top left corner, measured right and down from ours.</summary>
    protected Vector2 PlaceBlock(Vector2 block)
    {
        var needed = block + 2 * Padding;
        var size = RectTransform.Size;
        if (FitWidth || FitHeight)
            RectTransform.Size = size = new Vector2(FitWidth ? needed.X : size.X, FitHeight ? needed.Y : size.Y);
        return Padding + Slack(size - needed);
    }

    /// <summary>The share of spare room that goes before the content.</summary>
    protected Vector2 Slack(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected static void Place(RectTransform child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.ExtraSize = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }
}

/// <summary>Children one after another along an axis.</summary>
public abstract class LineLayout(Vector2 along) : FlowLayout
{
    private readonly Vector2 along = along;

    public float Spacing { get; set; }

    protected override void Arrange()
    {
        var across = Vector2.One - along;
        var block = along * Spacing * Math.Max(0, Children.Count - 1);
        for (var i = 0; i < Children.Count; i++)
        {
            var size = PreferredSizeOf(Children[i]);
            block = Vector2.Max(block + size * along, size * across);
        }
        var corner = PlaceBlock(block);
        for (var i = 0; i < Children.Count; i++)
        {
            var size = PreferredSizeOf(Children[i]);
            Place(Children[i], corner + Slack(block - size) * across, size);
            corner += (size + new Vector2(Spacing)) * along;
        }
    }
}

public sealed class RowLayout() : LineLayout(Vector2.UnitX);

public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : FlowLayout
{
    public int Columns { get; set; } = 3;
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    protected override void Arrange()
    {
        var step = CellSize + Spacing;
        var cells = new Vector2(Math.Min(Columns, Children.Count), (Children.Count + Columns - 1) / Columns);
        var corner = PlaceBlock(Vector2.Max(Vector2.Zero, cells * step - Spacing));
        for (var i = 0; i < Children.Count; i++)
            Place(Children[i], corner + new Vector2(i % Columns, i / Columns) * step, CellSize);
    }
}
