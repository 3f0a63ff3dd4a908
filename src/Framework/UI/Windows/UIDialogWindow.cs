namespace Carpool.Framework;

/// <summary>A modal panel that springs up over a dimmed screen. Show it once and hide it once: neither is guarded.</summary>
public abstract class UIDialogWindow : UIWindow
{
    private const float DimDuration = 0.4f;
    private const float GrowDuration = 0.5f;
    private const float UndimDuration = 0.2f;
    private const float ShrinkDuration = 0.35f;
    private const float FadeOutDuration = 0.25f;

    internal bool _hideOnCloseClick = false;
    internal bool _ignoreTimeScale;
    internal UiImage _overlay = null!;
    internal CanvasGroup _dialog = null!;
    internal UiButton? _btnClose = null;
    internal UiText? _txtCaption = null;

    private float _overlayAlpha;

    public TheSignal onCloseClick { get; } = new();

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    /// <summary>Animates on real time, so that the dialog works while the game is paused.</summary>
    public bool ignoreTimeScale
    {
        get => _ignoreTimeScale;
        set => _ignoreTimeScale = value;
    }

    public UiButton? btnClose => _btnClose;
    public UiText? txtCaption => _txtCaption;

    public override void Init()
    {
        _overlayAlpha = _overlay.Alpha;
        _overlay.Alpha = 0;
        _dialog.Transform.LocalScale = Vector3.Zero;
        if (_btnClose == null)
            return;
        _btnClose.OnClick(onCloseClick.Dispatch, buttonUiClickSfxPlayer);
        if (_hideOnCloseClick)
            onCloseClick.On(Hide);
    }

    public override void Show(float delay)
    {
        showStartSignal.Dispatch(this);
        var sequence = NewSequence(delay)
            .AppendCallback(() => SceneObject.SetActive(true))
            .Append(_overlay.TweenFade(_overlayAlpha, DimDuration))
            .Join(_dialog.Transform.TweenScale(1, GrowDuration).SetEase(Ease.OutBack));
        ShowContent(sequence);
        sequence.OnComplete(() => showCompleteSignal.Dispatch(this));
    }

    public override void Hide(float delay)
    {
        // A second tap on a leaving dialog would hide it twice, or buy twice.
        _dialog.Interactable = false;
        hideStartSignal.Dispatch(this);
        NewSequence(delay)
            .Append(_overlay.TweenFade(0, UndimDuration))
            .Join(_dialog.Transform.TweenScale(0, ShrinkDuration).SetEase(Ease.InBack))
            .Join(_dialog.TweenFade(0, FadeOutDuration).SetEase(Ease.InQuad))
            .OnComplete(() =>
            {
                hideCompleteSignal.Dispatch(this);
                Destroy();
            });
    }

    /// <summary>Appends the dialog's own steps to its show sequence.</summary>
    protected virtual void ShowContent(Sequence sequence) { }

    private Sequence NewSequence(float delay) =>
        Tweens.Sequence().SetLink(this).SetUnscaled(_ignoreTimeScale).AppendInterval(delay);
}
