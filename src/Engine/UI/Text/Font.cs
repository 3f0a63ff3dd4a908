/*
 * Turns characters of an embedded typeface into glyphs made of straight edges, which the distance
 * fields and text layout work from. The indexer looks in a cache shared by all callers and on a
 * miss runs Read, which takes the outline and advance from Skia; Flatten and Bezier then cut the
 * outline into edges. Default builds the single instance on first use.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Carpool.Engine;

/// <summary>The game's one typeface. All measures are in ems, y up from the baseline.</summary>
public sealed class Font
{
    private const string ResourceName = "Carpool.Font.ttf";

    // Outlines are read at this size so that rounding to whole units does not show.
    private const float ReadSize = 1024;

    private static readonly Lazy<Font> Shared = new(() => new Font());
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    private readonly SKFont face;

    private Font()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(ResourceName);
        using var data = SKData.Create(stream);
        face = new SKFont(SKTypeface.FromData(data), ReadSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Goes through the indexer and so through Read, which needs the face to be set already.
        CapHeight = this['H'].Box.Max.Y;
    }

    public static Font Default => Shared.Value;

    public float CapHeight { get; }

    public Glyph this[char character] => glyphs.GetOrAdd(character, static (c, font) => font.Read(c), this);

    /// <summary>
    /// GetOrAdd may run this twice at once for one character, though it stores one result; the lock
    /// keeps use of the face to one thread at a time. A character without an outline gets no edges
    /// but keeps its advance.
    /// </summary>
    private Glyph Read(char character)
    {
        lock (face)
        {
            var id = face.GetGlyph(character);
            using var drawn = face.GetGlyphPath(id) ?? new SKPath();
            // Overlapping strokes would leave edges inside the letter.
            using var merged = drawn.Simplify();
            return new Glyph(face.GetGlyphWidths([id])[0] / ReadSize, Flatten(merged ?? drawn));
        }
    }

    private static Glyph.Edge[] Flatten(SKPath path)
    {
        const int stepsPerCurve = 5;
        var edges = new List<Glyph.Edge>();
        var points = new SKPoint[4];
        // Closing each contour matters because Glyph tells inside from outside by counting edge
        // crossings.
        using var iterator = path.CreateIterator(forceClose: true);
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            var degree = verb switch
            {
                SKPathVerb.Line => 1,
                SKPathVerb.Quad or SKPathVerb.Conic => 2,
                SKPathVerb.Cubic => 3,
                _ => 0,
            };
            // Moves and closes give no edge, a line gives one and a curve five, at t = 0 to 0.2,
            // 0.2 to 0.4 and so on, each starting where the last ended.
            var steps = degree < 2 ? degree : stepsPerCurve;
            for (var i = 0; i < steps; i++)
                edges.Add(new(Bezier(points, degree, (float)i / steps), Bezier(points, degree, (i + 1f) / steps)));
        }
        return [.. edges];
    }

    private static Vector2 Bezier(SKPoint[] points, int degree, float t)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        for (var i = 0; i <= degree; i++)
            p[i] = new Vector2(points[i].X, -points[i].Y) / ReadSize;
        // Repeated blending of neighbours leaves the curve's point in the first slot.
        for (var n = degree; n > 0; n--)
        for (var i = 0; i < n; i++)
            p[i] = p[i] * (1 - t) + p[i + 1] * t;
        return p[0];
    }
}
