/*
 * Races the 40 campaign levels with simulated drivers, through a shared Play that sets up a fresh
 * game, level number and tuner bias and returns the report of the race. A careful driver must win
 * each level at bias 1 and at bias 0, while an idle one must fail at least half of them. The other
 * tests follow play past the last level into the loop, and compare the levels with the vehicle
 * chain when boats are switched off.
 */
namespace Carpool.Tests;

/// <summary>Plays the shipped campaign. Each class runs beside the others.</summary>
public abstract class CampaignTest
{
    protected const int Levels = 40;

    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, Levels)];

    /// <param name="bias">The difficulty tuner's: 1 is the highest rank, and a new player's.</param>
    protected static RaceReport Play(int number, DriverKind driver, float bias = 1)
    {
        // The level number doubles as the seed, so a level is raced with the same seed on each
        // run.
        using var game = new TestGame(new RuntimeOptions { Seed = number });
        game.SetLevelNumber(number);
        // Saved before Start, so that the level begins with this bias in place.
        SaveStore.Current.Save("GameComplexityTunerBias", bias);
        game.Start();
        return Race.Play(game, driver);
    }

    protected static void AssertWon(RaceReport report) =>
        Assert.True(report is { Outcome: Outcome.Win, Gems: > 0, Seconds: >= 20 and <= 45 }, report.ToString());
}

public sealed class HighestRankCampaignTests : CampaignTest
{
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void ACarefulDriverWinsTheLevel(int number) => AssertWon(Play(number, DriverKind.Careful));
}

public sealed class LowestRankCampaignTests : CampaignTest
{
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void ACarefulDriverWinsTheLevel(int number) => AssertWon(Play(number, DriverKind.Careful, bias: 0));
}

public sealed class CampaignTests : CampaignTest
{
    [Fact]
    public void WithoutSteeringTheFirstLevelIsWonButNoRaceAndFewOthers()
    {
        var reports = Enumerable.Range(1, Levels).Select(number => Play(number, DriverKind.Idle)).ToList();

        Assert.Equal(Outcome.Win, reports[0].Outcome);
        Assert.DoesNotContain(reports, report => report.Outcome == Outcome.Timeout);
        // Between 20 and 40 failures; as the first level was just asserted won, 39 is the most
        // that can occur.
        Assert.InRange(reports.Count(report => report.Outcome == Outcome.Fail), Levels / 2, Levels);

        using var game = new TestGame();
        var story = (GCStoryLevelsCollection)GameCoreSettings.def.levels.storyLevelsCollection;
        game.Start();
        // Reports count levels from 1 and IsPvpLevel from 0, so level 5 is looked up as 4.
        var races = reports.FindAll(report => story.IsPvpLevel(report.Level - 1));
        Assert.Equal(6, races.Count);
        Assert.All(races, race => Assert.Equal(Outcome.Fail, race.Outcome));
    }

    [Theory]
    [InlineData(GameCoreSettings.Levels.LoopType.Repeat)]
    [InlineData(GameCoreSettings.Levels.LoopType.RandomAfterFirst)]
    public void PlayGoesOnFromTheLastLevelIntoTheLoop(GameCoreSettings.Levels.LoopType rule)
    {
        using var game = new TestGame();
        GameCoreSettings.def.levels.levelsLoop.SetRuntimeValue(rule);
        GameCoreSettings.def.ads.enableInterstitial.SetRuntimeValue(false);
        game.SetLevelNumber(Levels);
        game.Start();

        List<string> played = [];
        // Plays 40, 41 and 42: the last campaign level and then two from the loop, while the
        // reported number keeps rising.
        for (var number = Levels; number < Levels + 3; number++)
        {
            var report = Race.Play(game, DriverKind.Careful);
            AssertWon(report);
            Assert.Equal(number, report.Level);
            played.Add(report.Name);
            game.Reload(game.Level.Next);
        }

        Assert.Equal(2, LevelManager.instance.loop);
        // Index 0 is level 40, so this compares the two looped levels: neither rule may give the
        // same one twice running.
        Assert.NotEqual(played[1], played[2]);
    }

    [Fact]
    public void WithoutBoatsEveryLevelLeftHasItsVehicleInTheChain()
    {
        using var game = new TestGame();
        GameplaySettings.def.tweaks.includeBoatLevels.SetRuntimeValue(false);

        Assert.All(GameCoreSettings.def.levels.storyLevelsCollection.levelsRef, level =>
            Assert.Contains(Assets.Load<LevelMaxVehicleMode>(level.Address).mode, VehicleSettings.def.modes)
        );
    }
}
