namespace Carpool.Game;

/// <summary>Decorates the season bar with level numbers, races, the gift and the vehicle that the season unlocks.</summary>
public class GCSeasonsProgressDisplayBuilder : StepProgressDisplayBuilder<SeasonsProgressDisplay>
{
    [Inject]
    public VehicleDummyController vehicleDummyController { get; private set; } = null!;

    [Inject]
    public GiftDummyController giftDummyController { get; private set; } = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public GCStoryLevelsCollection storyLevelsCollection { get; private set; } = null!;

    public override void ValidateStep(StepView view, StepModel model, int index)
    {
        base.ValidateStep(view, model, index);
        if (view is not GCSeasonsStepView marker)
            return;

        var tweaks = GameplaySettings.def.tweaks;
        var season = storyLevelsCollection.GetGroupByLevelIndex(levelManager.actualLevelIndex)!;
        var ahead = index >= model.step.Value;
        var last = index == model.total.Value - 1;
        var forVehicle = last && tweaks.vehicleIconLevelBar.value;
        if (forVehicle && vehicleDummyController.dummyToOpen is { } vehicle)
        {
            marker.SetVehicle(vehicleDummyController.GetModeByDummy(vehicle)?.main.icon);
            return;
        }

        // Counted back from the level played, so its step shows its own number even if the loop leaves seasons out.
        var firstNumber = tweaks.resetLevelBarNums.value ? 1 : levelManager.levelNumber - model.step.Value;
        marker.SetText(ahead ? $"{firstNumber + index}" : null);
        if (forVehicle)
            marker.SetSpecial(gift: false, star: false, trophy: false);
        else
            marker.SetSpecial(
                gift: ahead && index == giftDummyController.opensAtGroupLevelIndex,
                star: ahead && last,
                trophy: tweaks.enablePvp.value && season.IsPvpLevel(index)
            );
    }
}
