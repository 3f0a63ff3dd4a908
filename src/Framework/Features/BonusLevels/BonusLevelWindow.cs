namespace Carpool.Framework;

/// <summary>The dialog that offers a bonus level. It only reports the answer.</summary>
public abstract class BonusLevelWindow : UIDialogWindow
{
    public TheSignal onRvClick { get; } = new();
    public TheSignal onPlayClick { get; } = new();
    public TheSignal onCancelClick { get; } = new();

    public override void Init()
    {
        base.Init();
        onCloseClick.On(onCancelClick.Dispatch);
    }
}

/// <summary>
/// The offer with a picture of the level: for a video or for free, as the settings say. A level that costs a video
/// cannot be played while there is none.
/// </summary>
public class BasicBonusLevelWindow : BonusLevelWindow
{
    internal RVOfferPanel _rvOfferPanel = null!;
    internal UiImage _imgSplash = null!;

    /// <summary>One for each bonus level, in their order.</summary>
    internal List<Sprite> _splashSprites = [];

    [Inject]
    public BonusLevelsController bonusLevelsController { get; private set; } = null!;

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    private static bool playThroughRV => GameCoreSettings.def.bonusLevels.playThroughRV.value;

    /// <summary>Whether the dialog shows the video button: decided once, when it is made.</summary>
    private bool offersVideo;

    public override void Init()
    {
        base.Init();
        offersVideo = playThroughRV && rvRunner?.IsAvailable() == true;
        _rvOfferPanel.Init();
        _rvOfferPanel.onRvClick.On(onRvClick.Dispatch);
        _rvOfferPanel.onContinueClick.On(onPlayClick.Dispatch);
        _rvOfferPanel.onNoThanksClick.On(onCancelClick.Dispatch);
        btnClose?.SceneObject.SetActive(!playThroughRV);
        if (_splashSprites.ElementAtOrDefault(bonusLevelsController.bonusLevelIndex) is { } splash)
            _imgSplash.Sprite = splash;
    }

    protected override void ShowContent(Sequence seq)
    {
        if (offersVideo)
            _rvOfferPanel.AppearOfferAnimation(seq);
        else if (playThroughRV)
            // The level costs a video and there is none to watch: the only way is back.
            _rvOfferPanel.AppearNoThanksAnimation(seq);
        else
            _rvOfferPanel.AppearContinueAnimation(seq);
    }
}
