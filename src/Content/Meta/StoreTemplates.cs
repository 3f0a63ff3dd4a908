/*
 * Builds the store window as a tree of parts and hands the window the references that it works
 * with at run time. Window makes the card and row templates first, then adds the wall, the
 * preview, the tabs, the shelf and the gem button from back to front, so the order of those calls
 * decides what covers what. The shelf holds the vehicles and the skins in two containers of one
 * scrolling column. Labels for names and prices are left empty here, and parts that depend on an
 * item's state start hidden.
 */
namespace Carpool.Content;

/// <summary>The store's window, and the button that opens it.</summary>
internal static class StoreTemplates
{
    /// <summary>
    /// Leaves 20 on each side of a vehicle row, which is 3 * 208 + 2 * 12 = 648 wide.
    /// </summary>
    private const float ShelfWidth = 688;
    /// <summary>
    /// Measured down from the window's top. The tabs are placed from it too, so they move along
    /// with the shelf.
    /// </summary>
    private const float ShelfTop = 590;
    private const float ShelfBottom = 150;
    private const float TabWidth = 300;
    private const float Gap = 12;
    private static readonly Vector2 CardSize = new(208, 196);
    private static readonly Color ShelfColor = Color.Hex(0x33408F);

    /// <summary>
    /// Takes its measures from the place, which must therefore have its size before this is called.
    /// </summary>
    public static void AddOpenButton(RectTransform place)
    {
        var button = place.BlankButton(UiColors.Yellow, place.Size.X - 8, place.Size.Y - 4).Named("Open Store");
        var cart = button.Icon("cart", 76).At(0, 14);
        button.Label("STORE", 27).At(Anchor.Bottom, 0, 20);
        button.With(new OpenStoreButton { _btn = button, _imgStore = cart }).BindInContext();
    }

    public static StoreWindow Window()
    {
        var window = Pieces.FullScreen("Store").With(new StoreWindow());
        // Both templates are kept on the window without being added to it, so they are not part of
        // what it shows.
        window._gridButtonTemplate = Card();
        window._rowTemplate = Row();

        var wall = window.Box(Color.White).Named("Wall");
        wall.Gradient = new Gradient((0, Color.Hex(0x5B3FD6)), (0.55f, Color.Hex(0x3A8DFF)), (1, Color.Hex(0x6FD6FF)));
        // Keeps the pointer from reaching what lies behind the window.
        wall.CatchesPointer = true;

        AddPreview(window);
        // Must come before the shelf, which covers the lower ends of the tabs.
        AddTabs(window);
        AddShelf(window);
        AddGemVideo(window);
        window.Label("STORE", 60).At(Anchor.Top, 0, -68);
        window._btnBack = window.CornerButton("arrow", UiColors.Orange).Named("Back");
        // Looks the icon up by the name given to CornerButton. The two names must match, or the
        // lookup finds nothing and this line throws.
        window._btnBack.Face!.Find("arrow")!.Turned(180);
        return window;
    }

    private static void AddPreview(StoreWindow window)
    {
        var stand = window.Group("Preview").At(Anchor.Top, 0, -285);
        stand.Rays(720, Color.White.WithAlpha(0.45f));
        stand.Icon("glow", 520).Tinted(Color.White.WithAlpha(0.8f));
        window._imgPreview = stand.Picture(330).At(0, -4);
        window._imgPreview.With(new TweenAnimation { Make = Hover, PlaysAtStart = true });
        window._txtName = stand.Label("", 50, 640).At(0, -188);
    }

    private static void AddTabs(StoreWindow window)
    {
        // Puts the tabs' middle 34 above the shelf's upper edge. At a height of 72 they reach 2
        // below that edge, and their boxes 40 further.
        window._tabsContainer = window.Group("Tabs").At(Anchor.Top, 0, 34 - ShelfTop);
        // Each tab is moved by (300 + 12) / 2 = 156 from the middle, which leaves the gap of 12
        // between them.
        window._btnTabVehicles = Tab(window._tabsContainer, "VEHICLES").At(-(TabWidth + Gap) / 2, 0);
        window._btnTabSkins = Tab(window._tabsContainer, "SKINS").At((TabWidth + Gap) / 2, 0);
    }

    private static StoreTabButton Tab(Component bar, string caption)
    {
        // Not greyed when disabled, because the tab's colour already tells whether it is selected.
        var button = bar.Group(caption).Sized(TabWidth, 72).With(new UiButton { GreyWhenDisabled = false });
        // Both reach down behind the shelf, which hides their lower corners.
        button.Box(UiColors.Ink, 28).Stretched(-Pieces.Rim, -40, -Pieces.Rim, -Pieces.Rim);
        var tab = button.With(
            new StoreTabButton
            {
                _btn = button,
                _imgBase = button.Box(Color.White, 24).Stretched(0, -40, 0, 0),
                _selectColor = UiColors.Yellow,
                _deselectColor = Color.Hex(0x6F7FCB),
            }
        );
        // Despite its name a thin bar, 250 by 7, near the tab's upper edge.
        tab._outline = button
            .Box(Color.White.WithAlpha(0.6f), Pieces.Round)
            .Sized(TabWidth - 50, 7)
            .At(0, 28)
            .SceneObject;
        button.Label(caption, 36, TabWidth - 30);
        return tab;
    }

