/*
 * Builds the shield's bubble, its buttons, its countdown dial and the dialog in which one is
 * earned. Register comes first: it sets up the reader for the JSON in the Boosters folder, which
 * Config depends on, and stores the bubble and the dialog as factories under their addresses. The
 * three Add methods are not in the catalog; a screen calls them with the parent to build under.
 * Each builder makes the visuals first and then attaches the component that drives them, passing
 * it the parts it has to change.
 */
namespace Carpool.Content;

/// <summary>The shield: its bubble, the two buttons of its booster and its timer.</summary>
internal static class Shield
{
    private const string BubbleAddress = "Boosters/ShieldBubble";
    private const string Icon = "shield";
    private const float MeshRadius = 1;

    /// <summary>A sphere that only just spans a vehicle would cut its corners off.</summary>
    private const float Roominess = 1.3f;
    private const float RunButtonSize = 116;
    private const float SideInset = 78;

    /// <summary>Clear of the vehicle strip below it.</summary>
    private const float RunButtonY = 190;

    /// <summary>
    /// Looked up at each read rather than kept in a field, so nothing is loaded before a button is
    /// built.
    /// </summary>
    private static BoosterDataConfig Config => Assets.Load<BoosterDataConfig>("Boosters/Shield");

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddFiles("Boosters", ".json", DataFile.Read<BoosterDataConfig>);
        catalog.Add(BubbleAddress, Bubble);
        catalog.Add("Windows/BoosterEarn", EarnDialog);
    }

    /// <summary>For the start screen: fills a place at its side.</summary>
    public static void AddEarnButton(RectTransform place)
    {
        // The size is taken from the place, less a margin of 8 by 4, so the place must have its
        // final size before this is called.
        var button = place.BlankButton(UiColors.Blue, place.Size.X - 8, place.Size.Y - 4).Named("Earn Shield");
        button.Icon(Icon, 76).At(0, 16);
        var amount = button.Label("x0", 30, 100).At(Anchor.Bottom, 0, 20);
        // Two rounds, one inside the other: the green one is inset by the rim, which leaves the
        // ink one showing as an outline.
        var more = button.Box(UiColors.Ink, Pieces.Round).Sized(46, 46).At(Anchor.TopRight, -6, -6);
        more.Box(UiColors.Green, Pieces.Round).Stretched(Pieces.Rim).Icon("plus", 30);
        button.With(
            new BoosterEarnButton
            {
                _dataConfig = Config,
                _txtAmount = amount,
                _earnFx = button.Burst(200),
            }
        );
    }

    /// <summary>For the race: under the thumb, but out of the way of steering.</summary>
    public static void AddRunButton(Component menu)
    {
        var button = menu.BlankButton(UiColors.Blue, RunButtonSize, RunButtonSize).Named("Run Shield");
        button.At(Anchor.BottomRight, -SideInset, RunButtonY);
        button.Icon(Icon, 80).At(0, 6);
        var amount = button.Label("x0", 34, 100).At(Anchor.BottomRight, -26, 16);
        button.With(new BoosterRunButton { _dataConfig = Config, _txtAmount = amount });
    }

    public static void AddTimer(Component hud)
    {
        var dial = hud.Pill(104, 104).Tinted(UiColors.Ink).Named("Shield Timer");
        // Stacked on the run button from the same constants: 190 + 116 + 10 = 316, so the dial
        // follows when the button is moved or resized.
        dial.At(Anchor.BottomRight, -SideInset, RunButtonY + RunButtonSize + 10);
        var time = dial.Icon("ring", 96).Tinted(UiColors.Yellow);
        time.FillMethod = FillMethod.Clockwise;
        dial.Icon(Icon, 52);
        dial.With(new ShieldBoosterTimer { img = time });
    }

    private static SceneObject Bubble()
    {
        var root = new SceneObject("Shield Bubble");
        var glass = new Material(Color.Hex(0x39C6FF, 0.25f))
        {
            Blend = Blend.Alpha,
            Gloss = 1,
            Glow = 0.6f,
        };
        root.Add(
            new MeshRenderer
            {
                Mesh = Meshes.Sphere(MeshRadius),
                Material = glass,
                CastShadows = false,
            }
        );
        // The radius is understated on purpose: 1 / 1.3 is about 0.77, so scaling by the wanted
        // radius over this one gives a bubble 1.3 times as wide.
        root.Add(new ShieldBooster { originalRadius = MeshRadius / Roominess });
        return root;
    }

    private static EarnBoosterDialog EarnDialog()
    {
        var dialog = new EarnBoosterDialog();
        var panel = dialog.DialogFrame("", height: 860, closable: false);
        var stage = panel.Box(UiColors.Blue.Lighter(0.25f), 32).Sized(500, 310).At(0, 195);
        // The rays are 560 across on a stage of 500 by 310, so without the mask they would spill
        // over the panel.
        stage.With(new UiMask());
        stage.Rays(560, Color.White.WithAlpha(0.6f));
        dialog._imgIcon = stage.Picture(230);
        dialog._txtAmount = stage.Label("", 84).At(135, -90);
        dialog._txtDescription = panel.Paragraph("", 500).At(0, -52);
        dialog._rvOfferPanel = panel.Offer("FREE", "watch a video").At(Anchor.Bottom, 0, 155);
        return dialog;
    }
}
