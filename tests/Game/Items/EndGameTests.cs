/*
 * Plays the end games behind the finish line and checks that they end in a win with the right pay.
 * Start builds a short road with ten gems and a gate that makes up the crowd, whose size decides
 * the vehicle and with it the kind of end game. PlayOut then lets a driver steer until the level
 * completes. The main test listens for touched multipliers and rammed barriers, works out the pay
 * from them by the rule of each kind, and compares it with the saved currency. The others take
 * away riders, shields or variants at chosen moments.
 */
namespace Carpool.Tests;

public sealed class EndGameTests : GameTest
{
    /// <summary>
    /// In seconds of game time, as the limit handed to RunUntil.
    /// </summary>
    private const float LongestEndGame = 20;
    private const int TrackGems = 10;

    /// <summary>
    /// The crowd ranges join without a gap from 1 to 44. Most is also used as the number of seats
    /// in the vehicle of that tier, so a change here moves the sums in AssertSpentAFullVehicleOn
    /// too.
    /// </summary>
    private static readonly (Type Kind, string Tier, int Fewest, int Most)[] Kinds =
    [
        (typeof(StairsEndGameView), "Motorcycle", 1, 7),
        (typeof(BlocksEndGameView), "Car", 8, 12),
        (typeof(CountersEndGameView), "Bus", 13, 18),
        (typeof(WallsEndGameView), "Tank", 19, 24),
        (typeof(SpheresEndGameView), "Boat", 25, 30),
        (typeof(RhombusEndGameView), "Helicopter", 31, 36),
        (typeof(RingsEndGameView), "Airplane", 37, 44),
    ];

    /// <summary>
    /// Both ends of each range meet both drivers, which makes 7 * 2 * 2 = 28 cases.
    /// </summary>
    public static IEnumerable<object[]> Runs =>
        from kind in Kinds
        from crowd in new[] { kind.Fewest, kind.Most }
        from driver in new[] { DriverKind.Idle, DriverKind.Wild }
        select new object[] { kind.Kind, kind.Tier, crowd, driver };

    public static IEnumerable<object[]> Tiers => Kinds.Select(kind => new object[] { kind.Tier, kind.Most });

