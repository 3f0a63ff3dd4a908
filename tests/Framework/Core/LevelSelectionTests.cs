/*
 * Checks which level is chosen for a saved level number, in the story and in the loops after it.
 * The constructor installs a five-level story and registers an asset for each letter. Tests write
 * the save values first and then call Select, which starts a new scene context and turns the
 * chosen index into a letter. The loop number and the remembered index are read from LevelManager
 * after that.
 */
using LoopType = Carpool.Framework.GameCoreSettings.Levels.LoopType;

namespace Carpool.Tests;

/// <summary>A story of levels A to E, of which C, D and E loop. Only the selection runs; no level is built.</summary>
public sealed class LevelSelectionTests : GameTest
{
    public LevelSelectionTests()
    {
        GameCoreSettings.def.levels.storyLevelsCollection = new FiveLevels();
        foreach (var name in "ABCDE")
            game.Host.Runtime.Assets.Add(name.ToString(), TinyLevel.Empty.Build);
    }

    /// <summary>
    /// Numbers 0 to 4 play A to E, and a negative one counts as 0. From 5 on, the three loopable
    /// levels repeat: 7 is two past C, so E, and 8 is C again in loop 3.
    /// </summary>
    [Theory]
    [InlineData(-7, 1, 'A')]
    [InlineData(4, 1, 'E')]
    [InlineData(5, 2, 'C')]
    [InlineData(7, 2, 'E')]
    [InlineData(8, 3, 'C')]
    public void TheStoryIsPlayedInOrderAndThenItsLoopableLevelsRepeat(int saved, int loop, char level)
    {
        SaveStore.Current.Save(TCStr.Level, saved);
        Assert.Equal(level, Select(LoopType.Repeat));
        Assert.Equal(loop, LevelManager.instance.loop);
    }

    /// <summary>
    /// The previous index counts within C, D, E, so 1 means D. After a win D is left out, and after
    /// a loss it is played again. With 4 or -1 there is no such level, so all three are possible.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "CE")]
    [InlineData(false, 1, "D")]
    [InlineData(false, 4, "CDE")]
    [InlineData(false, -1, "CDE")]
    public void TheRandomLoopMovesOnAfterAWinAndRepeatsALostLevelIfItCan(bool won, int previous, string possible)
    {
        SaveStore.Current.Save(TCStr.Level, 6);
        SaveStore.Current.Save(TCStr.LevelPrevPlayedWin, won);
        GameCoreSettings.def.levels.levelsLoop.SetRuntimeValue(LoopType.RandomAfterFirst);

        SortedSet<char> drawn = [];
        // With even draws, the chance that 40 of them miss a given one of three levels is about
        // one in ten million.
        for (var i = 0; i < 40; i++)
        {
            // Each selection overwrites the remembered index, as the check below shows, so it is
            // set again for every draw.
            LevelManager.instance.levelPrevPlayedIndex.value = previous;
            drawn.Add(Select(LoopType.RandomAfterFirst));
            Assert.Equal(LevelManager.instance.selectedLevelIndex, SaveStore.Current.Load(TCStr.LevelPrevPlayed, -9));
        }
        Assert.Equal(possible, string.Concat(drawn));
    }

    private static char Select(LoopType type)
    {
        // The loop type has to be set before the scene starts, because starting it makes the
        // selection.
        GameCoreSettings.def.levels.levelsLoop.SetRuntimeValue(type);
        LevelManager.instance.StartScene(new SceneObject("Context").Add<SceneContext>());
        return (char)('A' + LevelManager.instance.actualLevelIndex);
    }

    private sealed class FiveLevels : StoryLevelsCollection
    {
        public override List<AssetReference> levelsRef { get; } = References("ABCDE");

        /// <summary>
        /// These references are different objects from those in levelsRef, so a loop level cannot
        /// be found in the story by object identity.
        /// </summary>
        public override List<AssetReference> GetLoopableLevelsRef() => References("CDE");

        private static List<AssetReference> References(string names) =>
            [.. names.Select(name => new AssetReference($"{name}"))];
    }
}
