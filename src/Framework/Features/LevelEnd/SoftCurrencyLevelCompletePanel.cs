namespace Carpool.Framework;

/// <summary>
/// Counts up what the level paid and offers to multiply it for a video. The base payout was made at the win; this
/// adds only the video's extra.
/// </summary>
public class SoftCurrencyLevelCompletePanel : CoreView, IHaveAppearAnimation
{
    private const float LeadIn = 0.15f;
    private const float FadeDuration = 0.2f;
    private const float Beat = 0.1f;
    private const float CountDuration = 0.35f;
    private const int FewestIcons = 4;
    private const int MostIcons = 30;

    internal CanvasGroup _earnedGroup = null!;
    internal UiText _txtEarned = null!;

    /// <summary>Not under this panel's object: with gems switched off, its Continue is still the way onward.</summary>
    internal RVOfferWithMultiplierPanel _rvOfferPanel = null!;
    internal Transform _flyingIconsAnimationStartPoint = null!;
    internal Transform _flyingIconsAnimationEndPoint = null!;

    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject(Optional = true)]
    public FlyingBunchIconsAnimationPresenter? flyingBunchIconsAnimationPresenter { get; private set; }

    [Inject(Optional = true)]
    public ICountingSfxPlayer? countingSfxPlayer { get; private set; }

    private static GameCoreSettings Settings => GameCoreSettings.def;

    public void Init(Action onContinueClick)
    {
        SceneObject.SetActive(Settings.softCurrency.enableSoftCurrency.value);
        _earnedGroup.Alpha = 0;
        _txtEarned.Text = "0";
        _rvOfferPanel.Init();
        _rvOfferPanel.onContinueClick.Once(onContinueClick);
        _rvOfferPanel.onNoThanksClick.Once(onContinueClick);
    }

    public Sequence AppearAnimation(Sequence? seq = null)
    {
        seq = (seq ?? Tweens.Sequence()).SetLink(this);
        if (!Settings.softCurrency.enableSoftCurrency.value || softCurrencyController == null)
            return _rvOfferPanel.AppearContinueAnimation(seq);

        var paid = softCurrencyController.collectedDuringLevelWithMultiplier;
        seq.AppendInterval(LeadIn)
            .Append(_earnedGroup.TweenFade(1, FadeDuration))
            .AppendInterval(Beat)
            .Append(DoCollected(0, paid))
            .AppendInterval(Beat);
        if (rvRunner?.IsAvailable() != true)
            return _rvOfferPanel.AppearContinueAnimation(seq);

        _rvOfferPanel.SetCollectedSoftCurrency(paid);
        _rvOfferPanel.onRvClick.On(() =>
            _rvOfferPanel.multiplierBar.PlaySelectAnimation().AppendCallback(() => RunVideo(paid))
        );
        return _rvOfferPanel.AppearOfferAnimation(seq);
    }

    public Tween DoCollected(int from, int to) =>
        Tweens
            .Value(from, to, CountDuration, value => _txtEarned.Text = $"{Maths.RoundToInt(value)}")
            .SetEase(Ease.Linear)
            .SetLink(this)
            .WithCountingSound(to > from ? countingSfxPlayer : null);

    private void RunVideo(int paid)
    {
        var result = rvRunner!.TryRun(Settings.ads.placementNames.rvLevelWin);
        result?.onClose.Once(() =>
        {
            if (result.isEarn)
                Multiply(paid);
            if (!IsDestroyed)
                _rvOfferPanel.SwitchToContinueAnimation();
        });
    }

    private void Multiply(int paid)
    {
        // The extra comes from the rounded total, so that the account gets what the counter shows.
        var total = Maths.RoundToInt(_rvOfferPanel.multiplierBar.x * paid);
        var extra = total - paid;
        softCurrencyController!.AddToEarned(extra);
        // The player may have moved on while the video was starting; the gems are theirs all the same.
        if (IsDestroyed)
            return;
        var bunch = flyingBunchIconsAnimationPresenter?.Spawn(
            TCStr.Gems,
            Math.Clamp(extra, FewestIcons, MostIcons),
            _flyingIconsAnimationStartPoint.Position,
            _flyingIconsAnimationEndPoint.Position
        );
        if (bunch == null)
            DoCollected(paid, total);
        bunch?.onChange.On(code =>
        {
            if (code == FlyingBunchIconsAnimationModel.Complete)
                DoCollected(paid, total);
        });
    }
}
