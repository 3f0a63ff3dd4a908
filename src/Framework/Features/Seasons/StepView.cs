/*
 * Defines the states a marker can be put into, and two plain versions that show them by switching
 * images on and off. The builder calls one state method per marker and then tells it whether
 * another follows.
 */
namespace Carpool.Framework;

/// <summary>One marker of a step display: a step that is coming, current ("selected") or passed.</summary>
public abstract class StepView : Component
{
    public abstract void SetNotSelected(bool animate);

    public abstract void SetSelected(bool animate);

    public abstract void SetPassed(bool animate);

    /// <summary>
    /// Does nothing by default, so a marker without a connecting line need not override it.
    /// </summary>
    public virtual void SetConnectedToNext(bool value) { }
}

/// <summary>
/// Has an image for current and one for passed; a coming step shows neither. Changes are immediate,
/// whatever animate says.
/// </summary>
public class SimpleStepView : StepView
{
    internal UiImage _imgSelected = null!;
    internal UiImage _imgPassed = null!;

    public override void SetNotSelected(bool animate) => Show(null);

    public override void SetSelected(bool animate) => Show(_imgSelected);

    public override void SetPassed(bool animate) => Show(_imgPassed);

    /// <summary>
    /// Null matches neither image, so it switches both off.
    /// </summary>
    private void Show(UiImage? image)
    {
        _imgSelected.SceneObject.SetActive(image == _imgSelected);
        _imgPassed.SceneObject.SetActive(image == _imgPassed);
    }
}

/// <summary>
/// Tells only passed from not passed: the current step looks like a coming one.
/// </summary>
public class SimpleOnOffStepView : StepView
{
    internal UiImage _imgOn = null!;
    internal UiImage _imgOff = null!;

    public override void SetNotSelected(bool animate) => SetOn(false);

    public override void SetSelected(bool animate) => SetOn(false);

    public override void SetPassed(bool animate) => SetOn(true);

    private void SetOn(bool on)
    {
        _imgOn.SceneObject.SetActive(on);
        _imgOff.SceneObject.SetActive(!on);
    }
}
