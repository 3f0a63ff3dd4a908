namespace Carpool.Framework;

/// <summary>A row of step markers, which a <see cref="StepProgressDisplayBuilder{T}"/> fills with copies of a sample.</summary>
public class StepProgressDisplay : CoreView
{
    internal StepView _stepViewSample = null!;

    private List<StepProgressDisplayModule>? _modulesCached;

    [Transient]
    public List<StepView> stepViews { get; } = [];

    [Transient]
    public StepModel stepModel { get; private set; } = null!;

    public IReadOnlyList<StepProgressDisplayModule> modules =>
        _modulesCached ??= [.. SceneObject.Components.ToArray().OfType<StepProgressDisplayModule>()];

    public virtual void Construct(StepModel model)
    {
        _stepViewSample.SceneObject.SetActive(false);
        stepModel = model;
    }

    /// <summary>Replaces the markers by as many fresh ones as the model has steps.</summary>
    internal virtual void RebuildSteps()
    {
        foreach (var view in stepViews)
            view.SceneObject.Destroy();
        stepViews.Clear();
        for (var i = 0; i < stepModel.total.Value; i++)
            stepViews.Add(_stepViewSample.Instantiate(_stepViewSample.Transform.Parent));
    }
}

public class LevelStepDisplay : StepProgressDisplay;

public class SeasonsProgressDisplay : StepProgressDisplay;

/// <summary>An addition to the step display on the same object, refreshed whenever the row is rebuilt.</summary>
public abstract class StepProgressDisplayModule : Component
{
    public StepProgressDisplay display => Require<StepProgressDisplay>();

    public virtual void Validate() { }
}

/// <summary>The place for pointers to boss levels. The game has none, so it marks nothing.</summary>
public class BossSeasonStepProgressModule : StepProgressDisplayModule
{
    internal SceneObject? _bossPointerSample;
    internal List<SceneObject> _bossPointers = [];

    [Inject]
    public SeasonsController seasonsController { get; private set; } = null!;
}
