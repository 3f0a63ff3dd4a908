/*
 * Brings the game to the screens around a level and waits for them to come in. Most shots go
 * through Start, Fail or Win, which take the level number and an optional action that changes
 * settings, the season or the ad service. That action runs inside the shot's own studio and before
 * the game starts, not while the shots are listed. Fail and Win then start the race, let it run
 * for a second and force the result.
 */
namespace Carpool.Playtest;

/// <summary>The screens before and after a level.</summary>
public sealed class LevelScreenGallery : IGallery
{
    // Long enough for everything on a window to have come in.
    private const float Settle = 7;

    private static GameplaySettings.Tweaks Tweaks => GameplaySettings.def.tweaks;

    /// <summary>
    /// The first group of the story levels. The cast and the index throw if the collection is of
    /// another type or has no group.
    /// </summary>
    private static LevelsGroup Season =>
        ((GCStoryLevelsCollection)GameCoreSettings.def.levels.storyLevelsCollection).groups[0];

    public IEnumerable<Shot> Shots() =>
        [
            new("screen-start", studio => Start(studio, level: 4)),
            new("screen-transition", Transition),
            new("screen-waiting", WaitingScreens),
            new("screen-fail", studio => Fail(studio)),
            new("screen-fail-skip", studio => Fail(studio, () => GameCoreSettings.def.revive.enable = new(false))),
            new("screen-fail-offline", studio => Fail(studio, GoOffline)),
            new("screen-fail-plain", studio => Fail(studio, () => Show(TCStr.LevelFail, "Windows/Fail"))),
            new("screen-win", studio => Win(studio, level: 3, settle: Settle)),
            new("screen-win-unlock", studio => Win(studio, level: 5, settle: 2.5f)),
            new("screen-win-skin", studio => Win(studio, level: 2, Settle, AddSkin)),
            new("screen-win-together", studio => Win(studio, level: 2, Settle, AddSkinBesideVehicle)),
            new("screen-win-all-unlocked", studio => Win(studio, level: 1, Settle, UnlockNothing)),
            new("screen-win-bonus", studio => Win(studio, 1, Settle, () => Show(TCStr.LevelWin, "Windows/BonusWin"))),
            new("screen-gift", Gift),
            new("screen-gift-fullscreen", FullscreenGift),
        ];

    private static void Start(Studio studio, int level)
    {
        studio.Game.SetLevelNumber(level);
        studio.Game.Start();
        studio.Game.RunFor(1);
    }

    private static void Transition(Studio studio)
    {
        Start(studio, level: 1);
        studio.Game.Level.Restart();
        // Short enough to catch the restart part of the way through.
        studio.Game.RunFor(0.28f);
    }

    private static void WaitingScreens(Studio studio)
    {
        Start(studio, level: 1);
        foreach (var name in (string[])["DiscTimer", "DiscTextTimer", "DiscLabelTimer", "Infinite"])
        {
            var template = Assets.Load<OverlayScreen>($"Overlays/{name}");
            var screen = studio.Game.Get<OverlayScreenController>().Request(template)!;
            // The screens are shown in turn in one game, each hidden again after its picture so
            // that it does not lie under the next. Those that are not progress screens skip the
            // progress step, because the cast gives null.
            screen.Show();
            (screen as ProgressOverlayScreen)?.SetProgress(0.65f);
            studio.Game.RunFor(0.5f);
            studio.Snap(name.ToLowerInvariant());
            screen.Hide();
        }
    }

    private static void Fail(Studio studio, Action? arrange = null)
    {
        // Has to come before Start, so that the level begins with the changed settings or service.
        arrange?.Invoke();
        Start(studio, level: 3);
        studio.Game.TapToPlay();
        studio.Game.RunFor(1);
        studio.Game.Level.Fail();
        studio.Game.RunFor(Settle);
    }

    /// <summary>Wins in a season without a gift or a skin, unless <paramref name="arrange"/> gives it one.</summary>
    private static void Win(Studio studio, int level, float settle, Action? arrange = null)
    {
        (Season.giftDummy, Season.charactersToOpen) = (null, []);
        // Runs after the gift and the skins have been cleared; the other way round, what it adds
        // would be wiped.
        arrange?.Invoke();
        Start(studio, level);
        studio.Game.TapToPlay();
        studio.Game.RunFor(1);
        // Collected while the level is still running, so that it is won with 125 in hand.
        studio.Game.Get<SoftCurrencyController>().Collect(125);
        studio.Game.Level.Win();
        studio.Game.RunFor(settle);
    }

    private static void Gift(Studio studio)
    {
        var game = studio.Game;
        // One level short of the win that fills the gift, so the first picture shows it partly
        // filled.
        Win(studio, level: 3, Settle, AddGift);
        studio.Snap("filling");
        foreach (var stage in (string[])["full", "opened"])
        {
            // Each pass presses the offer's button and sits through a video. The first pass waits
            // the full 7 seconds and gives "full", the second waits 1.7 seconds and gives
            // "opened".
            game.Tap(game.Find<GiftWindow>()!.GetInChildren<RVOfferPanel>()!.GetInChildren<UiButton>()!);
            WatchVideo(game);
            game.RunFor(stage == "full" ? Settle : 1.7f);
            studio.Snap(stage);
        }
        game.RunFor(2);
        studio.Snap("continue");
    }

    private static void FullscreenGift(Studio studio)
    {
        Tweaks.fullscreenGiftWindow = new(true);
        Win(studio, level: 3, Settle, AddGift);
        // Raises the refusal directly on the panel, without looking for a button to tap.
        studio.Game.Find<RVOfferPanel>()!.onNoThanksClick.Dispatch();
        studio.Game.RunFor(Settle);
    }

    private static void WatchVideo(HeadlessGame game)
    {
        var video = game.WaitFor<FakeRV>();
        var earned = false;
        // Subscribed before the game runs on, so the reward cannot be missed; the run then goes on
        // until it has come.
        video.onEarn.On(_ => earned = true);
        game.RunUntil(() => earned);
        video.Hide();
    }

    /// <summary>
    /// Points the entry with this id at another window asset. The id has to exist in the list, or
    /// the assignment throws.
    /// </summary>
    private static void Show(string id, string address) =>
        GameCoreSettings.def.uiWindows.templateRefs.Find(entry => entry.id == id)!.templateRef = new(address);

    /// <summary>
    /// Makes the simulated ad service answer that it has no ad. The cast holds as long as the
    /// runtime provides that simulation.
    /// </summary>
    private static void GoOffline() =>
        ((SimulatedAdSdk)Runtime.Current.Service<IAdMediationSdk>()).Trouble = AdTrouble.NoFill;

    private static void UnlockNothing()
    {
        Season.dummyToOpen = null;
        GoOffline();
    }

    // Full with the fourth level's win.
    private static void AddGift() =>
        (Season.giftDummy, Season.incOpenGift, Season.decOpenGift) = (
            Assets.Load<VehicleDummy>("Vehicles/Chopper"),
            0,
            Season.levels.Count - 4
        );

    /// <summary>
    /// Opens at level 2, the level that both shots using this skin win.
    /// </summary>
    private static void AddSkin() =>
        Season.charactersToOpen = [new() { config = Assets.Load<CharacterDataConfig>("Skins/Teddy"), openAtLevel = 2 }];

    private static void AddSkinBesideVehicle()
    {
        AddSkin();
        Tweaks.enableVehiclesAndSkinsOpeningTogether = new(true);
        Tweaks.attractiveVehicleTeaser = new(false);
    }
}
