namespace Carpool.Framework;

public interface ILoopSelector
{
    /// <summary>An index into the story list in the first loop, and into the loopable list afterwards.</summary>
    int GetIndex(LevelManager levelManager);
}

/// <summary>After the story, plays the loopable levels in their order.</summary>
public class RepeatLoop : ILoopSelector
{
    public int GetIndex(LevelManager levelManager)
    {
        var completed = levelManager.levelNumSaveProperty.value;
        return levelManager.loop == 1 ? completed : (completed - levelManager.count) % levelManager.loopableCount;
    }
}

/// <summary>After the story, draws a different level after a win and repeats a lost one.</summary>
public class RandomLoopAfterFirstLoop : ILoopSelector
{
    private const int MaxDraws = 10_000;

    public int GetIndex(LevelManager levelManager)
    {
        var index = Choose(levelManager);
        levelManager.levelPrevPlayedIndex.value = index;
        return index;
    }

    private static int Choose(LevelManager levels)
    {
        if (levels.loop < 2)
            return Math.Clamp(levels.levelNumSaveProperty.value, 0, levels.count - 1);
        if (levels.loopableCount == 1)
            return 0;

        // The saved index may be one of the story list, or come from a version with more levels.
        var previous = levels.levelPrevPlayedIndex.value;
        if (!levels.levelPrevPlayedIndexWin.value && previous >= 0 && previous < levels.loopableCount)
            return previous;

        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var index = Rng.Range(0, levels.loopableCount);
            if (index != previous)
                return index;
        }
        Log.Error("Can't leave while loop!");
        return 0;
    }
}
