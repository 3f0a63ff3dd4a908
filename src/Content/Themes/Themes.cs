namespace Carpool.Content;

/// <summary>Everything that makes one theme. What is costly is built on first use, once for the process.</summary>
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

internal static class Themes
{
    public const string GroundMaterial = "Materials/Ground";

    private const float FogStart = 48;
    private const float FogEnd = 185;
    private const float Haze = 0.3f;

    public static IReadOnlyList<Land> Lands { get; } = [new Lagoon(), new Meadow(), new Canyon(), new Frost(), new Downtown()];

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(GroundMaterial, () => new Material { Gloss = 0 });
        foreach (Land land in Lands)
        {
            string environment = $"Environments/{land.Name}";
            catalog.Add(environment, () => Environment(land));
            catalog.Add($"Themes/{land.Name}", () => Theme(land, environment));
        }
    }

    private static GCTheme Theme(Land land, string environment) =>
        new()
        {
            id = land.Name,
            groundTexture = land.Ground,
            groundTextureTiling = new Vector2(Landscape.GroundSize / land.GroundTile),
            environmentRef = new AssetReference(environment),
            fogColor = land.Fog,
            fogStart = FogStart,
            fogEnd = FogEnd,
            skybox = land.Sky,
            fakeFog = new Gradient(land.Fog.WithAlpha(0), land.Fog.WithAlpha(Haze)),
        };

    private static SceneObject Environment(Land land)
    {
        var environment = new SceneObject(land.Name);
        environment.Add(
            new Landscape
            {
                Material = Assets.Load<Material>(GroundMaterial),
                Scenery = land.Scenery,
                Current = land.Current,
            }
        );
        environment.Add(new Clouds { Material = new Material(land.Fog.Lighter(0.7f)) });
        return environment;
    }
}
