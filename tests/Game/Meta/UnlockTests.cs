/*
 * Checks when vehicles, skins and gifts open as levels are won. Tests start at a level, counted
 * from 0, and read the progress controllers; several then win the level and look again, because a
 * win is what marks things as new in the save data. Values prepared through arrange stand for what
 * an earlier session saved or for changed settings.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

public sealed class UnlockTests
{
    /// <summary>
    /// Apart from the skin, the vehicle gains a half per level from level 2 on: (level - 2) / 2
    /// gives -0.5 at level 1, so it has not begun. Together with the skin it gains a quarter per
    /// level from the start, and level 1 goes from 0.25 to 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, false, -0.5f, 0f, false)]
    [InlineData(2, false, 0f, 0.5f, false)]
    [InlineData(1, true, 0.25f, 0.5f, false)]
    [InlineData(3, false, 0.5f, 1f, true)]
    public void TheVehicleFollowsTheSkinAndItsLastWinMarksItNew(
        int level,
        bool together,
        float from,
        float to,
        bool isNew
    )
    {
        using var game = Start(level, arrange: () =>
            Tweaks.enableVehiclesAndSkinsOpeningTogether.SetRuntimeValue(together)
        );
        var progress = game.Get<NewVehicleProgressController>();
        Assert.Equal((from, to), (progress.oldPercent, progress.newPercent));

        game.Level.Win();
        Assert.Equal(isNew, game.Get<VehiclesSaveData>().value.IsNewVehicle("Car"));
        // The Teddy opens with the win of level 1, whether or not the vehicle shares its progress.
        Assert.Equal(level == 1, game.Get<SkinsSaveData>().value.IsNew("Teddy"));
    }

    /// <summary>
    /// The Teddy opens by winning level 1 and the Car by winning level 3, so they count as open
    /// from levels 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, "Buddy", "Teddy", false)]
    [InlineData(2, "Buddy Teddy", null, false)]
    [InlineData(4, "Buddy Teddy", null, true)]
    [InlineData(11, "Buddy Teddy Robot", null, true)]
    public void ThingsOpenOnceTheirLevelIsWon(int level, string open, string? coming, bool carIsOpen)
    {
        using var game = Start(level);
        var skins = game.Get<SkinsController>();
        Assert.Equal(open, string.Join(' ', CharacterSettings.def.characters.Where(skins.IsOpen)));
        Assert.Equal(coming, skins.characterToOpen?.id);
        // The question is asked through the F1, which shares its tier with the Car.
        Assert.Equal(carIsOpen, game.Get<VehicleDummyController>().IsMainForDummyOpen(Shipped.Vehicle("F1")));
    }

    /// <summary>
    /// -3 and 99 lie outside the list. 1 is the Teddy, open at level 2 but not bought, so a valid
    /// index alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(1)]
    [InlineData(99)]
    public void ASavedSkinThatIsNotThePlayersGivesTheFirst(int index)
    {
        using var game = Start(level: 2, arrange: () => new SkinsSaveData().value.SetSelected(index));
        Assert.Same(Shipped.Skin("Buddy").template, game.Get<SkinsController>().GetTemplate());
    }

    [Fact]
    public void AFreeSkinCanBeWornWithoutBeingBought()
    {
        // A price of 0 takes the place of the purchase that the case with index 1 above lacks.
        using var game = Start(level: 2, arrange: () => Shipped.Skin("Teddy").price = 0);
        game.Get<SkinsController>().SetSelected(Shipped.Skin("Teddy"));
        Assert.Same(Shipped.Skin("Teddy"), game.Get<SkinsController>().GetSelected());
    }

    // Sevenths do not add up to 1 in single precision.
    [Theory]
    [InlineData(4, 6)]
    [InlineData(7, 3)]
    [InlineData(10, 0)]
    public void AGiftIsExactlyFullOnItsLastStep(int level, int videos)
    {
        // Seven steps fill the gift. The levels already won in its group, the videos and the
        // coming win add up to them: 0 + 6 + 1, 3 + 3 + 1 and 6 + 0 + 1.
        using var game = Start(level);
        for (var i = 0; i < videos; i++)
            game.Get<GiftDummyController>().IncLoadingPercent();
        // The restart makes the progress of the videos come back from the save. The controller is
        // fetched only afterwards, as the new scene has its own.
        game.Reload(game.Level.Restart);
        var gift = game.Get<GiftDummyController>();
        Assert.Equal((level, level - 4), (gift.opensAtGlobalLevelIndex, gift.opensAtGroupLevelIndex));
        Assert.False(gift.IsCurrGiftCanBeOpened());

        game.Level.Win();
        // The comparison has no tolerance, so a sum that ends just below 1 fails.
        Assert.Equal(1, gift.newPercent);
        Assert.True(gift.IsGiftReady());
        Assert.True(game.Get<VehiclesSaveData>().value.IsNewVehicle("Chopper"));
    }

    [Fact]
    public void AGiftLeftUnopenedMovesFromTheWinWindowToTheStore()
    {
        using var game = Start(level: 3, arrange: () =>
            new VehiclesSaveData().value.SetGiftRVEarnedProgress("Monowheel", 1 / 3f)
        );
        // Level 3 is the last before the Chopper's group, which begins at level 4. After the win
        // the Monowheel can be opened though no gift is ready for the win window.
        var gift = game.Get<GiftDummyController>();
        game.Level.Win();
        Assert.False(gift.IsGiftReady());
        Assert.True(gift.CanBeGiftOpened(Shipped.Vehicle("Monowheel")));
        Assert.False(gift.CanBeGiftOpened(Shipped.Vehicle("Chopper")));
    }

    /// <summary>
    /// On level 0 even the pick-up signal gives no gift. On level 1 the box is available from the
    /// start but becomes ready only with the signal.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AGiftBoxIsOfferedOnlyOnItsLevelAndOnlyOncePickedUp(int level, bool hasBox)
    {
        using var game = Start(level, arrange: () => Tweaks.enableGiftBoxOnScene.SetRuntimeValue(true));
        var gift = game.Get<GiftDummyController>();
        Assert.Equal((hasBox, false), (gift.IsGiftAvailable(), gift.IsGiftReady()));
        game.Hub.Get<GCSgnl.GCLevelItemSignals.GiftBox>().Dispatch();
        Assert.Equal(hasBox, gift.IsGiftReady());
    }
}
