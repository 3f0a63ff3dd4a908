/*
 * Registers the shared ground material and, for each land, an environment and a theme in the asset
 * catalog, and separately builds the haze band behind the HUD. A land's values flow into both of
 * its assets, and the theme points at the environment only by its key. Register has to come before
 * an environment is built, because Environment loads the ground by the key that is added there.
 */
namespace Carpool.Content;

internal static class Themes
{
    public const string GroundMaterial = "Materials/Ground";

    private const float FogStart = 48;
    private const float FogEnd = 185;
    private const float Haze = 0.55f;
    /// <summary>
    /// A share of the canvas height, so the band fills the top 13%.
    /// </summary>
    private const float HazeBottom = 0.87f;

    public static IReadOnlyList<Land> Lands { get; } =
    [new Lagoon(), new Meadow(), new Canyon(), new Frost(), new Downtown()];

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(GroundMaterial, () => new Material { Backdrop = true });
        foreach (var land in Lands)
        {
            // Made once and used twice, so the theme's reference can't drift from the catalog's
            // key. Land names have to differ, since nothing else in these keys does.
            var environment = $"Environments/{land.Name}";
            catalog.Add(environment, () => Environment(land));
            catalog.Add($"Themes/{land.Name}", () => Theme(land, environment));
        }
    }

    /// <summary>The haze that calms the picture behind the top of the HUD. It lies under every other canvas.</summary>
    public static void AddFakeFog(SceneObject scene)
    {
        var canvas = RectTransform.Create("Fake fog");
        scene.AddChild(canvas.SceneObject).Add(new Canvas { SortOrder = -1 });
        var band = canvas.AddRect("Haze");
        (band.AnchorMin, band.AnchorMax, band.ExtraSize) = (new(0, HazeBottom), Vector2.One, Vector2.Zero);
        band.SceneObject.Add<CanvasGroup>();
        // Clear at both ends, so the band shows nothing until it is given other colours.
        var image = band.SceneObject.Add(new UiImage { Gradient = new Gradient(Color.Clear, Color.Clear) });
        band.SceneObject.Add(new FakeFogView { gradient = image }).BindInContext();
    }

    /// <summary>
    /// The haze keeps the sky's own colour at both ends and changes only its alpha, from 0 to 0.55.
    /// </summary>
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
            fakeFog = new Gradient(land.Sky.Color.WithAlpha(0), land.Sky.Color.WithAlpha(Haze)),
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
