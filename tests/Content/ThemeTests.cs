/*
 * Checks how a level comes by its theme and that the theme reaches what is drawn. The first test
 * runs a whole game on an empty level and compares the landscape, ground texture and fog with the
 * expected theme asset. The second needs no game: it walks the scenery meshes of the shared lands
 * and tests their vertices against the space of the tracks.
 */
namespace Carpool.Tests;

public sealed class ThemeTests
{
    [Theory]
    [InlineData(3, null, "Lagoon")]
    [InlineData(4, null, "Meadow")]
    [InlineData(16, null, "Lagoon")]
    [InlineData(4, "Frost", "Frost")]
    public void ALevelGetsItsOwnThemeOrTheOneWhoseTurnItIs(int number, string? own, string expected)
    {
        using var game = new TestGame();
        // With a step of 3, levels 3 and 4 fall to different themes, and by level 16 the turn is
        // back at Lagoon.
        GameCoreSettings.def.themes.levelThemesStep = new(3);
        game.SetLevelNumber(number);
        game.Start(() =>
        {
            var level = TinyLevel.Empty.Build();
            if (own != null)
                level.Add(new LevelTheme { theme = Assets.Load<TCTheme>($"Themes/{own}") });
            return level;
        });
        // The checks run after a restart, so Assert.Single below also fails if a reload leaves a
        // second landscape behind.
        game.Reload(game.Level.Restart);

        var theme = Assets.Load<GCTheme>($"Themes/{expected}");
        var landscape = Assert.Single(game.Host.Runtime.Scenes.FindAll<Landscape>());
        Assert.Equal(expected, landscape.Name);
        Assert.Same(theme.groundTexture, landscape.Material.Texture);
        Assert.Same(theme.fakeFog, game.Find<FakeFogView>()!.gradient.Gradient);
        Assert.Equal(theme.fogColor, Graphics.Current.Frame.Atmosphere.FogColor);
        Assert.Null(theme.levelFacade);
    }

    [Fact]
    public void NoSceneryRisesIntoTheTracks()
    {
        const float HalfWidthOfTracks = 15;
        foreach (var land in Themes.Lands)
        foreach (var piece in land.Scenery.Pieces)
        {
            // Motion at time 0 applies before the placement, as these matrices multiply left to
            // right. A piece without motion gets the identity.
            var placement = (piece.Motion?.Invoke(0) ?? Matrix4x4.Identity) * piece.Placement;
            Assert.DoesNotContain(
                piece.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, placement)),
                point => point.Y > Landscape.Depth - Scenery.Clearance && Math.Abs(point.X) < HalfWidthOfTracks
            );
        }
    }
}
