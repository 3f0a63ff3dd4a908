/*
 * Leads the player through the gift's progress after a win. Init must come first: it hides the
 * window, fills in its contents and wires both offer panels. AppearAnimation then shows the
 * window, fills the box from the old to the new percentage and brings in the offer that fits,
 * either to add a step or to open the gift. A watched video returns through OnIncEarn or
 * OnOpenEarn, which update the controller before they animate. What Continue does is left to the
 * subclasses.
 */
namespace Carpool.Game;

/// <summary>
/// The season's gift after a win: its box fills, a video adds a step, and once it is full a video opens it. It comes
/// and goes by its two animations, which the win window chains to its own.
/// </summary>
public class GiftWindow : UIWindow, IHaveAppearAnimation, IHaveDisappearAnimation
{
    private const float DimAlpha = 0.5f;
    private const float DimDuration = 0.3f;
    private const float GrowDuration = 0.5f;
    private const float ShrinkDuration = 0.3f;
    private const float FadeDuration = 0.2f;
    private const float Beat = 0.1f;
    private const float PauseBeforeOpening = 0.2f;
    private const float PauseAfterOpening = 0.35f;

    /// <summary>
    /// Chooses how the window comes in: true fades the whole group and leaves the overlay clear,
    /// false dims the overlay and scales the dialog up.
    /// </summary>
    internal bool _fullscreen = false;
    internal UiImage _overlay = null!;
    internal CanvasGroup _dialogGroup = null!;
    internal GiftPanelLoadingSection _loadingSection = null!;
    internal GiftPanelOpeningSection _openingSection = null!;
    internal RVOfferPanel _incRVOfferPanel = null!;
    internal RVOfferPanel _openRVOfferPanel = null!;

