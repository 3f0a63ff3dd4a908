/*
 * Builds the store's vehicle rows and skin buttons once, then fades the whole window in and out.
 * Init clones one button template for both: each vehicle mode gets a StoreVehicleRow that fills
 * itself through Construct, and each skin gets a wrapper in the skins container. Show and Hide
 * both run through Fade, which drives the alpha of a single canvas group, and they report start
 * and completion by signals. The window destroys itself at the end of its hide fade, so one
 * instance serves for one visit.
 */
namespace Carpool.Game;

/// <summary>A row of buttons for each vehicle tier and a grid of skins. <see cref="StoreController"/> decides what they show.</summary>
public class StoreWindow : UIWindow
{
    private const float FadeDuration = 0.2f;

    internal StoreGridButton _gridButtonTemplate = null!;
    internal StoreVehicleRow _rowTemplate = null!;
    internal CanvasGroup _vehiclesContainer = null!;
    internal CanvasGroup _skinsContainer = null!;
    internal RectTransform _tabsContainer = null!;
    internal StoreTabButton _btnTabVehicles = null!;
    internal StoreTabButton _btnTabSkins = null!;
    internal UiScrollView _scrollRect = null!;
    internal RectTransform _scrollRectContent = null!;
    internal UiImage _imgPreview = null!;
    internal UiText _txtName = null!;
    internal UiButton _btnBack = null!;
    internal UiButton _btnRVAddGems = null!;
    internal UiText _txtAddGemsRV = null!;
    internal Transform _flyingIconsAnimationStartPoint = null!;
    internal Transform _flyingIconsAnimationEndPoint = null!;

    private CanvasGroup _group = null!;

    [Inject]
    public VehicleDummyController vehicleDummyController { get; private set; } = null!;

    /// <summary>In the order of the vehicle chain.</summary>
    public List<StoreVehicleRow> rows { get; } = [];

    /// <summary>In the order of the skins in <see cref="CharacterSettings"/>.</summary>
    public List<SkinStoreButtonWrapper> characterButtons { get; } = [];

    public Transform flyingIconsAnimationStartPoint => _flyingIconsAnimationStartPoint;
    public Transform flyingIconsAnimationEndPoint => _flyingIconsAnimationEndPoint;

    public override void Init()
    {
        SceneObject.SetActive(false);
        _group = Require<CanvasGroup>();
        _group.Alpha = 0;

        foreach (var mode in vehicleDummyController.vehicleModes)
        {
            var row = _rowTemplate.Instantiate(_vehiclesContainer.Transform);
            row.Construct(hub, mode, _gridButtonTemplate);
            rows.Add(row);
        }
        // Buttons follow the settings list, whose index is also what SkinsController saves as the
        // selected skin, so the two can be matched by position.
        foreach (var config in CharacterSettings.def.characters)
            characterButtons.Add(new(hub, config, _gridButtonTemplate.Instantiate(_skinsContainer.Transform)));
    }

    public override void Show(float delay)
    {
        if (shown)
            return;
        // Set before the signal goes out, so a listener that calls Show again is turned away by
        // the check above. The start signal fires at once, ahead of the delay.
        shown = true;
        showStartSignal.Dispatch(this);
        Fade(delay, alpha: 1).OnComplete(() => showCompleteSignal.Dispatch(this));
    }

    public override void Hide(float delay)
    {
        if (!shown)
            return;
        shown = false;
        hideStartSignal.Dispatch(this);
        Fade(delay, alpha: 0)
            .OnComplete(() =>
            {
                // Listeners hear of the completion first, while the window still exists.
                hideCompleteSignal.Dispatch(this);
                Destroy();
            });
    }

    public void SetPreview(string name, Sprite? icon)
    {
        _txtName.Text = name;
        _imgPreview.Sprite = icon;
    }

    /// <summary>
    /// Tweens carry the window as their id, so a new fade kills the one in progress and the two
    /// don't pull the alpha in opposite directions. The window becomes active only after the delay;
    /// until then a window fresh from Init stays inactive.
    /// </summary>
    private Sequence Fade(float delay, float alpha)
    {
        Tweens.Kill(this);
        return Tweens
            .Sequence()
            .SetId(this)
            .AppendInterval(delay)
            .AppendCallback(() => SceneObject.SetActive(true))
            .Append(_group.TweenFade(alpha, FadeDuration));
    }
}

/// <summary>A tier's main vehicle and its two alternatives.</summary>
public class StoreVehicleRow : Component
{
    [Transient]
    public VehicleMode mode { get; private set; } = null!;

    public List<VehicleStoreButtonWrapper> buttons { get; } = [];
    /// <summary>
    /// These three rely on the order of the mode's infos: main vehicle first, then the
    /// alternatives. Reading one that has no button yet throws.
    /// </summary>
    public VehicleStoreButtonWrapper btnMainVehicle => buttons[0];
    public VehicleStoreButtonWrapper btnAlt1Vehicle => buttons[1];
    public VehicleStoreButtonWrapper btnAlt2Vehicle => buttons[2];

    public void Construct(SignalHub hub, VehicleMode vehicleMode, StoreGridButton template)
    {
        mode = vehicleMode;
        foreach (var info in mode.infos)
            CreateButton(hub, info, template);
    }

    public VehicleStoreButtonWrapper CreateButton(SignalHub hub, VehicleMode.VehicleInfo info, StoreGridButton template)
    {
        buttons.Add(new VehicleStoreButtonWrapper(hub, info, template.Instantiate(Transform)));
        return buttons[^1];
    }
}
