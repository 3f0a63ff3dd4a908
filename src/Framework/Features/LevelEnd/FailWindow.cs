/*
 * Holds what the level-fail windows have in common, and the variant whose video skips the level.
 * Init settles whether a video is offered, Wire connects a panel's signals to match, and
 * ShowContent plays the matching appearance. With an offer, taps on the window are let through
 * after a delay; without one, Continue is the way onward.
 */
namespace Carpool.Framework;

/// <summary>What the fail windows share: a video offer that "No thanks" or a late tap declines, or else Continue.</summary>
public abstract class FailWindow : LevelEndWindow
{
    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject]
    public Level level { get; private set; } = null!;

    [Inject(Optional = true)]
    public ILevelFailUISfxPlay? levelFailUISfxPlay { get; private set; }

    [Inject(Optional = true)]
    public BonusLevelsModel? bonusLevelsModel { get; private set; }

    protected static GameCoreSettings Settings => GameCoreSettings.def;

    /// <summary>Decided once, at <see cref="Init"/>: the buttons that are shown must be the ones that were wired.</summary>
    protected bool makesOffer { get; private set; }

    /// <summary>
    /// Both services are optional: a missing runner or a missing bonus model gives false, and so
    /// does a bonus level.
    /// </summary>
    public virtual bool IsRvAvailable() =>
        rvRunner?.IsAvailable() == true && bonusLevelsModel is { isCurrLevelBonus: false };

    public override void Init()
    {
        base.Init();
        allowOnClick = false;
        makesOffer = IsRvAvailable();
    }

    protected override void PlayShowSFX() => levelFailUISfxPlay?.Play();

    /// <summary>
    /// Call it after FailWindow.Init, which sets makesOffer. Continue is wired ahead of the early
    /// return because a window may show it even when a video is available, as LevelDarkFailWindow
    /// does with revive and skip both off.
    /// </summary>
    protected void Wire(RVOfferPanel panel, string placement, Action reward)
    {
        panel.onContinueClick.On(level.Restart);
        if (!makesOffer)
            return;
        // Dispatches onClick directly, so the button does not depend on allowOnClick.
        panel.onNoThanksClick.On(onClick.Dispatch);
        panel.onRvClick.On(() => rvRunner!.RunForReward(placement, reward));
    }

    protected void AllowTapsLater() =>
        Tweens
            .Delay(Settings.ads.delayForNoThanksButtonAppear.value, () => allowOnClick = true)
            .SetUnscaled()
            .SetLink(this);
}

/// <summary>Offers to skip the level.</summary>
public class LevelFailWindow : FailWindow
{
    internal Transform _hintRounded = null!;
    internal RVOfferPanel _rvOfferPanel = null!;

    public override void Init()
    {
        base.Init();
        _hintRounded.SceneObject.SetActive(false);
        _hintRounded.LocalScale = Vector3.Zero;
        _rvOfferPanel.Init();
        Wire(_rvOfferPanel, Settings.ads.placementNames.rvLevelFail, level.Skip);
    }

    protected override void ShowContent(Sequence seq)
    {
        if (!makesOffer)
        {
            _rvOfferPanel.AppearContinueAnimation();
            return;
        }
        AllowTapsLater();
        _rvOfferPanel.AppearOfferAnimation();
    }
}
