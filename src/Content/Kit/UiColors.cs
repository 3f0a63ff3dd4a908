namespace Carpool.Content;

/// <summary>The colours of the user interface.</summary>
internal static class UiColors
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Outline.Dark.Color;

    /// <summary>The way onward.</summary>
    public static readonly Color Green = Color.Hex(0x45D65E);

    /// <summary>Offers for a video.</summary>
    public static readonly Color Orange = Color.Hex(0xFFA41F);
    public static readonly Color Blue = Color.Hex(0x2EA8FF);
    public static readonly Color Yellow = Color.Hex(0xFFD43B);
    public static readonly Color Red = Color.Hex(0xFF4D6D);

    /// <summary>Whatever has to do with gems.</summary>
    public static readonly Color Violet = Color.Hex(0xA95CFA);
    public static readonly Color Grey = Color.Hex(0x9AA5C7);

    /// <summary>The inside of a panel.</summary>
    public static readonly Color Paper = Color.Hex(0xF4F7FF);

    /// <summary>A hollow in a panel.</summary>
    public static readonly Color Well = Color.Hex(0xD5DEF5);

    /// <summary>The silhouette of something not yet won.</summary>
    public static readonly Color Shadow = Color.Hex(0x2B3670);

    /// <summary>Dims the game behind a window. Strongly blue, or the pale road would turn it grey.</summary>
    public static readonly Color Dusk = Color.Hex(0x040C55);

    /// <summary>Behind a readout that floats over the game.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.55f);

    /// <summary>A deeper, still lively shade of a colour, for lips and undersides.</summary>
    public static Color Deeper(this Color color) =>
        color * Color.Lerp(color, Color.White, 0.55f) * new Color(0.8f, 0.78f, 0.86f);
}
