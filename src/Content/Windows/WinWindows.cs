/*
 * Registers the builders of four win windows in the asset catalog, and has the gift windows
 * registered there too. Each builder creates its window, calls AddTitle for a stage with rays and
 * a banner, and adds its own content to that stage. Parts that the window works with later are
 * stored in its fields along the way.
 */
namespace Carpool.Content;

internal static class WinWindows
{
    public const float BannerY = 440;

    private const float Dim = 0.82f;
    private const float PrizeY = 165;

    /// <summary>
    /// The catalog receives functions, not windows, so registering builds none of these four. The
    /// first two share a layout and differ in title and colour.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Windows/Win", () => Story("LEVEL COMPLETE", UiColors.Green));
        catalog.Add("Windows/PvpWin", () => Story("YOU WON THE RACE", UiColors.Orange));
        catalog.Add("Windows/BonusWin", Bonus);
        catalog.Add("Windows/PlainWin", Plain);
        GiftWindows.Register(catalog);
    }

    private static GCLevelWinWindow Story(string title, Color color)
    {
        var window = new GCLevelWinWindow
        {
            _giftWindowTemplateDialog = new AssetReference(GiftWindows.Dialog),
            _giftWindowTemplateFullscreen = new AssetReference(GiftWindows.Fullscreen),
        };
        var stage = AddTitle(window, title, color);
        // With no spacing, the panels' widths of 420 and 280 add up to a row of 700.
        var prizes = stage.Row(spacing: 0).At(0, PrizeY);
        window._newVehicleProgressPanel = UnlockPanels.Vehicle(prizes);
        window._newSkinProgressPanel = UnlockPanels.Skin(prizes);
        window._softCurrencyPanel = GemPanel.AddTo(stage);
        return window;
    }

    private static GCBonusLevelWinWindow Bonus()
    {
        var window = new GCBonusLevelWinWindow();
        var stage = AddTitle(window, "BONUS COMPLETE", UiColors.Violet);
        var heap = stage.Group("Heap").At(0, PrizeY - 20).PopsIn();
        // The smaller gems mirror each other: equal offsets to either side, and equal turns in
        // opposite directions.
        heap.Icon("gem", 170).At(-130, -40).Turned(22);
        heap.Icon("gem", 170).At(130, -40).Turned(-22);
        heap.Icon("gem", 270);
        window._softCurrencyPanel = GemPanel.AddTo(stage);
        return window;
    }

    private static LevelWinWindow Plain()
    {
        var window = new LevelWinWindow();
        var stage = AddTitle(window, "LEVEL COMPLETE", UiColors.Green);
        stage.Emoji(280, "face-happy", "face-cool", "face-starry").At(0, PrizeY).PopsIn();
        var words = stage.Label("TAP TO CONTINUE", 52).At(0, -380);
        words.With(new CanvasGroup()).With(new WobbleAnimation());
        window._tapToContinue = words.Rect();
        return window;
    }

    /// <summary>
    /// Call this before adding content, which goes on the stage it returns. The rays are centred at
    /// the height of the prizes, not of the banner.
    /// </summary>
    private static RectTransform AddTitle(LevelEndWindow window, string title, Color color)
    {
        var stage = window.GlassFrame(Dim);
        stage.Rays(760, Color.Hex(0x8FD8FF, 0.6f)).At(0, PrizeY);
        stage.Banner(title, color).At(0, BannerY).PopsIn();
        return stage;
    }
}
