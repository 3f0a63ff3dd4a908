namespace Carpool.Tests;

/// <summary>
/// Sinks, falls and crashes at every hole, water and wall across the road, and revives: the racer must not be lost again
/// at any of them, nor at a stack of gates.
/// </summary>
public sealed class ReviveCampaignTests : CampaignTest
{
    private const float RunUp = 6;

    /// <summary>A row of barriers that leaves no lane open is a wall across the road.</summary>
    private const float RoadCovered = 7.5f;

    private const float PlayOn = 60;

    public static TheoryData<bool, int> Campaigns
    {
        get
        {
            var data = new TheoryData<bool, int>();
            foreach (var boats in new[] { true, false })
            foreach (var number in Enumerable.Range(1, Levels))
                data.Add(boats, number);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Campaigns))]
    public void NoReviveLeavesTheRacerFacingWhatItsVehicleCannotPass(bool boats, int number)
    {
        using var game = new TestGame(new RuntimeOptions { Seed = number });
        GameplaySettings.def.tweaks.includeBoatLevels.SetRuntimeValue(boats);
        var story = (GCStoryLevelsCollection)GameCoreSettings.def.levels.storyLevelsCollection;
        game.SetLevelNumber(number);
        game.Start();
        // Races have no revive, and without boats only water plays differently.
        if (number > story.levelsRef.Count || story.IsPvpLevel(number - 1) || (!boats && !Course<Water>(game).Any()))
            return;

        List<string> faults = [];
        foreach (var obstacle in Obstacles(game))
        foreach (var crowd in obstacle.Crowds(game))
        {
            game.Reload(game.Level.Restart);
            Race.Begin(game);
            game.Racer.rigidbody.Position = new(0, 0, obstacle.From - RunUp);
            game.Host.RunFrames();
            TestDrive.GrowTo(game, crowd);
            if (game.TryDriveTo(obstacle.To + 1))
                continue;

            var place = Vector3.Zero;
            game.Hub.Get<TCSgnl.ReviveSignals.Apply>().On(() => place = game.RacerPosition);
            game.Tap(game.WaitFor<LevelDarkFailWindow>()._reviveRvOfferPanel._btnRV);
            game.WatchVideoToItsEnd();
            var driver = Drivers.Create(DriverKind.Careful, game);
            var until = Time.Real + PlayOn;
            driver.DriveUntil(game, () => game.Level.finished || game.Level.failed || Time.Real > until);

            var end = game.RacerPosition;
            if (game.Level.failed && Killers(game).FirstOrDefault(ahead => ahead.Holds(end)) is { } killer)
            {
                var name = game.Level.levelName;
                faults.Add($"{name}: {crowd} lost at {obstacle.From}, back at {place.Z:0}, lost at {killer.From}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>So the revive still counts on every shipped ramp to get the racer over its hole.</summary>
    [Fact]
    public void EveryShippedHoleAcrossTheRoadThatCanBeJumpedHasARampLeadingOverIt()
    {
        using var game = new TestGame();
        List<string> faults = [];
        foreach (var address in Runtime.Current.Assets.AddressesUnder(LevelFile.Folder))
        {
            var pieces = DataFile.Open($"{address}.json").Find("track")?.Items ?? [];
            var abysses = DataFile
                .Read<LevelFile>($"{address}.json")
                .Build()
                .GetAllInChildren<Abyss>()
                .Where(abyss => abyss.GetInParent<BotInstaller>() == null);
            foreach (var (piece, abyss) in pieces.Zip(abysses))
            {
                var jump = piece.Find("gap")?.As<float>() <= Carpool.Content.Course.LongestJump;
                if (jump && piece.Get("width", Road.Width) >= Road.Width && abyss.crossing != AbyssCrossing.Road)
                    faults.Add($"{address}: the hole at {piece["at"].As<float>()} is judged {abyss.crossing}");
            }
        }

        Assert.Empty(faults);
    }

    private static IEnumerable<T> Course<T>(TestGame game)
        where T : class =>
        game
            .Level.GetAllInChildren<T>()
            .Where(item => item is Component own && own.GetInParent<BotInstaller>() == null);

    private static List<Obstacle> Obstacles(TestGame game)
    {
        var waters = Course<Water>(game).Select(water => water.Require<Collider>().Bounds).ToList();
        var holes = Course<Abyss>(game)
            .Select(abyss =>
            {
                var (from, to) = (abyss.start.Transform.Position.Z, abyss.ownEnd.Transform.Position.Z);
                return new Obstacle(from, to, waters.Exists(water => water.Min.Z >= from && water.Max.Z <= to), 0);
            });
        var walls = Course<Barrier>(game)
            .Where(barrier => barrier is not (RingWall or UnbreakableBarrier))
            .GroupBy(barrier => MathF.Round(barrier.Transform.Position.Z))
            .Where(row => row.Sum(barrier => barrier._sensor.Bounds.Size.X) >= RoadCovered)
            .Select(row => new Obstacle(row.Key - 1, row.Key + 1, false, row.Min(barrier => barrier.sacrificeAmount)));
        return [.. holes.Concat(walls).OrderBy(obstacle => obstacle.From)];
    }

    /// <summary>Beside every obstacle, each stack of gates, of which a vehicle on the ground meets only the lowest.</summary>
    private static IEnumerable<Obstacle> Killers(TestGame game) =>
        Obstacles(game)
            .Concat(
                Course<MultipliersGroup>(game)
                    .Where(row => row.isStacked)
                    .Select(row => new Obstacle(row.Transform.Position.Z - 1, row.Transform.Position.Z + 1, false, 0))
            );

    /// <param name="Cost">What a wall takes; none for a hole.</param>
    private sealed record Obstacle(float From, float To, bool Water, int Cost)
    {
        public bool Holds(Vector3 racer) => racer.Z >= From - 1 && racer.Z <= To;

        /// <summary>One rider, and half and all the seats of the biggest vehicle that neither floats nor flies across.</summary>
        public IEnumerable<int> Crowds(TestGame game)
        {
            if (Cost > 0)
                return [Cost];
            var chain = game.Get<VehicleDummyController>();
            var stuck = chain
                .dummies.Take(chain.availableVehiclesCount)
                .TakeWhile(vehicle => vehicle is not IAirVehicle && !(Water && vehicle is WaterDummy))
                .LastOrDefault();
            return stuck == null
                ? [1]
                : [1, .. new[] { stuck.spots.Count / 2, stuck.spots.Count }.Where(count => count > 1)];
        }
    }
}
