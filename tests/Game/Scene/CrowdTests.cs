/*
 * Checks how riders and their vehicle change together in a race: pick-ups, gates, the largest
 * vehicle, deaths and the seats that result. Events come either from items on the road or from
 * direct calls to the capture and kill controllers, where the exact frame matters. AssertAllSeated
 * is the shared rule for a settled vehicle, so let jumps finish before calling it.
 */
namespace Carpool.Tests;

public sealed class CrowdTests : GameTest
{
    /// <summary>
    /// Read from the current vehicle at each use, because a change of vehicle brings other seats.
    /// </summary>
    private List<VehicleDummySpot> Seats => game.Vehicle.spots;

    [Fact]
    public void TheVehicleGrowsWithTheRidersItTouchesAndShrinksAgain()
    {
        game.StartRace(
            new(
                """
                { "at": 10, "riders": 1 }, { "at": 20, "riders": 1 }, { "at": 20, "riders": 1, "x": 3.5 },
                { "at": 30, "riders": 5 }, { "at": 50, "gates": ["-6"] }
                """
            )
        );
        List<string> changes = [];
        game.Hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(vehicle => changes.Add($"+{vehicle.id}"));
        game.Hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(vehicle => changes.Add($"-{vehicle.id}"));

        game.DriveTo(42);
        // 1 + 1 + 5 riders join the first one. The rider at x 3.5 is out of reach and stays
        // behind.
        Assert.Equal(8, game.Crowd);
        AssertAllSeated();

        game.DriveTo(60);
        // Growth announces each new vehicle in turn. The loss of six, from 8 to 2, goes down to
        // the Unicycle in a single step.
        Assert.Equal(["+Segway", "+Motorcycle", "+Car", "-Unicycle"], changes);
        // Inactive ones are counted too, so a replaced vehicle may not linger hidden.
        Assert.Single(game.Racer.GetAllInChildren<VehicleDummy>(includeInactive: true));
        AssertAllSeated();
    }

    /// <summary>
    /// Halves go to the even number: 7 / 2 = 3.5 gives 4, but 5 / 2 = 2.5 gives 2. 3 - 9 stops at 0
    /// instead of -6, and an empty crowd fails the level.
    /// </summary>
    [Theory]
    [InlineData(7, "/2", 4)]
    [InlineData(5, "/2", 2)]
    [InlineData(4, "x3", 12)]
    [InlineData(4, "x1", 4)]
    [InlineData(3, "-9", 0)]
    public void GatesDoTheirArithmetic(int crowd, string gate, int expected)
    {
        game.StartRace(new($$"""{ "at": 20, "gates": ["{{gate}}"] }""", crowd: crowd));

        game.RunFor(3);

        Assert.Equal(expected, game.Crowd);
        Assert.Equal(expected == 0, game.Level.failed);
    }

    [Fact]
    public void RidersBeyondTheLevelsLastVehicleBecomeGems()
    {
        game.StartRace(new(crowd: 7, maxVehicle: "Segway"));

        game.DriveTo(25);

        // The Segway seats four, so three of the seven riders cannot stay.
        Assert.Equal(("Segway", 4), (game.Vehicle.id, game.Crowd));
        Assert.Equal(4, game.Racer.GetAllInChildren<Character>().Count);
        var gems = 0;
        game.Hub.Get<TCSgnl.SoftCurrencySignals.Pick>().On((_, _) => gems++);
        // Every seat is taken, so both new riders turn into picked gems.
        game.Get<PlayerCaptureController>().Create(2);
        game.RunFor(0.2f);
        Assert.Equal(2, gems);
    }

    [Fact]
    public void AKilledRiderFreesExactlyItsOwnSeatEvenInMidJumpOrAfterClosingUp()
    {
        game.StartRace();
        game.RunFor(1.5f);
        var (capture, kill) = (game.Get<PlayerCaptureController>(), game.Get<PlayerKillController>());
        capture.Create(6);
        // After three frames the six new riders are still on their way to their seats.
        game.Host.RunFrames(3);

        kill.Kill(1);
        game.RunFor(1);
        // Six riders are left for seven seats. They sit in the order of the list, with the free
        // seat at the end.
        Assert.Equal([.. game.Riders, null], Seats.Select(seat => seat.character));

        kill.KillCapturedCharacter(game.Riders[1], 0);
        // Reassembling moves the riders up into the gap, so five fill the first five seats. The
        // next death then empties the third seat only, and nobody moves up by themselves.
        game.Get<PlayerVehicleController>().TryReassemble();
        kill.KillCapturedCharacter(game.Riders[2], 0);
        var riders = game.Riders;
        Assert.Equal(
            [riders[0], riders[1], null, riders[2], riders[3], null, null],
            Seats.Select(seat => seat.character)
        );
    }

    [Fact]
    public void TheDriverTakesOneSeatWhenTheVehicleChangesBeforeItHasJumpedIn()
    {
        game.StartRace();

        // Called right after the start, while the driver is still jumping in. Four riders need a
        // larger vehicle, so the driver's seat changes during the jump.
        game.Get<PlayerCaptureController>().Create(3);
        game.RunFor(2);

        AssertAllSeated();
    }

    [Fact]
    public void ARunnerStaysBetweenItsLanesUntilItIsPickedUp()
    {
        game.StartRace(new("""{ "at": 40, "riders": 1, "run": [-0.4, 0.6], "speed": 2 }"""));
        // The runner is the one character on the level that is not yet a rider.
        var runner = game.Level.GetAllInChildren<Character>().Except(game.Riders).Single();
        List<float> places = [];
        while (game.RacerPosition.Z < 30)
        {
            game.Host.RunFrames();
            places.Add(runner.Transform.Position.X);
        }

        game.DriveTo(50);

        // Both ends of the run must be reached, and neither passed by more than 0.01.
        Assert.Equal(-0.4, places.Min(), 0.01);
        Assert.Equal(0.6, places.Max(), 0.01);
        AssertAllSeated();
        Assert.Contains(runner, game.Riders);
    }

    private void AssertAllSeated()
    {
        Assert.Equal(game.Crowd, Seats.Count(seat => seat.isActive));
        foreach (var rider in game.Riders)
        {
            // Fails when a rider has no seat and also when it holds two.
            var seat = Assert.Single(Seats, seat => seat.character == rider);
            Assert.True(rider.captureCompleted);
            Near.Equal(seat.Transform.Position, rider.Transform.Position, 0.001f);
        }
    }
}
