/*
 * Plays the simulated video and interstitial ads by tapping their buttons, as extension members of
 * the test game. Each method waits for the ad's window first, so the step that brings up the ad
 * must come before the call.
 */
namespace Carpool.Tests;

/// <summary>What a player does with the simulated ads.</summary>
public static class AdPlay
{
    extension(TestGame game)
    {
        public SimulatedAdSdk AdNetwork => (SimulatedAdSdk)game.Host.Runtime.Service<IAdMediationSdk>();

        public bool IsPaused => game.Get<PauseController>().paused;

        public void WatchVideoToItsEnd()
        {
            var video = game.WaitFor<FakeRV>();
            // The close button is tapped only when the countdown has stopped, which is what
            // separates this from giving up early.
            game.RunUntil(() => !video._txtTimer.IsRunning);
            Assert.Equal(0, Time.Scale);
            game.Tap(video._btnClose);
        }

        public void CloseVideoEarly()
        {
            var video = game.WaitFor<FakeRV>();
            // A second in, closing brings up a question, so a second tap has to confirm it.
            game.RunFor(1);
            game.Tap(video._btnClose);
            game.Tap(video._btnYes);
        }

        /// <summary>Sees the video that is starting to its end, or gives up on it.</summary>
        public void CloseVideo(bool watched)
        {
            if (watched)
                game.WatchVideoToItsEnd();
            else
                game.CloseVideoEarly();
        }

        public void CloseInterstitial()
        {
            var ad = game.WaitFor<FakeInterstitial>();
            game.RunFor(1);
            Assert.Equal(0, Time.Scale);
            game.Tap(ad._btnClose);
        }
    }
}
