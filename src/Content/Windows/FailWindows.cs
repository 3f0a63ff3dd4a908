/*
 * Registers and builds the two windows for a lost level. Both put the same verdict on a glass
 * frame through AddVerdict, then add offers through OfferOrRetry, which gives them the same
 * wording for declining. The dark window also has a revive offer with its own skip button.
 */
namespace Carpool.Content;

internal static class FailWindows
{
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
        // The chain ends at the label, so the step up to its parent hands the window the whole
        // pill.
        window._hintRounded = stage.Pill(420, 64).At(0, -540).Label("Tap to try again", 34).Transform.Parent!;
        window._rvOfferPanel = SkipOffer(stage);
        return window;
    }

    private static LevelDarkFailWindow Dark()
    {
        var window = new LevelDarkFailWindow();
        var stage = AddVerdict(window.GlassFrame(dim: 0.8f));
        window._skipRvOfferPanel = SkipOffer(stage);
        // Raised to -240 to make room below. The skip button is a child of this offer, so it moves
        // along when the offer does.
        var revive = OfferOrRetry(stage, "REVIVE", "keep going", "heart").At(0, OfferY + 90);
        window._reviveRvOfferPanel = revive;
        window._btnSkipInRevivePanel = revive.Button("SKIP LEVEL", UiColors.Blue, "video", 380, 96).At(0, -102);
        revive._btnNoThanks.At(0, -215);
        return window;
    }

    private static RVOfferPanel SkipOffer(RectTransform stage) =>
        OfferOrRetry(stage, "SKIP", "this level", "skip").At(0, OfferY);

    // Declining restarts the level. The button says so, or a player who only wants another go finds no way to it.
    private static RVOfferPanel OfferOrRetry(RectTransform stage, string caption, string detail, string icon)
    {
        var offer = stage.Offer(caption, detail, icon, "TRY AGAIN");
        offer._btnNoThanks.Caption().Text = "Try again";
        return offer;
    }

    /// <summary>
    /// Returns the stage it was given, so that callers can wrap the frame call and go on adding to
    /// the result.
    /// </summary>
    private static RectTransform AddVerdict(RectTransform stage)
    {
        stage.Banner("LEVEL FAILED", UiColors.Red).At(0, 400).PopsIn();
        var face = stage.Group("Face").At(0, 120).PopsIn();
        face.Icon("glow", 560).Tinted(UiColors.Red.WithAlpha(0.55f));
        face.Emoji(280, "face-sad", "face-dizzy", "face-ouch");
        return stage;
    }
}
