/*
 * Builds a full-screen layer with coloured edges and a dial, hands the parts that change to a
 * FeverView and binds that view in the context.
 */
namespace Carpool.Content;

/// <summary>The fever dial. No scene has one as shipped: a scene that binds the fever controller adds this to its canvas.</summary>
internal static class FeverMeter
{
    public const string Address = "Hud/Fever";

    private const float DialSize = 132;

    public static FeverView Build()
    {
        var meter = Pieces.FullScreen("Fever");
        var vignette = meter.Box(UiColors.Orange);
        var edge = Color.White.WithAlpha(0.6f);
        // The stops run from side to side: 0.6 opaque at either edge, clear from 18% to 82%, so
        // the middle 64% of the picture stays free of colour.
        vignette.Gradient = new Gradient((0, edge), (0.18f, edge.WithAlpha(0)), (0.82f, edge.WithAlpha(0)), (1, edge));
        vignette.HorizontalGradient = true;

        var dial = meter.Group("Dial").Sized(DialSize, DialSize).At(Anchor.TopRight, -100, -280);
        dial.Box(UiColors.Glass, Pieces.Round);
        var progress = dial.Picture(DialSize - 16, Sprite.Disc);
        (progress.FillMethod, progress.FillAmount) = (FillMethod.Clockwise, 0);
        return meter
            .With(
                new FeverView
                {
                    _circle = dial,
                    _progress = progress,
                    _txtFever = dial.Label("FEVER", 36),
                    _vignette = vignette,
                    _gainColor = UiColors.Yellow,
                    _feverColor = UiColors.Red,
                }
            )
            .BindInContext();
    }
}
