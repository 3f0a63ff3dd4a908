/*
 * Checks three pieces of the level display inside a running game. The name label and the gated
 * object are built by hand and handed to Place once the game has started, while the progress bar
 * is looked up in the game itself, so its setting has to be written before the race begins.
 */
namespace Carpool.Tests;

/// <summary>Readouts that know the level, each placed on a running game's canvas.</summary>
public sealed class LevelHudTests : GameTest
{
    [Theory]
    [InlineData(false, "Tiny Level")]
    [InlineData(true, "TINY LEVEL")]
    public void TheNameDisplayShowsTheLevelsName(bool upperCase, string text)
    {
        game.Start(TinyLevel.Empty);
        var label = RectTransform.Create("Name").Label("");

        Place(label.With(new LevelNameDisplay { _txtLevelName = label, _upperCase = upperCase }));

        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void AnObjectCanWaitForThreeCompletedLevels(int level, bool shown)
    {
        // Level 3 means that two levels are completed, so a threshold of 3 opens only at level 4.
        game.SetLevelNumber(level);
        game.Start(TinyLevel.Empty);

        var gated = Place(RectTransform.Create("Gated").With(new EnableFromLevel { _fromLevel = 3 }));

        Assert.Equal(shown, gated.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheProgressBarShowsOnlyWhileItsFeatureIsOn(bool on)
    {
        GameCoreSettings.def.levels.enableLevelProgress.SetRuntimeValue(on);
        game.StartRace();
        game.RunFor(1);

        Assert.Equal(on, game.Find<LevelProgressDisplay>() != null);
    }

    private T Place<T>(T component)
        where T : Component
    {
        // Parenting comes before injection, and the two frames let the component react before a
        // test reads it.
        component.SceneObject.Place(game.Get<MainCanvas>().Transform);
        game.Container.Inject(component.SceneObject);
        game.Host.RunFrames(2);
        return component;
    }
}
