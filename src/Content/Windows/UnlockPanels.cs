/*
 * Builds the two unlock-progress panels that a win window places side by side. Both go through
 * Assemble, which attaches the panel to a new group under the parent, stacks the layers of its
 * picture and fills the panel's fields. The vehicle panel goes on to add a layer, an icon and its
 * list of vehicles, for which it needs the picture that Assemble returns.
 */
namespace Carpool.Content;

/// <summary>The win window's pictures of the next vehicle and the next skin. Side by side they just fit the screen.</summary>
internal static class UnlockPanels
{
    private const float Height = 440;

    public static NewVehicleProgressPanel Vehicle(Component parent)
    {
        var panel = new NewVehicleProgressPanel();
        var picture = Assemble(panel, parent, "NEW VEHICLE", width: 420, pictureSize: 380, FillMethod.Rightwards);
        panel._rtOverlayProgress = Layer(picture, UiColors.Blue, FillMethod.Rightwards);
        panel._comingSoon = picture.Icon("trophy", 270).SceneObject;
        // Found by the name that Assemble gives the label, so the two strings must stay the same;
        // a mismatch leaves the field null without an exception.
        panel._caption = panel.Transform.Find("Caption")?.SceneObject;
        // An info without a dummy is left out, as the id is read from it. One without an icon
        // stays in the list, with null pictures.
        panel._vehicles =
        [
            .. from mode in Assets.LoadAll<VehicleMode>(Fleet.TierFolder)
            from info in mode.infos
            where info.dummy != null
            select new NewVehicleProgressPanel.VehicleData
            {
                id = info.dummy!.id,
                main = info.icon,
                outline = info.icon?.Outline,
                overlay = info.icon?.Silhouette,
            },
        ];
        return panel;
    }

    public static NewSkinProgressPanel Skin(Component parent)
    {
        var panel = new NewSkinProgressPanel();
        Assemble(panel, parent, "NEW RIDER", width: 280, pictureSize: 310, FillMethod.Upwards);
        return panel;
    }

    private static RectTransform Assemble(
        UnlockProgressPanel panel,
        Component parent,
        string caption,
        float width,
        float pictureSize,
        FillMethod fill
    )
    {
        // The panel joins its group first, because the lines below create their children through
        // it.
        parent.Group(caption).Sized(width, Height).With(new CanvasGroup()).With(panel);
        var picture = panel.Group("Picture").Sized(pictureSize, pictureSize).At(0, -2);
        panel._wobbleVehicleAnimation = picture.Cheer();
        panel._rtOutline = Layer(picture, Color.White, fill);
        panel._rtOverlay = Layer(picture, UiColors.Shadow, fill);
        panel._rtMain = Layer(picture, Color.White, fill);
        panel._vfx = panel.Burst(520);
        panel.Label(caption, 34, width).Named("Caption").At(Anchor.Top, 0, -36).Tinted(UiColors.Yellow);
        panel._txtProgress = panel.Label("", 60, width).At(Anchor.Bottom, 0, 18);
        return picture;
    }

    private static RectTransform Layer(RectTransform picture, Color color, FillMethod fill)
    {
        var layer = picture.Picture(0).Stretched().Tinted(color);
        layer.FillMethod = fill;
        return layer.Rect();
    }
}
