/*
 * Prepares saved progress and settings, starts the game with a chosen level and purse, and then
 * taps through the store, the upgrades and the colour wheels. Start writes the level and the gems
 * before the game begins, and shots that change tweaks or other saved data do so before calling
 * it. OpenStore and ButtonOf work on the running game by finding a view's button and tapping it,
 * so the pictures follow the same path as a player's finger.
 */
namespace Carpool.Playtest;

/// <summary>The store, the upgrades and both colour wheels.</summary>
public sealed class MetaGallery : IGallery
{
    private const int MidCampaign = 12;

    private static GameplaySettings.Tweaks Tweaks => GameplaySettings.def.tweaks;

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("screen-store", ShowStore);
        yield return new Shot("screen-store-new-player", studio => OpenStore(Start(studio, level: 1, gems: 0)));
        yield return new Shot("screen-store-plain-locks", ShowPlainStore);
        yield return new Shot("screen-upgrades", ShowUpgrades);
        yield return new Shot("screen-colours", ShowColourDialog);
    }

    private static void ShowStore(Studio studio)
    {
        // Saved ahead of the start, so that the store opens with this vehicle marked as new.
        new VehiclesSaveData().value.SetNewVehicle("Double Wheel");
        var game = Start(studio, MidCampaign, gems: 300);
        var store = OpenStore(game);
        studio.Snap("vehicles");

        game.Tap(store.rows[1].btnAlt1Vehicle.gridButton.button);
        game.RunFor(0.25f);
        studio.Snap("bought");

        // Lets the purchase play out before the next tap, so that the two pictures do not run into
        // each other.
        game.RunFor(1.5f);
        game.Tap(store.rows[0].btnAlt2Vehicle.gridButton.button);
        game.RunFor(0.2f);
        studio.Snap("no-gems");

        // The pointer is put over the first row before the wheel turns, so that the scrolling
        // lands on the list.
        Pointers.Move(store.rows[0].Transform.Position.AsVector2());
        Pointers.Wheel(-4);
        game.RunFor(2);
        studio.Snap("scrolled");

        game.Tap(ButtonOf(store.GetAllInChildren<StoreTabButton>()[1]));
        game.RunFor(0.5f);
        studio.Snap("skins");
    }

    private static void ShowPlainStore(Studio studio)
    {
        // These three have to be set before Start, since the game and its store are built after
        // it.
        Tweaks.iconInsteadOfLockInStore.SetRuntimeValue(false);
        Tweaks.storeNoGemsPopUp.SetRuntimeValue(false);
        Tweaks.enableSkins.SetRuntimeValue(false);
        OpenStore(Start(studio, level: 1, gems: 0));
    }

    private static void ShowUpgrades(Studio studio)
    {
        new UpgradePropertySaveProperty("GemMagnetUpgrade").value.milestone = 1;
        var prices = CharacterSettings.def;
        // Pays for one upgrade at its starting price and two spins: with a price of 100 and spins
        // at 50, the player starts with 200 gems. A change to either price carries over to the
        // shot.
        var game = Start(studio, level: 1, gems: (int)prices.upgradeGemMagnet.priceConfig.start + 2 * prices.spinPrice);
        studio.Snap("offered");
        game.Tap(ButtonOf(game.Get<UpgradesController>().gemMagnetUpgradePropertyView));
        game.RunFor(0.3f);
        studio.Snap("level-up");

        game.Tap(ButtonOf(game.Get<RandomCharacterColorRouletteView>()));
        // Raises the gem value to its top level, so that the last picture shows it with nothing
        // left to buy. The loop also ends if there is no such model.
        while (game.Get<GemXUpgradeModel>() is { isMaxLevel: false } gemValue)
            gemValue.TryUpgrade();
        game.RunFor(3);
        studio.Snap("spent");
    }

    private static void ShowColourDialog(Studio studio)
    {
        Tweaks.enableSpecifyCharacterColorRoulette.SetRuntimeValue(true);
        // Saved before the start, so that the game finds this colour already bought.
        new CharacterColorsSaveData().value.SetBought(3);
        var game = Start(studio, level: 1, gems: 120);
        studio.Snap("button");
        game.Tap(game.Get<SpecifyCharacterColorRouletteButton>().button);
        var dialog = game.WaitFor<ColorRouletteDialog>();
        game.RunFor(1);
        // The point is given in the sector's own space, 120 along its y axis, and turned into a
        // world position, so the tap still hits the sector when the wheel is moved or turned.
        game.Tap(dialog.roulette.sectors[1].Transform.PointToWorld(new Vector3(0, 120, 0)).AsVector2());
        game.RunFor(0.5f);
        studio.Snap("dialog");
    }

    private static HeadlessGame Start(Studio studio, int level, int gems)
    {
        studio.Game.SetLevelNumber(level);
        // Written to the save before Start, so that the game begins with this amount.
        SaveStore.Current.Save(TCStr.SoftCurrencyAmount, gems);
        studio.Game.Start();
        studio.Game.RunFor(1);
        return studio.Game;
    }

    private static StoreWindow OpenStore(HeadlessGame game)
    {
        game.Tap(ButtonOf(game.Get<OpenStoreButton>()));
        var store = game.WaitFor<StoreWindow>();
        game.RunFor(0.6f);
        return store;
    }

    private static UiButton ButtonOf(Component view) => view.GetInChildren<UiButton>()!;
}
