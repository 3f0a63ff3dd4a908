/*
 * Lays out the gem counter, the multiplier bar and the reward offer, and connects them through the
 * fields of the panel component. The offer owns the bar, and the panel owns the offer, so a caller
 * only needs what AddTo returns. Sectors alone decides how many prizes the bar has, how wide it is
 * and where each one lies.
 */
namespace Carpool.Content;

/// <summary>The lower half of a win window: the gems won, the multiplier bar and the buttons.</summary>
internal static class GemPanel
{
    private const float BarHeight = 70;
    private const float SwingSpeed = 3.4f;

    // The arrow is slowest at the ends, so the best prize is in the middle.
    private static readonly (float Multiplier, float Width, Color Color)[] Sectors =
    [
        (2, 116, UiColors.Blue),
        (3, 104, UiColors.Green),
        (5, 96, UiColors.Orange),
        (3, 104, UiColors.Green),
        (2, 116, UiColors.Blue),
    ];

    public static SoftCurrencyLevelCompletePanel AddTo(RectTransform stage)
    {
        var panel = stage.Group("Gems").At(0, -142).With(new SoftCurrencyLevelCompletePanel());
        panel._earnedGroup = panel.With(new CanvasGroup());
        var counter = panel.Row(spacing: 14);
        counter.Padding = new Vector2(36, 8);
        // The background is a child of the row, so without IgnoreLayout it would take a cell
        // beside the icon and the number.
        counter.Box(UiColors.Violet.WithAlpha(0.4f), Pieces.Round).With(new LayoutElement { IgnoreLayout = true });
        panel._flyingIconsAnimationEndPoint = counter.Icon("gem", 84).Transform;
        panel._txtEarned = counter.Label("0", 76);

        var offer = stage.Offer(new RVOfferWithMultiplierPanel(), "x2", "0", "gem").At(0, -478);
        offer._multiplierBar = MultiplierBar(offer).At(0, 190);
        panel._rvOfferPanel = offer;
        // Gems fly from the offer's button to the icon in the counter, which was set as the end
        // point above.
        panel._flyingIconsAnimationStartPoint = offer._btnRV.Transform;
        return panel;
    }

    private static RVOfferMultiplierBar MultiplierBar(Component parent)
    {
        // The widths add up to 536, so the sectors run from -268 to 268 around the bar's middle.
        var width = Sectors.Sum(sector => sector.Width);
        var bar = parent.Group("Multipliers").Sized(width, BarHeight).With(new RVOfferMultiplierBar());
        bar.Box(Color.White, 24).Stretched(-7, -9, -7, -9);
        var left = -width / 2;
        foreach (var (multiplier, sectorWidth, color) in Sectors)
        {
            // Places are given by the centre, hence the half width: the first sector is at -268 +
            // 58 = -210, the second at -152 + 52 = -100 and the third at 0.
            var sector = bar.Group("Sector").Sized(sectorWidth, BarHeight).At(left + sectorWidth / 2, 0);
            sector.Box(color, 16).Stretched(2, 0, 2, 0);
            var text = sector.Label("", 42);
            // The bar turns the labels black, all but the one under the arrow.
            text.Outline = Outline.None;
            bar._sectors.Add(
                new()
                {
                    x = multiplier,
                    rectTransform = sector,
                    text = text,
                }
            );
            left += sectorWidth;
        }
        // Keeps the arrow 20 short of both ends, so it swings between -248 and 248. This must be
        // set before the arrow is made, which starts at the left limit.
        bar._arrowRange = new Vector2(-1, 1) * (width / 2 - 20);
        bar._speed = SwingSpeed;
        bar._rtArrow = bar.Icon("pointer", 52).At(bar._arrowRange.X, 46).Tinted(UiColors.Yellow).Rect();
        return bar;
    }
}
