namespace Carpool.Content;

/// <summary>The game scene's user interface, layer by layer from back to front.</summary>
internal static class GameCanvas
{
    /// <summary>Returns the layer that windows open in.</summary>
    public static WindowContainer AddTo(SceneObject scene)
    {
        var canvas = RectTransform.Create("Canvas").With(new Canvas());
        scene.AddChild(canvas.SceneObject);
        canvas.With(new MainCanvas());

        canvas.Layer("Pointer Surface").With(new EventCatcher()).BindInContext();
        Joysticks.AddFloating(canvas);
        canvas.Layer("World Pop-ups").With(new PopUpContainerForWorld());

        Hud.AddAlways(canvas.Layer("HUD"));
        AddGameplayMenu(canvas);
        StartScreen.AddTo(canvas);
        // Under the windows, which hold the screen's one next action and have no room to spare at its top.
        var notice = SavingNotices.AddTo(canvas.Layer("Saving Notice"));
        var windows = canvas.Layer("Windows").With(new WindowContainer());
        notice._windows = windows.Transform;

        // What stays in view over the windows
        Hud.AddOverWindows(canvas.Layer("Gem Account"));
        canvas.Layer("Pop-ups").With(new PopUpContainerForUI());
        return windows;
    }

    private static RectTransform Layer(this Canvas canvas, string name) => canvas.Group(name).Stretched();

    private static void AddGameplayMenu(Canvas canvas)
    {
        var menu = canvas.Layer("Gameplay Menu").With(new CanvasGroup()).With(new GameCoreGameplayMenuWindow());
        menu.Stretched(0, StandInScreens.BannerRoom, 0, 0);
        menu._btnRestart = menu.CornerButton("restart", UiColors.Orange);
        Hud.AddDuringRace(menu);
        Shield.AddRunButton(menu);
        Shield.AddTimer(menu);
    }
}
