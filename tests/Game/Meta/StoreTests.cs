/*
 * Checks the store in a small campaign: what its cards show, when a tap buys, opens or selects
 * something, how the gems of a video are paid, and when the store button shakes. A test starts a
 * game at some level, where needed with settings or save data prepared through arrange, then opens
 * the store and taps. The outcome is read from the name label, the gem count or Describe, which
 * turns a card into words. Those words come in a fixed order, so an expected string must keep it:
 * "price" stands before "new", and "new" before "chosen".
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Read from the shipped tier at each use, so the gem sums below follow the price when it is
    /// changed.
    /// </summary>
    private static int PriceOfHoverboard => Shipped.Tier("Unicycle").alt2.price;

    /// <summary>What a player can see on a card.</summary>
    private static string Describe(StoreGridButton card) =>
        string.Join(
            ' ',
            new (bool shown, string word)[]
            {
                (card._lock.IsRunning, "lock"),
                (card._icon.IsRunning, card._icon.Alpha < 1 ? "faint-icon" : "icon"),
                (card._gift.IsRunning, card._gift.Alpha < 1 ? "faint-gift" : "gift"),
                (card._imgBuyGem.IsRunning, "price"),
                (card._imgBuyRV.IsRunning, "video"),
                (card._badgeNew.IsActive, "new"),
                (card.selected, "chosen"),
                (!card.button.Interactable, "off"),
            }
                .Where(part => part.shown)
                .Select(part => part.word)
        );

    /// <summary>
    /// The five words groups follow the order of ids. The switches decide how a closed card looks
    /// (a faint picture or a lock) and whether the Hoverboard can be tapped by a player without the
    /// gems. At level 4 two cards are chosen, because the Unicycle and the Car stand in different
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(0, true, "icon chosen|faint-gift off|icon price|faint-icon off|faint-icon off")]
    [InlineData(0, false, "icon chosen|lock off|icon price off|lock off|lock off")]
    [InlineData(4, true, "icon chosen|gift video|icon price|icon new chosen|icon price")]
    public void EachCardShowsWhatStandsBetweenThePlayerAndItsVehicle(int level, bool switches, string cards)
    {
        using var game = Start(level, arrange: () =>
        {
            Tweaks.iconInsteadOfLockInStore.SetRuntimeValue(switches);
            Tweaks.storeNoGemsPopUp.SetRuntimeValue(switches);
            // The Car is marked new at level 0 too, where its closed card does not show the mark.
            new VehiclesSaveData().value.SetNewVehicle("Car");
        });
        var store = game.OpenStore();
        string[] ids = ["Unicycle", "Monowheel", "Hoverboard", "Car", "F1"];
        Assert.Equal(cards, string.Join('|', ids.Select(store.Card).Select(Describe)));
        // The Segway's tier has no third vehicle. Its place shows nothing at all, not even a card or a small lock, which
        // would seem to wait for something to open.
        var empty = store.rows[1].btnAlt2Vehicle.gridButton;
        // An empty place counts as locked and cannot be tapped.
        Assert.Equal((true, false), (empty.locked, empty.button.Interactable));
        // Its burst shows only at a purchase.
        Assert.DoesNotContain(empty.GetAllInChildren<UiGraphic>(), graphic =>
            graphic is not UiParticles && graphic.Alpha > 0
        );
        // Opening the store leaves the scene in its start state; the race has not begun behind it.
        Assert.Equal("Start", game.Get<GameSceneState>().state!.id);

        // Leaving clears the marks of new vehicles, even that of a Car whose card was still
        // closed.
        game.LeaveStore(store);
        Assert.False(game.Get<VehiclesSaveData>().value.IsHasAnyNewVehicle());
    }

    [Fact]
    public void OneGemShortBuysNothingAndTheExactPriceBuysOnce()
    {
        using var game = Start();
        game.Get<SoftCurrencyController>().AddToEarned(PriceOfHoverboard - 1);
        var store = game.OpenStore();
        game.TapCard(store, "Hoverboard");
        var popUp = game.WaitFor<TextPopUpView>();
        Assert.Equal(("GET MORE GEMS", true), (popUp.text.Text, popUp.backed));
        // The refused tap neither takes gems nor changes the selection.
        Assert.Equal((PriceOfHoverboard - 1, "Unicycle"), (game.Gems(), store._txtName.Text));
        // Back in the pool, it is as plain as the riders' counts over the road.
        game.RunUntil(() => !popUp.IsRunning);
        // The pool hands out the same object again, so a backing left on from the store would show
        // up here.
        Assert.Same(popUp, game.Get<PopUpsController>().SpawnForWorld<TextPopUpView>());
        Assert.False(popUp.backed);

        // One more gem makes the exact price, and the tap brings the balance to 0. The price is
        // then added once more: a second tap on the bought card must leave it whole, where a
        // second charge would bring it back to 0.
        game.Get<SoftCurrencyController>().AddToEarned(1);
        game.TapCard(store, "Hoverboard");
        game.Get<SoftCurrencyController>().AddToEarned(PriceOfHoverboard);
        game.TapCard(store, "Hoverboard");
        Assert.Equal((PriceOfHoverboard, "Hoverboard"), (game.Gems(), store._txtName.Text));
        // Selecting the Hoverboard takes the choice away from the Unicycle, which stands in the
        // same row.
        Assert.Equal(("icon", "icon chosen"), (Describe(store.Card("Unicycle")), Describe(store.Card("Hoverboard"))));
    }

    /// <summary>
    /// Before the tap the card reads "gift video", as at level 4 above. An unwatched video leaves
    /// it so; a watched one opens the vehicle, marks it new and selects it without a second tap.
    /// </summary>
    [Theory]
    [InlineData(true, "icon new chosen")]
    [InlineData(false, "gift video")]
    public void OnlyAWatchedVideoOpensAGift(bool watched, string card)
    {
        using var game = Start(level: 4);
        var store = game.OpenStore();
        game.TapCard(store, "Monowheel");
        game.CloseVideo(watched);
        Assert.Equal(card, Describe(store.Card("Monowheel")));
    }

    [Fact]
    public void TheGemsOfAVideoArePaidOnceEvenToAPlayerWhoLeavesAtOnce()
    {
        using var game = Start();
        var reward = GameCoreSettings.def.ads.addSoftCurrencyRV.value;
        var store = game.OpenStore();
        // The unwatched video comes first, so a total of one reward after both shows that it paid
        // nothing.
        foreach (var watched in new[] { false, true })
        {
            game.Tap(store._btnRVAddGems);
            game.CloseVideo(watched);
            game.RunFor(3);
        }
        Assert.Equal(reward, game.Gems());

        game.Tap(store._btnRVAddGems);
        game.CloseVideo(watched: true);
        // The saved amount already holds the second reward before the store is left. The three
        // seconds after leaving then show that it is not added again.
        Assert.Equal(2 * reward, SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
        game.LeaveStore(store);
        game.RunFor(3);
        Assert.Equal(2 * reward, game.Gems());
    }

    [Fact]
    public void WithoutSkinsVideosOrGemsTheStoreStillOpens()
    {
        using var game = Start(level: 4, arrange: () =>
        {
            Tweaks.enableSkins.SetRuntimeValue(false);
            GameCoreSettings.def.ads.enableRewardedVideo.SetRuntimeValue(false);
            GameCoreSettings.def.softCurrency.enableSoftCurrency.SetRuntimeValue(false);
        });
        Assert.Null(game.Find<UpgradePropertyView>());
        Assert.Null(game.Find<RandomCharacterColorRouletteView>());

        var store = game.OpenStore();
        // Neither of the two may be running, as one alone would make the condition true.
        Assert.False(store._btnTabSkins.IsRunning || store._btnRVAddGems.IsRunning);
        // At this level the first card would normally need a video and the second gems. With both
        // features off the taps change nothing, and the Unicycle stays selected.
        game.TapCard(store, "Monowheel");
        game.TapCard(store, "Hoverboard");
        Assert.True(store.Card("Unicycle").selected);
    }

    [Fact]
    public void AGiftOpenedFromItsBoxIsNotLockedAgainInTheNextLevel()
    {
        using var game = Start(level: 2, arrange: () =>
        {
            Tweaks.enableGiftBoxOnScene.SetRuntimeValue(true);
            new VehiclesSaveData().value.SetGiftDummyOpened("Monowheel");
        });
        // A plain "icon" means no lock, gift, video or price, and also that the opened gift is
        // neither new nor selected.
        Assert.Equal("icon", Describe(game.OpenStore().Card("Monowheel")));
    }

    [Fact]
    public void ANewSkinShakesTheButtonUntilItIsTappedAndTheWornOneIsKept()
    {
        using var game = Start(level: 11, arrange: () =>
        {
            var skins = new SkinsSaveData().value;
            skins.SetNew("Robot");
            skins.SetBought("Teddy");
            // Index 1 is the Teddy, counted from 0 in the order of the ids below.
            skins.SetSelected(1);
        });
        Assert.True(Shakes());
        var store = game.OpenStore();
        // The shaking rests while the store is open. It starts again after a visit that never went
        // to the skins tab, since the Robot is still new.
        Assert.False(Shakes());
        game.LeaveStore(store);
        Assert.True(Shakes());

        store = game.OpenStore();
        game.Tap(store._btnTabSkins._btn);
        string[] ids = ["Buddy", "Teddy", "Robot", "Dino"];
        // One row with four states: open, bought and worn, open but unpaid and new, and still
        // locked.
        Assert.Equal(["icon", "icon chosen", "icon price new", "lock off"], ids.Select(id => Describe(store.Card(id))));
        // The player cannot pay for the Robot, so this tap does not change what is worn.
        game.TapCard(store, "Robot");
        Assert.Equal("Teddy", store._txtName.Text);
        game.LeaveStore(store);
        Assert.False(Shakes());

        bool Shakes() => Tweens.IsTweening(game.Get<OpenStoreButton>()._imgStore);
    }
}
