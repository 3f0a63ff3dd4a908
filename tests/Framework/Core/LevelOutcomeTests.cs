/*
 * Checks how the end of a level changes saved progress, and which level follows. Each test owns a
 * whole game and disposes of it at the end. The first test plays a list of steps, then reads the
 * save and the publisher's log lines. The second swaps levels through Reload, which is handed the
 * action that leaves the current one.
 */
namespace Carpool.Tests;

public sealed class LevelOutcomeTests
{
    /// <summary>
    /// The first win or fail settles the level: a win after a fail changes nothing, and only a skip
    /// or a revive leads from failed to completed. The last rows repeat or follow a skip, to show
    /// that progress moves by one only.
    /// </summary>
    [Theory]
    [InlineData("Win Win Fail", 1, true, "started, completed")]
    [InlineData("Fail Win Restart", 0, false, "started, failed")]
    [InlineData("Fail Skip", 1, true, "started, failed, completed")]
    [InlineData("Fail Skip Skip", 1, true, "started, failed, completed")]
    [InlineData("Fail Skip Restart", 1, true, "started, failed, completed")]
    [InlineData("Fail Revive Win", 1, true, "started, failed, completed")]
    public void AnOutcomeIsSavedAndReportedOnceUnderTheLevelsOwnNumber(
        string steps,
        int saved,
        bool won,
        string reports
    )
    {
        using var game = new TestGame();
        game.StartRace();
        var level = game.Level;

        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "Win" => level.Win,
                "Fail" => level.Fail,
                "Skip" => level.Skip,
                "Restart" => level.Restart,
                _ => ReviveOnceTheWindowShows,
            };
            act();
        }

        Assert.Equal(
            (saved, won),
            (SaveStore.Current.Load(TCStr.Level, 0), SaveStore.Current.Load(TCStr.LevelPrevPlayedWin, !won))
        );
        Assert.Equal(
            reports.Split(", ").Select(report => $"[Publisher] Level 1 {report}"),
            game.LogLines.Where(line => line.StartsWith("[Publisher]"))
        );

        // A revive is applied only after the fail window has appeared, so this waits for the
        // window before sending the signal.
        void ReviveOnceTheWindowShows()
        {
            game.WaitFor<FailWindow>();
            game.Hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();
        }
    }

    [Fact]
    public void ARequestedLevelIsPlayedOnceAndMovesNoProgressUnlessItIsAStoryLevel()
    {
        using var game = new TestGame();
        game.Host.Runtime.Assets.Add("Detour", () =>
        {
            var detour = TinyLevel.Empty.Build();
            detour.Require<Level>()._storyLevel = false;
            return detour;
        });
        game.Start(TinyLevel.Empty);

        // The request takes effect at the next load, so Restart opens the detour instead of the
        // same level.
        LevelManager.instance.RequestLevelToLoadNext(new AssetReference("Detour"));
        game.Reload(game.Level.Restart);
        Assert.False(game.Level.storyLevel);

        // Skipping the detour returns to the story. The number is still 1 because the detour does
        // not count as progress.
        game.Reload(game.Level.Skip);
        Assert.True(game.Level.storyLevel);
        Assert.Equal(1, LevelManager.instance.levelNumber);
    }
}
