/*
 * Follows a character's colour through the saved index, the colour on the shared character
 * material and the wheels that change both. Worn and Saved read the two sides afresh at each call,
 * so a test can tell a colour that is only tried on from one that is kept. The gems added in each
 * test are counted in spin prices, which decides when a button must go dead.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

public sealed class ColourTests
{
    private static int Price => CharacterSettings.def.spinPrice;

    /// <summary>
    /// Turns the material's colour back into its index among the roulette's colours, to compare it
    /// with the saved index; a colour outside that list gives -1.
    /// </summary>
    private static int Worn =>
        Array.IndexOf(CharacterSettings.def.rouletteSettings.colors, MaterialSettings.def.characterMaterial.Color);

    private static int Saved => new CharacterColorIndexSaveProperty().value;

    [Fact]
    public void SpinsGiveEveryOtherColourBeforeTheOldOneAndStopOnIt()
    {
        using var game = Start(arrange: () => new CharacterColorIndexSaveProperty().value = 5);
        var view = game.Get<RandomCharacterColorRouletteView>();
        // Eight spins use up the eight colours and one price is left over, so the button stops for
        // want of colours and not of gems.
        game.Get<SoftCurrencyController>().AddToEarned(9 * Price);
        List<int> drawn = [];
        while (view._btn.Interactable)
        {
            var before = Worn;
            game.Tap(view._btn);
            // The tap alone must not give the result away; the new colour is worn only after the
            // whole spin.
            Assert.Equal(before, Worn);
            game.RunFor(view._spinsAmount * view._durationPerSpin + 0.1f);
            drawn.Add(Worn);
            // An up vector with a Y of 1 means that the saved colour's sector has come to rest
            // upright.
            Assert.Equal(1, view._sectors[Saved].Transform.Up.Y, precision: 3);
        }

        Assert.Equal(Enumerable.Range(0, 8), drawn.Order());
        Assert.Equal((5, Price), (drawn[^1], game.Gems()));
    }

    [Fact]
    public void ARaceThatStartsDuringASpinWearsItsColourAndTheIconsDoNot()
    {
        using var game = Start();
        game.Get<SoftCurrencyController>().AddToEarned(Price + 1);
        game.Tap(game.Get<RandomCharacterColorRouletteView>()._btn);
        game.TapToPlay();
        game.RunUntil(() => game.Find<LevelStartWindow>() == null);
        // A first spin from colour 0 cannot land on 0, as the old colour comes last.
        Assert.NotEqual(0, Saved);
        Assert.Equal(Saved, Worn);

        // An icon is drawn once, so it would keep that colour after the next spin.
        var icon = (TexturePicture)Shipped.Tier("Bus").main.icon!.Source;
        var drawn = ((RenderTexture)icon.Texture).Content.Solid;
        var colours = Enumerable.Range(0, drawn.Count).Select(i => drawn[i].Color).ToList();
        Assert.Contains(Skins.DefaultColor, colours);
        Assert.DoesNotContain(MaterialSettings.def.characterMaterial.Color, colours);
    }

    [Fact]
    public void AColourIsTriedOnForNothingAndKeptOnlyWhenBought()
    {
        using var game = Start(arrange: () =>
        {
            Tweaks.enableSpecifyCharacterColorRoulette.SetRuntimeValue(true);
            new CharacterColorIndexSaveProperty().value = 6;
        });
        // Colour 6 is saved as chosen but nothing marks it as bought, so with this wheel the game
        // falls back to 0.
        Assert.Equal(0, Worn);
        game.Get<SoftCurrencyController>().AddToEarned(Price);
        game.Tap(game.Get<SpecifyCharacterColorRouletteButton>().button);
        var dialog = game.WaitFor<ColorRouletteDialog>();
        game.RunFor(1);

        TapSector(2);
        Assert.Equal((2, 0), (Worn, Saved));
        game.Tap(dialog.btnBuy);
        Assert.Equal((2, 0, false), (Saved, game.Gems(), dialog.btnBuy.Interactable));

        // Colours 0 and 2 are owned by now, so a tap saves them at once. Colour 7 is only tried
        // on, with no gems left to buy it, and closing the dialog goes back to the saved 2.
        TapSector(0);
        Assert.Equal(0, Saved);
        TapSector(2);
        TapSector(7);
        Assert.Equal((7, false), (Worn, dialog.btnBuy.Interactable));
        game.Tap(dialog.btnClose!);
        Assert.Equal(2, Worn);
        var smallWheel = game.Get<SpecifyCharacterColorRouletteButton>().roulette;
        Assert.Equal(
            [0, 2],
            smallWheel.sectors.Where(sector => sector._marker.IsActive).Select(sector => sector.index)
        );

        // The point is set in the sector's own space, 120 units along its Y axis, so it stays on
        // the sector however far the wheel has turned.
        void TapSector(int index) =>
            game.Tap(dialog.roulette.sectors[index].Transform.PointToWorld(new Vector3(0, 120, 0)).AsVector2());
    }
}
