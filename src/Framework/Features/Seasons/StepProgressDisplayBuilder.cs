/*
 * Rebuilds the markers of a display, sets the state of each from the model, and then refreshes the
 * display's modules, which therefore find the finished row.
 */
namespace Carpool.Framework;

/// <summary>Fills a step display from its model. A game decorates the markers by overriding <see cref="ValidateStep"/>.</summary>
public class StepProgressDisplayBuilder<T> : CoreController
    where T : StepProgressDisplay
{
    public virtual void Build(T display) => ValidateTotal(display);

    public virtual void ValidateTotal(T display)
    {
        display.RebuildSteps();
        ValidateSteps(display);
        foreach (var module in display.modules)
            module.Validate();
    }

    public virtual void ValidateSteps(T display)
    {
        foreach (var (index, view) in display.stepViews.Index())
            ValidateStep(view, display.stepModel, index);
    }

    /// <summary>
    /// With step 2 of total 5, markers 0 and 1 are passed, 2 is selected, 3 and 4 are still to
    /// come, and all but marker 4 connect to the next.
    /// </summary>
    public virtual void ValidateStep(StepView view, StepModel model, int index)
    {
        // The markers are copies of a sample that Construct has switched off.
        view.SceneObject.SetActive(true);
        if (index < model.step.Value)
            view.SetPassed(animate: true);
        else if (index == model.step.Value)
            view.SetSelected(animate: true);
        else
            view.SetNotSelected(animate: true);
        view.SetConnectedToNext(index < model.total.Value - 1);
    }
}
