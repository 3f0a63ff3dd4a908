namespace Carpool.Tools;

/// <summary>A tutorial hand that moves over the screen and acts out a touch.</summary>
public class EventCatcherRepeater : UiElement
{
    private const float Beat = 0.15f;
    private const float LiftDuration = 0.25f;
    private const float PressedScale = 0.9f;

    internal Vector2 _defaultFromPosition = default;
    internal UiImage _imgCircle = null!;
    internal UiImage _imgHand = null!;

    public Camera? camera { get; private set; }

    private CanvasGroup Group => Require<CanvasGroup>();

    public void Init(Camera camera)
    {
        this.camera = camera;
        _imgCircle.Alpha = 0;
        _imgCircle.SceneObject.SetActive(false);
    }

    public Tween? Show(bool animate)
    {
        SceneObject.SetActive(true);
        if (animate)
            return Group.TweenFade(1, Beat);
        Group.Alpha = 1;
        return null;
    }

    public Tween? Hide(bool animate)
    {
        if (animate)
            return Group.TweenFade(0, Beat).OnComplete(() => SceneObject.SetActive(false));
        Group.Alpha = 0;
        SceneObject.SetActive(false);
        return null;
    }

    public Tween MoveTo(Vector2 from, Vector2 to, float duration) =>
        RectTransform.TweenAnchoredPosition(to, duration).From(from);

    public Tween MoveToFromDefault(Vector2 to, float duration) => MoveTo(_defaultFromPosition, to, duration);

    public Tween MoveToDefault(float duration) =>
        MoveTo(RectTransform.AnchoredPosition, _defaultFromPosition, duration);

    public Sequence Touch(Action? onTouch)
    {
        _imgCircle.SceneObject.SetActive(true);
        return Tweens
            .Sequence()
            .SetLink(this)
            .Append(_imgHand.Transform.TweenScale(PressedScale, Beat))
            .Join(_imgCircle.TweenFade(1, Beat))
            .AppendInterval(Beat)
            .Append(_imgHand.Transform.TweenScale(1, LiftDuration))
            .Join(_imgCircle.TweenFade(0, Beat))
            .AppendCallback(() => onTouch?.Invoke())
            .AppendCallback(() => _imgCircle.SceneObject.SetActive(false));
    }
}
