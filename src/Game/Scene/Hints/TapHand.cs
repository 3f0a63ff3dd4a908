namespace Carpool.Game;

/// <summary>A pointing hand that can be shown, moved and set tapping.</summary>
public class TapHand : Component
{
    private const float Beat = 0.15f;
    private const float LiftSeconds = 0.25f;
    private const float PressedScale = 0.9f;

    internal Vector2 _defaultFromPosition;
    internal UiImage _imgCircle = null!;
    internal UiImage _imgHand = null!;

    public CanvasGroup canvasGroup => Require<CanvasGroup>();
    public RectTransform rectTransform => Require<RectTransform>();

    public Tween? Show(bool animate)
    {
        SceneObject.SetActive(true);
        if (animate)
            return canvasGroup.TweenFade(1, Beat);
        canvasGroup.Alpha = 1;
        return null;
    }

    public Tween? Hide(bool animate)
    {
        if (animate)
            return canvasGroup.TweenFade(0, Beat).OnComplete(() => SceneObject.SetActive(false));
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
        return null;
    }

    public Tween MoveTo(Vector2 from, Vector2 to, float duration) =>
        rectTransform.TweenAnchoredPosition(to, duration).From(from);

    public Tween MoveToFromDefault(Vector2 to, float duration) => MoveTo(_defaultFromPosition, to, duration);

    public Tween MoveToDefault(float duration) =>
        MoveTo(rectTransform.AnchoredPosition, _defaultFromPosition, duration);

    /// <summary>Taps until the returned tween is killed, also while the game is paused.</summary>
    public Tween Touch()
    {
        _imgCircle.SceneObject.SetActive(true);
        return Tweens
            .Sequence()
            .Append(_imgHand.Transform.TweenScale(PressedScale, Beat))
            .Join(_imgCircle.TweenFade(1, Beat))
            .AppendInterval(Beat)
            .Append(_imgHand.Transform.TweenScale(1, LiftSeconds))
            .Join(_imgCircle.TweenFade(0, Beat))
            .SetLoops(Tween.Endless)
            .SetUnscaled()
            .SetLink(this);
    }

    protected override void OnCreate()
    {
        _imgCircle.Alpha = 0;
        _imgCircle.SceneObject.SetActive(false);
    }
}
