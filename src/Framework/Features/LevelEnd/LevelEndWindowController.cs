namespace Carpool.Framework;

/// <summary>Opens the win or fail window and turns its tap into the level's next step. Level modes change the ids and delays.</summary>
public class LevelEndWindowController : ControllerInternal
{
    [Inject]
    public UIWindowFactory factory { get; private set; } = null!;

    // Read from the settings before any Construct runs, so that no order of hooks can undo a mode's own delay.
    public float winWindowShowDelay { get; set; } = GameCoreSettings.def.uiWindows.winWindowShowDelay;
    public float failWindowShowDelay { get; set; } = GameCoreSettings.def.uiWindows.failWindowShowDelay;
    public string winWindowId { get; set; } = TCStr.LevelWin;
    public string failWindowId { get; set; } = TCStr.LevelFail;

    public override void Construct()
    {
        hub.Get<TCSgnl.LevelSignals.Win>().On(OnLevelWin);
        hub.Get<TCSgnl.LevelSignals.Fail>().On(OnLevelFail);
    }

    public void OnLevelWin(Level lvl) => CreateWindow(winWindowId, winWindowShowDelay, level.Next);

    public void OnLevelFail(Level lvl) => CreateWindow(failWindowId, failWindowShowDelay, level.Restart);

    public void CreateWindow(string id, float showDelay, Action onClickCallback) =>
        factory.Create<LevelEndWindow>(id, window =>
        {
            window.onClick.On(onClickCallback);
            window.Show(showDelay);
        });
}
