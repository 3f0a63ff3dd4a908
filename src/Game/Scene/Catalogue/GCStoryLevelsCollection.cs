/*
 * Answers where a level, season, skin or vehicle lies in the campaign. The first read of levelsRef
 * builds the flat list from the active seasons, while each season caches its own part of it.
 * Lookups by index go from the flat list to a season, and range lookups go from a season's first
 * and last level back to campaign indexes, so both caches have to be built under the same
 * switches.
 */
namespace Carpool.Game;

/// <summary>
/// The campaign: seasons flattened into one list of levels. A level index is a position in <see cref="levelsRef"/>, and
/// a level's identity is its address. The switches of <see cref="LevelsConfigs"/> are read once, on first use.
/// </summary>
public class GCStoryLevelsCollection : StoryLevelsCollectionWithSeasons, IChecksData
{
    /// <summary>The range of levels of something that no season has.</summary>
    public static readonly (int first, int last) NoLevels = (-1, -1);

    [Distinct(nameof(Name))]
    public List<LevelsGroup> groups = [];

    /// <summary>Played instead of <see cref="groups"/> when boat levels are on.</summary>
    [Distinct(nameof(Name))]
    public List<LevelsGroup> groupsWithBoat = [];

    /// <summary>
    /// Kept after the first choice, so a change of the boat switch has no effect until CacheLevels
    /// clears it.
    /// </summary>
    private List<LevelsGroup>? _activeGroups;
    private List<AssetReference>? _levelsRef;

    public LevelsConfigs configs { get; } = new();

    /// <summary>
    /// An empty list counts as not cached and is built again at the next read. Callers get the
    /// cached list itself, so changing it would change the campaign.
    /// </summary>
    public override List<AssetReference> levelsRef =>
        _levelsRef is { Count: > 0 } ? _levelsRef : _levelsRef = CacheLevels();

    private List<LevelsGroup> activeGroups => _activeGroups ??= configs.includeBoatLevels ? groupsWithBoat : groups;

    private List<LevelsGroup> loopableGroups => activeGroups.FindAll(group => group.loopable);

    public override List<AssetReference> GetLoopableLevelsRef() => [.. loopableGroups.SelectMany(LevelsOf)];

    /// <summary>
    /// Throws for an index outside levelsRef. For a valid one a season is found, because the flat
    /// list is made from the same seasons.
    /// </summary>
    public LevelsGroup GetGroupByLevelIndex(int levelIndex) => GetGroupByLevelRef(levelsRef[levelIndex])!;

    /// <summary>
    /// Null when no active season plays the level.
    /// </summary>
    public LevelsGroup? GetGroupByLevelRef(AssetReference levelRef) =>
        activeGroups.Find(group => IndexOf(levelRef, LevelsOf(group)) >= 0);

    public LevelsGroup? GetGroupForCharacterToOpen(CharacterDataConfig config) =>
        activeGroups.Find(group => group.charactersToOpen.Exists(info => info.config == config));

    /// <summary>
    /// The season must have at least one level, since both ends are read from its list. If the
    /// first season has 5 levels and the second 4, the second gives (5, 8).
    /// </summary>
    public (int first, int last) GetLevelIndexesForGroup(LevelsGroup group) =>
        (IndexOf(LevelsOf(group)[0], levelsRef), IndexOf(LevelsOf(group)[^1], levelsRef));

    public (int first, int last) GetLevelIndexesForDummyToOpen(VehicleDummy dummy) =>
        activeGroups.Find(group => dummy.Equals(group.dummyToOpen)) is { } season
            ? GetLevelIndexesForGroup(season)
            : NoLevels;

    /// <summary>The levels over which the gift fills up.</summary>
    public (int first, int last) GetLevelIndexesForGiftDummy(VehicleDummy dummy)
    {
        if (GetGroupForGift(dummy) is not { } season)
            return NoLevels;
        var (first, last) = GetLevelIndexesForGroup(season);
        // Both ends move inwards, and a negative setting counts as 0. A season at (10, 19) with
        // incOpenGift 2 and decOpenGift 3 gives (12, 16).
        return (first + Math.Max(season.incOpenGift, 0), last - Math.Max(season.decOpenGift, 0));
    }

    /// <summary>-1 when the vehicle is no gift.</summary>
    public int GetLevelIndexForGiftBoxDummy(VehicleDummy dummy) =>
        GetGroupForGift(dummy) is { } season
            ? GetLevelIndexesForGroup(season).first + season.levelNumWithGiftBox - 1
            : -1;

