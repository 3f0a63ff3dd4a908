/*
 * Joins the pick signal, the gem account and the counters. A pick removes the gem and may send an
 * icon to the counter, but leaves the amounts alone; the counters follow the controller's onChange
 * instead. Displays register themselves through AddDisplay, and the one for collected gems also
 * becomes the target of the icons.
 */
namespace Carpool.Framework;

/// <summary>Clears picked gems off the track, flies their icons to the counter and keeps the counters current.</summary>
public class SoftCurrencyPresenter : ControllerInternal, IInitializable
{
    private SoftCurrencyDisplay? _collectedDisplay;

    [Inject]
    public SoftCurrencyController controller { get; private set; } = null!;

    [Inject(Optional = true)]
    public SoftCurrencyFlyIconView.Pool? flyIconPool { get; private set; }

    [Inject(Optional = true)]
    public SoftCurrency3D.Pool? pool3D { get; private set; }

    [Inject]
    public WindowContainer windowContainer { get; private set; } = null!;

    public void Initialize() => hub.Get<TCSgnl.SoftCurrencySignals.Pick>().On(OnPicked);

    public void AddDisplay(SoftCurrencyDisplay display)
    {
        var showsCollected = display.type == SoftCurrencyDisplayType.Collected;
        // A later display of this type takes over as the target.
        if (showsCollected)
            _collectedDisplay = display;

        display.SetAmount(Amount(), animate: false);
        // The subscription ends with its display, so that no destroyed counter is written to.
        controller
            .onChange.On(() => display.SetAmount(Amount(), animate: true))
            .OffWhen(() => display.IsDestroyed, late: false);

        // Worked out afresh at each change. The level's amount keeps its value after the payout,
        // so that counter does not fall to 0 at a win.
        int Amount() => showsCollected ? controller.collectedDuringLevel : controller.total;
    }

    public void OnPicked(SoftCurrency3D softCurrency3D, ISoftCurrencyPicker picker)
    {
        // Read before the gem goes back to its pool, after which its place can no longer be relied
        // on.
        var position = softCurrency3D.Transform.Position;
        if (pool3D != null && softCurrency3D.returnToPoolOnPickUp)
            pool3D.Despawn(softCurrency3D);
        else
            softCurrency3D.SceneObject.SetActive(false);

        if (picker.useSoftCurrencyAmountDisplay)
            SpawnIcons(position);
    }

    /// <summary>The first icon starts at the point; each later one may start up to a further radius away.</summary>
    public void SpawnIcons(Vector3 worldPosition, int amount = 1, float radius = 0)
    {
        // Without a pool or a living counter for collected gems there is nowhere to fly, and the
        // pick goes without icons.
        if (flyIconPool == null || !_collectedDisplay.IsAlive())
            return;

        for (var i = 0; i < amount; i++)
        {
            var icon = flyIconPool.Spawn();
            icon.Transform.SetParent(windowContainer.rectTransform);
            icon.Transform.LocalScale = Vector3.One;
            // Multiplied by the index below: at radius 10, icon 0 starts on the point and icon 2
            // up to 20 away on each axis.
            var spread = new Vector3(Rng.Range(-radius, radius), Rng.Range(-radius, radius), 0);
            icon.Fly(_collectedDisplay, worldPosition + spread * i, () => flyIconPool.Despawn(icon));
        }
    }
}
