namespace Carpool.Framework;

/// <summary>
/// A video button with a late "No thanks", or a Continue button when there is nothing to offer. It only reports
/// clicks; its window decides what they do.
/// </summary>
public class RVOfferPanel : Component
{
    protected const float PopDuration = 0.3f;

    internal UiText _txtRVTop = null!;
    internal UiText _txtRVBottom = null!;
    internal UiText _txtContinue = null!;
    internal UiText _txtNoThanks = null!;
    internal UiButton _btnRV = null!;
    internal UiButton _btnContinue = null!;
    internal UiButton _btnNoThanks = null!;

    /// <summary>After this level "No thanks" comes at once; with 0 or less it always waits.</summary>
    internal int _disableNoThanksDelayAfterLevel = -1;

    private float _delayForNoThanksButtonAppear;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    public TheSignal onRvClick { get; } = new();
    public TheSignal onContinueClick { get; } = new();
    public TheSignal onNoThanksClick { get; } = new();
    public UiText txtRVTop => _txtRVTop;
    public UiText txtRVBottom => _txtRVBottom;
    public UiText txtContinue => _txtContinue;
    public UiText txtNoThanks => _txtNoThanks;

    /// <summary>In seconds; <see cref="Init"/> takes it from the settings.</summary>
    public float delayForNoThanksButtonAppear
    {
        get => _delayForNoThanksButtonAppear;
        set => _delayForNoThanksButtonAppear = value;
    }

    /// <summary>Hides all three buttons, until one of the two appearances is played.</summary>
    public virtual void Init()
    {
        delayForNoThanksButtonAppear = GameCoreSettings.def.ads.delayForNoThanksButtonAppear.value;
        Prepare(_btnRV, onRvClick);
        Prepare(_btnContinue, onContinueClick);
        Prepare(_btnNoThanks, onNoThanksClick);
        _btnContinue.SceneObject.SetActive(false);
        onRvClick.On(() => SetInteractableRVButton(false));
    }

    public virtual Sequence AppearOfferAnimation(Sequence? seq = null)
    {
        seq = (seq ?? NewSequence()).SetUnscaled().AppendCallToAction(_btnRV);
        if (_disableNoThanksDelayAfterLevel <= 0 || levelManager.levelNumber <= _disableNoThanksDelayAfterLevel)
            seq.AppendInterval(delayForNoThanksButtonAppear);
        return seq.Append(_btnNoThanks.Transform.TweenScale(1, PopDuration));
    }

    public virtual Sequence AppearContinueAnimation(Sequence? seq = null) =>
        (seq ?? NewSequence()).SetUnscaled().AppendCallToAction(_btnContinue);

    /// <summary>Only "No thanks", at once, for an offer whose video is missing and which has nothing free to give.</summary>
    public Sequence AppearNoThanksAnimation(Sequence? seq = null)
    {
        _btnRV.SceneObject.SetActive(false);
        return (seq ?? NewSequence()).SetUnscaled().Append(_btnNoThanks.Transform.TweenScale(1, PopDuration));
    }

    public void SwitchToContinueAnimation()
    {
        _btnRV.SceneObject.SetActive(false);
        _btnNoThanks.SceneObject.SetActive(false);
        AppearContinueAnimation();
    }

    public void SetInteractableRVButton(bool value) => _btnRV.Interactable = value;

    protected Sequence NewSequence() => Tweens.Sequence().SetLink(this);

    private void Prepare(UiButton button, TheSignal clicked)
    {
        button.Transform.LocalScale = Vector3.Zero;
        button.OnClick(clicked.Dispatch, buttonUiClickSfxPlayer);
    }
}
