using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>Rows of premultiplied RGBA bytes, top row first.</summary>
public sealed record UiBitmap(int Width, int Height, byte[] Pixels);

/// <summary>Something the user interface shows, which the host turns into pixels when it first needs them.</summary>
public interface IUiPicture
{
    Vector2 Size { get; }

    /// <param name="size">The longer side, in pixels.</param>
    UiBitmap Rasterize(int size);
}

/// <param name="Uv">From 0 to 1 across the picture, from its bottom left.</param>
/// <param name="Cut">Above 0: the value at which a distance field is cut. Below 0: only the alpha is used.</param>
/// <param name="Grey">1 drains the colour.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color, float Cut, float Grey);

/// <summary>The next <c>VertexCount</c> vertices show one picture, about <c>Size</c> pixels large.</summary>
public readonly record struct UiRun(IUiPicture Picture, int Size, int VertexCount);

/// <summary>Triangles of user interface in the order in which they are painted.</summary>
public sealed class UiMesh
{
    private const float PlainPicture = 0;
    private const float AlphaOnly = -1;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiRun> runs = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Places what is added next.</summary>
    public Matrix4x4 Matrix { get; set; }

    internal UiStyle Style { get; set; }

    /// <summary>Adds a whole sprite.</summary>
    public void Add(Sprite sprite, Rect area, Color color, float sharpAt) =>
        Add(sprite, sharpAt, new UiPolygon(area, UiPolygon.WholePicture), new UiPaint(color));

    /// <param name="sharpAt">The size, in canvas units, at which the sprite's longer side must look sharp.</param>
    internal void Add(Sprite sprite, float sharpAt, in UiPolygon polygon, in UiPaint paint)
    {
        var size = (int)MathF.Ceiling(sharpAt * Style.PixelsPerUnit);
        Add(sprite.Source, size, polygon, paint, sprite.IsSilhouette ? AlphaOnly : PlainPicture);
    }

    internal void AddGlyph(Glyph glyph, Rect area, Color color, float spread) =>
        Add(glyph, 0, new UiPolygon(area, UiPolygon.WholePicture), new UiPaint(color), Glyph.FieldValue(spread));

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    private void Add(IUiPicture picture, int size, UiPolygon polygon, in UiPaint paint, float cut)
    {
        if (Style.Clip is { } clip)
            polygon = Clip(polygon, clip);
        if (polygon.Count < 3)
            return;

        var grey = Style.Grey ? 1 : 0;
        Span<UiVertex> corners = stackalloc UiVertex[polygon.Count];
        for (var i = 0; i < polygon.Count; i++)
        {
            var point = polygon.Position(i);
            var position = Vector3.Transform(new Vector3(point, 0), Matrix);
            var color = paint.At(point);
            corners[i] = new UiVertex(position, polygon.Uv(i), color.WithAlpha(color.A * Style.Alpha), cut, grey);
        }
        for (var i = 2; i < polygon.Count; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }
        runs.Add(new UiRun(picture, size, (polygon.Count - 2) * 3));
    }

    private UiPolygon Clip(in UiPolygon polygon, Rect screenArea)
    {
        var m = Matrix;
        var right = new Vector2(m.M11, m.M21);
        var up = new Vector2(m.M12, m.M22);
        return polygon
            .Cut(right, screenArea.Max.X - m.M41)
            .Cut(-right, m.M41 - screenArea.Min.X)
            .Cut(up, screenArea.Max.Y - m.M42)
            .Cut(-up, m.M42 - screenArea.Min.Y);
    }
}

/// <summary>What an object's ancestors decide about its looks.</summary>
internal readonly record struct UiStyle(float PixelsPerUnit, float Alpha = 1, bool Grey = false, Rect? Clip = null);

/// <summary>A colour, shaded by a gradient that runs from <c>Start</c> over <c>Length</c> along <c>Axis</c>.</summary>
internal readonly record struct UiPaint(
    Color Color,
    Gradient? Gradient = null,
    Vector2 Axis = default,
    float Start = 0,
    float Length = 1
)
{
    public Color At(Vector2 point) =>
        Gradient is null ? Color : Color * Gradient.Evaluate((Vector2.Dot(point, Axis) - Start) / Length);
}
