using static Carpool.Framework.TCSgnl;

namespace Carpool.Framework;

/// <summary>Times the level, saves its outcome and reloads the scene when the player leaves it.</summary>
public class LevelController : InSceneController
{
    [Inject]
    public SceneLoader sceneLoader { get; private set; } = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public Level level { get; private set; } = null!;

    public LevelTime time { get; } = new();

    /// <summary>Next, Restart and Skip each leave the scene; only the first of them counts.</summary>
    private int _leaves;

    public override void Construct()
    {
        hub.Get<LevelSignals.Ready>().On(OnReady);
        hub.Get<LevelSignals.Play>().On(_ => time.RecordToPlay());
        hub.Get<LevelSignals.Finish>().On(_ => time.RecordToFinish());
        hub.Get<LevelSignals.Win>().On(OnWin);
        hub.Get<LevelSignals.Fail>().On(_ => time.RecordToEnd());
        hub.Get<LevelSignals.Next>().On(Reload);
        hub.Get<LevelSignals.Restart>().On(Reload);
        hub.Get<LevelSignals.Skip>().On(Reload);

        if (!level.storyLevel)
            return;
        hub.Get<LevelSignals.Win>().On(SaveWin);
        hub.Get<LevelSignals.Fail>().On(SaveOutcome);
        hub.Get<LevelSignals.Next>().On(OnFirstLeave(SaveOutcome));
        hub.Get<LevelSignals.Restart>().On(OnFirstLeave(SaveOutcome));
        hub.Get<LevelSignals.Skip>().On(OnFirstLeave(SaveSkip));
    }

    private void OnReady(Level _)
    {
        Log.Info($"[Level] Starting level: <b>{levelManager.levelNumber}</b>");
        time.RecordToInitialize();
    }

    private void OnWin(Level _)
    {
        time.RecordToEnd();
        time.Log();
    }

    private void Reload(Level _)
    {
        _leaves++;
        sceneLoader.Restart();
    }

    // A second leave in one scene, such as a skip tapped twice, would save the level's outcome over again.
    private Action<Level> OnFirstLeave(Action<Level> save) =>
        left =>
        {
            if (_leaves == 1)
                save(left);
        };

    private void SaveOutcome(Level _) => levelManager.levelPrevPlayedIndexWin.value = level.won;

    private void SaveWin(Level _)
    {
        SaveOutcome(level);
        levelManager.levelNumSaveProperty.value++;
    }

    private void SaveSkip(Level _)
    {
        levelManager.levelNumSaveProperty.value++;
        levelManager.levelPrevPlayedIndexWin.value = true;
    }
}
