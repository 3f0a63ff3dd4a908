namespace Carpool.Engine;

/// <summary>A text on the screen or in the world.</summary>
public interface ILabel
{
    string Text { get; set; }
}

/// <summary>The rim round a text's letters. <c>Width</c> and the <c>Drop</c> of its shadow are in ems.</summary>
public readonly record struct Outline(Color Color, float Width = 0.11f, float Drop = 0.06f)
{
    public static Outline None => default;
    public static Outline Dark => new(new Color(0.11f, 0.14f, 0.33f, 1));
}
