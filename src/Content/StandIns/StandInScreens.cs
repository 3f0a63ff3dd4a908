/*
 * Builds the simulated video, interstitial and banner and the privacy notice, entirely in code.
 * Register puts one builder method per address into the catalog. Video and Interstitial both go
 * through Poster, which makes the canvas, attaches the ad and sets its close button; the builders
 * then fill in the fields that their screen's component works with. Within a screen the order of
 * creation matters, because later elements are meant to cover earlier ones.
 */
namespace Carpool.Content;

/// <summary>What the stand-ins for the ad network and the publisher show, each on a canvas above the game.</summary>
internal static class StandInScreens
{
    private const int BannerOrder = 600;
    private const int PrivacyOrder = 700;
    /// <summary>
    /// The orders rise from banner to privacy to ad, so that an ad can cover both of the others.
    /// Keep that sequence when adding a screen.
    /// </summary>
    private const int AdOrder = 800;
    /// <summary>
    /// Also the room that BannerRoom reports, so the strip and the space kept free for it change
    /// together.
    /// </summary>
    private const float BannerHeight = 56;
    private const string Marking = "SIMULATED AD";

    /// <summary>What a screen has to keep free at its bottom.</summary>
    public static float BannerRoom => GameCoreSettings.def.ads.enableBanner.value ? BannerHeight : 0;

    /// <summary>
    /// Passes the methods themselves, so registering builds no screen.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(SimulatedAdSdk.VideoAddress, Video);
        catalog.Add(SimulatedAdSdk.InterstitialAddress, Interstitial);
        catalog.Add(SimulatedAdSdk.BannerAddress, Banner);
        catalog.Add(PrivacyScreen.Address, Privacy);
    }

    private static Canvas NewCanvas(string name, int order) =>
        RectTransform.Create(name).With(new Canvas { SortOrder = order });

    private static FakeRV Video()
    {
        var video = new FakeRV { _timerMinMax = new(3, 5) };
        var screen = Poster(video, UiColors.Violet, "gift", "ENJOY THE BREAK", "Your reward is on its way.");

        // The timer hides when it runs out, and uncovers the tick.
        var earned = screen.Box(UiColors.Green, Pieces.Round).Sized(200, 72).At(Anchor.TopLeft, 130, -70);
        earned.Icon("check", 44).At(Anchor.Left, 40);
        earned.Label("DONE", 36).At(22, 0);
        // Same corner and offset as the green box but four units larger each way, and created
        // after it, so it hides the box completely until it goes.
        var timer = screen.Box(UiColors.Ink, Pieces.Round).Sized(204, 76).At(Anchor.TopLeft, 130, -70);
        video._txtTimer = timer.With(new UiText { FontSize = 42 });

        // Created after the poster and its close button, to lie over them.
        var warning = screen.Dim().Hidden();
        var panel = warning.Panel(600, 520);
        panel.Banner("LEAVE EARLY?", UiColors.Orange, 500).At(Anchor.Top, 0, 4);
        panel.Paragraph("If you close the video now, you lose the reward.", 500).At(0, 115);
        // The names answer the banner's question, LEAVE EARLY?, so "no" is the button that keeps
        // the video running.
        video._btnNo = panel.Button("KEEP WATCHING", UiColors.Green, width: 460).At(0, -30);
        video._btnYes = panel.Button("CLOSE", UiColors.Red, width: 300, height: 92).At(0, -165);
        // The dimmed layer is handed over, not the panel, so that both appear and vanish together.
        video._warnPanel = warning.SceneObject;
        return video;
    }

    private static FakeInterstitial Interstitial()
    {
        // Kept in a variable because Poster returns the canvas, while the catalog is given the ad.
        var interstitial = new FakeInterstitial();
        Poster(interstitial, UiColors.Orange, "face-cool", "PIT STOP", "Close this to drive on.");
        return interstitial;
    }

    /// <summary>
    /// The ad is attached before its close button exists, and Video sets more fields later still,
    /// so nothing that runs on attaching may rely on them.
    /// </summary>
    private static Canvas Poster(FakeAd ad, Color color, string mascot, string headline, string line)
    {
        var screen = NewCanvas(ad.GetType().Name, AdOrder);
        screen.With(ad);
        var paper = screen.Box(Color.White);
        paper.Gradient = new Gradient(color.Deeper(), color.Lighter(0.2f));
        // The paper lies behind everything else on the poster and takes the clicks that miss a
        // button, which keeps them from what is underneath.
        paper.CatchesPointer = true;

        var stage = screen.Stage();
        stage.Rays(1000, Color.White.WithAlpha(0.35f)).At(0, 130);
        stage.Group("Mascot").At(0, 130).Emoji(330, mascot);
        stage.Label(headline, 68, 660).At(0, -160).Tinted(UiColors.Yellow);
        stage.Label(line, 38, 660).At(0, -240);
        var marking = screen.Pill(600, 124).At(Anchor.Bottom, 0, 130);
        marking.Label(Marking, 38).At(0, 22);
        marking.Label("Nothing is downloaded or tracked", 28).At(0, -26);
        ad._btnClose = screen.IconButton("close", UiColors.Red).At(Anchor.TopRight, -70, -70);
        return screen;
    }

    private static Canvas Banner()
    {
        var screen = NewCanvas("Banner", BannerOrder);
        var strip = screen.Box(UiColors.Ink).Named("Strip");
        strip.Rect().AnchorMax = Anchor.BottomRight;
        // With both anchors on the bottom edge, the offsets alone give the size: nothing added at
        // the sides, 56 units up.
        strip.Rect().SetOffsets(Vector2.Zero, new Vector2(0, BannerHeight));
        strip.With(new UiButton());
        var row = strip.Row();
        row.Icon("video", 40);
        row.Label(Marking, 28);
        return screen;
    }

    private static PrivacyScreen Privacy()
    {
        var screen = NewCanvas("Privacy", PrivacyOrder);
        screen.Dim();
        var panel = screen.Panel(600, 720);
        panel.Banner("PRIVACY", UiColors.Blue, 500).At(Anchor.Top, 0, 4);
        panel.Icon("shield", 150).At(0, 205);
        panel.Paragraph("Nothing leaves this machine.", 520, 36).At(0, 90);
        panel
            .Paragraph(
                "Your progress and a log are kept in the game's data folder. The ads are simulated, and nobody is told how you play.",
                500,
                30
            )
            .At(0, -55);
        // The button is made while the component is being initialised, so the field is set before
        // the component joins the canvas.
        return screen.With(
            new PrivacyScreen { _btnClose = panel.Button("OK", UiColors.Green, width: 320).At(0, -255) }
        );
    }
}
