/*
 * Drives a hand image and its touch circle with tweens, leaving it to subclasses when a touch is
 * played. Show and Hide fade the whole object through its CanvasGroup, the moves tween its
 * anchored position, and Tap plays a press whose circle HideCircle can then put away. Both image
 * fields must be set before Tap or HideCircle runs.
 */
namespace Carpool.Tools;

/// <summary>A tutorial hand that can be shown, moved over the screen and made to act out a touch.</summary>
public abstract class PointingHand : Component
{
    private const float Beat = 0.15f;
    private const float LiftDuration = 0.25f;
    private const float PressedScale = 0.9f;

    internal Vector2 _defaultFromPosition = default;
    internal UiImage _imgCircle = null!;
    internal UiImage _imgHand = null!;

    public CanvasGroup canvasGroup => Require<CanvasGroup>();
    public RectTransform rectTransform => (RectTransform)Transform;

    /// <summary>
    /// Returns null when the change is immediate, so there is a tween to wait for only after an
    /// animated call.
    /// </summary>
    public Tween? Show(bool animate)
    {
        // A fade-out left running would switch the hand off again.
        Tweens.Kill(canvasGroup);
        SceneObject.SetActive(true);
        if (animate)
            return canvasGroup.TweenFade(1, Beat);
        canvasGroup.Alpha = 1;
        return null;
    }

    public Tween? Hide(bool animate)
    {
        // A fade-in left running would raise the alpha again after the hand was hidden.
        Tweens.Kill(canvasGroup);
        if (animate)
            return canvasGroup.TweenFade(0, Beat).OnComplete(() => SceneObject.SetActive(false));
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
        return null;
    }

    public Tween MoveTo(Vector2 from, Vector2 to, float duration) =>
        rectTransform.TweenAnchoredPosition(to, duration).From(from);

    public Tween MoveToFromDefault(Vector2 to, float duration) => MoveTo(_defaultFromPosition, to, duration);

    /// <summary>
    /// Starts from where the hand stands at the moment of the call.
    /// </summary>
    public Tween MoveToDefault(float duration) =>
        MoveTo(rectTransform.AnchoredPosition, _defaultFromPosition, duration);

    /// <summary>One press and lift of the hand, with its circle.</summary>
    protected Sequence Tap()
    {
        // Press 0.15 s, hold 0.15 s and lift 0.25 s make 0.55 s. The circle has faded 0.1 s before
        // the lift ends, but its object stays active until HideCircle.
        _imgCircle.SceneObject.SetActive(true);
        return Tweens
            .Sequence()
            .SetLink(this)
            .Append(_imgHand.Transform.TweenScale(PressedScale, Beat))
            .Join(_imgCircle.TweenFade(1, Beat))
            .AppendInterval(Beat)
            .Append(_imgHand.Transform.TweenScale(1, LiftDuration))
            .Join(_imgCircle.TweenFade(0, Beat));
    }

    protected void HideCircle()
    {
        _imgCircle.Alpha = 0;
        _imgCircle.SceneObject.SetActive(false);
    }
}
