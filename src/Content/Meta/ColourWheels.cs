namespace Carpool.Content;

/// <summary>Both ways of getting a colour. Their presenter shows the one that the settings choose.</summary>
internal static class ColourWheels
{
    private const float SmallWheel = 112;
    private const float PreviewSize = 300;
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

    /// <summary>Looks the driver in the face, where he waits at the start.</summary>
    public static void AddPreviewCamera(SceneObject scene)
    {
        var camera = scene.AddChild("Colour Preview Camera", new Vector3(1.4f, 2.4f, 7)).Add<Camera>();
        (camera.Target, camera.FieldOfView) = (Assets.Load<RenderTexture>(PreviewAddress), 32);
        camera.Transform.LookAt(new Vector3(0, 0.9f, 0));
        camera.Hidden().BindInContext(SpecifyCharacterColorRoulettePresenter.PreviewCameraId);
    }

    private static void AddSpinButton(RectTransform place)
    {
        var button = WheelButton(place, "Spin");
        var wheel = button.Group("Wheel").Sized(SmallWheel, SmallWheel).At(0, 10);
        var view = new RandomCharacterColorRouletteView
        {
            _btn = button,
            _spin = wheel,
            _spinsAmount = 2,
        };
        for (int i = 0; i < RandomCharacterColorRouletteView.SectorCount; i++)
            view._sectors.Add(
                wheel.Icon("Wheel/wedge", SmallWheel * 0.9f).Turned(RandomCharacterColorRouletteView.GetAngle(i))
            );
        wheel.Icon("Wheel/rim", SmallWheel);
        button.Icon("pointer", 36).At(0, 10 + SmallWheel / 2 - 4);

        var price = Tag(button).Row(spacing: 4);
        price.Icon("gem", 30);
        view._txtPrice = price.Label("", 27);
        button.With(view).Hidden().BindInContext();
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

    private static UiButton WheelButton(RectTransform place, string name)
    {
        var button = place.Group(name).Stretched().With(new UiButton());
        button.Face = button.Group("Face").Stretched();
        return button;
    }

    private static UiImage Tag(UiButton button) =>
        button.Box(UiColors.Ink, Pieces.Round).Named("Tag").Sized(108, 38).At(Anchor.Bottom, 0, 16);

    private static ColorRouletteView Wheel(Component parent, float size)
    {
        var wheel = parent.Group("Wheel").Sized(size, size).With(new ColorRouletteView());
        wheel._sectorsContainer = wheel.Group("Sectors").Stretched(size * 0.05f);
        wheel.Icon("Wheel/rim", size);
        wheel._selector = wheel.Icon("Wheel/selector", size).Transform;
        return wheel;
    }

    private static ColorRouletteSector Sector()
    {
        var wedge = RectTransform
            .Create("Sector")
            .Stretched()
            .With(new UiImage { Sprite = Sprite.Load("Wheel/wedge") });
        // Anchored by shares of the wheel, to suit the small one and the large.
        var tick = wedge.Icon("check", 0).Rect();
        (tick.AnchorMin, tick.AnchorMax) = (new Vector2(0.425f, 0.78f), new Vector2(0.575f, 0.93f));
        return wedge.With(
            new ColorRouletteSector
            {
                _btn = wedge.With(new UiButton()),
                _image = wedge,
                _marker = tick.SceneObject,
            }
        );
    }

    private static ColorRouletteDialog Dialog()
    {
        var dialog = new ColorRouletteDialog();
        var panel = dialog.DialogFrame("COLORS", height: 1000);
        var frame = panel.Box(UiColors.Ink, 12).Sized(PreviewSize + 12, PreviewSize + 12).At(Anchor.Top, 0, -230);
        frame.Picture(PreviewSize, new Sprite(Assets.Load<RenderTexture>(PreviewAddress)));
        dialog._roulette = Wheel(panel, 420).At(Anchor.Top, 0, -612);

        dialog._btnBuy = panel.BlankButton(UiColors.Green, 380, 112).Named("Buy").At(Anchor.Bottom, 0, 96);
        var line = dialog._btnBuy.Row();
        line.Label("BUY", 48);
        line.Icon("gem", 52);
        dialog._txtPrice = line.Label("", 48);
        return dialog;
    }
}
