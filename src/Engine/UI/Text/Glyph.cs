namespace Carpool.Engine;

/// <summary>
/// One letter, drawn from a distance field: its edge stays sharp at any size, and an outline is the same
/// picture cut further out.
/// </summary>
public sealed class Glyph : IUiPicture
{
    /// <summary>How far the field reaches beyond the letter's edge, in ems; the limit of an outline.</summary>
    public const float Reach = 0.2f;

    private const int PixelsPerEm = 64;
    private readonly Edge[] edges;
    private readonly Lazy<UiBitmap> field;

    internal Glyph(float advance, Edge[] edges)
    {
        Advance = advance;
        this.edges = edges;
        field = new(DrawField);
        if (IsBlank)
            return;
        var min = edges.Select(e => e.From).Aggregate(Vector2.Min);
        var max = edges.Select(e => e.From).Aggregate(Vector2.Max);
        Box = Rect.FromCorners(min, max);
        var pixels = Vector2.Round((max - min + new Vector2(2 * Reach)) * PixelsPerEm);
        Field = new Rect(min - new Vector2(Reach), pixels / PixelsPerEm);
    }

    public float Advance { get; }
    public bool IsBlank => edges.Length == 0;

    /// <summary>What the letter covers.</summary>
    public Rect Box { get; }

    /// <summary>What its distance field covers.</summary>
    public Rect Field { get; }

    Vector2 IUiPicture.Size => Field.Size;

    /// <summary>The field's value at <paramref name="distance"/> ems outside the letter's edge.</summary>
    public static float FieldValue(float distance) => 0.5f - distance / (2 * Reach);

    /// <summary>
    /// The distance field, in the alpha channel, drawn once for the process. One size serves all, so the size asked for
    /// is ignored.
    /// </summary>
    public UiBitmap Rasterize(int size) => field.Value;

    private UiBitmap DrawField()
    {
        var width = (int)MathF.Round(Field.Width * PixelsPerEm);
        var height = (int)MathF.Round(Field.Height * PixelsPerEm);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var point = Field.Min + new Vector2(x + 0.5f, height - y - 0.5f) / PixelsPerEm;
            pixels[(y * width + x) * 4 + 3] = Color.ToByte(FieldValue(DistanceTo(point)));
        }
        return new UiBitmap(width, height, pixels);
    }

    /// <summary>Negative inside the letter.</summary>
    private float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var offset = point - from;
            var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + float.Epsilon), 0, 1);
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    internal readonly record struct Edge(Vector2 From, Vector2 To);
}
