/*
 * Takes one player through wins, videos, purchases and restarts, and checks that everything earned
 * or bought is still there and shows in the race. The field account is the test's own ledger: each
 * step that moves gems calls Book, which compares it with the game at once, so a wrong sum fails
 * at the step that caused it. StartProgram ends the running game and opens the same data folder
 * again, while the ledger carries on.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

/// <summary>One player, one save and several starts of the program, with an account of every gem.</summary>
public sealed class PlayerJourneyTests : IDisposable
{
    /// <summary>
    /// Both numbers repeat the gem rows of Road: 100 lie on the way and 4 lie at x 3.2, out of
    /// reach without a magnet. A change there needs one here.
    /// </summary>
    private const int GemsInReach = 100;
    private const int GemsAside = 4;

    // Riders enough for a car, gems on the way, and a few that only a magnet gets.
    private static readonly TinyLevel Road = new(
        """
        { "at": 6, "x": 3.2, "gems": 4, "spacing": 1 },
        { "at": 14, "gates": ["+8"] },
        { "at": 20, "gems": 100, "spacing": 0.8 }
        """,
        length: 120,
        maxVehicle: "Car"
    );

    private readonly TempFolder data = new();
    private TestGame game = null!;
    private int account;

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void WhatIsEarnedAndBoughtLastsAndShowsOnTheTrack()
    {
        StartProgram();
        for (var level = 0; level < 4; level++)
            Assert.Equal(GemsInReach, WinLevel());
        var buggy = Shipped.Tier("Car").alt1;

        StartProgram();
        var store = game.OpenStore();
        // Videos fill the account until it covers the Buggy, the skin and 1000 more for the spin
        // and the upgrades.
        while (account < buggy.price + Shipped.Skin("Teddy").price + 1000)
        {
            game.Tap(store._btnRVAddGems);
            game.CloseVideo(watched: true);
            Book(GameCoreSettings.def.ads.addSoftCurrencyRV.value);
        }
        // The Monowheel is paid for with a video, so nothing is booked for it.
        game.TapCard(store, "Monowheel");
        game.CloseVideo(watched: true);
        game.TapCard(store, "Buggy");
        Book(-buggy.price);
        game.Tap(store._btnTabSkins._btn);
        game.TapCard(store, "Teddy");
        Book(-Shipped.Skin("Teddy").price);
        game.LeaveStore(store);

        game.Tap(game.Get<RandomCharacterColorRouletteView>()._btn);
        Book(-CharacterSettings.def.spinPrice);
        // The model knows the result as soon as the spin is paid for, so it can be read before the
        // wheel stops.
        var colour = game.Get<CharacterColorRouletteModel>().currIndex;
        BuyLevel(game.Get<GemMagnetUpgradeModel>());
        BuyLevel(game.Get<GemXUpgradeModel>());

        // The program ends before the last purchase has been celebrated.
        StartProgram();
        var racer = game.Racer;
        Assert.NotEqual(0, colour);
        Assert.Equal(CharacterSettings.def.rouletteSettings.colors[colour], racer.color);
        game.TapToPlay();
        game.RunFor(0.5f);
        Assert.Equal("Monowheel", racer.vehicleDummy.id);
        // The race begins on the Monowheel, and the bought Buggy appears only when the crowd has
        // grown enough for a car.
        game.RunUntil(() => racer.vehicleDummy.id == "Buggy");
        Assert.All(racer.GetAllInChildren<Character>(), rider =>
            Assert.Equal(Shipped.Skin("Teddy").template.nickname, rider.nickname)
        );
        // Both upgrades have lasted: the gems aside now come in too and each one counts double, 2
        // * (100 + 4) = 208.
        Assert.Equal(2 * (GemsInReach + GemsAside), WinLevel());
    }

    private void StartProgram()
    {
        // There is no game yet at the first call. Later the old one must be gone before a new one
        // uses the folder.
        game?.Dispose();
        game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        Install(Road);
        CharacterSettings.def.upgradeGemMagnet.maxLevel = 2;
        GameplaySettings.def.endGames.enableVariants.SetRuntimeValue(false);
        game.Start();
        // A change of zero checks that the restarted game has loaded exactly the gems of the
        // ledger.
        Book(0);
    }

    /// <summary>Returns the gems that were picked up on the road.</summary>
    private int WinLevel()
    {
        game.TapToPlay();
        game.RunUntil(() => game.Level.finished);
        var gems = game.Get<SoftCurrencyController>();
        // Read at the finish, before the level completes, as the account receives this number
        // times the multiplier.
        var collected = gems.collected;
        game.RunUntil(() => game.Level.completed);
        Book(Maths.RoundToInt(collected * gems.multiplier));
        game.Reload(game.Level.Next);
        return collected;
    }

    private void BuyLevel(UpgradePropertyModel upgrade)
    {
        // The price is read once, so each milestone of the level has to cost the same; a rise
        // halfway would fail in Book.
        var price = (int)upgrade.price;
        for (var left = upgrade.maxMilestone; left > 0; left--)
        {
            game.BuyUpgrade(upgrade.id);
            Book(-price);
        }
    }

    /// <summary>
    /// The ledger changes first and is then compared, so the order of calls must follow the order
    /// in which the game moves its gems.
    /// </summary>
    private void Book(int change) => Assert.Equal(account += change, game.Gems());
}
