namespace Carpool.Framework;

/// <summary>A full-screen window that fades in and out, on scaled time.</summary>
public abstract class GlassUIWindow : UIWindow
{
    private const float FadeDuration = 0.5f;

    internal CanvasGroup _group = null!;
    internal ConsistentScaleAppearanceAnimation? _consistentScaleAppearanceAnimation = null;
    internal bool _doReverseAtHide = false;

    protected CanvasGroup group => _group;

    public override void Init()
    {
        _group.Alpha = 0;
        _consistentScaleAppearanceAnimation?.StartValues();
    }

    public override void Show(float delay)
    {
        if (shown)
            return;
        shown = true;
        showStartSignal.Dispatch(this);
        var sequence = NewSequence(delay).Append(_group.TweenFade(1, FadeDuration)).AppendCallback(PlayShowSFX);
        _consistentScaleAppearanceAnimation?.Do(sequence, reverse: false);
        sequence.AppendCallback(() => ShowContent(sequence)).OnComplete(() => showCompleteSignal.Dispatch(this));
    }

    public override void Hide(float delay)
    {
        if (!shown)
            return;
        shown = false;
        // The buttons of a leaving window would still restart a level that has been revived.
        _group.BlocksPointer = false;
        hideStartSignal.Dispatch(this);
        var sequence = NewSequence(delay);
        if (_doReverseAtHide)
            _consistentScaleAppearanceAnimation?.Do(sequence, reverse: true);
        sequence
            .Append(_group.TweenFade(0, FadeDuration))
            .OnComplete(() =>
            {
                hideCompleteSignal.Dispatch(this);
                SceneObject.Destroy();
            });
    }

    protected virtual void PlayShowSFX() { }

    /// <summary>Called when the window is in. The sequence is already running, so start new ones.</summary>
    protected abstract void ShowContent(Sequence sequence);

    private Sequence NewSequence(float delay) =>
        Tweens.Sequence().SetId(this).AppendInterval(delay).AppendCallback(() => SceneObject.SetActive(true));
}
