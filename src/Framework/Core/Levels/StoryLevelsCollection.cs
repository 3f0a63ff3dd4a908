namespace Carpool.Framework;

/// <summary>The levels of the story, and those of them that are played again once it is over.</summary>
public abstract class StoryLevelsCollection : Asset
{
    private const string NoSeasons = "Override this method in inherit class.";

    public abstract List<AssetReference> levelsRef { get; }

    /// <summary>Each of these also stands in <see cref="levelsRef"/>.</summary>
    public abstract List<AssetReference> GetLoopableLevelsRef();

    public virtual int GetSeasonIndex(int levelIndex) => throw new NotSupportedException(NoSeasons);

    public virtual int GetLevelIndexInSeason(int levelIndex) => throw new NotSupportedException(NoSeasons);
}

public abstract class StoryLevelsCollectionWithSeasons : StoryLevelsCollection
{
    public abstract List<AssetReference>? GetLevelRefsBySeason(string season);

    public abstract string GetSeasonForLevelIndex(int levelIndex);
}

/// <summary>A plain list of levels, all of which loop.</summary>
public class SimpleStoryLevelsCollection : StoryLevelsCollection
{
    internal List<AssetReference> _levelsRef = [];

    public override List<AssetReference> levelsRef => _levelsRef;

    public override List<AssetReference> GetLoopableLevelsRef() => _levelsRef;
}
