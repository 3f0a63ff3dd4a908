/*
 * Decides in Construct what the current scene is: a bonus level if the model still holds a
 * reference to one, otherwise a story level that may offer one by dialog or button. Play stores
 * the reference in the model, queues the level with the level manager and restarts the scene,
 * where Construct finds the reference again. Winning clears it, and the save data remembers which
 * levels were prompted and passed.
 */
namespace Carpool.Framework;

/// <summary>
/// Offers a bonus level every few story levels: once in a dialog, then by a button until it is won. It is played by
/// restarting the scene with it in place of the story level.
/// </summary>
public class BonusLevelsController : ControllerInternal
{
    private const float PromptDelay = 0.2f;
    private const float CloseDelay = 0.1f;
    private const float ButtonDelay = 0.3f;
    private const float ButtonSeconds = 0.5f;

    private BonusLevelWindow? _window;
    private bool dialogOpen;
    private bool buttonShown;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    [Inject]
    public LevelEndWindowController levelEndWindowController { get; private set; } = null!;

    [Inject]
    public BonusLevelsModel model { get; private set; } = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    [Inject]
    public BonusLevelsSaveData saveData { get; private set; } = null!;

    [Inject(Optional = true)]
    public BonusLevelRunButton? bonusLevelRunButton { get; private set; }

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    /// <summary>The bonus level that belongs to the current story level.</summary>
    public int bonusLevelIndex { get; private set; }

    private static GameCoreSettings.BonusLevels settings => GameCoreSettings.def.bonusLevels;

    /// <summary>The story level that the player has reached, counted from 1.</summary>
    private long levelNumber => levelManager.levelNumSaveProperty.value + 1L;

    public override void Construct()
    {
        // Must come first, because the button and the checks below read the index.
        bonusLevelIndex = GetBonusLevelIndexForCurrLevel();
        ProcessButton();
        // The model outlives the scene, so a flag left by a bonus level is cleared before
        // PrepareToPlayBonusLevel may set it again.
        model.isCurrLevelBonus = false;
        // A queued bonus level takes precedence over any offer. The dialog otherwise waits until
        // the transition overlay has gone.
        if (model.IsLevelGoingToBeBonus())
            PrepareToPlayBonusLevel();
        else if (IsBonusLevelAvailable() && IsTimeToPromptDialog())
            hub.Get<TCSgnl.ITransitionOverlaySignals.HideComplete>().Once(Prompt);
    }

    /// <summary>An interval below 1 switches bonus levels off: there is no index then.</summary>
    public int GetBonusLevelIndexForCurrLevel() =>
        settings.interval.value < 1 ? -1 : (int)((levelNumber - settings.startFrom.value) / settings.interval.value);

    /// <summary>
    /// The index alone does not show that the start is reached, since the division rounds towards
    /// zero: with startFrom 5 and interval 3, level 3 gives 0 just as levels 5 to 7 do. A missing
    /// collection makes the count comparison false.
    /// </summary>
    public bool IsBonusLevelAvailable() =>
        level.storyLevel
        && bonusLevelIndex >= 0
        && bonusLevelIndex < settings.collection?.levelsRef.Count
        && !saveData.value.IsPassed(bonusLevelIndex)
        && levelNumber >= settings.startFrom.value;

    /// <summary>
    /// Prompts fall on multiples of the interval, not on steps from startFrom: with startFrom 5 and
    /// interval 3, index 0 covers levels 5 to 7 and is prompted at 6. The first check also keeps
    /// the remainder from dividing by zero.
    /// </summary>
    public bool IsTimeToPromptDialog() =>
        settings.interval.value >= 1
        && levelNumber % settings.interval.value == 0
        && !saveData.value.IsPrompted(bonusLevelIndex);

    /// <summary>
    /// On a level where the dialog is due the button stays hidden, and Cancel brings it up
    /// afterwards.
    /// </summary>
    public void ProcessButton()
    {
        if (bonusLevelRunButton == null)
            return;
        bonusLevelRunButton.SceneObject.SetActive(false);
        bonusLevelRunButton.Transform.LocalScale = Vector3.Zero;
        if (IsBonusLevelAvailable() && !model.IsLevelGoingToBeBonus() && !IsTimeToPromptDialog())
            ShowButton();
    }

    public void ShowButton()
    {
        // Cancel calls this after every refusal, so the flag keeps the click handler from being
        // added twice.
        if (!bonusLevelRunButton.IsAlive() || buttonShown)
            return;
        buttonShown = true;
        bonusLevelRunButton.SceneObject.SetActive(true);
        bonusLevelRunButton
            .Transform.TweenScale(1, ButtonSeconds)
            .SetDelay(ButtonDelay)
            .SetEase(Ease.OutBack)
            .OnComplete(bonusLevelRunButton.Shake);
        bonusLevelRunButton.button.Clicked += WithClick(() => RunDialog(0));
    }

    public void RunDialog(float delay)
    {
        if (dialogOpen)
            return;
        // Set before the factory is called, because the window arrives through a callback and a
        // second request must be refused meanwhile.
        dialogOpen = true;
        eventCatcher.blockers.Add(this);
        windowFactory.Create<BonusLevelWindow>(TCStr.BonusLevel, window =>
        {
            _window = window;
            window.Show(delay);
            window.onRvClick.Once(WithClick(Rv));
            window.onPlayClick.Once(WithClick(Play));
            window.onCancelClick.Once(WithClick(Cancel));
        });
    }

    /// <summary>
    /// Play is handed over as the reward, so the click itself does not start the level. Without a
    /// runner nothing happens.
    /// </summary>
    public void Rv() => rvRunner?.RunForReward(TCStr.BonusLevel, Play);

    public void Play()
    {
        // The order matters: RequestBonusLevel reads this reference, and the request must be in
        // place before the restart. The index is not checked here, so callers must have found the
        // level available.
        model.levelRefToPlay = settings.collection!.levelsRef[bonusLevelIndex];
        RequestBonusLevel();
        level.Restart();
    }

    public void Cancel()
    {
        dialogOpen = false;
        eventCatcher.blockers.Remove(this);
        _window?.Hide(CloseDelay);
        _window = null;
        ShowButton();
    }

    /// <summary>Runs in the scene of the bonus level itself.</summary>
    public void PrepareToPlayBonusLevel()
    {
        levelEndWindowController.winWindowId = TCStr.LevelBonusWin;
        model.isCurrLevelBonus = true;
        // Each restart queues the bonus level again, so that a retry does not fall back to the
        // story level.
        hub.Get<TCSgnl.LevelSignals.Restart>().On(_ => RequestBonusLevel());
        hub.Get<TCSgnl.LevelSignals.Win>()
            .On(_ =>
            {
                // With the reference gone, RequestBonusLevel does nothing and the next scene
                // counts as a story level.
                model.levelRefToPlay = null;
                saveData.value.SetPassed(bonusLevelIndex);
            });
    }

    private void Prompt()
    {
        // Recorded before the dialog opens, so this level is not prompted again even if the player
        // quits without answering; from then on the button offers it.
        saveData.value.SetPrompted(bonusLevelIndex);
        RunDialog(PromptDelay);
    }

    private void RequestBonusLevel()
    {
        if (model.levelRefToPlay is { } bonusLevel)
            levelManager.RequestLevelToLoadNext(bonusLevel);
    }

    private Action WithClick(Action action) =>
        () =>
        {
            action();
            buttonUiClickSfxPlayer?.Play();
        };
}
