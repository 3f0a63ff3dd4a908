namespace Carpool.Game;

/// <summary>
/// The gameplay menu with a hint that goes for good at the first drag. Its hint and readouts stand where the start
/// screen's prompt and controls are, so it fades in only once the start screen has faded out.
/// </summary>
public class GameCoreGameplayMenuWindow : GameplayMenuWindow
{
    private const float HintFadeSeconds = 0.5f;

    internal CanvasGroup _hintInfinity = null!;

    private bool _isHintInfinityDestroyed;
    private bool _isStartScreenGone;

    // The delay of a show that waits for the start screen.
    private float? _pendingDelay;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    [Inject]
    public ILevelStartWindow levelStartWindow { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        hub.Get<TCSgnl.IUIWindowSignals.HideComplete>().On(OnWindowHidden);
    }

    public override void Show(float delay)
    {
        if (_isStartScreenGone)
            base.Show(delay);
        else
            _pendingDelay = delay;
        eventCatcher.onDrag.Once(_ => HideHintInfinity());
    }

    public override void Hide(float delay)
    {
        _pendingDelay = null;
        base.Hide(delay);
    }

    public void HideHintInfinity()
    {
        if (_isHintInfinityDestroyed)
            return;
        _isHintInfinityDestroyed = true;
        _hintInfinity.TweenFade(0, HintFadeSeconds).OnComplete(() => _hintInfinity.SceneObject.Destroy());
    }

    private void OnWindowHidden(IUIWindow window)
    {
        if (window != levelStartWindow)
            return;
        _isStartScreenGone = true;
        if (_pendingDelay is { } delay)
            base.Show(delay);
        _pendingDelay = null;
    }
}
