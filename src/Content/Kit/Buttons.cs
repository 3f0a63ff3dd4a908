namespace Carpool.Content;

/// <summary>Buttons: a coloured face on a lip, which sinks when it is pressed and turns grey when it is disabled.</summary>
internal static class Buttons
{
    private const float Radius = 30;
    private const float Lip = 12;
    private const float Rim = Pieces.Rim;

    /// <summary>A button with nothing on its face yet.</summary>
    public static UiButton BlankButton(this Component parent, Color color, float width, float height)
    {
        var button = parent.Group("Button").Sized(width, height).With(new UiButton());
        var radius = MathF.Min(Radius, MathF.Min(width, height) * 0.28f);
        var lip = MathF.Min(Lip, height * 0.1f);
        button.Box(UiColors.Ink, radius + Rim).Named("Rim").Stretched(-Rim);
        button.Box(color.Deeper(), radius).Named("Lip").Stretched(0, 0, 0, lip);
        var face = button.Box(color, radius).Named("Face").Stretched(0, lip, 0, 0);
        var gloss = face.Box(Color.White, radius - Rim).Named("Gloss").Stretched(Rim, height * 0.4f, Rim, Rim);
        gloss.Gradient = new Gradient(Color.White.WithAlpha(0), Color.White.WithAlpha(0.42f));
        (button.Face, button.SinkDepth) = (face.Rect(), lip * 0.7f);
        return button;
    }

    /// <summary>A button with a caption, after an icon if one is named. Its <see cref="Caption"/> can be changed.</summary>
    public static UiButton Button(
        this Component parent,
        string text,
        Color color,
        string? icon = null,
        float width = 420,
        float height = 120
    )
    {
        var button = parent.BlankButton(color, width, height).Named(text);
        var margin = height * 0.16f;
        var iconRoom = icon == null ? 0 : height * 0.6f;
        if (icon != null)
            button.Icon(icon, iconRoom).At(Anchor.Left, margin + iconRoom / 2);
        button.Label(text, height * 0.42f, width - 2 * margin - iconRoom * 1.1f).At(iconRoom * 0.55f, 0);
        return button;
    }

    public static UiButton IconButton(this Component parent, string icon, Color color, float size = 88)
    {
        var button = parent.BlankButton(color, size, size).Named(icon);
        button.Icon(icon, size * 0.68f);
        return button;
    }

    /// <summary>The one button that a screen may have in its top left corner.</summary>
    public static UiButton CornerButton(this Component screen, string icon, Color color) =>
        screen.IconButton(icon, color).At(Anchor.TopLeft, 70, -70);

    /// <summary>Just words, for the choice that should not draw the eye.</summary>
    public static UiButton TextButton(this Component parent, string text, float size = 38)
    {
        var button = parent.Group(text).Sized(size * 9, size * 2.2f).With(new UiButton());
        button.Face = button.Group("Face").Stretched();
        button.Label(text, size);
        return button;
    }

    /// <summary>The first text on a button or a banner.</summary>
    public static UiText Caption(this Component piece) => piece.GetInChildren<UiText>(includeInactive: true)!;
}
