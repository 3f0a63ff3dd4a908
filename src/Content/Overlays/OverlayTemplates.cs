/*
 * Registers a builder for each overlay under its address, to be built when the catalog is asked
 * for it. The transition manager is a canvas with three empty layers, and the blackout is a cover
 * with the shared backdrop. The four waiting screens start from Cover, which makes the dimmed
 * root, and then add a disc or spinner and perhaps a text. The screens get references to the parts
 * that they change later.
 */
namespace Carpool.Content;

/// <summary>The transition overlay and the waiting screens.</summary>
internal static class OverlayTemplates
{
    /// <summary>
    /// Lower than the loading screen's 1000, so that one stays in front of a transition.
    /// </summary>
    private const int TransitionSortOrder = 500;
    private const float DiscSize = 220;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Overlays/TransitionManager", TransitionManager);
        catalog.Add("Overlays/Blackout", Blackout);
        catalog.Add("Overlays/DiscTimer", DiscTimer);
        catalog.Add("Overlays/DiscTextTimer", DiscTextTimer);
        catalog.Add("Overlays/DiscLabelTimer", DiscLabelTimer);
        catalog.Add("Overlays/Infinite", Infinite);
    }

    private static TransitionOverlayManager TransitionManager()
    {
        // The layers are added from back to front: below, the overlay's own, above.
        var canvas = RectTransform.Create("Transition Overlay").With(new Canvas { SortOrder = TransitionSortOrder });
        return canvas.With(
            new TransitionOverlayManager
            {
                _belowContainer = canvas.Group("Below").Stretched(),
                _container = canvas.Group("Container").Stretched(),
                _aboveContainer = canvas.Group("Above").Stretched(),
            }
        );
    }

    private static SimpleBlackoutTO Blackout()
    {
        var cover = Pieces.FullScreen("Blackout");
        Backdrop.AddTo(cover);
        return cover.With(
            new SimpleBlackoutTO
            {
                _overlay = cover.Require<CanvasGroup>(),
                showDelay = 0.05f,
                showDuration = 0.25f,
                hideDuration = 0.3f,
            }
        );
    }

    private static DiscTimerOverlayScreen DiscTimer()
    {
        var screen = Cover(new DiscTimerOverlayScreen());
        screen._disc = Disc(screen);
        return screen;
    }

    private static DiscTextTimerOverlayScreen DiscTextTimer()
    {
        var screen = Cover(new DiscTextTimerOverlayScreen());
        screen._disc = Disc(screen);
        // Starts at zero like the disc's fill, so the two agree before the first update.
        screen._txtPercent = screen.Label(Percent.Text(0), 52);
        return screen;
    }

    private static DiscLabelTimerOverlayScreen DiscLabelTimer()
    {
        var screen = Cover(new DiscLabelTimerOverlayScreen());
        screen._disc = Disc(screen);
        screen.Icon("play", 96).At(4, 0);
        screen._txtLabel = Message(screen, "GET READY");
        return screen;
    }

    private static InfiniteOverlayScreen Infinite()
    {
        var screen = Cover(new InfiniteOverlayScreen());
        screen.Spinner(DiscSize * 0.8f);
        screen._txtLabel = Message(screen, "ONE MOMENT");
        return screen;
    }

    /// <summary>
    /// Attaches the screen to its root before returning it, because the callers add their children
    /// through the screen. What they add comes after the dimming and is drawn over it.
    /// </summary>
    private static T Cover<T>(T screen)
        where T : OverlayScreen
    {
        Pieces.FullScreen(typeof(T).Name).With(screen).Dim();
        return screen;
    }

    /// <summary>
    /// Two equal rings in one place: the faint one stays whole as a track, and the yellow one over
    /// it fills clockwise from nothing. Only the yellow one is returned, for the screen to drive.
    /// </summary>
    private static UiImage Disc(Component screen)
    {
        screen.Icon("ring", DiscSize).Tinted(Color.White.WithAlpha(0.2f));
        var disc = screen.Icon("ring", DiscSize).Tinted(UiColors.Yellow);
        (disc.FillMethod, disc.FillAmount) = (FillMethod.Clockwise, 0);
        return disc;
    }

    /// <summary>
    /// Sits 220 * 0.85 = 187 below the middle, clear of the disc, whose radius is 110.
    /// </summary>
    private static UiText Message(Component screen, string text) =>
        screen.Label(text, 52, 640).At(0, -DiscSize * 0.85f);
}
