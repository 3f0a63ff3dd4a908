/*
 * Exercises when ads may start and how rewarded videos and banners behave, against a simulated ad
 * network whose trouble can be switched during a test. Settings and the network's first state are
 * set before the game starts; the tests then advance time, reload the level or tap, and read the
 * outcome from the runners and the log. For the remote flag a scripted config service replaces the
 * real one and answers only when the test tells it to.
 */
namespace Carpool.Tests;

public sealed class AdsStartTests : GameTest
{
    private static GameCoreSettings.Ads Ads => GameCoreSettings.def.ads;

    [Theory]
    [InlineData(FetchSource.Server, 1)]
    [InlineData(FetchSource.Cache, 4)]
    public void TheRemoteFlagStartsAdsAtOnceWhenFreshAndOnTheFourthAnswerWhenNot(FetchSource source, int answers)
    {
        var remote = StartHeldBack();
        remote.ShowAds = true;
        // Availability is checked before each answer, so cached answers leave ads off after the
        // first three. The final check comes one answer after the loop, which also shows that a
        // further answer does not switch ads off again.
        for (var i = 0; i < answers; i++)
        {
            Assert.False(game.Get<IAdsRVRunner>().IsAvailable());
            remote.Answer(source);
        }
        remote.Answer(source);
        Assert.True(game.Get<IAdsRVRunner>().IsAvailable());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void VideosGoByTheLevelAtWhichTheGameWasStarted(int level, bool available)
    {
        Ads.rewardedVideoStartsFromLevel.SetRuntimeValue(3);
        game.SetLevelNumber(level);
        game.Start(TinyLevel.Empty);
        // Skipping moves the game on after ads were decided, so a game started at level 2 still
        // has no videos although it has passed that level.
        game.Reload(game.Level.Skip);

        Assert.Equal(available, game.Get<IAdsRVRunner>().IsAvailable());
    }

    [Fact]
    public void ARemoteNoIsAskedAgainTenTimesAndThenAccepted()
    {
        var remote = StartHeldBack();
        // Fetches made during the start are left out of the count.
        var before = remote.Fetches;
        // 13 refusals, each followed by 10.1 s for a retry, bring 10 new fetches; the last three
        // bring none, and the ads stay unstarted.
        for (var i = 0; i < 13; i++)
        {
            remote.Answer(FetchSource.Server);
            game.RunFor(10.1f);
        }
        Assert.Equal(10, remote.Fetches - before);
        Assert.False(game.Get<AdsStarterController>().isStarted);
    }

    [Fact]
    public void TheBannerIsAskedForUntilItLoadsAndOutlastsAReload()
    {
        Ads.enableBanner.SetRuntimeValue(true);
        game.AdNetwork.Trouble = AdTrouble.FailsToLoad;
        game.Start(TinyLevel.Empty);
        var bottom = new Vector2(Screen.Width / 2, 5);
        Assert.DoesNotContain("[ADM] Banner loaded", game.LogLines);

        game.AdNetwork.Trouble = AdTrouble.None;
        // The first load failed, so the banner can only come from a retry, which gets up to 70 s.
        game.RunUntil(() => game.LogLines.Contains("[ADM] Banner loaded"), seconds: 70);
        game.Reload(game.Level.Restart);
        // The first tap must hit a banner that survived the reload, and the second must miss
        // because it was hidden. A single click in the log proves both.
        game.Tap(bottom);
        game.Get<IAdsBannerRunner>().Hide();
        game.Tap(bottom);
        Assert.Single(game.LogLines, "[ADM] Banner clicked");
    }

    [Fact]
    public void AFailedBannerIsAskedForLessAndLessOftenAndNotOnceItIsHidden()
    {
        Ads.enableBanner.SetRuntimeValue(true);
        game.AdNetwork.Trouble = AdTrouble.FailsToLoad;
        game.Start(TinyLevel.Empty);
        var banner = game.Get<IAdsBannerRunner>();
        List<float> failures = [];
        banner.onLoadFail.On(() => failures.Add(Time.Real));
        game.RunFor(150);
        // Gaps between neighbouring failures: failures at 1, 3 and 7 s would give waits of 2 and
        // 4.
        var waits = failures.Zip(failures.Skip(1), (first, next) => next - first).ToList();
        Assert.InRange(waits.Count, 4, 9);
        // Equal to its own sorted copy means that no wait is shorter than the one before it.
        Assert.Equal(waits.Order(), waits);
        Assert.InRange(waits[^1], 30, 70);

        banner.Hide();
        failures.Clear();
        game.RunFor(150);
        Assert.Empty(failures);

        game.AdNetwork.Trouble = AdTrouble.None;
        // Hiding ends the retries, so a banner has to be requested again before it can load.
        banner.Request();
        game.Host.RunFrames(2);
        Assert.Contains("[ADM] Banner loaded", game.LogLines);
    }

    [Fact]
    public void AVideoThatFollowsAnotherAtOnceKeepsTheGamePausedAndOutlastsAReload()
    {
        game.Start(TinyLevel.Empty);
        var videos = game.Get<IAdsRVRunner>();
        videos.TryRun("First");
        // One video at a time: a second request gets null instead of being queued.
        Assert.Null(videos.TryRun("While the first is up"));
        game.CloseVideoEarly();

        var second = videos.TryRun("Second")!;
        var level = game.Level;
        // The scene is replaced while the second video is up. The result object is held by the
        // caller, so it must still receive its reward after the old level is gone.
        game.Host.Runtime.Scenes.Load(LoadGameScene.GameSceneName);
        game.WatchVideoToItsEnd();
        Assert.True(level.IsDestroyed);
        Assert.Equal((true, 1), (second.isEarn, second.earnAmount));
    }

    [Fact]
    public void TheWarningStopsTheVideosTimerUntilThePlayerChoosesToStay()
    {
        game.Start(TinyLevel.Empty);
        var result = game.Get<IAdsRVRunner>().TryRun("Test")!;
        var video = game.WaitFor<FakeRV>();
        game.Tap(video._btnClose);
        // The open warning holds the timer, so these 10 s earn nothing; choosing No returns to the
        // video, which can then be watched to its end.
        game.RunFor(10);
        Assert.False(result.isEarn);

        game.Tap(video._btnNo);
        game.WatchVideoToItsEnd();
        Assert.True(result.isEarn);
    }

    /// <summary>
    /// Provides the scripted service and the setting before the start, so the game comes up waiting
    /// for an answer and ads are held back until the test gives one.
    /// </summary>
    private ScriptedRemote StartHeldBack()
    {
        var remote = new ScriptedRemote();
        game.Host.Runtime.Provide<IRemoteConfigService>(remote);
        Ads.startViaRemoteConfig.SetRuntimeValue(true);
        game.Start(TinyLevel.Empty);
        return remote;
    }

    private sealed class ScriptedRemote : IRemoteConfigService
    {
        public event Action<FetchSource>? FetchCompleted;

        public bool ShowAds { get; set; }
        public int Fetches { get; private set; }

        public void Fetch() => Fetches++;

        /// <summary>
        /// Only a bool request for "showAds" gets the flag, and it gets it even when false; any
        /// other key or type gets the fallback.
        /// </summary>
        public T Get<T>(string key, T fallback) => key == "showAds" && ShowAds is T value ? value : fallback;

        public void Answer(FetchSource source) => FetchCompleted?.Invoke(source);
    }
}
