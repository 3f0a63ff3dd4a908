/*
 * Builds the bonus level dialog and its start-screen button, and wires their child elements into
 * the components that run them. The dialog gets one splash sprite per entry of the level
 * collection. Splash supplies each as a function that loads the level, sets up a small scene with
 * its vehicle and an arch of gems, and renders that to a picture.
 */
namespace Carpool.Content;

/// <summary>The dialog and the start-screen button that offer a bonus level.</summary>
internal static class BonusOffer
{
    private const int SplashPixels = 512;
    private const int HaloGems = 9;

    public static BasicBonusLevelWindow Dialog()
    {
        var dialog = new BasicBonusLevelWindow();
        var panel = dialog.DialogFrame("BONUS LEVEL", height: 880, color: UiColors.Violet);
        dialog._hideOnCloseClick = false;

        var card = panel.Box(Color.White, 32).Sized(520, 420).At(Anchor.Top, 0, -296);
        card.Gradient = new Gradient(Color.Hex(0xBFF0FF), Color.Hex(0x3FB4FF));
        card.Group("Light").Stretched().With(new UiMask()).Rays(640, Color.White.WithAlpha(0.45f));
        dialog._imgSplash = card.Picture(470);
        // The sprites keep the order of levelsRef, so a level and its splash share an index. With
        // no collection the result is empty, not null.
        dialog._splashSprites = [.. (GameCoreSettings.def.bonusLevels.collection?.levelsRef ?? []).Select(Splash)];

        panel.Paragraph("A full crew and a road paved with gems!", width: 440, size: 36).At(Anchor.Top, 0, -556);
        dialog._rvOfferPanel = panel.Offer("PLAY", "bonus level", onward: "PLAY").At(Anchor.Bottom, 0, 138);
        dialog._rvOfferPanel._btnContinue.At(0, -6);
        return dialog;
    }

    public static void AddRunButton(RectTransform place)
    {
        // Leaves a small margin inside the place: a side place of 124 by 132 gives a button of 116
        // by 128.
        var button = place.BlankButton(UiColors.Violet, place.Size.X - 8, place.Size.Y - 4).Named("Play Bonus");
        var icon = button.Icon("gem-pile", 84).At(0, 16);
        button.Label("BONUS", 27).At(Anchor.Bottom, 0, 20);
        button.With(new BonusLevelRunButton { _button = button, _icon = icon }).BindInContext();
    }

    /// <summary>The level's vehicle, fully crewed, under an arch of gems.</summary>
    private static Sprite Splash(AssetReference level) =>
        new(() =>
        {
            var vehicle = Assets.Load<LevelMaxVehicleMode>(level.Address).mode.main.dummy!;
            var scene = new SceneObject("Splash");
            scene
                .AddChild(Fleet.Crewed(vehicle, Skins.Plain, vehicle.spots.Count).SceneObject)
                .Transform.LocalEulerAngles = new(0, 130, 0);

            var shine = new Material { Gloss = 1, Glow = 0.3f };
            for (var i = 0; i < HaloGems; i++)
            {
                // Angles are measured from straight up. Nine gems lie 20 degrees apart: i = 0 is
                // at -80, i = 4 at the top and i = 8 at 80. Dividing by HaloGems - 1 puts a gem on
                // each end, so the count must be at least two.
                var degrees = float.Lerp(-80, 80, i / (HaloGems - 1f));
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                var size = i % 2 == 0 ? 1.5f : 1;
                scene.AddMesh(
                    "Gem",
                    GemTemplates.Stone,
                    shine,
                    new(3.3f * sin, 1.3f + 2.7f * cos, 0.5f),
                    new(0, 0, -degrees / 2),
                    new(size)
                );
            }
            return Portrait.Of(scene, SplashPixels, yaw: 0, pitch: 14);
        });
}
