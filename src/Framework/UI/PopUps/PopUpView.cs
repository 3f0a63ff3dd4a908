namespace Carpool.Framework;

/// <summary>A short-lived floating label. It goes back to its pool when it raises <see cref="onComplete"/>.</summary>
public abstract class PopUpView : Component
{
    private const float FadeInDuration = 0.15f;
    private const float RiseDuration = 0.75f;
    private const float FadeOutDuration = 0.3f;

    private WorldSpaceToCanvasSpace? _worldSpaceCached;
    private CanvasGroup? _groupCached;

    public TheSignal onComplete { get; } = new();
    public RectTransform rectTransform => (RectTransform)Transform;
    public WorldSpaceToCanvasSpace worldSpace => _worldSpaceCached ??= Require<WorldSpaceToCanvasSpace>();
    public CanvasGroup group => _groupCached ??= Require<CanvasGroup>();

    /// <summary>Fades in, rises by <paramref name="endValue"/> and fades out.</summary>
    public Sequence AnimateVar1(float endValue) =>
        Tweens
            .Sequence()
            .SetLink(this)
            .Append(group.TweenFade(1, FadeInDuration))
            .Join(Rise(endValue))
            .Append(group.TweenFade(0, FadeOutDuration))
            .OnComplete(onComplete.Dispatch);

    /// <summary>Back in its pool, it keeps to no place in the world, so that it can be used anywhere again.</summary>
    protected override void OnDisable()
    {
        if (Get<WorldSpaceToCanvasSpace>() is not { } tracker)
            return;
        tracker._followWorldObject = null;
        tracker.updateMethod = UpdateMethod.None;
        tracker.offset = Vector2.Zero;
    }

    // A tracker that places the pop-up at every frame would undo a rise of its own position, so it rises by the
    // tracker's offset, which is in screen units.
    private Tween Rise(float by)
    {
        if (Get<WorldSpaceToCanvasSpace>() is not { updateMethod: not UpdateMethod.None } tracker)
            return rectTransform.TweenAnchoredY(by, RiseDuration).SetRelative();
        var inScreenUnits = by * (Transform.Parent?.Scale.Y ?? 1);
        return Tweens
            .To(
                () => tracker.offset.Y,
                y => tracker.offset = tracker.offset with { Y = y },
                inScreenUnits,
                RiseDuration
            )
            .SetRelative();
    }
}

public class TextPopUpView : PopUpView
{
    internal UiText _text = null!;
    internal UiImage? _backing;

    public UiText text => _text;

    /// <summary>
    /// Whether a dark lozenge stands behind the text, for a pop-up over controls and other text. A pop-up comes out
    /// of its pool without one.
    /// </summary>
    public bool backed
    {
        get => _backing is { SceneObject.IsActive: true };
        set => _backing?.SceneObject.SetActive(value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        backed = false;
    }
}
