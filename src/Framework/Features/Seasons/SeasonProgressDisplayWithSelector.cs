using R3;

namespace Carpool.Framework;

/// <summary>A season row with an image that sits on the current marker.</summary>
public class SeasonProgressDisplayWithSelector : SeasonsProgressDisplay
{
    internal UiImage _imgSelector = null!;

    public override void Construct(StepModel model)
    {
        base.Construct(model);
        model.step.Subscribe(MoveSelector).AddTo(this);
    }

    internal override void RebuildSteps()
    {
        // Otherwise the selector would be destroyed with the marker that it sits on.
        _imgSelector.Transform.SetParent(Transform);
        base.RebuildSteps();
        MoveSelector(stepModel.step.Value);
    }

    private void MoveSelector(int step)
    {
        if (step < 0 || step >= stepViews.Count)
            return;
        _imgSelector.Transform.SetParent(stepViews[step].Transform);
        _imgSelector.Transform.LocalPosition = Vector3.Zero;
    }
}
