/*
 * Places two buttons of equal width side by side and binds each view under its own id, GemX or
 * GemMagnet, which is how the two are told apart.
 */
namespace Carpool.Content;

/// <summary>The start screen's two upgrades.</summary>
internal static class UpgradeButtons
{
    private const float Gap = 24;

    public static void AddTo(RectTransform place)
    {
        // A quarter of width plus gap puts each button's middle in its half. In a place 700 wide
        // the buttons are 338 wide and stand 181 from the centre: they start 12 from it, which
        // makes the gap of 24, and end at 350, the place's edge.
        var offset = (place.Size.X + Gap) / 4;
        Upgrade(place, "GEM VALUE", "gem", UiColors.Violet).At(-offset, 0).BindInContext(GCStr.GemX);
        Upgrade(place, "MAGNET", "magnet", UiColors.Blue).At(offset, 0).BindInContext(GCStr.GemMagnet);
    }

    private static UpgradePropertyView Upgrade(RectTransform place, string caption, string icon, Color color)
    {
        var width = (place.Size.X - Gap) / 2;
        var button = place.BlankButton(color, width, place.Size.Y - 12).Named(caption);
        var view = button.With(new UpgradePropertyView { _btn = button });
        button.Label(caption, 31, width - 28).At(Anchor.Top, 0, -27);
        button.Icon(icon, 70).At(Anchor.Left, 52, 6);
        view._txtLevel = button.Label("", 32, 132).At(40, 20);
        view._milestoneSlider = button.Bar(128, 22, UiColors.Yellow).At(40, -14);

        var price = button.Pill(width - 32, 48).At(Anchor.Bottom, 0, 32).Row(spacing: 6);
        view._imgGem = price.Icon("gem", 36);
        view._imgRV = price.Icon("video", 42);
        view._price = price.Label("", 32);
        view._vfx = button.Burst(300);
        return view;
    }
}
