/*
 * Puts race rules on a level: Construct swaps the progress display, overrides the revive and skip
 * settings and picks the win window, Initialize sets up the name bar and the starting camera, and
 * Dispose takes the overrides back. During play it listens for finishers, and a bot that arrives
 * first gets the user's characters killed.
 */
namespace Carpool.Game;

/// <summary>The rules of a race against bots: the first over the line wins, and a loser may skip but not revive.</summary>
public class PvpModeController : GCController, IInitializable, IDisposable
{
    private const float FailWindowDelay = 1.35f;

    [Inject(Optional = true)]
    public LevelProgressDisplay? levelProgressDisplay { get; private set; }

    [Inject]
    public PvpLevelProgressView pvpLevelProgressView { get; private set; } = null!;

    [Inject]
    public PlayerKillController killController { get; private set; } = null!;

    [Inject]
    public LevelEndWindowController levelEndWindowController { get; private set; } = null!;

    [Inject]
    public PvpBar pvpBar { get; private set; } = null!;

    [Inject]
    public UserPlayerView userPlayerView { get; private set; } = null!;

    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    [Inject]
    public ICharacterColorRouletteController characterColorRouletteController { get; private set; } = null!;

    private static GameCoreSettings settings => GameCoreSettings.def;

    public override void Construct()
    {
        // No bot wears the first colour. It is put on before the name plate and the pointer take the racer's.
        characterColorRouletteController.SetColor(0);
        levelProgressDisplay?.SceneObject.SetActive(false);
        pvpLevelProgressView.SceneObject.SetActive(true);
        // These settings are reached through a static default and not owned by the level, so the
        // values last until Dispose resets them.
        settings.revive.enable.SetRuntimeValue(false);
        settings.levels.enableSkip.SetRuntimeValue(true);
        levelEndWindowController.failWindowShowDelay = FailWindowDelay;
        levelEndWindowController.winWindowId = GCStr.LevelPvpWin;
        hub.Get<TCSgnl.FinishTriggerSignals.Reached>().On(OnFinishReached);
    }

    public void Initialize()
    {
        pvpBar.SceneObject.SetActive(true);
        pvpBar.SetUserColor(userPlayerView.color);
        virtualCameraController.SetActive(GCStr.PvpStart);
        virtualCameraController.SetFollow(playerView.Transform, GCStr.PvpStart);
    }

    public void Dispose()
    {
        // Without these resets, levels played afterwards would keep revive off and skip on.
        settings.revive.enable.ResetRuntimeValue();
        settings.levels.enableSkip.ResetRuntimeValue();
    }

    private void OnFinishReached(IFinisher finisher)
    {
        // The signal comes for whoever finishes, so the type check lets only bots end the user's
        // run. A bot that arrives after the level is finished or completed changes nothing.
        if (finisher is BotPlayerView && !level.finished && !level.completed)
            killController.KillAll();
    }
}
