namespace Carpool.Engine;

/// <summary>A text on a canvas, at mid-height of its rectangle. It shrinks rather than stick out at the sides.</summary>
public sealed class UiText : UiGraphic, ILabel, IHasPreferredSize
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public Outline Outline { get; set; } = Outline.Dark;

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Makes the rectangle as wide as the text, so that a row can place something beside it.</summary>
    public bool FitWidth { get; set; }

    public Vector2 PreferredSize => RectTransform.Size with { X = FitWidth ? Width : RectTransform.Size.X };

    private float Width
    {
        get
        {
            var wraps = Wrap && !FitWidth;
            block.Set(Text ?? "", wraps ? RectTransform.Size.X / FontSize : float.PositiveInfinity);
            return (block.Size.X + 2 * Outline.Width) * FontSize;
        }
    }

    protected internal override void Draw(UiMesh mesh)
    {
        var rect = RectTransform.Rect;
        var width = Width;
        var size = rect.Width > 0 && width > rect.Width ? FontSize * rect.Width / width : FontSize;
        var side = (int)Alignment - 1;
        var anchor = rect.Center + new Vector2(side * (rect.Width / 2 - Outline.Width * size), 0);
        block.Draw(mesh, anchor, size, Alignment, Color, Outline);
    }
}
