/*
 * Builds the layers that the cheat tools draw on and registers a factory for each. Except for the
 * frame rate meter, they start from CanvasAt, and their sort orders relative to
 * GuiSurface.SortOrder decide the stacking: the backdrop one below, the console level with it and
 * the run area one above. Keep those offsets in step when adding a layer.
 */
namespace Carpool.Content;

internal static class CheatTemplates
{
    private const float HalfSize = 100;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Cheats/RunArea", RunArea);
        catalog.Add("Cheats/Backdrop", Backdrop);
        catalog.Add("Cheats/Console", () => CanvasAt("Console", GuiSurface.SortOrder).With(new LogConsole()));
        catalog.Add("Cheats/FpsMeter", FpsMeter);
    }

    // The two halves of the level's title, where no screen has a control. They are in front of the tools too.
    private static DoubleButtons RunArea()
    {
        var canvas = CanvasAt("Run Area", GuiSurface.SortOrder + 1);
        return canvas.With(new DoubleButtons { _btnLeft = Half(Anchor.TopRight), _btnRight = Half(Anchor.TopLeft) });

        // Both halves hang from the top centre. Pivoting one on its right corner and the other on
        // its left makes them meet there, a strip 200 wide and 100 high.
        UiButton Half(Vector2 pivot) =>
            canvas.Group("Half").Pivoted(pivot).Sized(HalfSize, HalfSize).At(Anchor.Top).With(new UiButton());
    }

    private static Canvas Backdrop()
    {
        var canvas = CanvasAt("Cheat Backdrop", GuiSurface.SortOrder - 1);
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
