namespace Carpool.Framework;

/// <summary>
/// An experiment whose variant the publisher chooses. Testers can switch it from the cheat panel; that choice is not saved.
/// </summary>
public abstract class AbTestController : CoreController
{
    [Inject(Optional = true)]
    public IDebugLogConsole? debugLogConsole { get; private set; }

    [Inject(Optional = true)]
    public ICheatPanelGUI? cheatPanelGUI { get; private set; }

    [Inject]
    public RemoteConfigsAdaptController remoteConfigsAdaptController { get; private set; } = null!;

    public int variant { get; private set; }

    /// <summary>The name of each variant.</summary>
    public string[] variants { get; private set; } = [];

    protected abstract string gameKey { get; }

    public override void Construct()
    {
        SetVariant(remoteConfigsAdaptController.GetConfigValue(gameKey, 0));
        variants = GetVariants();
        cheatPanelGUI?.onGUI += DrawCheatsGUI;
    }

    public void SetVariant(int value)
    {
        variant = value;
        LogVariant(Process());
    }

    /// <summary>Applies the current variant and returns its name.</summary>
    protected abstract string Process();

    /// <summary>Undoes every variant.</summary>
    protected abstract void SetDefault();

    /// <summary>Switches on the features of every variant.</summary>
    protected abstract void EnableAll();

    protected abstract string[] GetVariants();

    protected void LogVariant(string variantName) => Log($"Variant: {variantName} ({variant})");

    protected void Log(string msg) => Engine.Log.Info($"<color=#FF427C>[ABTest] {gameKey}</color> {msg}");

    private static void RestartLevel() => LevelManager.instance.level.Restart();

    private void DrawCheatsGUI(float width, float height)
    {
        Gui.BeginBox(width);
        Gui.Label(gameKey);
        Gui.Label($"Variant: {variants.ElementAtOrDefault(variant)}");
        var chosen = Gui.Toolbar(variant, variants);
        if (chosen != variant)
        {
            SetDefault();
            SetVariant(chosen);
            RestartLevel();
        }

        Gui.BeginRow(2);
        if (Gui.Button("Set Default"))
        {
            SetDefault();
            RestartLevel();
        }
        if (Gui.Button("Enable All"))
        {
            EnableAll();
            RestartLevel();
        }
        Gui.EndRow();
        Gui.EndBox();
    }
}
