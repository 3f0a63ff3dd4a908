namespace Carpool.Playtest;

public sealed class ThemeGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        GameCoreSettings.def.themes.themes.Select(theme => new Shot($"theme-{theme.Name.ToLowerInvariant()}", studio =>
            Arrange(studio, theme.Name)
        ));

    private static void Arrange(Studio studio, string name)
    {
        var theme = Assets.Load<GCTheme>($"Themes/{name}");
        theme.ApplyGround();
        theme.ApplyRenderSettings();
        theme.environmentRef.Instantiate(null);
        SceneObject
            .Spawn("Road")
            .AddMesh(
                "Deck",
                Meshes.Box(8.6f, 1, 900),
                new Material(Color.Hex(0xF7F4EE)) { Gloss = 0 },
                new(0, -0.5f, 0)
            )
            .CastShadows = false;
        studio.Look(new Vector3(0, 9, 20), new Vector3(0, 0, 42));
    }
}
