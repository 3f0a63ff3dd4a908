/*
 * Builds the readouts of the player's gems, the area where a reward's gems burst out, and the
 * icons that fly. Total and Collected each lay out an icon and an amount on a root of their own
 * and hand them to Counter, which adds the display and tells the two apart by its type. RewardArea
 * takes its item template from RewardGem, while Hud registers FlyingGem in the asset catalog.
 */
namespace Carpool.Content;

internal static class GemCounters
{
    private const string Gem = "gem";

    /// <summary>All the player's gems.</summary>
    public static SoftCurrencyDisplay Total(Component parent)
    {
        var pill = parent.Pill(172, 60).Named("Gems");
        return pill.Counter(
            SoftCurrencyDisplayType.Earned,
            pill.Icon(Gem, 72).At(Anchor.Left, 16),
            pill.Label("0", 38, width: 108).At(22, 0)
        );
    }

    /// <summary>This level's haul, which the picked gems fly to.</summary>
    public static SoftCurrencyDisplay Collected(Component parent)
    {
        var row = parent.Row(spacing: 2).Named("Collected Gems");
        var icon = row.Icon(Gem, 44);
        row.Label("+", 34);
        return row.Counter(SoftCurrencyDisplayType.Collected, icon, row.Label("0", 34));
    }

    /// <summary>Where the gems of a reward burst out and stream to the counter.</summary>
    public static void RewardArea(Component parent) =>
        parent
            .Group("Reward Gems")
            .Stretched()
            .With(
                new FlyingBunchIconsAnimationArea
                {
                    _id = TCStr.Gems,
                    _itemTemplate = RewardGem().SceneObject,
                    _radiusMinMax = new(50, 170),
                    _durationMinMax = new(0.5f, 0.7f),
                }
            );

    public static SoftCurrencyFlyIconView FlyingGem()
    {
        // Smaller than its frame, or a row of them would hide the vehicle.
        var frame = RectTransform.Create("Flying Gem");
        // A size of 0 leaves the icon to its anchors, which span 0.83 - 0.17 = 0.66 of the frame
        // each way: in a frame 100 wide the gem is 66 wide.
        var gem = frame.Icon(Gem, size: 0).Rect();
        (gem.AnchorMin, gem.AnchorMax) = (new(0.17f), new(0.83f));
        return frame.With(new WorldSpaceToCanvasSpace()).With(new SoftCurrencyFlyIconView());
    }

    private static UiImage RewardGem() =>
        RectTransform.Create("Gem").Sized(68, 68).With(new UiImage { Sprite = Sprite.Load(Gem) });

    /// <summary>
    /// Expects the icon and the amount to lie under the root already, since a CanvasGroup acts on
    /// what is below its own object.
    /// </summary>
    private static SoftCurrencyDisplay Counter(
        this Component root,
        SoftCurrencyDisplayType type,
        UiImage icon,
        UiText amount
    ) =>
        root.With(new CanvasGroup())
            .With(
                new SoftCurrencyDisplay
                {
                    _type = type,
                    _imgIcon = icon,
                    _txtAmount = amount,
                }
            );
}
