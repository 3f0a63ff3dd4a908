/*
 * Connects the step models to their displays when the level starts. The season row is switched on,
 * given its model and then filled by the builder, but only in a story level with a season model.
 */
namespace Carpool.Framework;

/// <summary>Shows the season's row of markers in story levels.</summary>
public class SeasonsPresenter : ControllerInternal, IInitializable
{
    [Inject]
    public SeasonsController seasonsController { get; private set; } = null!;

    [Inject]
    public SeasonsProgressDisplay seasonProgressDisplay { get; private set; } = null!;

    [Inject]
    public StepProgressDisplayBuilder<SeasonsProgressDisplay> builder { get; private set; } = null!;

    public void Initialize()
    {
        // The model is read just once, so the SeasonsController has to be initialised before this.
        if (!level.storyLevel || seasonsController.stepModel is not { } model)
            return;
        seasonProgressDisplay.SceneObject.SetActive(true);
        // Must precede Build, which counts the markers from the model stored here.
        seasonProgressDisplay.Construct(model);
        builder.Build(seasonProgressDisplay);
    }
}

/// <summary>For a game whose levels have steps of their own.</summary>
public class LevelStepDisplayPresenter : ControllerInternal, IInitializable
{
    [Inject]
    public LevelStepDisplay levelStepDisplay { get; private set; } = null!;

    public void Initialize() => levelStepDisplay.Construct(level.stepModel);
}
