using System.Runtime.CompilerServices;

namespace Carpool.Engine;

/// <summary>
/// A convex piece of a picture. Fills, gradients and masks all cut these on the processor, so that the whole
/// user interface is drawn without a change of state.
/// </summary>
public struct UiPolygon
{
    /// <summary>The texture coordinates of a whole picture.</summary>
    internal static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);

    /// <summary>Those of its middle point: a plain box is the middle of a disc, stretched.</summary>
    internal static readonly Rect PictureMiddle = new(new Vector2(0.5f), Vector2.Zero);

    private Corners corners;

    public UiPolygon(Rect area, Rect uv)
    {
        corners[0] = new Vector4(area.Min.X, area.Min.Y, uv.Min.X, uv.Min.Y);
        corners[1] = new Vector4(area.Max.X, area.Min.Y, uv.Max.X, uv.Min.Y);
        corners[2] = new Vector4(area.Max.X, area.Max.Y, uv.Max.X, uv.Max.Y);
        corners[3] = new Vector4(area.Min.X, area.Max.Y, uv.Min.X, uv.Max.Y);
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 Position(int corner) => corners[corner].AsVector2();

    public readonly Vector2 Uv(int corner) => new(corners[corner].Z, corners[corner].W);

    /// <summary>The part whose points reach no further than <paramref name="limit"/> along the direction.</summary>
    public readonly UiPolygon Cut(Vector2 direction, float limit)
    {
        var kept = new UiPolygon();
        for (var i = 0; i < Count; i++)
        {
            var next = (i + 1) % Count;
            var from = Vector2.Dot(Position(i), direction) - limit;
            var to = Vector2.Dot(Position(next), direction) - limit;
            if (from <= 0)
                kept.corners[kept.Count++] = corners[i];
            if (from * to < 0)
                kept.corners[kept.Count++] = Vector4.Lerp(corners[i], corners[next], from / (from - to));
        }
        return kept;
    }

    // Four corners and one more for each cut: two of a fill, two of a gradient, four of a mask.
    [InlineArray(12)]
    private struct Corners
    {
        private Vector4 first;
    }
}
