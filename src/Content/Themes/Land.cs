namespace Carpool.Content;

/// <summary>Everything that makes one theme. Its ground and scenery are built on first use, once for the process.</summary>
internal abstract class Land
{
    private const int GroundPixels = 256;

    private readonly Lazy<Scenery> scenery;

    protected Land()
    {
        Ground = Texture.Paint(GroundPixels, GroundPixels, GroundAt);
        scenery = new(LayOut);
    }

    public string Name => GetType().Name;
    public Texture Ground { get; }
    public Scenery Scenery => scenery.Value;

    public abstract Color Fog { get; }
    public abstract SkyMaterial Sky { get; }

    /// <summary>The side of one tile of the ground's pattern.</summary>
    public virtual float GroundTile => 32;

    /// <summary>How fast the ground's pattern slides, for water.</summary>
    public virtual Vector2 Current => default;

    protected abstract Color GroundAt(Vector2 point);

    protected abstract Scenery LayOut();
}
