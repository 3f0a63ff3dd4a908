/*
 * Builds the gift vehicle window in two forms, a dialog over a dimmed background and a full screen
 * with its own gradient. Each form makes its own frame and canvas group, then Furnish fills either
 * with the same contents. Those are a loading section with the gift box, an opening section with
 * the vehicle, and an offer for each.
 */
namespace Carpool.Content;

internal static class GiftWindows
{
    public const string Dialog = "Windows/GiftDialog";
    public const string Fullscreen = "Windows/GiftFullscreen";

    /// <summary>
    /// Half of this is taken off the banner's height to place the dialog, so a larger value moves
    /// only the lower edge and the ribbon stays put.
    /// </summary>
    private const float Height = 940;
    private const float BoxSize = 330;
    private static readonly Color Night = Color.Hex(0x5B3FD0);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(Dialog, AsDialog);
        catalog.Add(Fullscreen, AsFullscreen);
    }

    private static GiftWindowDialog AsDialog()
    {
        var window = Pieces.FullScreen("Gift Dialog").With(new GiftWindowDialog());
        window._overlay = window.Dim();
        // Placed so that its ribbon lies exactly over the win window's.
        var panel = window.Stage().Panel(600, Height, Night).At(0, WinWindows.BannerY - Height / 2);
        window._dialogGroup = panel.With(new CanvasGroup());
        Furnish(window, panel);
        return window;
    }

    private static GiftWindowFullscreen AsFullscreen()
    {
        var window = Pieces.FullScreen("Gift Screen").With(new GiftWindowFullscreen { _fullscreen = true });
        window._overlay = window.Dim();
        var screen = window.Box(Color.White);
        screen.Gradient = new Gradient(Night.Darker(0.45f), Night.Lighter(0.15f));
        window._dialogGroup = screen.With(new CanvasGroup());
        Furnish(window, screen.Group("Stage").Sized(600, Height).At(0, -50));
        return window;
    }

    /// <summary>
    /// Expects an area that is Height tall, as both callers give it, since the offers hang from its
    /// bottom edge and the banner from its top.
    /// </summary>
    private static void Furnish(GiftWindow window, RectTransform area)
    {
        area.Rays(590).At(0, 120);
        area.Banner("GIFT VEHICLE", UiColors.Red).At(Anchor.Top);
        // Shares its centre with the loading section and starts hidden, so that the box is seen
        // first.
        window._openingSection = Revealed(area.Group("Opening").At(0, 120)).Hidden();
        window._loadingSection = Box(area.Group("Loading").At(0, 120));
        // Both offers stand on the same spot and would cover each other if shown together. The
        // window holds a reference to each.
        window._incRVOfferPanel = area.Offer("FILL UP", "").At(Anchor.Bottom, 0, 150);
        window._openRVOfferPanel = area.Offer("OPEN", "the gift", "gift").At(Anchor.Bottom, 0, 150);
    }

    private static GiftPanelLoadingSection Box(RectTransform place)
    {
        var gift = Sprite.Load("gift");
        var box = place.Group("Box").At(0, 20);
        // The order matters, as later pictures cover earlier ones: the outline, then the shadowy
        // silhouette, then the full picture. That last one fills from the bottom, so the
        // silhouette shows wherever the gift is not yet filled. All three sit in one group, which
        // the section can move as a whole.
        box.Picture(BoxSize, gift.Outline);
        box.Picture(BoxSize, gift.Silhouette).Tinted(UiColors.Shadow);
        var filling = box.Picture(BoxSize, gift);
        filling.FillMethod = FillMethod.Upwards;
        return place.With(
            new GiftPanelLoadingSection
            {
                _group = place.With(new CanvasGroup()),
                _giftFilling = box,
                _imgFillingGift = filling,
                _txtPercent = place.Label("", 72).At(0, -215),
            }
        );
    }

    /// <summary>
    /// The name and the vehicle's picture start out empty, and the section receives the elements
    /// that will show them.
    /// </summary>
    private static GiftPanelOpeningSection Revealed(RectTransform place)
    {
        var vehicle = place.Picture(400);
        return place.With(
            new GiftPanelOpeningSection
            {
                _canvasGroup = place.With(new CanvasGroup()),
                _rtIcon = vehicle.Rect(),
                _wobbleAnimation = vehicle.Cheer(),
                _vfx = place.Burst(520),
                _txtCaption = place.Label("IT'S YOURS!", 44).At(0, 232).Tinted(UiColors.Yellow),
                _txtName = place.Label("", 64, 540).At(0, -232),
            }
        );
    }
}
