/*
 * Draws one upgrade's level, milestones and price, and plays the animation after a purchase. It
 * sells nothing itself: onClick passes the tap on, and the model's onUpgrade signal brings the
 * result back. SetModel has to come before Validate. Redraws go through Validate, which holds them
 * back while _isAnimating is set; the animation routine draws for itself and ends with a full
 * redraw.
 */
using System.Collections;

namespace Carpool.Game;

/// <summary>An upgrade's button. When a purchase fills the milestones, it celebrates and then raises the level.</summary>
public class UpgradePropertyView : CoreUIView
{
    private const float SliderDuration = 0.15f;
    private const float CelebrationDuration = 0.7f;
    private const float CoolDownDuration = 0.2f;

    /// <summary>A single milestone needs no slider.</summary>
    private const int MinSliderMilestones = 2;

    internal UiButton _btn = null!;
    internal UiText _txtLevel = null!;
    internal UiSlider? _milestoneSlider = null;
    internal UiImage _imgRV = null!;
    internal UiImage _imgGem = null!;
    internal UiText _price = null!;
    internal UiParticles _vfx = null!;

    private UpgradePropertyModel? _model;
    private bool _isAnimating;
    private bool _isInteractable;

    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject(Optional = true)]
    public IUpgradeLevelUpSfxPlayer? upgradeLevelUpSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IHapticService? hapticService { get; private set; }

    public TheSignal onClick { get; } = new();

    public override void Construct()
    {
        _btn.OnClick(onClick.Dispatch, buttonUiClickSfxPlayer);
        _btn.Clicked += () => hapticService?.Selection();
    }

    public void SetModel(UpgradePropertyModel model)
    {
        _model = model;
        // Comes before the subscription, so a level still owed from an earlier session is granted
        // without a celebration.
        GrantEarnedLevel();
        model.onUpgrade.On(OnUpgrade);
        // Only from now on: in a level that offers no upgrades the view never gets a model.
        softCurrencyController?.onChange.On(OnGemsChange);
        Validate(animate: false);
    }

    /// <summary>Calls made while the button is animating are dropped: the animation ends on the current state.</summary>
    public void Validate(bool animate)
    {
        if (_isAnimating || isDestroyed)
            return;
        if (_model == null)
            Log.Error("Model is null");
        else if (animate)
            StartRoutine(AnimateUpgrade(_model));
        else
            ValidateInternal(_model, animate: false);
    }

    protected override void OnDisable()
    {
        if (!_isAnimating)
            return;
        // Disabling cuts the routine short, so a level it had yet to grant is granted here. The
        // flag is cleared afterwards: while it is set, an onUpgrade raised by the grant can't
        // start a new animation on a view that is going away.
        GrantEarnedLevel();
        _isAnimating = false;
    }

    protected override void OnDestroy()
    {
        _model?.onUpgrade.Off(OnUpgrade);
        softCurrencyController?.onChange.Off(OnGemsChange);
        base.OnDestroy();
    }

    private void OnUpgrade() => Validate(animate: true);

    private void OnGemsChange() => Validate(animate: false);

    /// <summary>Full milestones have paid for the next level, also when the race or a quit cut the celebration short.</summary>
    private void GrantEarnedLevel()
    {
        // At the top level full milestones buy nothing more, hence the second condition.
        if (_model is { isMaxMilestone: true, isMaxLevel: false })
            _model.TryUpgrade();
    }

    private IEnumerator AnimateUpgrade(UpgradePropertyModel model)
    {
        _isAnimating = true;
        // Closed to taps, but a purchase should not be celebrated in grey.
        _btn.Interactable = _btn.GreyWhenDisabled = false;
        // UpgradesController takes the gems only after TryUpgrade returns. A frame later the
        // balance is settled, and the price is compared with what is left.
        yield return null;

        ValidateInternal(model, animate: true);
        if (model.isMaxMilestone)
        {
            _vfx.Play();
            upgradeLevelUpSfxPlayer?.Play();
            yield return Wait.Seconds(CelebrationDuration);
            // The flag is still set, so Validate ignores an onUpgrade from this grant, and the new
            // level is drawn by hand on the next line.
            GrantEarnedLevel();
            ValidateInternal(model, animate: false);
        }
        // Keeps the button closed a little longer. A purchase that fills the milestones blocks it
        // for about 0.9 seconds in all, another for about 0.2.
        yield return Wait.Seconds(CoolDownDuration);

        // Has to be cleared before the redraw, because DrawPrice keeps the button closed while it
        // is set. This redraw also catches up on gem changes that were dropped meanwhile.
        _isAnimating = false;
        ValidateInternal(model, animate: false);
    }

    private void ValidateInternal(UpgradePropertyModel model, bool animate)
    {
        _txtLevel.Text = $"LVL {model.level}";
        if (_milestoneSlider != null)
            DrawMilestones(_milestoneSlider, model, animate);
        DrawPrice(model);
    }

    private static void DrawMilestones(UiSlider slider, UpgradePropertyModel model, bool animate)
    {
        slider.SceneObject.SetActive(model.maxMilestone >= MinSliderMilestones);
        slider.MaxValue = model.maxMilestone;
        // The top level shows a full bar, whatever milestone the model holds.
        var filled = model.isMaxLevel ? model.maxMilestone : model.milestone;
        if (animate)
            slider.TweenValue(filled, SliderDuration).SetEase(Ease.Linear);
        else
            slider.Value = filled;
    }

    private void DrawPrice(UpgradePropertyModel model)
    {
        var forSale = !model.isMaxLevel;
        // Without a currency controller the comparison is with null and yields false, so nothing
        // counts as affordable.
        var affordable = model.price <= softCurrencyController?.earned;
        // A video is offered only when the gems fall short. At a price of 100 and 80 gems the
        // button reads FREE if a video is available; if not, it shows the price and stays closed.
        var forVideo = forSale && !affordable && rvRunner != null && rvRunner.IsAvailable();

        _imgRV.SceneObject.SetActive(forVideo);
        _imgGem.SceneObject.SetActive(forSale && !forVideo);
        _btn.GreyWhenDisabled = !_isAnimating;
        _isInteractable = forVideo || (forSale && affordable);
        _btn.Interactable = _isInteractable && !_isAnimating;
        if (forVideo)
            _price.Text = "FREE";
        else
            _price.Text = forSale ? model.price.ToIdleFormat(digits: 2, skipThousand: 1) : "MAX LVL";
    }
}
