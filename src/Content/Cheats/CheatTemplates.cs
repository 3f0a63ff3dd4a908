namespace Carpool.Content;

internal static class CheatTemplates
{
    private const float CornerSize = 80;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Cheats/RunArea", RunArea);
        catalog.Add("Cheats/Backdrop", Backdrop);
        catalog.Add("Cheats/Console", () => CanvasAt("Console", GuiSurface.SortOrder).With(new LogConsole()));
        catalog.Add("Cheats/FpsMeter", FpsMeter);
    }

    // The two bottom corners, in front of the tools themselves, so that the pattern always works.
    private static DoubleButtons RunArea()
    {
        Canvas canvas = CanvasAt("Run Area", GuiSurface.SortOrder + 1);
        return canvas.With(
            new DoubleButtons { _btnLeft = Corner(Anchor.BottomLeft), _btnRight = Corner(Anchor.BottomRight) }
        );

        UiButton Corner(Vector2 corner) =>
            canvas.Group("Corner").Pivoted(corner).Sized(CornerSize, CornerSize).At(corner).With(new UiButton());
    }

    private static Canvas Backdrop()
    {
        Canvas canvas = CanvasAt("Cheat Backdrop", GuiSurface.SortOrder - 1);
        canvas.Dim(0.35f);
        return canvas;
    }

    private static FPSDisplay FpsMeter() =>
        new SceneObject("FPS Meter").Add(
            new FPSDisplay
            {
                _msec = true,
                _metrics = true,
                _color = UiColors.Yellow,
            }
        );

    private static Canvas CanvasAt(string name, int order) =>
        RectTransform.Create(name).With(new Canvas { SortOrder = order });
}
