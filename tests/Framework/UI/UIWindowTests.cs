/*
 * Checks how windows, overlay screens, pop-ups and hints appear, take taps and go away. Start
 * loads an empty level and then writes the name of each window signal into the shared list of
 * phases, so a test can compare a whole life cycle, its order and its repeats included, as one
 * string. Assets and settings that a window needs are put in place before Start.
 */
namespace Carpool.Tests;

public sealed class UIWindowTests : GameTest
{
    private readonly List<string> phases = [];

    private UIWindowFactory Factory => game.Get<UIWindowFactory>();
    private string Phases => string.Join(' ', phases);

    [Fact]
    public void ADialogComesByIdWorksDuringAPauseAndClosesOnceHoweverOftenItIsTapped()
    {
        game.Host.Runtime.Assets.Add("Windows/Note", () => new Note().DialogFrame("NOTE", 400).Root.SceneObject);
        GameCoreSettings.def.uiWindows.templateRefs.Add(new() { id = "Note", templateRef = new("Windows/Note") });
        Start();
        // The dialog has to fade in, take its tap and close while game time stands still.
        Time.Scale = 0;

        Factory.Create<Note>("Note", note => note.Show());
        var dialog = game.WaitFor<Note>();
        game.RunFor(1);
        game.TapToPlay();
        game.Tap(dialog.btnClose!);
        // Taps the place of the button, which may already refuse taps; HideStart must still appear
        // only once.
        game.Tap(dialog.btnClose!.RectTransform.WorldRect.Center);
        game.RunFor(1);

        Assert.Equal("Created ShowStart ShowComplete HideStart HideComplete", Phases);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void AnUnknownIdIsReportedAndMakesNothing()
    {
        Start();
        // The callback would add a phase, so the empty list below proves that it did not run
        // either.
        Factory.Create<UIWindow>("levelwin", _ => phases.Add("handed over"));
        game.RunFor(1);

        Assert.EndsWith("levelwin", Assert.Single(game.Host.TakeErrors()));
        Assert.Empty(phases);
    }

    [Fact]
    public void AWaitingScreenCoversOnlyTheFirstLoadOfAWindow()
    {
        GameCoreSettings.def.overlayScreens.appearWhenLoadingWindowAsset = new(true);
        Start();
        var reference = new AssetReference("Windows/PlainWin");

        Factory.Create<LevelWinWindow>(reference, _ => { });
        // Looked up before a frame has run, so the screen has to be there as soon as loading
        // begins.
        var screen = game.Find<ProgressOverlayScreen>()!;
        game.RunFor(1);
        Assert.True(screen.IsDestroyed);

        Factory.Create<LevelWinWindow>(reference, _ => { });
        // The asset is loaded by now, so the second window has nothing to wait for.
        Assert.Null(game.Find<OverlayScreen>());
    }

    [Fact]
    public void AnOverlayScreenIsHeldFromItsRequestUntilItIsShown()
    {
        Start();
        var screens = game.Get<OverlayScreenController>();
        var template = Assets.Load<DiscTextTimerOverlayScreen>("Overlays/DiscTextTimer");

        var screen = screens.Request(template)!;
        // A request takes the only place until its screen is shown. Until then another one gets
        // null and an error, and after Show the place is free again.
        Assert.Null(screens.Request(template));
        Assert.Equal(["There is active overlay screen!"], game.Host.TakeErrors());
        screen.Show();
        Assert.NotNull(screens.Request(template));

        screen.SetProgress(0.125f);
        // 0.125 is 12.5 percent, which has to read as 12 and not 13.
        Assert.Equal("12%", screen._txtPercent.Text);
    }

    [Fact]
    public void AGlassWindowTakesNoTapBeforeItHasFadedInAndIgnoresRepeatedShowsAndHides()
    {
        Start();
        var window = Factory.Create<LevelWinWindow>(Assets.Load<LevelWinWindow>("Windows/PlainWin"));
        window.onClick.On(() => phases.Add("tap"));

        // Hiding a window that was not shown yet must do nothing, or HideStart would come before
        // ShowStart in the phases.
        window.Hide();
        window.Show();
        window.Show();
        game.RunFor(0.2f);
        // Comes 0.2 seconds into the fade and must not count; the same tap two seconds later adds
        // the single "tap".
        game.Tap(Screen.Size / 2);
        game.RunFor(2);
        game.Tap(Screen.Size / 2);
        window.Hide();
        window.Hide();
        game.RunFor(1);

        Assert.Equal("Created ShowStart ShowComplete tap HideStart HideComplete", Phases);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void TheTransitionReportsOnTheHubOfTheLevelThatRanLast()
    {
        Start();
        Listen("old");
        // The new level's hub does not exist yet, so the listener is added at the moment that
        // level runs.
        LevelManager.onLevelRun.Once(level => Listen("new", level.hub));

        game.Reload(game.Level.Restart);

        // The levels change while the screen is covered, so covering ends on the old hub and
        // uncovering on the new one. Both signals are heard on both hubs, so one sent to the wrong
        // hub would show up here.
        Assert.Equal("old:ShowComplete new:HideComplete", Phases);

        void Listen(string name, SignalHub? hub = null)
        {
            hub ??= game.Hub;
            hub.Get<TCSgnl.ITransitionOverlaySignals.ShowComplete>().On(() => phases.Add($"{name}:ShowComplete"));
            hub.Get<TCSgnl.ITransitionOverlaySignals.HideComplete>().On(() => phases.Add($"{name}:HideComplete"));
        }
    }

    [Fact]
    public void AFinishedPopUpIsUsedAgain()
    {
        Start();
        var popUps = game.Get<PopUpsController>();
        var first = popUps.SpawnForUI<TextPopUpView>()!;
        var from = first.rectTransform.AnchoredPosition.Y;
        first.AnimateVar1(150);
        // The first pop-up is still moving, so the pool has to supply another one.
        Assert.NotSame(first, popUps.SpawnForUI<TextPopUpView>());

        game.RunFor(1.1f);

        Assert.Equal(from + 150, first.rectTransform.AnchoredPosition.Y, tolerance: 0.01);
        // The second pop-up was not animated and is still in use, which leaves the first as the
        // one to take. It also moves from the UI container to the one for the world.
        Assert.Same(first, popUps.SpawnForWorld<TextPopUpView>());
        Assert.Same(popUps.containerForWorld.Transform, first.Transform.Parent);
    }

    [Fact]
    public void NoControlOfTheStartScreenStartsTheRaceAndTheRestartButtonComesWithIt()
    {
        Start();
        var start = game.Find<LevelStartWindow>()!;
        // Presses each button, slides off it to the middle and lets go. This must neither click
        // the button nor count as the drag that starts the race.
        foreach (var button in start.GetAllInChildren<UiButton>())
        {
            Pointers.Press(button.RectTransform.WorldRect.Center);
            Pointers.Move(Screen.Size / 2);
            Pointers.Release();
            game.RunFor(0.1f);
        }
        Assert.True(start.shown);
        Assert.Null(game.Find<GameplayMenuWindow>());

        game.Drag(right: 0.1f);
        Assert.False(start.shown);
        var menu = game.WaitFor<GameplayMenuWindow>();
        game.Reload(() => game.Tap(menu._btnRestart));
    }

    [Fact]
    public void AHintGoesWithItsStateOrWithTheFirstDragInIt()
    {
        Start();
        var plain = Hint(new DeactivateHintViewOnState { _state = TCStr.Play });
        var dragged = Hint(new DeactivateHintViewOnStateWithDrag { _state = TCStr.Play });
        var later = Hint(new DeactivateHintViewOnState { _state = TCStr.End });

        game.TapToPlay();
        game.RunFor(1);
        // Entering Play removes the plain hint at once, while the other one waits for a drag
        // within that state.
        Assert.Equal((true, false), (plain.IsDestroyed, dragged.IsDestroyed));

        game.Drag(right: 0.1f);
        game.RunFor(1);
        // The End state has not been reached, so its hint has to outlive both the tap and the
        // drag.
        Assert.Equal((true, false), (dragged.IsDestroyed, later.IsDestroyed));

        HintView Hint(HintView hint) =>
            game.Container.Instantiate(Pieces.FullScreen("Hint").With(hint), game.Get<MainCanvas>().Transform);
    }

    [Fact]
    public void ACastCatcherReportsWhatIsUnderTheFingerAndNothingOutOfReach()
    {
        Start();
        var hits = new List<RayHit>();
        game.Get<SphereCastEventCatcher>().OnDown(200, hits.Add);
        game.Get<SphereCastEventCatcher>().OnDown(1, hits.Add);

        game.Tap(Screen.Size * new Vector2(0.7f, 0.35f));
        // Both listeners share one list, so a single hit means that the catcher with a reach of 1
        // stayed silent. Its height of 0 puts the hit on the ground.
        Assert.Equal(0, Assert.Single(hits).Point.Y, tolerance: 0.05);
    }

    private void Start()
    {
        game.Start(TinyLevel.Empty);
        // Listening begins only after the level has started, so signals sent during the start
        // leave no phase. The hub belongs to that level, which is why the transition test adds its
        // own listeners for the next one.
        Listen<TCSgnl.IUIWindowSignals.Created>();
        Listen<TCSgnl.IUIWindowSignals.ShowStart>();
        Listen<TCSgnl.IUIWindowSignals.ShowComplete>();
        Listen<TCSgnl.IUIWindowSignals.HideStart>();
        Listen<TCSgnl.IUIWindowSignals.HideComplete>();

        void Listen<T>()
            where T : ASignal<IUIWindow>, new() => game.Hub.Get<T>().On(_ => phases.Add(typeof(T).Name));
    }

    private sealed class Note : UIDialogWindow;
}
