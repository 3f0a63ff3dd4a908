/*
 * Checks when full-screen ads appear between levels, on an idle start screen and in the middle of
 * a race. The constructor allows them from level 1 with a 10 s interval, and single tests override
 * more settings before the start. Time is then advanced to make an ad due or not, and the number
 * of log lines announcing an ad is compared together with the placement last used.
 */
namespace Carpool.Tests;

public sealed class InterstitialTests : GameTest
{
    private const int Interval = 10;

    public InterstitialTests()
    {
        Ads.interstitialStartsFromLevel.SetRuntimeValue(1);
        Ads.interstitialInterval.SetRuntimeValue(Interval);
    }

    private static GameCoreSettings.Ads Ads => GameCoreSettings.def.ads;

    /// <summary>
    /// Counts announcements, so an ad that then fails to show is included; the FailsToShow rows
    /// depend on that.
    /// </summary>
    private int Shown => game.LogLines.Count(line => line.EndsWith("Show now!"));

    [Theory]
    [InlineData(AdTrouble.None)]
    [InlineData(AdTrouble.FailsToShow)]
    public void LeavingAnEndedLevelShowsAnAdAndThenGoesOnToTheNext(AdTrouble trouble)
    {
        game.Start(TinyLevel.Empty);
        game.AdNetwork.Trouble = trouble;
        // Lets the interval pass first, because an ad is not due before it.
        game.RunFor(Interval);
        game.Level.Fail();

        // The reload waits for the ad to be closed. With FailsToShow there is no ad to close, and
        // the game has to go on by itself.
        game.Reload(() =>
        {
            game.Level.Restart();
            if (trouble == AdTrouble.None)
                game.CloseInterstitial();
        });
        Assert.Equal((1, Ads.placementNames.interstitialLevelFail), (Shown, game.AdNetwork.LastPlacement));

        // This level ends right after the first ad, inside the interval, so the restart brings no
        // second one. That holds after a failed show too.
        game.Level.Fail();
        game.Reload(game.Level.Restart);
        Assert.Equal(1, Shown);
        Assert.Contains(game.LogLines, line => line.StartsWith("Isn't the time to run interstitial."));
    }

    [Fact]
    public void TheAdCanComeBeforeTheEndWindowInstead()
    {
        Ads.interstitialLevelEndAppearance.SetRuntimeValue(InterstitialLevelEndAppearance.BeforeEndScreen);
        game.Start(TinyLevel.Empty);
        game.RunFor(Interval);
        game.Level.Win();
        game.RunFor(2);
        Assert.Equal(Ads.placementNames.interstitialLevelWin, game.AdNetwork.LastPlacement);
        // The end window is held back while the ad is up and comes only after it is closed.
        Assert.Null(game.Find<LevelEndWindow>());

        game.CloseInterstitial();
        game.WaitFor<LevelEndWindow>();
        // The interval has passed again, so time is not what keeps an ad away on Next: this
        // level's end has already had its ad.
        game.RunFor(Interval + 1);
        game.Reload(game.Level.Next);
        Assert.Equal(1, Shown);
    }

    [Theory]
    [InlineData("the level has not ended")]
    [InlineData("the level is too early")]
    [InlineData("a video was just watched")]
    [InlineData("nothing loaded")]
    public void NoAdIsShownWhen(string reason)
    {
        // The game runs at level 1, so a first ad level of 2 makes it too early. The rows each
        // break one condition while the interval has already passed.
        Ads.interstitialStartsFromLevel.SetRuntimeValue(reason == "the level is too early" ? 2 : 1);
        game.AdNetwork.Trouble = reason == "nothing loaded" ? AdTrouble.FailsToLoad : AdTrouble.None;
        game.Start(TinyLevel.Empty);
        game.RunFor(Interval);
        if (reason == "a video was just watched")
        {
            // The interval was over before the video; watching it to the end must make the
            // interstitial wait anew.
            game.Get<IAdsRVRunner>().TryRun("Test");
            game.WatchVideoToItsEnd();
        }
        if (reason != "the level has not ended")
            game.Level.Fail();

        game.Reload(game.Level.Restart);
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void AnUntouchedStartScreenShowsAnAdAlsoAfterALevelThatEndedInAWindow()
    {
        Ads.noTouchInterstitialTimeout.SetRuntimeValue(20);
        game.Start(TinyLevel.Empty);
        game.Level.Fail();
        game.WaitFor<FailWindow>();
        game.Reload(game.Level.Restart);

        // 15 s, a key press and 15 s more exceed the 20 s timeout in total, yet no ad comes
        // because the key restarts the count. Another 6 s make 21 s without a touch, and the ad
        // appears.
        game.RunFor(15);
        Keyboard.Press(Key.D);
        game.RunFor(15);
        Assert.Equal(0, Shown);

        game.RunFor(6);
        Assert.Equal(Ads.placementNames.interstitialNoTouch, game.AdNetwork.LastPlacement);
        game.CloseInterstitial();
        game.TapToPlay();
        // Once the race has begun, 25 s pass without another ad, although the idle timeout is only
        // 20 s.
        game.RunFor(25);
        Assert.Equal(1, Shown);
    }

    [Theory]
    [InlineData(AdTrouble.None)]
    [InlineData(AdTrouble.FailsToShow)]
    public void AnAdInTheMiddleOfARaceWaitsForTheIntervalAndLeavesAMomentToGetReady(AdTrouble trouble)
    {
        Ads.midLevelInterstitialTimeout.SetRuntimeValue(2);
        game.Start(TinyLevel.Empty);
        game.AdNetwork.Trouble = trouble;
        game.TapToPlay();
        game.RunUntil(() => Shown == 1);
        // The mid-level timeout of 2 s is over long before, so the 10 s interval decides the
        // moment.
        Assert.InRange(Time.Scaled, Interval, Interval + 0.1f);

        if (trouble == AdTrouble.None)
            game.CloseInterstitial();
        // The game stays paused for a while after the ad, between 1.3 s and 1.9 s by these two
        // checks. A failed show pauses as well, but without the overlay.
        game.RunFor(1.3f);
        Assert.True(game.IsPaused);
        Assert.Equal(trouble == AdTrouble.None, game.Find<LabelProgressOverlayScreen>() != null);

        game.RunFor(0.6f);
        Assert.False(game.IsPaused);
        Assert.Null(game.Find<LabelProgressOverlayScreen>());
    }
}
