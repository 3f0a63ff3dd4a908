namespace Carpool.Game;

/// <summary>
/// The roster: which vehicle of each tier a racer rides in this level, and which vehicles the player has opened, bought
/// and chosen. Every racer has one; all read the same saved choices.
/// </summary>
public class VehicleDummyController : GCController, IInitializable
{
    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public GCStoryLevelsCollection storyLevelsCollection { get; private set; } = null!;

    [Inject]
    public VehiclesSaveData vehiclesSaveData { get; private set; } = null!;

    [Inject]
    public BonusLevelsModel bonusLevelsModel { get; private set; } = null!;

    /// <summary>All tiers, the smallest first.</summary>
    public List<VehicleMode> vehicleModes =>
        GameplaySettings.def.tweaks.includeBoatLevels.value
            ? VehicleSettings.def.modesWithBoat
            : VehicleSettings.def.modes;

    /// <summary>The highest tier of this level.</summary>
    public VehicleMode? maxVehicleMode { get; private set; }

    /// <summary>How many of <see cref="dummies"/> can be reached in this level.</summary>
    public int availableVehiclesCount { get; private set; }

    /// <summary>The chosen template of every tier, linked into a chain.</summary>
    public List<VehicleDummy> dummies { get; } = [];
    public VehicleDummy startDummy { get; private set; } = null!;

    /// <summary>The vehicle that this season unlocks; none once the story is over.</summary>
    public VehicleDummy? dummyToOpen { get; private set; }
    public int dummyToOpenStartLevelIndex { get; private set; }
    public int dummyToOpenEndLevelIndex { get; private set; }

    /// <summary>This season's gift; none once the story is over.</summary>
    public VehicleDummy? giftDummy { get; private set; }
    public int giftDummyStartLevelIndex { get; private set; }
    public int giftDummyEndLevelIndex { get; private set; }
    public int giftBoxDummyLevelIndex { get; private set; }

    private bool isStoryOver => levelManager.loop > 1;

    public override void Construct()
    {
        if (FindAvailableTiers() && !isStoryOver)
            ReadSeason(storyLevelsCollection.GetGroupByLevelIndex(levelManager.actualLevelIndex));
    }

    public void Initialize()
    {
        dummies.Clear();
        dummies.AddRange(vehicleModes.Select(GetSelectedDummyForMode).OfType<VehicleDummy>());
        // The links are set on the templates, so that every vehicle made from them has them.
        for (var i = 0; i < dummies.Count; i++)
        {
            dummies[i].prev = dummies.ElementAtOrDefault(i - 1);
            dummies[i].next = dummies.ElementAtOrDefault(i + 1);
        }

        var startsAtTop = bonusLevelsModel.isCurrLevelBonus && maxVehicleMode != null;
        startDummy = (startsAtTop ? GetSelectedDummyForMode(maxVehicleMode!) : null) ?? dummies[0];
    }

    /// <summary>A vehicle that no season unlocks is open from the start.</summary>
    public bool IsDummyOpened(VehicleDummy dummy) =>
        isStoryOver || storyLevelsCollection.GetLevelIndexesForDummyToOpen(dummy).last < levelManager.actualLevelIndex;

    public bool IsMainForDummyOpen(VehicleDummy dummy) =>
        isStoryOver || (GetModeByDummy(dummy)?.main.dummy is { } main && IsDummyOpened(main));

    public bool IsDummyBought(VehicleDummy dummy) => vehiclesSaveData.value.IsBought(dummy.id);

    public void SetBoughtDummy(VehicleDummy dummy) => vehiclesSaveData.value.SetBought(dummy.id);

    public bool IsSelected(VehicleDummy? dummy) => dummy != null && vehiclesSaveData.value.IsSelected(dummy.id);

    /// <summary>The tier's main vehicle, unless another is chosen. A tier without a main vehicle has none.</summary>
    public VehicleDummy? GetSelectedDummyForMode(VehicleMode mode) =>
        mode.main.dummy == null
            ? null
            : mode.infos.Select(info => info.dummy).FirstOrDefault(IsSelected) ?? mode.main.dummy;

    public string? GetSelectedDummyIdForMode(VehicleMode mode) => GetSelectedDummyForMode(mode)?.id;

    public void SetSelectedDummy(VehicleDummy dummy)
    {
        if (GetModeByDummy(dummy) is { } mode)
            vehiclesSaveData.value.SetSelected(GetSelectedDummyIdForMode(mode) ?? "", dummy.id);
    }

    public VehicleMode? GetModeByDummy(VehicleDummy dummy) =>
        vehicleModes.Find(mode => mode.infos.Any(info => dummy.Equals(info.dummy)));

    /// <summary>The biggest vehicle of the chain that a crowd of this size both builds and fits into.</summary>
    public VehicleDummy? GetDummyByCount(int characterCount) =>
        dummies.FindLast(dummy => characterCount.IsBetweenRange(dummy.required, dummy.spots.Count));

    private bool FindAvailableTiers()
    {
        maxVehicleMode = level.Get<LevelMaxVehicleMode>()?.mode;
        if (maxVehicleMode == null)
            Log.Error($"Max Vehicle Mode didn't set in level {level.Name}.");
        if (vehicleModes.Count == 0)
        {
            Log.Error("Vehicle modes is empty");
            return false;
        }

        Log.Info($"LevelMaxVehicle mode: {maxVehicleMode}");
        availableVehiclesCount = vehicleModes.FindIndex(mode => mode.Name == maxVehicleMode?.Name) + 1;
        if (availableVehiclesCount > 0)
            return true;

        Log.Error("Available vehicles is low-equal zero.");
        foreach (var mode in vehicleModes)
            Log.Info($"Mode {mode}. Equal to maxVehicle mode: {mode == maxVehicleMode}");
        return false;
    }

    private void ReadSeason(LevelsGroup season)
    {
        dummyToOpen = season.dummyToOpen;
        if (dummyToOpen != null)
            (dummyToOpenStartLevelIndex, dummyToOpenEndLevelIndex) = storyLevelsCollection.GetLevelIndexesForGroup(
                season
            );

        giftDummy = season.giftDummy;
        if (giftDummy == null)
            return;
        (giftDummyStartLevelIndex, giftDummyEndLevelIndex) = storyLevelsCollection.GetLevelIndexesForGiftDummy(
            giftDummy
        );
        giftBoxDummyLevelIndex = storyLevelsCollection.GetLevelIndexForGiftBoxDummy(giftDummy);
    }
}
