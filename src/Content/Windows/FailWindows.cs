namespace Carpool.Content;

internal static class FailWindows
{
    private const string Retry = "TRY AGAIN";
    private const float OfferY = -330;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Windows/Fail", Plain);
        catalog.Add("Windows/DarkFail", Dark);
    }

    private static LevelFailWindow Plain()
    {
        var window = new LevelFailWindow();
        var stage = AddVerdict(window.GlassFrame(dim: 0.45f));
        window._hintRounded = stage.Pill(420, 64).At(0, -540).Label("Tap to try again", 34).Transform.Parent!;
        window._rvOfferPanel = SkipOffer(stage);
        return window;
    }

    private static LevelDarkFailWindow Dark()
    {
        var window = new LevelDarkFailWindow();
        var stage = AddVerdict(window.GlassFrame(dim: 0.8f));
        window._skipRvOfferPanel = SkipOffer(stage);
        var revive = stage.Offer("REVIVE", "keep going", "heart", Retry).At(0, OfferY + 90);
        window._reviveRvOfferPanel = revive;
        window._btnSkipInRevivePanel = revive.Button("SKIP LEVEL", UiColors.Blue, "video", 380, 96).At(0, -102);
        revive._btnNoThanks.At(0, -215);
        return window;
    }

    private static RVOfferPanel SkipOffer(RectTransform stage) =>
        stage.Offer("SKIP", "this level", "skip", Retry).At(0, OfferY);

    private static RectTransform AddVerdict(RectTransform stage)
    {
        stage.Banner("LEVEL FAILED", UiColors.Red).At(0, 400).PopsIn();
        var face = stage.Group("Face").At(0, 120).PopsIn();
        face.Icon("glow", 560).Tinted(UiColors.Red.WithAlpha(0.55f));
        face.Emoji(280, "face-sad", "face-dizzy", "face-ouch");
        return stage;
    }
}
