/*
 * Fades the restart button in when the state machine switches to Play and out when it switches to
 * End. Init must come first, as it fetches the canvas group that Show and Hide fade and subscribes
 * to the switch signal.
 */
namespace Carpool.Framework;

/// <summary>The restart button, shown while the level is played. It raises no window signals.</summary>
public class GameplayMenuWindow : UIWindow
{
    private const float FadeDuration = 0.5f;

    internal UiButton _btnRestart = null!;

    private CanvasGroup _group = null!;

    [Inject]
    public Level level { get; private set; } = null!;

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    public override void Init()
    {
        _group = Require<CanvasGroup>();
        _group.Alpha = _activeAtStart ? 1 : 0;
        _btnRestart.OnClick(level.Restart, buttonUiClickSfxPlayer);
        hub.Get<TCSgnl.StateMachineSignals.Switch>().On(OnStateSwitch);
        Log.Info("GameplayMenuWindow Start");
    }

    public override void Show(float delay)
    {
        Log.Info("GameplayMenuWindow Show");
        // The object is activated by the tween's start callback, whereas Hide deactivates it only
        // on completion, so that the fade-out can be seen.
        Fade(1, delay).OnStart(() => SceneObject.SetActive(true));
    }

    public override void Hide(float delay)
    {
        Log.Info("GameplayMenuWindow Hide");
        Fade(0, delay).OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// A switch to any other state leaves the window as it is.
    /// </summary>
    public void OnStateSwitch(State state)
    {
        if (state.id == TCStr.Play)
            Show();
        else if (state.id == TCStr.End)
            Hide();
    }

    private Tween Fade(float alpha, float delay) => _group.TweenFade(alpha, FadeDuration).SetDelay(delay);
}
