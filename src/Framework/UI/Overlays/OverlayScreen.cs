/*
 * Fades a blocking screen in and out and lets its caller update what it displays. The base class
 * runs the life cycle: Init hides the screen, Show activates it and fades it in, and Hide fades it
 * out and destroys it, with signals at both ends of each fade. The subclasses add the display,
 * such as a disc, a percentage or a label.
 */
namespace Carpool.Framework;

/// <summary>Blocks the screen while something loads or runs. It fades on real time, so also during a pause.</summary>
public abstract class OverlayScreen : UIWindow
{
    private const float ShowDuration = 0.25f;
    private const float HideDuration = 0.15f;

    private CanvasGroup? _groupCached;

    public CanvasGroup group => _groupCached ??= Require<CanvasGroup>();

    public override void Init()
    {
        group.Alpha = 0;
        SceneObject.SetActive(false);
    }

    public override void Show(float delay)
    {
        showStartSignal.Dispatch(this);
        // Activated before the delay starts, so the screen is already active, though transparent,
        // while it waits.
        SceneObject.SetActive(true);
        Fade(1, ShowDuration, delay).OnComplete(() => showCompleteSignal.Dispatch(this));
    }

    public override void Hide(float delay)
    {
        hideStartSignal.Dispatch(this);
        Fade(0, HideDuration, delay)
            .OnComplete(() =>
            {
                // Listeners find the screen already inactive, but are called before it is
                // destroyed.
                SceneObject.SetActive(false);
                hideCompleteSignal.Dispatch(this);
                Destroy();
            });
    }

    private Tween Fade(float alpha, float duration, float delay) =>
        group.TweenFade(alpha, duration).SetDelay(delay).SetUnscaled();
}

/// <summary>
/// SetProgress does nothing here, so a subclass without a progress display need not override it.
/// </summary>
public abstract class ProgressOverlayScreen : OverlayScreen
{
    /// <param name="value">From 0 to 1.</param>
    public virtual void SetProgress(float value) { }
}

public abstract class LabelProgressOverlayScreen : ProgressOverlayScreen
{
    public virtual void SetLabel(string text) { }
}

public class DiscTimerOverlayScreen : ProgressOverlayScreen
{
    internal UiImage _disc = null!;

    public override void SetProgress(float value) => _disc.FillAmount = value;
}

public class DiscTextTimerOverlayScreen : DiscTimerOverlayScreen
{
    internal UiText _txtPercent = null!;

    public override void SetProgress(float value)
    {
        // The base call keeps the disc in step with the text: 0.375 fills three eighths and reads
        // 38%.
        base.SetProgress(value);
        _txtPercent.Text = Percent.Text(value);
    }
}

/// <summary>
/// It inherits the label branch, not DiscTimerOverlayScreen, and so carries a disc of its own.
/// </summary>
public class DiscLabelTimerOverlayScreen : LabelProgressOverlayScreen
{
    internal UiImage _disc = null!;
    internal UiText _txtLabel = null!;

    public override void SetProgress(float value) => _disc.FillAmount = value;

    public override void SetLabel(string text) => _txtLabel.Text = text;
}

public class InfiniteOverlayScreen : OverlayScreen
{
    internal UiText _txtLabel = null!;

    public void SetLabel(string text) => _txtLabel.Text = text;
}
