/*
 * Plays the same short race with and without interference and compares the outcomes, then checks
 * that hasty clicks on the start screen are harmless. Play does the racing: it calls the given
 * action every tenth frame and returns whether the race was won, the crowd and the gems. The
 * comparison is exact, so the race must not depend on frame length or window size.
 */
namespace Carpool.Tests;

/// <summary>What a desktop does to a game that a handset does not.</summary>
public sealed class DisturbanceTests
{
    private const string Items = """{ "at": 10, "gates": ["+3"] }, { "at": 14, "gems": 10, "spacing": 1 }""";

    [Theory]
    [InlineData(2, 540, 960)] // A stall.
    [InlineData(3600, 1, 1)] // Minimised for an hour, in which some systems report no size at all.
    [InlineData(0, 216, 504)] // Resized in no time, to the narrowest shape.
    [InlineData(0.02, 1620, 2160)]
    public void ARaceEndsTheSameWhateverHappensToTheWindow(float seconds, int width, int height)
    {
        var undisturbed = Play(_ => { });
        var disturbed = Play(runtime =>
        {
            // One frame runs at the odd size, then the size is put back, so the pointer and the
            // later frames work with the usual one.
            var size = runtime.ScreenSize;
            runtime.ScreenSize = new Vector2(width, height);
            runtime.RunFrame(seconds);
            runtime.ScreenSize = size;
        });

        Assert.Equal(undisturbed, disturbed);
    }

    [Fact]
    public void ClicksWhileAWindowLoadsNeitherOpenASecondNorStartTheRace()
    {
        using var game = new TestGame();
        game.Start(TinyLevel.Empty);
        // The position is taken once, before any dialog covers the button, and serves both rounds.
        var button = game.Find<LevelStartWindow>()!._btnSettings.RectTransform.WorldRect.Center;

        // The second time round the template is loaded already, and the window comes a frame sooner.
        for (var round = 0; round < 2; round++)
        {
            for (var frame = 0; frame < 5; frame++)
            {
                ClickWithinAFrame(button);
                // A click here would start the race if the loading window did not hold it back.
                ClickWithinAFrame(Screen.Size / 2);
                game.Host.RunFrames();
            }

            Assert.IsType<GameSceneState.Start>(game.Get<GameSceneState>().state);
            // Five clicks on the button must have given one dialog. It is closed and waited out so
            // that the next round begins without it.
            game.Tap(Assert.Single(game.Host.Runtime.Scenes.FindAll<UserSettingsDialog>()).btnClose!);
            game.RunUntil(() => game.Find<UserSettingsDialog>() == null);
        }

        static void ClickWithinAFrame(Vector2 at)
        {
            Pointers.Press(at);
            Pointers.Release();
        }
    }

    private static (bool Won, int Riders, int Gems) Play(Action<Runtime> disturb)
    {
        using var game = new TestGame();
        game.StartRace(new(Items, length: 40));
        Pointers.Press(Screen.Size / 2);
        RunDisturbedUntil(() => game.Level.finished);
        Pointers.Release();
        // Read as soon as the level is finished, before the wait for the end window runs more
        // frames.
        var (riders, gems) = (game.Crowd, game.Get<SoftCurrencyController>().collected);
        Assert.InRange(game.RacerPosition.X, -0.1, 0.1);
        RunDisturbedUntil(() => game.Find<LevelEndWindow>() != null);
        var won = game.Level.won;

        Assert.True(WayOut.TryFind(game, patience: 60));
        return (won, riders, gems);

        void RunDisturbedUntil(Func<bool> condition) =>
            game.RunUntil(() =>
            {
                // The condition serves as a hook into the frame loop. At frames 10, 20 and so on
                // the disturbance runs a frame of its own, and the condition is read after it.
                if (Time.Frame % 10 == 0)
                    disturb(game.Host.Runtime);
                return condition();
            });
    }
}
