/*
 * Connects each upgrade's model to its button and decides how a tap is paid for. A tap reaches
 * Upgrade, which either raises the model and takes gems or runs a rewarded video. The views follow
 * the models by themselves; this controller redraws them only when ads start or the availability
 * of videos changes.
 */
namespace Carpool.Game;

/// <summary>Sells the two upgrades: for gems or, when those do not suffice, for a video.</summary>
public class UpgradesController : GCController, IDisposable
{
    [Inject(Id = GCStr.GemX)]
    public UpgradePropertyView gemXUpgradePropertyView { get; private set; } = null!;

    [Inject(Id = GCStr.GemMagnet)]
    public UpgradePropertyView gemMagnetUpgradePropertyView { get; private set; } = null!;

    [Inject]
    public GemXUpgradeModel gemXUpgradeModel { get; private set; } = null!;

    [Inject]
    public GemMagnetUpgradeModel gemMagnetUpgradeModel { get; private set; } = null!;

    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject(Optional = true)]
    public AdsStarterController? adsStarterController { get; private set; }

    [Inject(Optional = true)]
    public IAdsRVRunner? rvRunner { get; private set; }

    public override void Construct()
    {
        Offer(gemXUpgradeModel, gemXUpgradePropertyView);
        Offer(gemMagnetUpgradeModel, gemMagnetUpgradePropertyView);
        // Subscribed after both offers, so the views have their models by the time a signal asks
        // them to redraw.
        adsStarterController?.onStart.On(OnAdsStarted);
        rvRunner?.onAvailabilityChange.On(OnVideoAvailabilityChange);
    }

    public void Dispose()
    {
        adsStarterController?.onStart.Off(OnAdsStarted);
        rvRunner?.onAvailabilityChange.Off(OnVideoAvailabilityChange);
    }

    public void Upgrade(UpgradePropertyModel model)
    {
        if (model.isMaxLevel || softCurrencyController == null)
            return;

        // Read before the upgrade, which can change the model's price: the player pays for the
        // step just bought. Gems are taken only if TryUpgrade succeeds.
        var price = model.price;
        // An exact match still pays in gems: a price of 50 with 50 earned doesn't go to a video.
        if (price > softCurrencyController.earned)
            UpgradeForVideo(model);
        else if (model.TryUpgrade())
            softCurrencyController.Use((int)price);
    }

    /// <summary>
    /// A model without a placement gets null, and UpgradeForVideo then runs no video.
    /// </summary>
    public static string? GetRVPlacementName(UpgradePropertyModel model) =>
        model switch
        {
            GemMagnetUpgradeModel => GCStr.Placement_Booster_Magnet,
            GemXUpgradeModel => GCStr.Placement_Booster_Diamonds,
            _ => null,
        };

    public void OnAdsStarted() => ValidateViews();

    private void Offer(UpgradePropertyModel model, UpgradePropertyView view)
    {
        view.onClick.On(() => Upgrade(model));
        view.SetModel(model);
        // The view keeps its model even when hidden, so later calls to Validate find one.
        if (softCurrencyController == null)
            view.Hide();
    }

    private void UpgradeForVideo(UpgradePropertyModel model)
    {
        // The upgrade waits for the reward callback and costs no gems. Availability is checked
        // again here because it can change after the button was drawn.
        if (rvRunner != null && rvRunner.IsAvailable() && GetRVPlacementName(model) is { } placement)
            rvRunner.RunForReward(placement, () => model.TryUpgrade());
    }

    private void OnVideoAvailabilityChange(bool available) => ValidateViews();

    private void ValidateViews()
    {
        gemXUpgradePropertyView.Validate(animate: false);
        gemMagnetUpgradePropertyView.Validate(animate: false);
    }
}
