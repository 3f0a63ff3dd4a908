namespace Carpool.Content;

internal static class WinWindows
{
    public static void Register(AssetCatalog catalog) => catalog.Add("Windows/PlainWin", Plain);

    private static LevelWinWindow Plain()
    {
        var window = new LevelWinWindow();
        var stage = window.GlassFrame();
        stage.Banner("LEVEL COMPLETE", UiColors.Green).At(0, 400).PopsIn();
        var face = stage.Group("Face").At(0, 60).PopsIn();
        face.Rays(720);
        face.Emoji(280, "face-happy", "face-cool", "face-starry");
        var words = stage.Label("TAP TO CONTINUE", 52).At(0, -380);
        words.With(new CanvasGroup()).With(new WobbleAnimation());
        window._tapToContinue = words.Rect();
        return window;
    }
}
