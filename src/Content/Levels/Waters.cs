/*
 * Paints one water texture in code and wraps it in a glowing, gloss-free material, repeated along
 * the sheet according to its length.
 */
namespace Carpool.Content;

/// <summary>The water that lies on a track.</summary>
internal static class Waters
{
    /// <summary>
    /// Has to stay above Glitter: static fields initialise in textual order, and PaintGlitter reads
    /// this colour.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x22AEF2);

    private static readonly Texture Glitter = Texture.Paint(128, 128, PaintGlitter);

    /// <summary>For a sheet as wide as the road.</summary>
    public static Material Surface(float length) =>
        new()
        {
            Texture = Glitter,
            TextureScale = new(1, length / Road.Width),
            Gloss = 0,
            Glow = 0.35f,
        };

    private static Color PaintGlitter(Vector2 point)
    {
        var water = Color.Lerp(Blue, Color.Hex(0x3CC8F8), Patterns.Blotches(point, 2));
        var crest = Patterns.Step(0.14f, 0.02f, Patterns.Cells(Patterns.Wobble(point, 8, 0.07f), 4).FromEdge);
        return water.Lighter(crest * (0.1f + 0.4f * Patterns.Blotches(point, 4)));
    }
}
