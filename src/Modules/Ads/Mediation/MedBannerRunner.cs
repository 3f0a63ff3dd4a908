namespace Carpool.Modules;

public class MedBannerRunner : IAdsStarter, IAdsBannerRunner
{
    // A failed load is tried again after a wait that doubles each time, so that a network without banners is not
    // asked every frame.
    private const float FirstRetryDelay = 1;
    private const float LongestRetryDelay = 64;

    private float _retryDelay = FirstRetryDelay;

    [Inject]
    public AdMediator mediator { get; private set; } = null!;

    public TheSignal onLoad { get; } = new();
    public TheSignal onLoadFail { get; } = new();
    public TheSignal onClick { get; } = new();
    public TheSignal onShow { get; } = new();
    public TheSignal onHide { get; } = new();

    /// <summary>While true, a load that fails is tried again.</summary>
    public bool requested { get; private set; }

    private IBannerAds Sdk => mediator.sdk.Banner;

    public void Start()
    {
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnLoadFailed;
        Sdk.Clicked += OnClicked;
    }

    public void Request()
    {
        requested = true;
        _retryDelay = FirstRetryDelay;
        Load();
    }

    public void Load()
    {
        // A retry that is waiting would load a second time.
        Tweens.Kill(this);
        LoadNow();
    }

    public void Show()
    {
        mediator.Log("Banner show");
        Sdk.Display();
        onShow.Dispatch();
    }

    public void Hide()
    {
        mediator.Log("Banner hide");
        requested = false;
        Tweens.Kill(this);
        Sdk.Hide();
        onHide.Dispatch();
    }

    public void Destroy()
    {
        mediator.Log("Banner destroy");
        requested = false;
        Tweens.Kill(this);
        Sdk.Destroy();
    }

    private void LoadNow()
    {
        mediator.Log("Banner load");
        Sdk.Load();
    }

    private void OnLoaded()
    {
        mediator.Log("Banner loaded");
        _retryDelay = FirstRetryDelay;
        onLoad.Dispatch();
    }

    private void OnLoadFailed()
    {
        mediator.Log("Banner load failed");
        if (requested)
        {
            Tweens.Delay(_retryDelay, LoadNow).SetUnscaled().SetId(this);
            _retryDelay = MathF.Min(_retryDelay * 2, LongestRetryDelay);
        }
        onLoadFail.Dispatch();
    }

    private void OnClicked()
    {
        mediator.Log("Banner clicked");
        onClick.Dispatch();
    }
}
