/*
 * Builds two rival controls for the character's colour, a wheel that spins to a random sector and
 * a button with a wheel to choose from, plus the dialog with its preview. AddButtons puts both
 * controls into the same place, each hidden and bound in the context. AddPreviewCamera and Dialog
 * meet at one render texture, which both load by PreviewAddress, so Register must run before
 * either of them. Wheel builds the choosing wheel for the button at 112 and for the dialog at 400.
 */
namespace Carpool.Content;

/// <summary>Both ways of getting a colour. Their presenter shows the one that the settings choose.</summary>
internal static class ColourWheels
{
    private const float SmallWheel = 112;
    private const float PreviewSize = 270;
    private const float PreviewAltitude = 1000;
    /// <summary>
    /// The texture is square like the picture in the dialog, 384 pixels for 270 units, so the
    /// figure is not distorted. Change one side and the other must follow.
    /// </summary>
    private const int PreviewPixels = 384;

    /// <summary>What the preview camera sees and the dialog shows.</summary>
    private const string PreviewAddress = "Textures/ColorPreview";

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Parts/RouletteSector", Sector);
        catalog.Add("Windows/ColorRoulette", Dialog);
        catalog.Add(PreviewAddress, () => new RenderTexture(PreviewPixels, PreviewPixels));
    }

    public static void AddButtons(RectTransform place)
    {
        AddSpinButton(place);
        AddDialogButton(place);
    }

    /// <summary>A camera with a waving figure before it, far above the world so that it sees nothing else.</summary>
    public static void AddPreviewCamera(SceneObject scene)
    {
        // The figure stands 4.2 units ahead of the camera, well inside the far limit of 10. Move
        // it further than that and the preview is empty.
        var camera = scene.AddChild("Colour Preview Camera", new Vector3(0, PreviewAltitude, 0)).Add<Camera>();
        (camera.Target, camera.FieldOfView, camera.Far) = (Assets.Load<RenderTexture>(PreviewAddress), 26, 10);
        var figure = Skins.Plain.Instantiate(camera.Transform).Transform;
        (figure.LocalPosition, figure.LocalEulerAngles) = (new Vector3(0, -0.8f, 4.2f), new Vector3(0, 165, 0));
        // Bound under an id, so that whoever needs this camera asks for it by PreviewCameraId and
        // does not get another.
        camera.Hidden().BindInContext(SpecifyCharacterColorRoulettePresenter.PreviewCameraId);
    }

    private static void AddSpinButton(RectTransform place)
    {
        var view = place
            .Group("Colour Wheel")
            .Stretched()
            .With(new RandomCharacterColorRouletteView { _spinsAmount = 2 });
        // The wedges are children of this group, so turning the group turns them together. Wedge i
        // is turned by GetAngle(i) and stored at index i; the list and the angles must keep the
        // same order, or a spin would end on a different sector than the one meant.
        var wheel = view.Group("Wheel").Sized(SmallWheel, SmallWheel).At(0, 10);
        for (var i = 0; i < RandomCharacterColorRouletteView.SectorCount; i++)
            view._sectors.Add(
                wheel.Icon("Wheel/wedge", SmallWheel * 0.9f).Turned(RandomCharacterColorRouletteView.GetAngle(i))
            );
        wheel.Icon("Wheel/rim", SmallWheel);
        // A child of the view and not of the wheel, so it stands still while the wheel turns. Its
        // height is 10 + 112 / 2 - 4 = 62, just under the wheel's upper edge at 66.
        view.Icon("pointer", 36).At(0, 10 + SmallWheel / 2 - 4);
        view._spin = wheel;

        // Beside the wheel rather than around it: the last spin that the player can afford should not turn in grey.
        view._btn = WheelButton(view, "Spin");
        var price = Tag(view._btn).Row(spacing: 4);
        price.Icon("gem", 30);
        // Empty until the view writes the price.
        view._txtPrice = price.Label("", 27);
        view.Hidden().BindInContext();
    }

    private static void AddDialogButton(RectTransform place)
    {
        var button = WheelButton(place, "Choose Colour");
        var wheel = Wheel(button, SmallWheel).At(0, 10);
        // Its sectors are buttons too, but here the whole wheel is one.
        wheel.With(new CanvasGroup { BlocksPointer = false });
        Tag(button).Label("COLOR", 25);
        button.With(new SpecifyCharacterColorRouletteButton { roulette = wheel }).Hidden().BindInContext();
    }

    /// <summary>
    /// Fills its place and draws nothing by itself. Face is set by hand here, as the button is made
    /// from a bare group.
    /// </summary>
    private static UiButton WheelButton(Component place, string name)
    {
        var button = place.Group(name).Stretched().With(new UiButton());
        button.Face = button.Group("Face").Stretched();
        return button;
    }

    private static UiImage Tag(UiButton button) =>
        button.Box(UiColors.Ink, Pieces.Round).Named("Tag").Sized(108, 38).At(Anchor.Bottom, 0, 16);

    /// <summary>
    /// Children are added from back to front: sectors, rim, selector. The sector container is inset
    /// by a twentieth of the size on each side, so a wheel of 400 leaves 360 for the sectors. No
    /// sectors are made here; the container starts empty.
    /// </summary>
    private static ColorRouletteView Wheel(Component parent, float size)
    {
        var wheel = parent.Group("Wheel").Sized(size, size).With(new ColorRouletteView());
        wheel._sectorsContainer = wheel.Group("Sectors").Stretched(size * 0.05f);
        wheel.Icon("Wheel/rim", size);
        wheel._selector = wheel.Icon("Wheel/selector", size).Transform;
        return wheel;
    }

    /// <summary>
    /// The star gets its size from its anchors alone, which is why the icon is made with size 0.
    /// They span 0.15 of the wedge: in a container 360 wide the star is 54, in the small wheel's
    /// 100.8 it is about 15.
    /// </summary>
    private static ColorRouletteSector Sector()
    {
        var wedge = RectTransform
            .Create("Sector")
            .Stretched()
            .With(new UiImage { Sprite = Sprite.Load("Wheel/wedge") });
        // Anchored by shares of the wheel, to suit the small one and the large.
        var star = wedge.Icon("star", 0).Rect();
        (star.AnchorMin, star.AnchorMax) = (new Vector2(0.425f, 0.78f), new Vector2(0.575f, 0.93f));
        return wedge.With(
            new ColorRouletteSector
            {
                _btn = wedge.With(new UiButton()),
                _image = wedge,
                _marker = star.SceneObject,
            }
        );
    }

    /// <summary>
    /// Laid out down a panel 930 high. With positions taken as centres, the preview covers 65 to
    /// 335 from the top, the wheel 355 to 755 and the buy button 778 to 890, so there is little
    /// room to enlarge one without moving the others.
    /// </summary>
    private static ColorRouletteDialog Dialog()
    {
        var dialog = new ColorRouletteDialog();
        var panel = dialog.DialogFrame("COLORS", height: 930);
        var stand = panel.Box(UiColors.Well, Pieces.Round).Sized(PreviewSize, PreviewSize).At(Anchor.Top, 0, -200);
        stand.Rays(PreviewSize, Color.White);
        // Added after the rays so that the figure is drawn in front of them. The preview camera
        // renders into the texture loaded here.
        stand.Picture(PreviewSize, new Sprite(Assets.Load<RenderTexture>(PreviewAddress)));
        dialog._roulette = Wheel(panel, 400).At(Anchor.Top, 0, -555);

        dialog._btnBuy = panel.BlankButton(UiColors.Green, 380, 112).Named("Buy").At(Anchor.Bottom, 0, 96);
        var line = dialog._btnBuy.Row();
        line.Label("BUY", 48);
        line.Icon("gem", 52);
        dialog._txtPrice = line.Label("", 48);
        return dialog;
    }
}