    [Theory]
    [MemberData(nameof(Runs))]
    public void EveryKindEndsInAWinThatPaysByItsRule(Type kind, string tier, int crowd, DriverKind driver)
    {
        Start(tier, crowd);
        List<EndGameMultiplier> cells = [];
        List<Barrier> rammed = [];
        // Subscribed before the line is reached, so that no touch or ramming of the end game is
        // missed.
        game.Hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>().On(cells.Add);
        game.Hub.Get<GCSgnl.VehicleDummySignals.BrokeBarrier>().On(rammed.Add);

        game.RunUntil(() => game.Level.finished);
        var view = game.Find<EndGameView>()!;
        Assert.IsType(kind, view);
        // Positions are kept from before the play, because a gem that is picked up later can no
        // longer be asked for its place.
        var laidOut = view.GetAllInChildren<Gem>().ToDictionary(gem => gem, gem => gem.Transform.Position);
        PlayOut(driver);

        var lying = view.GetAllInChildren<Gem>();
        // A gem that was laid out and no longer lies there counts as collected, on top of those
        // from the track.
        var (gems, multiplier) = (TrackGems + laidOut.Keys.Except(lying).Count(), 1f);
        switch (view)
        {
            // A crowd of 7 gives 1 + 5 / 10 = 1.5; crowds of 1 and 2 both give 1, as the
            // difference is held at zero or above.
            case StairsEndGameView:
                // The last character stays on the highest step in view, and the first of those is worth 1.
                multiplier = 1 + Math.Max(0, crowd - 2) / 10f;
                break;
            case BlocksEndGameView:
                multiplier = Assert.Single(cells).x;
                break;
            case CountersEndGameView:
                Assert.Equal(crowd == 13 ? 4 : 6, cells.Count);
                // The sum starts at 1 and is held at 1 or more after each cell, so order matters:
                // 0.5 and then -2 gives 1.5 and then 1, while the other order ends at 1.5.
                multiplier = cells.Aggregate(1f, (sum, cell) => MathF.Round(MathF.Max(1, sum + cell.x), 2));
                break;
            case FlyingEndGameView:
                Assert.NotEmpty(cells);
                // Cells that share a parent belong together, and no such group may pay twice.
                Assert.Equal(cells.Count, cells.DistinctBy(cell => cell.Transform.Parent).Count());
                // Applied in the order of touching. From 10 gems, a doubling and then +5 gives 25,
                // but +5 and then a doubling gives 30.
                foreach (var cell in cells)
                    gems = cell is RhombusMultiplier { containsGems: false }
                        ? Maths.RoundToInt(gems * cell.x)
                        : gems + (int)cell.x;
                break;
            case SpheresEndGameView:
                AssertSpentAFullVehicleOn(rammed, tier);
                // What the last spheres drop may come too late for a crowd that is gone.
                var tooLate = lying.Except(laidOut.Keys).ToList();
                // Dropped gems that still lie there are excused only ahead of the racer; one left
                // behind would be a missed pick-up.
                Assert.All(tooLate, gem => Assert.True(gem.Transform.Position.Z > game.RacerPosition.Z));
                // Gems dropped by spheres were not in laidOut, so they are added from the
                // multipliers of what was rammed, less those that came too late.
                gems += (int)rammed.Sum(barrier => barrier.Get<SphereMultiplier>()?.x ?? 0) - tooLate.Count;
                break;
            case WallsEndGameView:
                AssertSpentAFullVehicleOn(rammed, tier);
                var rows = rammed.OfType<Wall>().Select(wall => wall.GetInParent<WallsRow>());
                // The rammed walls must belong to the first rows in order, with no row skipped or
                // hit twice.
                Assert.Equal(view.GetAllInChildren<WallsRow>().Take(rows.Count()), rows);
                // Gems more than 3 beyond the place where the racer stopped must not have been
                // collected.
                Assert.All(laidOut.Where(gem => gem.Value.Z > game.RacerPosition.Z + 3), gem =>
                    Assert.Contains(gem.Key, lying)
                );
                // An idle driver gets at least 4 gems for each barrier but the last: with 3
                // rammed, 10 + 4 * 2 = 18. The wild driver has no such floor.
                Assert.True(driver != DriverKind.Idle || gems >= TrackGems + 4 * (rammed.Count - 1));
                break;
        }
        Assert.Equal(Maths.RoundToInt(gems * multiplier), SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
    }

    [Theory]
    [MemberData(nameof(Tiers))]
    public void AnEmptyCrowdCompletesWithTheMultiplierUnchanged(string tier, int crowd)
    {
        Start(tier, crowd);
        // The riders vanish within the finish signal itself, so the end game has to cope with
        // nobody from its first moment.
        game.Hub.Get<TCSgnl.LevelSignals.Finish>().On(_ => game.Riders.Clear()).Priority(int.MaxValue);
        game.RunUntil(() => game.Level.finished);
        // With nobody to play it, the end game gets a tenth of a second to complete, and the ten
        // track gems are paid once.
        game.RunUntil(() => game.Level.completed, seconds: 0.1f);
        Assert.Equal(TrackGems, SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
    }

    public static IEnumerable<object[]> LateLosses =>
        [.. Kinds.Select(kind => new object[] { kind.Tier, kind.Most, 0.3f }), ["Motorcycle", 7, 2.5f]];

    /// <summary>The stairs are lost while the tower is built, and later while it climbs.</summary>
    [Theory]
    [MemberData(nameof(LateLosses))]
    public void ACrowdLostAfterTheLineIsAWinWithItsWindow(string tier, int crowd, float after)
    {
        Start(tier, crowd);
        game.RunUntil(() => game.Find<EndGameView>() is { running: true });
        game.RunFor(after);
        // Guards the case itself: had the level completed already, the loss would come too late to
        // test anything.
        Assert.False(game.Level.completed);

        game.Get<PlayerKillController>().KillAll();

        game.WaitFor<GCLevelWinWindow>(seconds: 5);
        Assert.True(game.Level.won);
    }

    [Fact]
    public void ASawThatTakesTheLastRiderBehindTheLineLeavesAWin()
    {
        // The saw stands at 40, exactly the length of the road, and no gate adds riders, so a
        // single hit empties the crowd.
        var items = """{ "at": 10, "gems": 3 }, { "at": 40, "trap": "saw", "slide": [-3, 3], "sweeps": 1 }""";
        game.Start(new TinyLevel(items, length: 40));
        game.TapToPlay();
        game.RunUntil(() => game.Level.finished);

        game.RunUntil(() => game.Crowd == 0, seconds: 3);
        game.WaitFor<GCLevelWinWindow>(seconds: 5);
        Assert.Equal(3, SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
    }

    [Theory]
    [InlineData("Helicopter", 36)]
    [InlineData("Airplane", 44)]
    public void AnAircraftSeesOnePriceInTheSkyAtATime(string tier, int crowd)
    {
        Start(tier, crowd);
        game.RunUntil(() => game.Level.finished);
        var view = game.Find<FlyingEndGameView>()!;
        // The tolls and the dead end span the whole road; the barriers among the cells stand in their walls.
        var prices = view.GetAllInChildren<Barrier>()
            .Where(barrier => barrier.Transform.Parent == view.Transform)
            .Select(barrier => barrier._txtSacrificeAmount!)
            .ToList();
        var most = 0;
        // The condition doubles as a sampler that runs at each check. A final 1 proves that a
        // price was shown and that two were never seen together.
        game.RunUntil(
            () =>
            {
                most = Math.Max(most, prices.Count(price => price.SceneObject.IsActiveInHierarchy));
                return game.Level.completed;
            },
            LongestEndGame
        );
        Assert.Equal(1, most);
    }

    [Fact]
    public void TheRefillGivesEachNewCharacterOneFreeSeatWhereverItIs()
    {
        Start("Tank", 22);
        game.WaitFor<EndGameView>();
        // Taking a rider from the middle frees a seat between occupied ones and leaves 21 of 22.
        game.Get<PlayerKillController>().KillCapturedCharacter(game.Riders[3], killDuration: 0);
        var captures = 0;
        game.Hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_ => captures++);
        game.RunUntil(() => game.Level.finished);

        var seated = game.Vehicle.spots.Select(seat => seat.character).ToList();
        // A tank has 24 seats, so 24 - 21 = 3 characters are captured, and each rider sits in
        // exactly one seat.
        Assert.Equal((3, 24), (captures, seated.Count));
        Assert.All(game.Riders, rider => Assert.Single(seated, rider));
    }

    [Fact]
    public void AShieldDoesNotOutlastTheFinishLine()
    {
        Start("Bus", 18);
        game.WaitFor<EndGameView>();
        game.Get<UserPlayerShieldBoosterController>().Activate(60);
        game.RunUntil(() => game.Level.finished);
        // PlayOut is the check here, as it gives the level 20 seconds to complete.
        PlayOut(DriverKind.Idle);
    }

    [Fact]
    public void NoShieldCanBeRaisedToSurviveTheLastWall()
    {
        Start("Bus", 18);
        var shield = game.WaitFor<BoosterRunButton>().button;
        game.RunUntil(() => game.Level.finished);
        // Lets the end game get well under way before the button is tapped.
        game.RunFor(7);

        game.Tap(shield.RectTransform.WorldRect.Center);

        PlayOut(DriverKind.Idle);
        Assert.False(shield.Interactable);
    }

    [Fact]
    public void WithoutVariantsEvenTheLargestCrowdClimbsEveryStep()
    {
        GameplaySettings.def.endGames.enableVariants.SetRuntimeValue(false);
        Start("Airplane", 44);
        game.RunUntil(() => game.Level.finished);
        PlayOut(DriverKind.Idle);
        // The stairs rule applies to all 44: 1 + 42 / 10 = 5.2, times 10 gems.
        Assert.Equal(52, SaveStore.Current.Load(TCStr.SoftCurrencyAmount, 0));
        // Riders stand one to a step, 1.5 apart in height, from 0 for the first to 64.5 for the
        // last.
        Assert.Equal(
            Enumerable.Range(0, 44).Select(step => step * 1.5f),
            game.Riders.Select(rider => MathF.Round(rider.Transform.Position.Y, 2))
        );
    }

    /// <summary>The seats, refilled, paid for every barrier but the last, which took whoever was left.</summary>
    private static void AssertSpentAFullVehicleOn(List<Barrier> rammed, string tier)
    {
        // With 24 seats and 20 paid before the last barrier, 4 riders are left, and that barrier
        // must cost at least 4. None left, or more than it costs, would be wrong. At least one
        // barrier must have been rammed.
        var seats = Kinds.Single(kind => kind.Tier == tier).Most;
        var paid = rammed.SkipLast(1).Sum(barrier => barrier.sacrificeAmount);
        Assert.InRange(seats - paid, 1, rammed[^1].sacrificeAmount);
    }

    /// <summary>A few gems, then a gate that makes up the crowd.</summary>
    private void Start(string tier, int crowd)
    {
        // The race begins with one rider, so a crowd of 7 needs "+6". A crowd of 1 gets "x1",
        // which changes nothing.
        var gate = crowd > 1 ? $"+{crowd - 1}" : "x1";
        var items = $$"""{ "at": 4, "gems": {{TrackGems}}, "spacing": 1 }, { "at": 16, "gates": ["{{gate}}"] }""";
        game.Start(new TinyLevel(items, length: 40, maxVehicle: tier));
        game.TapToPlay();
    }

    private void PlayOut(DriverKind kind)
    {
        var driver = Drivers.Create(kind, game);
        var racer = game.Racer.Transform;
        game.RunUntil(
            () =>
            {
                driver.Drive();
                // Checked at each step, so that a racer that sinks through the road or is thrown
                // upwards fails at once and not only at the end.
                Assert.InRange(racer.Position.Y, -0.5f, 8);
                return game.Level.completed;
            },
            LongestEndGame
        );
    }
}
