namespace Carpool.Game;

/// <summary>The switches that decide which levels are played.</summary>
public class LevelsConfigs
{
    public bool pvp => tweaks.enablePvp.value;
    public bool replaceByPvp => tweaks.enableReplaceByPvp.value;
    public bool includeBoatLevels => tweaks.includeBoatLevels.value;

    private static GameplaySettings.Tweaks tweaks => GameplaySettings.def.tweaks;
}

/// <summary>A season: its levels and what they unlock.</summary>
public class LevelsGroup : Asset, IChecksData
{
    public enum LevelType
    {
        Default,
        Pvp,
    }

    /// <summary>Whether the season is played again once the story is over.</summary>
    public bool loopable = true;

    /// <summary>The vehicle that finishing the season unlocks.</summary>
    public VehicleDummy? dummyToOpen;
    public VehicleDummy? giftDummy;

    /// <summary>How many levels after the season's first the gift starts to fill.</summary>
    public int incOpenGift;

    /// <summary>How many levels before the season's last the gift is full.</summary>
    public int decOpenGift;

    /// <summary>The level of the season, counted from 1, that has the gift box when gifts lie on the track.</summary>
    public int levelNumWithGiftBox;

    /// <summary>The skin that the season unlocks in each loop: the first entry in the story, the second after it, and so on.</summary>
    public List<CharacterInfo> charactersToOpen = [];
    public List<LevelInfo> levels = [];

    /// <summary>Played instead of <see cref="levels"/> when races replace story levels.</summary>
    public List<LevelInfo> levelsReplacedPvp = [];

    private List<AssetReference> _levelsRefCached = [];

    public string season => Name;

    /// <summary>Of the levels that are played.</summary>
    public int count => _levelsRefCached.Count;

    public List<AssetReference> GetLevelsRef(LevelsConfigs configs, bool recache = false)
    {
        if (recache || _levelsRefCached.Count == 0)
            _levelsRefCached = [.. PlayedLevels(configs).Select(level => level.@ref)];
        return _levelsRefCached;
    }

    /// <param name="levelIndex">Within the season.</param>
    public bool IsPvpLevel(int levelIndex) => IsPvpLevel(_levelsRefCached[levelIndex]);

    public bool IsPvpLevel(AssetReference levelRef) =>
        levels.Find(level => level.@ref.Address == levelRef.Address)?.type == LevelType.Pvp;

    void IChecksData.Check(DataNode node) =>
        node.Require(
            levels.Exists(level => level.type == LevelType.Default),
            nameof(levels),
            "at least one level that is no race"
        );

    internal List<LevelInfo> PlayedLevels(bool pvp, bool replaceByPvp)
    {
        if (!pvp)
            return levels.FindAll(level => level.type == LevelType.Default);
        return replaceByPvp && levelsReplacedPvp.Count > 0 ? levelsReplacedPvp : levels;
    }

    private List<LevelInfo> PlayedLevels(LevelsConfigs configs) => PlayedLevels(configs.pvp, configs.replaceByPvp);

    public class CharacterInfo
    {
        [Mandatory]
        public CharacterDataConfig config = null!;

        /// <summary>The level of the season, counted from 0, whose win opens the skin; negative for its last.</summary>
        public int openAtLevel;
    }

    public class LevelInfo
    {
        public LevelType type;

        [Mandatory]
        public AssetReference @ref = null!;
    }
}
