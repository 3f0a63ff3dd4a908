namespace Carpool.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A text broken into lines and letters. Measures are in ems; it is set again only when something changed.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Leaves room for the outlines between letters.
    private const float Tracking = 0.02f;

    private readonly List<(Glyph Glyph, float X, int Line)> letters = [];
    private readonly List<float> lineWidths = [];
    private string? text;
    private float wrapWidth;

    /// <summary>The widest line, and the height from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    public static float WidthOf(string text) => text.Sum(letter => Font.Default[letter].Advance + Tracking);

    public void Set(string text, float wrapWidth = float.PositiveInfinity)
    {
        if (text == this.text && wrapWidth == this.wrapWidth)
            return;
        (this.text, this.wrapWidth) = (text, wrapWidth);
        letters.Clear();
        lineWidths.Clear();
        var x = 0f;
        var widest = 0f;
        for (var i = 0; i <= text.Length; i++)
        {
            var endsLine = i == text.Length || text[i] == '\n' || text[i] == ' ' && x + WordWidth(text, i) > wrapWidth;
            if (endsLine)
            {
                lineWidths.Add(MathF.Max(0, x - Tracking));
                widest = MathF.Max(widest, lineWidths[^1]);
                x = 0;
                continue;
            }
            var glyph = Font.Default[text[i]];
            if (!glyph.IsBlank)
                letters.Add((glyph, x, lineWidths.Count));
            x += glyph.Advance + Tracking;
        }
        Size = new Vector2(widest, Font.Default.CapHeight + (lineWidths.Count - 1) * LineHeight);
    }

    /// <summary>Draws the block so that <paramref name="anchor"/> is at mid-height and on the aligned side.</summary>
    public void Draw(UiMesh mesh, Vector2 anchor, float fontSize, TextAlignment alignment, Color color, Outline outline)
    {
        // All outlines go first, or each would cut into the letter before it.
        if (outline.Width > 0)
        {
            // The outline fades faster than the letters, through which it would otherwise show.
            var outlineColor = outline.Color.WithAlpha(outline.Color.A * color.A * color.A * mesh.Style.Alpha);
            if (outline.Drop > 0)
                DrawLayer(mesh, anchor with { Y = anchor.Y - outline.Drop * fontSize }, outlineColor, outline.Width);
            DrawLayer(mesh, anchor, outlineColor, outline.Width);
        }
        DrawLayer(mesh, anchor, color, 0);

        void DrawLayer(UiMesh target, Vector2 origin, Color paint, float spread)
        {
            var firstBaseline = Size.Y / 2 - Font.Default.CapHeight;
            foreach (var (glyph, x, line) in letters)
            {
                var pen = new Vector2(x - lineWidths[line] * (int)alignment / 2, firstBaseline - line * LineHeight);
                var area = new Rect(origin + (pen + glyph.Field.Min) * fontSize, glyph.Field.Size * fontSize);
                target.AddGlyph(glyph, area, paint, spread);
            }
        }
    }

    /// <summary>The width of the space at <paramref name="index"/> and the word after it.</summary>
    private static float WordWidth(string text, int index)
    {
        var width = 0f;
        do width += Font.Default[text[index]].Advance + Tracking;
        while (++index < text.Length && text[index] is not (' ' or '\n'));
        return width;
    }
}
