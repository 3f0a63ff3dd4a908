/*
 * Makes one shot for each theme in the settings, by index, and steers briefly into the level.
 */
namespace Carpool.Playtest;

/// <summary>The first level in each theme.</summary>
public sealed class ThemeGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        GameCoreSettings.def.themes.themes.Select(
            (theme, index) => new Shot($"theme-{theme.Name.ToLowerInvariant()}", studio => Arrange(studio, index))
        );

    private static void Arrange(Studio studio, int index)
    {
        var settings = GameCoreSettings.def.themes;
        // With one theme left in the list, the level has no other to take.
        settings.themes = [settings.themes[index]];
        studio.Game.Start();
        studio.Game.Drag(right: 0.05f);
        studio.Game.RunFor(3);
    }
}
