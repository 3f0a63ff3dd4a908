/*
 * Drives the store as a player does: open it, scroll to a card, tap it, leave. Opening returns the
 * window that the card and leaving helpers need.
 */
namespace Carpool.Tests;

/// <summary>What a player does to spend gems, all of it by touch.</summary>
internal static class Shopper
{
    public static int Gems(this TestGame game) => game.Get<SoftCurrencyController>().earned;

    public static StoreWindow OpenStore(this TestGame game)
    {
        game.Tap(game.Get<OpenStoreButton>()._btn);
        var store = game.WaitFor<StoreWindow>();
        game.RunFor(0.3f);
        return store;
    }

    public static void LeaveStore(this TestGame game, StoreWindow store) => game.Reload(() => game.Tap(store._btnBack));

    /// <summary>
    /// Characters are searched first, then the vehicles in all rows. Single throws if no vehicle,
    /// or more than one, has the id.
    /// </summary>
    public static StoreGridButton Card(this StoreWindow store, string id) =>
        store.characterButtons.Find(btn => btn.characterConfig.id == id)?.gridButton
        ?? store.rows.SelectMany(row => row.buttons).Single(btn => btn.vehicleInfo.dummy?.id == id).gridButton;

    /// <summary>Scrolls down until the card is in reach, then taps it.</summary>
    public static void TapCard(this TestGame game, StoreWindow store, string id)
    {
        var button = store.Card(id).button;
        // The pointer is placed over the list before the wheel turns.
        Pointers.Move(store._scrollRect.RectTransform.WorldRect.Center);
        // Stops as soon as the button can be tapped, or after 20 notches, when the tap is tried
        // regardless.
        for (var notch = 0; notch < 20 && !TestGame.CanTap(button); notch++)
        {
            Pointers.Wheel(-1);
            game.RunFor(1);
        }
        game.Tap(button);
    }

    public static void BuyUpgrade(this TestGame game, string id) =>
        game.Tap(game.Container.Resolve<UpgradePropertyView>(id)._btn);
}
