/*
 * Runs the menu that is already up when the scene starts, and announces its hiding in two steps:
 * hideStartSignal at the call, before delay and fade, and hideCompleteSignal after the fade. Init
 * must run before Hide, which needs the canvas group.
 */
namespace Carpool.Framework;

/// <summary>What the player sees before the first touch. Hiding it starts the level.</summary>
public class LevelStartWindow : UIWindow, ILevelStartWindow
{
    private const float DestroyDelay = 1;

    internal UiButton _btnSettings = null!;
    public bool destroyWhenHide = true;
    public float hideDuration = 0.75f;
    public Ease hideEase = Ease.OutQuad;

    private CanvasGroup _group = null!;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    public override void Init()
    {
        _group = Require<CanvasGroup>();
        _group.Alpha = _activeAtStart ? 1 : 0;
        _btnSettings.OnClick(
            () => windowFactory.Create<UserSettingsDialog>(TCStr.UserSettings, dialog => dialog.Show(0)),
            buttonUiClickSfxPlayer
        );
    }

    public override void Show(float delay) =>
        throw new InvalidOperationException("Start Menu has to be shown already when scene starts.");

    public override void Hide(float delay)
    {
        if (!shown)
            return;
        // Cleared before the signal goes out, so that a handler that calls Hide again returns at
        // the guard above.
        shown = false;
        hideStartSignal.Dispatch(this);
        // Pointer blocking ends at once, not when the fade does.
        _group.BlocksPointer = false;
        _group
            .TweenFade(0, hideDuration)
            .SetDelay(delay)
            .SetEase(hideEase)
            .OnComplete(() =>
            {
                // Listeners are told before the destruction is scheduled, and the object then
                // lasts DestroyDelay, one second, longer.
                hideCompleteSignal.Dispatch(this);
                if (destroyWhenHide)
                    SceneObject.Destroy(DestroyDelay);
            });
    }
}
