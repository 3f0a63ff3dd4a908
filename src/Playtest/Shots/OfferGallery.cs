/*
 * Opens ads, dialogs and boosters by calling the game's own services, without playing up to the
 * moment that would bring them. Screen covers those that need one call and a wait of three
 * seconds. Video, Banner and Shield are written out because they take several pictures or need a
 * race.
 */
namespace Carpool.Playtest;

/// <summary>Second chances, the shield, and what the stand-ins for the device's services show.</summary>
public sealed class OfferGallery : IGallery
{
    /// <summary>
    /// Riders stand at 14 and a wall at 75, so at 30, where Shield stops driving, the crowd has
    /// passed the riders and the wall is still ahead.
    /// </summary>
    private static readonly TinyLevel CrowdedRoad = new(
        """{ "at": 14, "riders": 6, "spacing": 2 }, { "at": 75, "walls": [5] }"""
    );

    public IEnumerable<Shot> Shots() =>
        [
            new("screen-ad-video", Video),
            Screen("ad-interstitial", game => game.Get<IAdsInterstitialRunner>().TryRun("Gallery")),
            new("screen-ad-banner", Banner),
            Screen("privacy", game => game.Get<IPrivacyPolicyCommand>().OpenPrivacy()),
            Screen("earn-shield", game => game.Get<BoostersController>().Earn("shield")),
            Screen("revive-countdown", game => game.Get<ReviveController>().ShowWindow()),
            Screen("no-connection", game => game.Container.Create<NoInternetDialogController>().RunDialog()),
            new("screen-shield", Shield),
        ];

    /// <summary>
    /// Adds the common prefix, so "privacy" is saved as "screen-privacy".
    /// </summary>
    private static Shot Screen(string name, Action<HeadlessGame> open) => new($"screen-{name}", studio =>
        {
            studio.Game.Start();
            open(studio.Game);
            studio.Game.RunFor(3);
        });

    private static void Video(Studio studio)
    {
        var game = studio.Game;
        game.Start();
        game.Get<IAdsRVRunner>().TryRun("Gallery");
        game.RunFor(1);
        // The plain picture has to be asked for here: a shot that snaps with suffixes does not get
        // one by itself.
        studio.Snap();

        var video = game.WaitFor<FakeRV>();
        game.Tap(video.GetInChildren<UiButton>()!);
        studio.Snap("warning");
        // Takes the first button that can be tapped now that the warning is up, not the first one
        // in the tree.
        game.Tap(video.GetAllInChildren<UiButton>().First(HeadlessGame.CanTap));
        game.RunFor(5);
        studio.Snap("earned");
    }

    private static void Banner(Studio studio)
    {
        GameCoreSettings.def.ads.enableBanner.SetRuntimeValue(true);
        var game = studio.Game;
        game.Start();
        studio.Snap();
        game.Get<StoreController>().OpenWindow();
        game.RunFor(1);
        studio.Snap("store");
        // Leaves the store by restarting the level, so that the race begins from a fresh start
        // screen.
        game.Reload(game.Level.Restart);
        game.TapToPlay();
        game.RunFor(2);
        studio.Snap("race");
        game.Get<SoftCurrencyController>().Collect(125);
        game.Level.Win();
        game.RunFor(8);
        studio.Snap("win");
    }

    private static void Shield(Studio studio)
    {
        var game = studio.Game;
        game.StartRace(CrowdedRoad);
        game.DriveTo(30);
        game.Get<BoostersController>().Run("shield");
        game.RunFor(1.5f);
    }
}
