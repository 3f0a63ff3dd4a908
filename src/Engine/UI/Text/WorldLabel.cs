namespace Carpool.Engine;

/// <summary>
/// A text that stands in the world: centred on its object, read from the object's −z side, hidden by what is in
/// front of it and fogged like everything else.
/// </summary>
public sealed class WorldLabel : Component, ILabel, IWorldUi
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; capitals are about 0.7 of it tall.</summary>
    public float FontSize { get; set; } = 1;

    public Outline Outline { get; set; } = Outline.Dark;

    /// <summary>Above 0, a wider text shrinks to this width.</summary>
    public float MaxWidth { get; set; }

    Vector3 IWorldUi.Position => Transform.Position;

    protected override void OnEnable() => UiSystem.Current.World.Add(this);

    protected override void OnDisable() => UiSystem.Current.World.Remove(this);

    void IWorldUi.Draw(UiMesh mesh)
    {
        block.Set(Text ?? "");
        var size = MaxWidth > 0 ? MathF.Min(FontSize, MaxWidth / block.Size.X) : FontSize;
        mesh.Style = new UiStyle(PixelsPerUnit: 1);
        mesh.Matrix = Transform.LocalToWorld;
        block.Draw(mesh, Vector2.Zero, size, TextAlignment.Center, Color, Outline);
    }
}