    private static void AddShelf(StoreWindow window)
    {
        // Leaves room for the banner and for the gem button above it. That button covers 22 to 126
        // over the banner, so 24 remain below the shelf.
        var bottom = StandInScreens.BannerRoom + ShelfBottom;
        var shelf = window.Group("Shelf");
        (shelf.AnchorMin, shelf.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        // The anchors run from the window's bottom to its top, so the width is fixed while the
        // height follows the screen.
        shelf.SetOffsets(new Vector2(-ShelfWidth / 2, bottom), new Vector2(ShelfWidth / 2, -ShelfTop));
        shelf.Box(UiColors.Ink, 30).Stretched(-Pieces.Rim).CatchesPointer = true;
        shelf.Box(ShelfColor, 26);

        window._scrollRect = shelf.Group("Scroll View").Stretched().With(new UiScrollView());
        // Pivoted at its top, so that it grows downwards and the first row stays in place as rows
        // are added.
        var content = window._scrollRect.Column().Named("Content").Rect().Pivoted(Anchor.Top).At(Anchor.Top);
        content.Require<ColumnLayout>().Padding = new Vector2(0, 20);
        // One object in two roles: the scroll view moves it, and the window keeps its own
        // reference.
        window._scrollRect.Content = window._scrollRectContent = content;

        // Vehicles and skins each have a CanvasGroup, so either list can be faded or blocked as a
        // whole.
        window._vehiclesContainer = content.Column(Gap).Named("Vehicles").With(new CanvasGroup());
        window._skinsContainer = content
            .Group("Skins")
            .With(
                new GridLayout
                {
                    CellSize = CardSize,
                    Spacing = new(Gap),
                    FitWidth = true,
                    FitHeight = true,
                }
            )
            .With(new CanvasGroup());
    }

    private static void AddGemVideo(StoreWindow window)
    {
        var button = window.BlankButton(UiColors.Orange, 360, 104).Named("Gem Video");
        button.At(Anchor.Bottom, 0, StandInScreens.BannerRoom + 74);
        var line = button.Row(spacing: 10);
        line.Icon("video", 72);
        window._txtAddGemsRV = line.Label("", 48);
        window._flyingIconsAnimationStartPoint = line.Icon("gem", 56).Transform;
        // Draws nothing and only marks where the flying gems end. If the gem counter moves, this
        // has to move with it.
        window._flyingIconsAnimationEndPoint = window.Group("Gem Counter Icon").At(Anchor.TopRight, -156, -68);
        window._btnRVAddGems = button;
    }

    /// <summary>
    /// As wide as three cards and the gaps between them. Aligned left, so a tier with fewer cards
    /// starts at the edge instead of the middle.
    /// </summary>
    private static StoreVehicleRow Row() =>
        RectTransform
            .Create("Tier")
            .Sized(3 * CardSize.X + 2 * Gap, CardSize.Y)
            .With(new RowLayout { Spacing = Gap, Alignment = Anchor.Left })
            .With(new StoreVehicleRow());

    /// <summary>
    /// Creates the button first, then the component, then the pictures, since the frame reads its
    /// sprite from the finished component. Lock, gift, badge, glow and price start hidden, so a
    /// fresh card shows just its frame and icon.
    /// </summary>
    private static StoreGridButton Card()
    {
        var button = RectTransform.Create("Card").Sized(CardSize.X, CardSize.Y).With(new UiButton());
        button.Face = button.Group("Face").Stretched();
        var card = button.With(
            new StoreGridButton
            {
                _btn = button,
                // So faint a picture shows only as a shadow.
                _lockedIconTint = Color.Black,
                _sprFrameNormal = Sprite.Load("Store/card"),
                _sprFrameSelected = Sprite.Load("Store/card-chosen"),
                _sprNeedToBuy = Sprite.Load("Store/card-for-sale"),
            }
        );
        card._frame = button.Picture(0, card._sprFrameNormal).Named("Frame").Stretched();
        card._glow = button.Box(Color.White, 38).Named("Glow").Stretched(-7).Hidden();
        card._icon = button.Picture(168).At(0, 8);
        card._lock = button.Icon("lock", 92).At(0, 6).Hidden();
        card._gift = button.Icon("gift", 112).At(0, 20).Hidden();
        card._lockBadge = button.Icon("lock", 48).At(Anchor.BottomRight, -36, 44).Hidden().SceneObject;

        var tag = button
            .Box(UiColors.Ink, Pieces.Round)
            .Named("Price")
            .Sized(160, 48)
            .At(Anchor.Bottom, 0, 32)
            .Hidden();
        var line = tag.Row(spacing: 6);
        // The whole tag, so that hiding it takes the price and both icons along. The gem and the
        // video icon sit side by side in the row, one for each way of paying.
        card._buyPanel = tag.SceneObject;
        card._imgBuyGem = line.Icon("gem", 36);
        card._imgBuyRV = line.Icon("video", 42);
        card._txtBuy = line.Label("", 31);

        var badge = button
            .Box(UiColors.Red, 12)
            .Named("New")
            .Sized(78, 36)
            .At(Anchor.TopLeft, 46, -22)
            .Turned(10)
            .Hidden();
        badge.Label("NEW", 24);
        card._badgeNew = badge.SceneObject;
        card._vfx = button.Burst(260);
        return card;
    }

    /// <summary>
    /// Relative to where the prize stands: the preview starts at -4, rises by 12 to 8 in 1.3
    /// seconds and returns in as many, without end. An absolute target would tie the tween to one
    /// position.
    /// </summary>
    private static Tween Hover(Transform prize) =>
        prize
            .Rect()
            .TweenAnchoredY(12, 1.3f)
            .SetRelative()
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless, LoopType.Yoyo);
}
