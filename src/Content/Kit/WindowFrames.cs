namespace Carpool.Content;

/// <summary>Gives a window, which has no object yet, its template and the look that its kind shares.</summary>
internal static class WindowFrames
{
    /// <summary>
    /// A dimmed screen and a panel under a ribbon. The dialog runs on real time, and its close button, if it has one,
    /// hides it. Returns the panel, whose top 70 units the ribbon covers.
    /// </summary>
    public static RectTransform DialogFrame(
        this UIDialogWindow window,
        string caption,
        float height,
        bool closable = true,
        float width = 600,
        Color? color = null
    )
    {
        var root = Pieces.FullScreen(window.GetType().Name).With(window);
        window._ignoreTimeScale = true;
        window._overlay = root.Dim();
        var panel = root.Panel(width, height);
        window._dialog = panel.With(new CanvasGroup());
        window._txtCaption = panel.Banner(caption, color ?? UiColors.Blue, width - 100).At(Anchor.Top, 0, 4).Caption();
        if (closable)
        {
            window._btnClose = panel.IconButton("close", UiColors.Red, 76).At(Anchor.TopRight, -10, 6);
            window._hideOnCloseClick = true;
        }
        return panel;
    }

    /// <summary>
    /// A dimmed screen that fades in. Returns a stage of the reference size at its centre, so that what is placed on
    /// it holds together at any shape of window.
    /// </summary>
    public static RectTransform GlassFrame(this GlassUIWindow window, float dim = 0.72f)
    {
        var root = Pieces.FullScreen(window.GetType().Name).With(window);
        window._group = root.Require<CanvasGroup>();
        window._consistentScaleAppearanceAnimation = root.With(
            new ConsistentScaleAppearanceAnimation { duration = 0.22f, ease = Ease.OutBack }
        );
        root.Dim(dim);
        return root.Stage();
    }

    /// <summary>An area of the reference size, which every shape of window shows whole.</summary>
    public static RectTransform Stage(this Component parent) =>
        parent
            .Group("Stage")
            .Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y)
            .At(0, StandInScreens.BannerRoom / 2);

    /// <summary>Makes a piece pop in after its window has faded in, and after those named before it.</summary>
    public static T PopsIn<T>(this T piece)
        where T : Component
    {
        piece.GetInParent<ConsistentScaleAppearanceAnimation>()!.items.Add(piece.Transform);
        return piece;
    }
}
