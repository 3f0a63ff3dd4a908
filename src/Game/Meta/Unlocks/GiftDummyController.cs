namespace Carpool.Game;

/// <summary>The season's gift vehicle: how full it is and whether it may be opened.</summary>
public abstract class GiftDummyController : ControllerInternal, IInitializable
{
    /// <summary>Ahead of the win window, so that the window shows this win's progress.</summary>
    private const int WinPriority = 1000;

    [Inject]
    public VehicleDummyController dummyController { get; private set; } = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public GCStoryLevelsCollection storyLevelsCollection { get; private set; } = null!;

    [Inject]
    public VehiclesSaveData vehiclesSaveData { get; private set; } = null!;

    public VehicleDummy? giftDummy => dummyController.giftDummy;

    /// <summary>The progress of one won level, or of one video.</summary>
    public float openStep { get; protected set; }

    /// <summary>The progress before the latest step, where 1 is full.</summary>
    public float oldPercent { get; protected set; } = -1;

    /// <summary>The progress after it; -1 when the season's gift is not on offer in this level.</summary>
    public float newPercent { get; protected set; } = 1;

    /// <summary>The level whose win completes the gift; -1 when there is none.</summary>
    public int opensAtGlobalLevelIndex { get; private set; } = -1;

    /// <summary>The same level, counted within its season.</summary>
    public int opensAtGroupLevelIndex { get; private set; } = -1;

    protected int completedLevels => levelManager.levelNumSaveProperty.value;

    public abstract void Initialize();

    public bool IsGiftAvailable() => giftDummy != null && newPercent is >= 0 and <= 1 && !IsCurrGiftOpened();

    /// <summary>Whether the win window offers the gift.</summary>
    public virtual bool IsGiftReady() => IsGiftAvailable();

    public bool IsDummyGift(VehicleDummy vehicle) =>
        storyLevelsCollection.GetLevelIndexesForGiftDummy(vehicle) != GCStoryLevelsCollection.NoLevels;

    public bool IsGiftOpened(VehicleDummy? vehicle) =>
        vehicle != null && vehiclesSaveData.value.IsGiftDummyOpened(vehicle.id);

    public bool IsCurrGiftOpened() => IsGiftOpened(giftDummy);

    public bool CanBeGiftOpened(VehicleDummy vehicle) =>
        vehicle.Equals(giftDummy)
            ? IsCurrGiftCanBeOpened()
            : levelManager.loop > 1
                || storyLevelsCollection.GetLevelIndexesForGiftDummy(vehicle).last < levelManager.actualLevelIndex;

    public bool IsCurrGiftCanBeOpened() => newPercent >= 1;

    /// <summary>Adds the step that a video earned, and saves it.</summary>
    public void IncLoadingPercent()
    {
        if (IsCurrGiftCanBeOpened())
        {
            Log.Error("Gift is ready to be open. Call OpenViaRV");
            return;
        }
        var saved = vehiclesSaveData.value;
        saved.SetGiftRVEarnedProgress(giftDummy!.id, OneStepAfter(saved.GetGiftRVEarnedProgress(giftDummy.id)));
        oldPercent = newPercent;
        newPercent = Maths.Clamp01(OneStepAfter(newPercent));
    }

    public void SetGiftOpened(VehicleDummy vehicle)
    {
        vehiclesSaveData.value.SetNewVehicle(vehicle.id);
        vehiclesSaveData.value.SetGiftDummyOpened(vehicle.id);
    }

    public void SetCurrGiftOpened() => SetGiftOpened(giftDummy!);

    /// <summary>Counts in whole steps: a sum of fractions could miss 1 by a hair, and withhold the gift.</summary>
    protected float OneStepAfter(float progress)
    {
        if (openStep == 0)
            return progress;
        var steps = MathF.Round(1 / openStep);
        return (MathF.Round(progress * steps) + 1) / steps;
    }

    protected void OpenAt(int levelIndex)
    {
        opensAtGlobalLevelIndex = levelIndex;
        var season = storyLevelsCollection.GetGroupByLevelIndex(levelManager.actualLevelIndex);
        opensAtGroupLevelIndex = levelIndex - storyLevelsCollection.GetLevelIndexesForGroup(season).first;
    }

    protected void OnStoryWin(Action handler)
    {
        if (level.storyLevel)
            hub.Get<TCSgnl.LevelSignals.Win>().On(_ => handler()).Priority(WinPriority);
    }

    protected void MarkGiftNew() => vehiclesSaveData.value.SetNewVehicle(giftDummy!.id);
}

/// <summary>A gift that fills by one step for each level won and each video watched.</summary>
public class GiftDefaultDummyController : GiftDummyController
{
    public override void Initialize()
    {
        if (giftDummy == null)
            return;
        var start = dummyController.giftDummyStartLevelIndex;
        var end = dummyController.giftDummyEndLevelIndex;
        if (completedLevels < start)
        {
            newPercent = -1;
            return;
        }

        // Races that drop out of a season can leave its gift without levels of its own.
        float steps = Math.Max(end - start + 1, 1);
        var videoSteps = Maths.RoundToInt(vehiclesSaveData.value.GetGiftRVEarnedProgress(giftDummy.id) * steps);
        openStep = 1 / steps;
        oldPercent = newPercent = (levelManager.actualLevelIndex - start + videoSteps) / steps;
        OpenAt(end - videoSteps);
        OnStoryWin(AddWonLevel);
    }

    private void AddWonLevel()
    {
        var wasFull = IsCurrGiftCanBeOpened();
        newPercent = OneStepAfter(newPercent);
        if (!wasFull && IsCurrGiftCanBeOpened())
            MarkGiftNew();
    }
}

/// <summary>A gift that lies in a box on the track of one level.</summary>
public class GiftBoxDummyController : GiftDummyController
{
    public bool pickedUp { get; private set; }

    public override void Initialize()
    {
        if (giftDummy == null)
            return;
        OpenAt(dummyController.giftBoxDummyLevelIndex);
        if (opensAtGlobalLevelIndex != completedLevels)
        {
            newPercent = -1;
            return;
        }

        oldPercent = 0;
        OnStoryWin(MarkGiftNew);
        hub.Get<GCSgnl.GCLevelItemSignals.GiftBox>().On(() => pickedUp = true);
    }

    public override bool IsGiftReady() => pickedUp && base.IsGiftReady();
}
