/*
 * Keeps a level's look as data and puts it on the scene. ApplyInternal dresses the ground
 * material, hands the gradient to the fog view and has the environment instantiated, while
 * ApplyRenderSettings sets the fog and sky separately.
 */
namespace Carpool.Game;

/// <summary>A level's ground, landscape, fog and sky.</summary>
public class GCTheme : TCTheme
{
    public string id = "";
    public Texture? groundTexture;
    public Vector2 groundTextureTiling = Vector2.One;
    public Color groundColor = Color.White;
    public AssetReference environmentRef = null!;
    public Color fogColor = Color.White;
    public float fogStart = 100;
    public float fogEnd = 300;
    public Material? skybox;
    public Gradient fakeFog = null!;

    /// <summary>
    /// Null until Instantiate hands over the instance, hence the check in Dispose.
    /// </summary>
    private SceneObject? _environment;

    [Inject]
    public GCLevelFacade levelFacade { get; private set; } = null!;

    [Inject]
    public FakeFogView fakeFogView { get; private set; } = null!;

    public override void ApplyRenderSettings()
    {
        var settings = RenderSettings.Current;
        settings.FogColor = fogColor;
        settings.FogStart = fogStart;
        settings.FogEnd = fogEnd;
        settings.Sky = skybox;
    }

    public override void Dispose()
    {
        // The instance goes back through the same reference that made it.
        if (_environment != null)
            environmentRef.ReleaseInstance(_environment);
    }

    protected override void ApplyInternal()
    {
        Log.Info($"Theme {id} applied");
        // The material belongs to the settings and not to this theme, so what is written stays on
        // it until another theme writes its own values.
        var ground = MaterialSettings.def.groundMaterial;
        ground.SetTexture(Material.BaseMap, groundTexture);
        ground.SetColor(Material.BaseColor, groundColor);
        ground.SetTextureScale(Material.BaseMap, groundTextureTiling);
        fakeFogView.SetGradient(fakeFog);
        environmentRef.Instantiate(levelFacade.environmentContainer.Transform, instance => _environment = instance);
    }
}
