/*
 * Spawns one object that outlives scene changes and sets up the testers' tools on it, provided the
 * settings enable them. OnCreate binds the console mediator and the panel in the root container,
 * then restores the FPS meter; OnEnable adds the log console the first time it runs. The panel is
 * reached by tap patterns, and the console is switched by a button inside the panel. Whether the
 * console and the meter are shown is kept in the preferences, while the panel starts hidden in
 * every session.
 */
namespace Carpool.Modules;

public static class CheatAndDebugStarter
{
    /// <summary>A start-up hook: it must run before any container that would inject the panel or the console.</summary>
    public static void Startup()
    {
        // When switched off, nothing is spawned or bound, so whoever injects the panel must accept
        // that there is none.
        if (!CheatAndDebugSettings.def.enable)
            return;
        var service = SceneObject.Spawn(nameof(CheatAndDebugService));
        service.KeepAcrossScenes();
        service.Add<CheatAndDebugService>();
    }
}

/// <summary>Owns the testers' tools: the cheat panel behind its tap patterns, the log console and the FPS meter.</summary>
public class CheatAndDebugService : GuiComponent
{
    private const string Tag = "[CheatAndDebug] ";
    private const string ConsoleKey = "CheatAndDebug/Console";
    private const string FpsMeterKey = "CheatAndDebug/FPSMeterShow";

    private DoubleButtons _doubleButtons = null!;
    private Canvas _consoleCanvas = null!;
    private SceneObject? _fpsMeter;
    private bool _fpsMeterEnable;

    public IDebugLogConsole debugLogConsole { get; private set; } = null!;
    public ICheatPanelGUI cheatPanel { get; private set; } = null!;

    private static CheatAndDebugSettings settings => CheatAndDebugSettings.def;

    public static void Log(string message) => Engine.Log.Info(Tag + message);

    public static void LogWarning(string message) => Engine.Log.Warning(Tag + message);

    public void SwitchCheatPanel()
    {
        cheatPanel.SetActive(!cheatPanel.active);
        LogWarning("Switch cheat panel.");
    }

    public void SwitchConsole()
    {
        _consoleCanvas.Enabled = !_consoleCanvas.Enabled;
        Remember(ConsoleKey, _consoleCanvas.Enabled);
        LogWarning("Switch console.");
    }

    public void SwitchFPS() => EnableFPSMeter(!_fpsMeterEnable);

    /// <summary>
    /// Saves the choice even when it is unchanged, as when OnCreate passes in the recalled value.
    /// </summary>
    public void EnableFPSMeter(bool value)
    {
        _fpsMeterEnable = value;
        Remember(FpsMeterKey, value);
        // The meter is instantiated the first time it is switched on and afterwards only shown or
        // hidden, so a session that never uses it creates none.
        if (value)
            _fpsMeter ??= settings.fpsMeterTemplate.Instantiate(Transform);
        _fpsMeter?.SetActive(value);
    }

    protected override void OnCreate()
    {
        debugLogConsole = new DebugLogConsoleMediator();
        Container.Root.BindInstance(debugLogConsole);
        // Must come before SetUpPanel, whose patterns subscribe to these buttons.
        _doubleButtons = settings.runAreaTemplate.Instantiate(Transform);
        SetUpPanel();
        EnableFPSMeter(Recall(FpsMeterKey));
        debugLogConsole.AddCommand("fps", "Show/Hide FPS Display", SwitchFPS);
    }

    // After the base has joined the GUI, so that the console is drawn in front of the panel.
    protected override void OnEnable()
    {
        base.OnEnable();
        // Later enables keep the first console; a second one would also add a second button to the
        // panel.
        if (_consoleCanvas == null)
            SetUpConsole();
    }

    protected override void OnGUI() => cheatPanel.OnGUI();

    private void SetUpPanel()
    {
        cheatPanel = new CheatPanelGUI(Transform);
        Container.Root.BindInstance(cheatPanel);
        var hard = Listen(settings.cheatPanel.hardPattern);
        // The hard pattern is needed once per session. Passing it opens the panel, stops listening
        // for it and starts the easy pattern, which from then on both opens and closes the panel.
        hard.onPass.Once(() =>
        {
            SwitchCheatPanel();
            hard.SetEnable(false);
            Listen(settings.cheatPanel.easyPattern).onPass.On(SwitchCheatPanel);
        });
    }

    private void SetUpConsole()
    {
        // Instantiated without a parent, so it is not covered by this object's KeepAcrossScenes
        // and needs its own call.
        var console = settings.consoleTemplate.Instantiate();
        console.KeepAcrossScenes();
        _consoleCanvas = console.Require<Canvas>();
        _consoleCanvas.Enabled = Recall(ConsoleKey);
        cheatPanel.onGUI += (_, _) =>
        {
            if (Gui.Button("Switch console"))
                SwitchConsole();
        };
    }

    /// <summary>
    /// Turns "1,2,2" into the array 1, 2, 2; text that is not a number throws here.
    /// </summary>
    private ActionPattern Listen(string pattern) => new(_doubleButtons, [.. pattern.Split(',').Select(int.Parse)]);

    /// <summary>
    /// Flags are stored as 1 or 0, and a key that was never saved reads as off.
    /// </summary>
    private static bool Recall(string key) => Preferences.Current.Load(key, 0) > 0;

    private static void Remember(string key, bool on) => Preferences.Current.Save(key, on ? 1 : 0);
}
