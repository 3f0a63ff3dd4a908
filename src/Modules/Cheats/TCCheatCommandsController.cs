/*
 * Adds two boxes to the cheat panel, one for levels and one for gems, by subscribing Draw to the
 * panel's onGUI. The level buttons go through SetLevel, which saves a number and restarts the
 * level, except for the plain restart. The gem buttons go through AddGems, which does nothing when
 * no currency controller can be resolved.
 */
namespace Carpool.Modules;

/// <summary>The cheat panel's boxes for jumping between levels and changing the gems.</summary>
public class TCCheatCommandsController : CoreController
{
    private const int LastLevel = 999;
    private const float FieldWidth = 100;
    private const float FieldGap = 4;

    private string _levelNumStr = "1";

    [Inject(Optional = true)]
    public ICheatPanelGUI? cheatPanelGUI { get; private set; }

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    // There is none while the gems are switched off.
    private SoftCurrencyController? gems => levelManager.sceneContext.Container.TryResolve<SoftCurrencyController>();

    /// <summary>
    /// When the tools are disabled no panel is injected, and nothing is subscribed.
    /// </summary>
    public override void Construct() => cheatPanelGUI?.onGUI += Draw;

    /// <param name="num">Counted from 0.</param>
    public void SetLevel(int num)
    {
        // The number is saved before the restart, so that the level starting next can use it.
        // Clamping makes "Prev Level" at 0 restart level 0.
        levelManager.levelNumSaveProperty.value = Math.Clamp(num, 0, LastLevel);
        levelManager.level.Restart();
    }

    /// <summary>
    /// A negative amount takes gems away.
    /// </summary>
    public void AddGems(int amount) => gems?.AddToEarned(amount);

    private void Draw(float width, float height)
    {
        // Between two scenes there is no level to act on.
        if (!levelManager.started || !levelManager.level.IsAlive())
            return;
        DrawLevels(width);
        DrawGems(width);
    }

    private void DrawLevels(float width)
    {
        // The buttons step from the saved number, which is read separately from the index shown in
        // the label.
        var saved = levelManager.levelNumSaveProperty.value;
        Gui.BeginBox(width);
        Gui.Label($"Actual level index {levelManager.actualLevelIndex + 1}");
        Gui.BeginRow(3);
        if (Gui.Button("Prev Level"))
            SetLevel(saved - 1);
        if (Gui.Button("Restart Level"))
            levelManager.level.Restart();
        if (Gui.Button("Next Level"))
            SetLevel(saved + 1);
        Gui.EndRow();
        Gui.BeginRow(2);
        // Testers count from 1, so a typed 5 saves 4. Anything below 1 becomes 1 and saves 0;
        // raising it before the subtraction also prevents an overflow at the smallest int. Text
        // that is not a whole number does nothing.
        if (Gui.Button("Set Level", Gui.Width - FieldWidth - FieldGap) && int.TryParse(_levelNumStr, out var typed))
            SetLevel(Math.Max(typed, 1) - 1);
        _levelNumStr = Gui.TextField(_levelNumStr, FieldWidth, nameof(_levelNumStr));
        Gui.EndRow();
        Gui.EndBox();
    }

    private void DrawGems(float width)
    {
        Gui.BeginBox(width);
        Gui.BeginRow(2);
        if (Gui.Button("Add 100 gems"))
            AddGems(100);
        if (Gui.Button("Add 1000 gems"))
            AddGems(1000);
        Gui.EndRow();
        Gui.BeginRow(2);
        if (Gui.Button("Sub 100 gems"))
            AddGems(-100);
        // Adds the negative of the current total, so 350 gems get -350; without a controller the
        // amount is 0.
        if (Gui.Button("Set 0 gems"))
            AddGems(-(gems?.total ?? 0));
        Gui.EndRow();
        Gui.EndBox();
    }
}
