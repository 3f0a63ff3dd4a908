/*
 * Takes the heads-up display through one run of the game and opens three windows by their asset
 * address. ShowHud follows a single game from the start screen into the race, so its steps depend
 * on one another and their order matters. ShowWindow leaves the picture to the caller.
 */
namespace Carpool.Playtest;

public sealed class HudGallery : IGallery
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("screen-hud", ShowHud);
        yield return new Shot("screen-settings", studio => ShowWindow(studio, "Windows/Settings"));
        yield return new Shot("screen-settings-panel", studio => ShowWindow(studio, "Windows/SettingsPanel"));
        yield return new Shot("screen-game-info", studio => ShowWindow(studio, "Windows/GameInfo"));
    }

    private static void ShowHud(Studio studio)
    {
        var game = studio.Game;
        game.SetLevelNumber(7);
        game.Start();
        game.RunFor(0.5f);
        studio.Snap("season");
        game.TapToPlay();
        game.RunFor(1.6f);
        studio.Snap("hint");
        game.WaitFor<TextPopUpView>();
        game.RunFor(0.25f);
        studio.Snap("pop-up");
        game.Drag(right: 0.03f, seconds: 0.05f);
        // Waits for the count and not for a time, so the picture shows at least three collected
        // however long that takes.
        game.RunUntil(() => game.Get<SoftCurrencyController>().collected >= 3);
        game.RunFor(0.2f);
        studio.Snap("race");
    }

    private static void ShowWindow(Studio studio, string address)
    {
        SaveStore.Current.Save("Haptic", false);
        studio.Game.Start();
        studio.Game.Get<UIWindowFactory>().Create<UIWindow>(new AssetReference(address), window => window.Show());
        studio.Game.RunFor(1);
    }
}
