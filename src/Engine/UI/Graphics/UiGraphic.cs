namespace Carpool.Engine;

/// <summary>An element that is drawn, after its parent and its earlier siblings.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds its picture in its own rectangle's space.</summary>
    protected internal abstract void Draw(UiMesh mesh);
}
