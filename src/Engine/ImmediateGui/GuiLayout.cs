namespace Carpool.Engine;

/// <summary>The nested regions of a GUI pass. Rectangles here are in GUI units, from the screen's top left.</summary>
internal sealed class GuiLayout
{
    public const float Gap = 4;

    private readonly Stack<Region> outer = new();
    private Region region;

    /// <summary>Set before any region is opened: it measures the screen anew.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            region = new Region { Width = Screen.Size.X / value, Clip = new Rect(default, Screen.Size / value) };
        }
    }
    public Rect Clip => ToScreen(region.Clip);
    public float Width => region.Width;

    public void Reset()
    {
        Scale = 1;
        outer.Clear();
    }

    public Rect ToScreen(Rect area) =>
        new(area.X * Scale, Screen.Size.Y - area.Max.Y * Scale, area.Width * Scale, area.Height * Scale);

    /// <summary>A rectangle given within the current region.</summary>
    public Rect Place(Rect local) => new(region.Origin + local.Min, local.Size);

    /// <summary>Takes the next line of the region, or the next cell of a row.</summary>
    public Rect Next(float height, float? width = null)
    {
        if (region.CellsLeft == 0)
        {
            var line = Place(new Rect(0, region.Used, width ?? region.Width, height));
            region.Used += height + Gap;
            return line;
        }
        var share = (region.Width - region.Used + Gap) / region.CellsLeft-- - Gap;
        var cell = Place(new Rect(region.Used, 0, width ?? share, height));
        region.Used += cell.Width + Gap;
        return cell;
    }

    /// <summary>Where the next line would start.</summary>
    public Vector2 Cursor => region.Origin + new Vector2(0, region.Used);

    public void Open(Vector2 origin, float width, Rect? clip = null, int cells = 0, int shape = 0)
    {
        outer.Push(region);
        var visible = clip?.Intersect(region.Clip) ?? region.Clip;
        region = new Region
        {
            Origin = origin,
            Width = width,
            Clip = visible,
            CellsLeft = cells,
            Shape = shape,
        };
    }

    public Region Close()
    {
        var closed = region;
        region = outer.Pop();
        return closed;
    }

    public struct Region
    {
        public Vector2 Origin;
        public float Width;
        public Rect Clip;

        /// <summary>The height taken so far; in a row, the width.</summary>
        public float Used;
        public int CellsLeft;

        /// <summary>The background, which can be sized only once the region is closed.</summary>
        public int Shape;
    }
}
