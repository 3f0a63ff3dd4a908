/*
 * Works the cheat panel and the debug console the way a tester would, through taps on the title's
 * two halves, clicks on GUI captions and typed text. The constructor shortens the unlock patterns
 * before any test starts the game. After that TapTitle opens the panel, and results are read from
 * the drawn texts, the log, the saved preferences or the game's own services.
 */
namespace Carpool.Tests;

public sealed class CheatTests : IDisposable
{
    private readonly TestGame game = new(new RuntimeOptions { ScreenSize = new(360, 640) });

    public CheatTests()
    {
        // In these patterns 1 is the left half and 2 the right, so LLR is the hard one and RR the
        // easy one.
        var panel = CheatAndDebugSettings.def.cheatPanel;
        (panel.hardPattern, panel.easyPattern) = ("1,1,2", "2,2");
    }

    private HeadlessHost Host => game.Host;
    private bool PanelShows => Host.GuiTexts().Contains("Cheat Panel");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHardPatternUnlocksThePanelAndTheEasyOneThenTogglesIt()
    {
        game.Start(TinyLevel.Empty);
        (string Taps, bool Shows)[] steps =
        [
            ("RR", false),
            ("LLLR", false),
            ("LLR", true),
            ("RR", false),
            ("LLRL", false),
            ("RR", true),
        ];
        // The steps share one game, so their order matters. RR does nothing while locked, and LLLR
        // fails although it ends in LLR, so a wrong tap spoils the attempt. After LLR has unlocked
        // the panel RR toggles it, and LLRL no longer opens it.
        foreach (var (taps, shows) in steps)
        {
            TapTitle(taps);
            Assert.Equal(shows, PanelShows);
        }
        Host.TapGui("x");
        Assert.False(PanelShows);
    }

    [Fact]
    public void ThePanelJumpsToLevelsAndChangesGems()
    {
        game.Start(TinyLevel.Empty);
        TapTitle("LLR");
        game.Reload(() => Host.TapGui("Prev Level"));
        Assert.Equal(1, LevelManager.instance.levelNumber);

        Host.TapGui("1");
        // Backspace removes the 1 in the level field; the 2000 typed instead is capped at 1000
        // when it is applied.
        Host.TypeText($"{Keyboard.Backspace}2000");
        game.Reload(() => Host.TapGui("Set Level"));
        Assert.Equal(1000, LevelManager.instance.levelNumber);

        var gems = game.Get<SoftCurrencyController>();
        // Starting from zero makes the sum independent of the saved amount: 0 + 1000 - 100 = 900.
        Host.TapGui("Set 0 gems");
        Host.TapGui("Add 1000 gems");
        Host.TapGui("Sub 100 gems");
        Assert.Equal(900, gems.total);
        Host.TapGui("Set 0 gems");
        Assert.Equal(0, gems.total);
    }

    [Fact]
    public void TheConsoleRunsTypedCommandsAndTheToolsAreRemembered()
    {
        game.Start(TinyLevel.Empty);
        game.Get<IDebugLogConsole>().AddCommand("sum", "Adds", (int a, float b) => a + b);
        TapTitle("LLR");
        Host.TapGui("Switch console");
        Host.TapGui("x");
        game.Tap(new Vector2(Screen.Width / 2, 18));
        // Each newline submits a command: 2 + 0.5 shows 2.5, "two" is not an int and brings up the
        // usage line, and the unknown name goes to the log.
        Host.TypeText("fps\nsum 2 0.5\nsum two 1\nnope\nhelp\n");
        game.RunFor(1);

        var shown = Host.GuiTexts();
        Assert.Contains(shown, text => text.Contains("fps |"));
        Assert.Contains("2.5", shown);
        Assert.Contains("Usage: sum [a] [b]", shown);
        Assert.Contains("Show/Hide FPS Display", shown);
        Assert.Contains(game.LogLines, line => line.StartsWith("There is no command \"nope\""));
        // The fallback is 0, so a 1 can only come from a stored value.
        Assert.Equal(1, Preferences.Current.Load("CheatAndDebug/Console", 0));
        Assert.Equal(1, Preferences.Current.Load("CheatAndDebug/FPSMeterShow", 0));
    }

    [Fact]
    public void SwitchedOffThereAreNoTools()
    {
        CheatAndDebugSettings.def.enable = false;
        game.Start(TinyLevel.Empty);
        Assert.Null(game.Find<DoubleButtons>());
        Assert.False(game.Container.Has<ICheatPanelGUI>());
    }

    /// <summary>
    /// Looks the buttons up on each call, so it also works after a reload, but the game must have
    /// started with the tools enabled. Any letter other than L counts as right.
    /// </summary>
    private void TapTitle(string taps)
    {
        var halves = game.Find<DoubleButtons>()!;
        foreach (var tap in taps)
            game.Tap(tap == 'L' ? halves.btnLeft : halves.btnRight);
    }
}
