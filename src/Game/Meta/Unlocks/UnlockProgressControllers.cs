namespace Carpool.Game;

/// <summary>How far the way to something new has come, before and after this level.</summary>
public abstract class UnlockProgressController : GCController, IInitializable
{
    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    /// <summary>From 0 to 1; negative while the progress has not begun.</summary>
    public float oldPercent { get; private set; } = -1;
    public float newPercent { get; private set; } = 1;
    public int step { get; private set; } = -1;
    public int totalSteps { get; private set; } = -1;

    public abstract void Initialize();

    /// <param name="markNew">Runs on the win that completes the progress.</param>
    protected void Track(int current, int start, int end, Action markNew)
    {
        step = current - start;
        totalSteps = end + 1 - start;
        oldPercent = (float)step / totalSteps;
        newPercent = (float)(step + 1) / totalSteps;
        // A bonus level stands outside the story, so winning it unlocks nothing.
        if (newPercent >= 1 && level.storyLevel)
            hub.Get<TCSgnl.LevelSignals.Win>().Once(_ => markNew());
    }
}

public class NewSkinProgressController : UnlockProgressController
{
    [Inject]
    public SkinsController skinsController { get; private set; } = null!;

    public CharacterDataConfig? characterToOpen { get; private set; }

    public override void Initialize()
    {
        characterToOpen = skinsController.characterToOpen;
        if (characterToOpen == null)
            return;
        Track(
            levelManager.levelNumSaveProperty.value,
            skinsController.characterToOpenStartLevelIndex,
            skinsController.characterToOpenEndLevelIndex,
            () => skinsController.saveData.value.SetNew(characterToOpen.id)
        );
    }
}

public class NewVehicleProgressController : UnlockProgressController
{
    [Inject(Optional = true)]
    public SkinsController? skinsController { get; private set; }

    [Inject]
    public VehicleDummyController dummyController { get; private set; } = null!;

    public VehicleDummy? dummyToOpen { get; private set; }

    public override void Initialize()
    {
        dummyToOpen = dummyController.dummyToOpen;
        if (dummyToOpen == null)
            return;

        var start = dummyController.dummyToOpenStartLevelIndex;
        var end = dummyController.dummyToOpenEndLevelIndex;
        var together = GameplaySettings.def.tweaks.enableVehiclesAndSkinsOpeningTogether.value;
        // The vehicle keeps at least the season's last level, even when the skin opens there too.
        if (!together && skinsController?.characterToOpenInThisSeason != null)
            start = Math.Min(skinsController.characterToOpenEndLevelIndex + 1, end);

        Track(levelManager.actualLevelIndex, start, end, () =>
            dummyController.vehiclesSaveData.value.SetNewVehicle(dummyToOpen.id)
        );
    }
}
