/*
 * Shows how far the next vehicle has come, or a coming-soon sign when the controller has none left
 * to open. Init chooses between the two and, through SetVehicle, finds the pictures by vehicle id;
 * AppearAnimation then plays the matching animation. A tweak decides what fills up: the true
 * picture itself, or an overlay that stands in for it until the unlocking.
 */
namespace Carpool.Game;

public class NewVehicleProgressPanel : UnlockProgressPanel
{
    private const float ComingSoonDuration = 0.25f;
    private const float UnveilDuration = 0.2f;

    /// <summary>Fills in place of the vehicle's true picture, unless that is shown as a teaser.</summary>
    internal RectTransform _rtOverlayProgress = null!;
    internal List<VehicleData> _vehicles = [];

    /// <summary>Shown when no vehicle is left to open.</summary>
    internal SceneObject _comingSoon = null!;

    /// <summary>The heading over the picture, which promises a vehicle and so goes when none is left.</summary>
    internal SceneObject? _caption;

    /// <summary>
    /// Set by SetVehicle when no entry has the id, so that AppearAnimation leaves the panel hidden.
    /// </summary>
    private bool _lacksData;

    [Inject]
    public NewVehicleProgressController controller { get; private set; } = null!;

    public bool hasDummyToOpen => controller.dummyToOpen != null;

    /// <summary>
    /// Worked out at each read, so the tweak has to keep its value from Init to the end of the
    /// animation; otherwise the image that fills is not the one Init made visible.
    /// </summary>
    protected override UiImage Filled => Teases ? Main : OverlayProgress;
    protected override string UnlockedName => controller.dummyToOpen!.id;

    private static bool Teases => GameplaySettings.def.tweaks.attractiveVehicleTeaser.value;
    private UiImage OverlayProgress => _rtOverlayProgress.Require<UiImage>();

    public override void Init()
    {
        _comingSoon.SetActive(!hasDummyToOpen);
        if (controller.dummyToOpen is not { } vehicle)
        {
            foreach (var rect in (RectTransform[])[_rtOutline, _rtOverlay, _rtOverlayProgress])
                rect.SceneObject.SetActive(false);
            // Starts at nothing because AppearAnimation scales the sign up to 1.
            _comingSoon.Transform.LocalScale = Vector3.Zero;
            _caption?.SetActive(false);
            _txtProgress.Text = "Stay Tuned!";
            return;
        }
        _vfx.SceneObject.SetActive(false);
        _rtMain.SceneObject.SetActive(Teases);
        _rtOverlayProgress.SceneObject.SetActive(!Teases);
        SetVehicle(vehicle.id, controller.oldPercent);
        Group.Alpha = 0;
    }

    public void SetVehicle(string id, float oldPercent)
    {
        var data = _vehicles.Find(vehicle => vehicle.id == id);
        _lacksData = data == null;
        if (data == null)
        {
            Log.Error($"Can't find vehicle data with {id}");
            SceneObject.SetActive(false);
            return;
        }
        // All four rectangles take the same offsets, which keeps the layers of the picture in
        // line.
        foreach (var rect in (RectTransform[])[_rtMain, _rtOverlayProgress, _rtOverlay, _rtOutline])
            rect.SetOffsets(data.offsetMin, data.offsetMax);
        (OverlayProgress.Sprite, OverlayProgress.FillAmount) = (data.overlay, oldPercent);
        Present(data.main, data.outline, data.overlay, oldPercent);
    }

    public override Sequence AppearAnimation(Sequence? sequence = null)
    {
        sequence ??= Tweens.Sequence();
        if (_lacksData)
            return sequence;
        SceneObject.SetActive(true);
        return hasDummyToOpen
            ? AppendProgress(sequence, controller)
            : sequence.Append(_comingSoon.Transform.TweenScale(1, ComingSoonDuration));
    }

    /// <summary>
    /// By now the opening callback has turned the true picture on, so fading the overlay uncovers
    /// it.
    /// </summary>
    protected override void Unveil(Sequence sequence) => sequence.Append(OverlayProgress.TweenFade(0, UnveilDuration));

    public class VehicleData
    {
        public string id = "";
        public Sprite? main;
        public Sprite? outline;
        public Sprite? overlay;
        public Vector2 offsetMin;
        public Vector2 offsetMax;
    }
}