    public override int GetSeasonIndex(int levelIndex) => GetGroupIndex(levelIndex, considerLoop: true);

    /// <param name="considerLoop">Once the story is over, count on from its last season.</param>
    public int GetGroupIndex(int levelIndex, bool considerLoop)
    {
        var group = GetGroupByLevelIndex(levelIndex);
        // In a later loop the number goes on past the whole story and counts loopable seasons
        // only. With 6 seasons, the third of which is the second loopable one, that season gives 6
        // + 1 = 7 instead of 2. The loop number is not added in, so the third loop gives the same
        // numbers as the second.
        return considerLoop && LevelManager.instance.loop > 1
            ? activeGroups.Count + loopableGroups.IndexOf(group)
            : activeGroups.IndexOf(group);
    }

    public override int GetLevelIndexInSeason(int levelIndex) => GetLevelIndexInGroup(levelIndex);

    /// <summary>
    /// For a season that starts at index 5, level index 7 gives 2.
    /// </summary>
    public int GetLevelIndexInGroup(int levelIndex) =>
        levelIndex - GetLevelIndexesForGroup(GetGroupByLevelIndex(levelIndex)).first;

    public override List<AssetReference>? GetLevelRefsBySeason(string season) =>
        activeGroups.Find(group => group.season == season) is { } found ? LevelsOf(found) : null;

    public override string GetSeasonForLevelIndex(int levelIndex) => GetGroupByLevelIndex(levelIndex).season;

    public bool IsPvpLevel(int levelIndex) => GetGroupByLevelIndex(levelIndex).IsPvpLevel(levelsRef[levelIndex]);

    void IChecksData.Check(DataNode node)
    {
        const string loops = "at least one loopable season";
        // Without one, GetLoopableLevelsRef would return an empty list. Both campaigns are
        // checked, whichever the boat switch would choose.
        node.Require(groups.Exists(group => group.loopable), nameof(groups), loops);
        node.Require(groupsWithBoat.Exists(group => group.loopable), nameof(groupsWithBoat), loops);
        RefuseRepeatedLevels(node, nameof(groups), groups);
        RefuseRepeatedLevels(node, nameof(groupsWithBoat), groupsWithBoat);
    }

    // A level is known by its address: played twice, it would find only the first of its two places in the campaign.
    private static void RefuseRepeatedLevels(DataNode node, string key, List<LevelsGroup> seasons)
    {
        // These are the switch settings that can give different lists. With pvp off, PlayedLevels
        // ignores replaceByPvp, so (false, true) would only repeat the first case.
        foreach (var (pvp, replaceByPvp) in new[] { (false, false), (true, false), (true, true) })
        {
            // A new set for each setting: a level may recur from one setting to another, but not
            // within one, be it in the same season or a later one.
            HashSet<string> played = [];
            for (var i = 0; i < seasons.Count; i++)
            {
                // The predicate does two jobs: it records each address as it goes and stops at the
                // first that the set already holds.
                var repeated = seasons[i]
                    .PlayedLevels(pvp, replaceByPvp)
                    .Find(level => !played.Add(level.@ref.Address));
                if (repeated == null)
                    continue;
                // The node's items are in the order of the seasons, so the same position finds the
                // entry to blame.
                var season = node[key].Items[i];
                throw season.Fail(
                    $"{season.As<string>()} plays {repeated.@ref.Address} a second time; a level has one place in the campaign."
                );
            }
        }
    }

    private List<AssetReference> CacheLevels()
    {
        Log.Info("Cache Levels");
        // Cleared so that the boat switch is read anew. The recache below does the same for each
        // season, which could otherwise keep levels chosen under earlier switches.
        _activeGroups = null;
        return [.. activeGroups.SelectMany(group => group.GetLevelsRef(configs, recache: true))];
    }

    private List<AssetReference> LevelsOf(LevelsGroup group) => group.GetLevelsRef(configs);

    private LevelsGroup? GetGroupForGift(VehicleDummy dummy) =>
        activeGroups.Find(group => dummy.Equals(group.giftDummy));

    /// <summary>
    /// Compares addresses, so two separate references to one level match; -1 when the level is not
    /// in the list.
    /// </summary>
    private static int IndexOf(AssetReference level, List<AssetReference> levels) =>
        levels.FindIndex(other => other.Address == level.Address);
}
