/*
 * Photographs the bonus levels: one shot for each index from offer to race, and one of the video
 * offer before and after it is declined. Both paths go through WaitForOffer, which starts the game
 * on a level that brings up the offer window and lets it run on for three seconds.
 */
namespace Carpool.Playtest;

public sealed class BonusGallery : IGallery
{
    private const int BonusLevels = 4;

    public IEnumerable<Shot> Shots()
    {
        foreach (var index in Enumerable.Range(0, BonusLevels))
            yield return new Shot($"screen-bonus-{index + 1}", studio => Play(studio, index));
        yield return new Shot("screen-bonus-video", ShowVideoOffer);
    }

    private static void Play(Studio studio, int index)
    {
        var game = studio.Game;
        WaitForOffer(game, index);
        studio.Snap("offer");
        game.Reload(game.Get<BonusLevelsController>().Play);
        studio.Snap("start");
        game.TapToPlay();
        game.Drag(right: 0.02f);
        game.RunUntil(() => game.Get<SoftCurrencyController>().collected >= 16);
        studio.Snap("race");
    }

    private static void ShowVideoOffer(Studio studio)
    {
        // Set before the game starts, so that the offer is already the video kind when its window
        // opens.
        GameCoreSettings.def.bonusLevels.playThroughRV.SetRuntimeValue(true);
        WaitForOffer(studio.Game, index: 0);
        studio.Snap();
        studio.Game.Get<BonusLevelsController>().Cancel();
        studio.Game.RunFor(1);
        studio.Snap("declined");
    }

    private static void WaitForOffer(HeadlessGame game, int index)
    {
        var settings = GameCoreSettings.def.bonusLevels;
        // Offers come at a fixed interval: index 0 is the starting level itself, and index 2 lies
        // two intervals after it.
        game.SetLevelNumber(settings.startFrom.value + index * settings.interval.value);
        game.Start();
        game.WaitFor<BonusLevelWindow>();
        game.RunFor(3);
    }
}