    /// <summary>None when videos are switched off; the window then only shows the progress.</summary>
    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject]
    public GiftDummyController giftDummyController { get; private set; } = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public VehicleDummyController vehicleDummyController { get; private set; } = null!;

    [Inject(Optional = true)]
    public IGiftOpenUISfxPlayer? giftOpenUISfxPlayer { get; private set; }

    /// <summary>
    /// Asked afresh each time, because a video that adds a step can change the answer while the
    /// window is open.
    /// </summary>
    private bool IsFull => giftDummyController.IsCurrGiftCanBeOpened();

    public override void Init()
    {
        SceneObject.SetActive(false);
        // Leaves the window inactive and its panels unwired. The lines below rely on this check,
        // as they use giftDummy without testing it for null.
        if (!giftDummyController.IsGiftReady())
        {
            Log.Info($"Gift at level {levelManager.levelNumber} not available!");
            return;
        }
        _overlay.Alpha = 0;
        // Hides the group in the same property that AppearAnimation will tween back to 1.
        if (_fullscreen)
            _dialogGroup.Alpha = 0;
        else
            _dialogGroup.Transform.LocalScale = Vector3.Zero;
        _loadingSection.Init();

        var id = giftDummyController.giftDummy!.id;
        var infos = vehicleDummyController.vehicleModes.SelectMany(mode => mode.infos);
        // The id doubles as the name on display. The icon is looked up among the vehicles of all
        // modes and stays null if none has this id.
        _openingSection.Init(id, infos.FirstOrDefault(info => info.dummy?.id == id)?.icon);

        // Both panels are prepared, because the window can pass from one to the other when a video
        // fills the box.
        Prepare(_incRVOfferPanel, OnIncRVClick);
        _incRVOfferPanel.txtRVBottom.Text = $"+{Percent.Text(giftDummyController.openStep)}";
        Prepare(_openRVOfferPanel, OnOpenRVClick);
        _openRVOfferPanel.txtNoThanks.Text = "No, Thanks!";
    }

    /// <summary>
    /// Appearing is a sequence that others chain to, so a call with a mere delay only logs an error
    /// and shows nothing.
    /// </summary>
    public override void Show(float delay) => Log.Error("Use AppearAnimation method instead of Show");

    public override void Hide(float delay) => Log.Error("Use DisappearAnimation method instead of Show");

    public virtual Sequence AppearAnimation(Sequence? sequence = null)
    {
        SceneObject.SetActive(true);
        // Continues the caller's sequence if there is one. The signals are callbacks within it, so
        // they go out when the animation gets there, not while it is being built.
        sequence = (sequence ?? NewSequence()).AppendCallback(() => showStartSignal.Dispatch(this));
        if (_fullscreen)
            sequence.Join(_dialogGroup.TweenFade(1, FadeDuration).SetEase(Ease.Linear));
        else
            sequence
                .Append(_overlay.TweenFade(DimAlpha, DimDuration))
                .Join(_dialogGroup.Transform.TweenScale(1, GrowDuration).SetEase(Ease.OutBack));
        sequence.AppendCallback(() => showCompleteSignal.Dispatch(this));
        _loadingSection.AppearAnimation(sequence);
        // The order is loading, a short beat, then the offer, so the player sees the new
        // percentage before being asked for anything.
        AppendLoading(sequence.AppendInterval(Beat));
        return AppearRVOfferPanelAnimation(sequence.AppendInterval(Beat));
    }

    public virtual Sequence DisappearAnimation(Sequence? sequence = null)
    {
        // A second tap on Continue would announce the hide twice.
        _dialogGroup.BlocksPointer = false;
        return (sequence ?? NewSequence())
            .AppendCallback(() => hideStartSignal.Dispatch(this))
            .Append(_overlay.TweenFade(0, FadeDuration))
            .Join(_dialogGroup.Transform.TweenScale(0, ShrinkDuration).SetEase(Ease.InBack))
            .AppendCallback(() =>
            {
                // The signal goes out before the object is destroyed, so listeners still receive a
                // living window.
                hideCompleteSignal.Dispatch(this);
                SceneObject.Destroy();
            });
    }

    /// <summary>
    /// Wired to both Continue and No Thanks on each panel, so an override decides what all of them
    /// do.
    /// </summary>
    public virtual void OnContinueClick() { }

    private Sequence NewSequence() => Tweens.Sequence().SetLink(this);

    private void Prepare(RVOfferPanel offer, Action onVideoClick)
    {
        offer.Init();
        offer.SceneObject.SetActive(false);
        offer.onContinueClick.On(OnContinueClick);
        offer.onNoThanksClick.On(OnContinueClick);
        offer.onRvClick.On(onVideoClick);
    }

    private void OnIncRVClick() => RunVideo(_incRVOfferPanel, GCStr.Placement_Gift_Increase, OnIncEarn);

    private void OnOpenRVClick() => RunVideo(_openRVOfferPanel, GCStr.Placement_Gift_Open, OnOpenEarn);

    private void RunVideo(RVOfferPanel offer, string placement, Action earned)
    {
        var result = rvRunner?.TryRun(placement);
        // No result, whether for want of a runner or of a video, leaves the button usable.
        // Otherwise it is off while the video runs, and comes back on only if the video closes
        // without a reward.
        offer.SetInteractableRVButton(result == null);
        result?.onClose.Once(() =>
        {
            if (result.isEarn)
                earned();
            else
                offer.SetInteractableRVButton(true);
        });
    }

    private void AppendLoading(Sequence sequence)
    {
        sequence.Append(_loadingSection.TweenLoading(giftDummyController.oldPercent, giftDummyController.newPercent));
        // Evaluated while the sequence is being built, so the controller must already hold the new
        // percentage.
        if (IsFull)
            sequence.AppendCallback(_loadingSection.AttractAnimation);
    }

    private Sequence AppearRVOfferPanelAnimation(Sequence sequence)
    {
        var offer = IsFull ? _openRVOfferPanel : _incRVOfferPanel;
        offer.SceneObject.SetActive(true);
        // Without a video runner there is nothing to offer, so the panel shows just its Continue.
        return rvRunner == null ? offer.AppearContinueAnimation(sequence) : offer.AppearOfferAnimation(sequence);
    }

    private void OnIncEarn()
    {
        // Has to come first: both the percentages that AppendLoading reads and IsFull depend on
        // it.
        giftDummyController.IncLoadingPercent();
        var sequence = NewSequence();
        AppendLoading(sequence);
        // If the step filled the box, this panel gives way to the opening offer, which follows the
        // loading in the same sequence. If not, the panel stays and turns to Continue.
        _incRVOfferPanel.SceneObject.SetActive(!IsFull);
        if (IsFull)
            AppearRVOfferPanelAnimation(sequence);
        else
            _incRVOfferPanel.SwitchToContinueAnimation();
    }

    private void OnOpenEarn()
    {
        // Recorded before the animation starts, so the gift counts as opened even if the animation
        // is cut short.
        giftDummyController.SetCurrGiftOpened();
        OpenAnimation();
    }

    private void OpenAnimation()
    {
        _openRVOfferPanel.SceneObject.SetActive(false);
        // The shaking and the opening both move the box, so the first has to end before the second
        // begins.
        _loadingSection.StopAttractAnimation();
        _loadingSection
            .OpenAnimation(NewSequence().AppendInterval(PauseBeforeOpening), _openingSection)
            .AppendCallback(() => giftOpenUISfxPlayer?.Play())
            .AppendInterval(PauseAfterOpening)
            .AppendCallback(() =>
            {
                // The panel was hidden for the length of the opening, so Continue cannot be tapped
                // until the vehicle has been shown.
                _openRVOfferPanel.SceneObject.SetActive(true);
                _openRVOfferPanel.SwitchToContinueAnimation();
            });
    }
}

/// <summary>Comes before the win window's gem panel, and leaves when the player is done with it.</summary>
public class GiftWindowDialog : GiftWindow
{
    /// <summary>
    /// Passes no sequence, so the window starts its own and destroys itself at the end of it.
    /// </summary>
    public override void OnContinueClick() => DisappearAnimation();
}

/// <summary>Comes after the gem panel, and stays until the next level replaces it.</summary>
public class GiftWindowFullscreen : GiftWindow
{
    public TheSignal onContinueClick { get; } = new();

    /// <summary>
    /// Leaves the window open and hands the tap to whoever listens to the signal.
    /// </summary>
    public override void OnContinueClick() => onContinueClick.Dispatch();
}
