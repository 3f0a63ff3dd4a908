namespace Carpool.Modules;

/// <summary>A window that plays the part of a full-screen ad. It needs no container and ignores the time scale.</summary>
public abstract class FakeAd : UIWindow
{
    private const float OpenDelay = 0.1f;

    internal UiButton _btnClose = null!;

    /// <summary>The close button was pressed.</summary>
    public TheSignal onClick { get; } = new();
    public TheSignal onOpen { get; } = new();
    public TheSignal onClose { get; } = new();

    public override void Init()
    {
        _btnClose.Clicked += onClick.Dispatch;
        SceneObject.SetActive(false);
    }

    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        Tweens.Delay(OpenDelay, onOpen.Dispatch).SetUnscaled().SetId(this);
    }

    public override void Hide(float delay)
    {
        Tweens.Kill(this);
        SceneObject.SetActive(false);
        onClose.Dispatch();
    }
}

public class FakeInterstitial : FakeAd
{
    public override void Init()
    {
        base.Init();
        onClick.On(Hide);
    }
}

/// <summary>A simulated video: it pays when its timer runs out, and warns a player who closes it sooner.</summary>
public class FakeRV : FakeAd
{
    internal int _earnAmount = 1;

    /// <summary>The length in whole seconds: from the first number up to, but not including, the second.</summary>
    internal Vector2Int _timerMinMax = new(3, 8);
    internal UiText _txtTimer = null!;
    internal SceneObject _warnPanel = null!;
    internal UiButton _btnYes = null!;
    internal UiButton _btnNo = null!;

    private float _remaining;
    private bool _timeout;
    private bool _paused;

    public TheSignalInt onEarn { get; } = new();

    public override void Init()
    {
        base.Init();
        onClick.On(() =>
        {
            if (_timeout)
                Hide();
            else
                Warn(true);
        });
        _btnNo.Clicked += () => Warn(false);
        _btnYes.Clicked += Hide;
    }

    protected override void OnEnable()
    {
        _remaining = Rng.Range(_timerMinMax.X, _timerMinMax.Y);
        _timeout = false;
        _txtTimer.SceneObject.SetActive(true);
        Warn(false);
    }

    protected override void OnFrame()
    {
        if (_timeout || _paused)
            return;
        if (_remaining >= 0)
        {
            _txtTimer.Text = $"{_remaining:00.00}";
            _remaining -= Time.UnscaledDelta;
            return;
        }
        _timeout = true;
        _txtTimer.SceneObject.SetActive(false);
        onEarn.Dispatch(_earnAmount);
    }

    private void Warn(bool warn)
    {
        _paused = warn;
        _warnPanel.SetActive(warn);
    }
}
