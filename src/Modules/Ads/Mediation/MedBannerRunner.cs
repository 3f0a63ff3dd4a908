namespace Carpool.Modules;

public class MedBannerRunner : IAdsStarter, IAdsBannerRunner
{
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
        Load();
    }

    public void Load()
    {
        mediator.Log("Banner load");
        Sdk.Load();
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
        Sdk.Hide();
        onHide.Dispatch();
    }

    public void Destroy()
    {
        mediator.Log("Banner destroy");
        requested = false;
        Sdk.Destroy();
    }

    private void OnLoaded()
    {
        mediator.Log("Banner loaded");
        onLoad.Dispatch();
    }

    private void OnLoadFailed()
    {
        mediator.Log("Banner load failed");
        if (requested)
            Load();
        onLoadFail.Dispatch();
    }

    private void OnClicked()
    {
        mediator.Log("Banner clicked");
        onClick.Dispatch();
    }
}
