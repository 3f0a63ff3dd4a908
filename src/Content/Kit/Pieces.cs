namespace Carpool.Content;

/// <summary>
/// The pieces that all screens are made of. Each is added in front of what its parent already holds, at its centre
/// unless it says that it fills it. What is added to a button goes on the button's face.
/// </summary>
internal static class Pieces
{
    public const float Rim = 4;

    // A radius that makes the shorter sides of any box half circles.
    public const float Round = 1000;

    private const float PanelRadius = 44;
    private const float PanelLip = 12;

    /// <summary>The root of a template that fills whatever it is put in. It has a canvas group.</summary>
    public static RectTransform FullScreen(string name) =>
        RectTransform.Create(name).Stretched().With(new CanvasGroup()).Rect();

    /// <summary>An empty rectangle.</summary>
    public static RectTransform Group(this Component parent, string name) =>
        (parent is UiButton { Face: { } face } ? face : parent.Rect()).AddRect(name);

    /// <summary>A plain or rounded box that fills its parent.</summary>
    public static UiImage Box(this Component parent, Color color, float radius = 0) =>
        parent.Group("Box").Stretched().With(new UiImage { Color = color, CornerRadius = radius });

    /// <summary>Darkens all that is behind and keeps the pointer from it.</summary>
    public static UiImage Dim(this Component parent, float alpha = 0.84f)
    {
        var dim = parent.Box(UiColors.Dusk.WithAlpha(alpha)).Named("Dim");
        dim.CatchesPointer = true;
        return dim;
    }

    /// <summary>The dark lozenge behind a readout.</summary>
    public static UiImage Pill(this Component parent, float width, float height) =>
        parent.Box(UiColors.Glass, Round).Named("Pill").Sized(width, height);

    /// <summary>An outlined card with a lip; paper-coloured by default.</summary>
    public static RectTransform Panel(this Component parent, float width, float height, Color? color = null)
    {
        var panel = parent.Group("Panel").Sized(width, height);
        var radius = MathF.Min(PanelRadius, MathF.Min(width, height) / 4);
        panel.Box(UiColors.Ink, radius + Rim).Stretched(-Rim).CatchesPointer = true;
        panel.Box((color ?? UiColors.Paper).Deeper(), radius);
        panel.Box(color ?? UiColors.Paper, radius).Stretched(0, PanelLip * radius / PanelRadius, 0, 0);
        return panel;
    }

    /// <summary>A drawing from the sprites folder.</summary>
    public static UiImage Icon(this Component parent, string sprite, float size) =>
        parent.Picture(size, Sprite.Load(sprite)).Named(sprite);

    /// <summary>A square place for a sprite, empty until it has one.</summary>
    public static UiImage Picture(this Component parent, float size, Sprite? sprite = null) =>
        parent.Group("Picture").Sized(size, size).With(new UiImage { Sprite = sprite, NeedsSprite = true });

    /// <summary>Heavy white type with a dark outline, as wide as its text. In a row it moves its neighbours along.</summary>
    public static UiText Label(this Component parent, string text, float size = 40) =>
        parent
            .Group("Label")
            .Sized(0, size)
            .With(
                new UiText
                {
                    Text = text,
                    FontSize = size,
                    FitWidth = true,
                }
            );

    /// <summary>A label of a fixed width, which shrinks when its text is too long.</summary>
    public static UiText Label(this Component parent, string text, float size, float width) =>
        parent.Group("Label").Sized(width, size).With(new UiText { Text = text, FontSize = size });

    /// <summary>Dark running text for a panel, broken into lines.</summary>
    public static UiText Paragraph(this Component parent, string text, float width, float size = 34)
    {
        var paragraph = parent.Label(text, size, width).Named("Paragraph").Tinted(UiColors.Ink);
        (paragraph.Outline, paragraph.Wrap) = (Outline.None, true);
        return paragraph;
    }

    /// <summary>A title on a ribbon.</summary>
    public static RectTransform Banner(this Component parent, string text, Color color, float width = 640)
    {
        var ribbon = parent.Icon("ribbon", width).Sized(width, width * 0.2f).Tinted(color);
        ribbon.Label(text, width * 0.092f, width * 0.74f).At(0, width * 0.022f);
        return ribbon.Rect();
    }

    /// <summary>A progress bar.</summary>
    public static UiSlider Bar(this Component parent, float width, float height, Color color)
    {
        var trough = parent.Pill(width, height).Named("Bar");
        // The fill starts as a dot rather than as a sliver with square ends.
        var fill = trough.Group("Course").Stretched(height - Rim, Rim, Rim, Rim).Box(color, Round).Named("Fill");
        fill.Stretched(2 * Rim - height, 0, 0, 0);
        fill.Gradient = new Gradient(new Color(0.84f, 0.84f, 0.88f), Color.White);
        return trough.With(new UiSlider { Fill = fill.Rect() });
    }

    /// <summary>Lines its children up from left to right, centred.</summary>
    public static RowLayout Row(this Component parent, float spacing = 12) =>
        parent
            .Group("Row")
            .With(
                new RowLayout
                {
                    Spacing = spacing,
                    FitWidth = true,
                    FitHeight = true,
                }
            );

    /// <summary>Stacks its children from top to bottom, centred.</summary>
    public static ColumnLayout Column(this Component parent, float spacing = 12) =>
        parent
            .Group("Column")
            .With(
                new ColumnLayout
                {
                    Spacing = spacing,
                    FitWidth = true,
                    FitHeight = true,
                }
            );
}
