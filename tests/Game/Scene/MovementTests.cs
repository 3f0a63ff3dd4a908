/*
 * Measures how input, boosts, flight, water and fans move the racer. Tests steer by simulated
 * drags, or by Slide when the finger must rest before lifting, then drive to a place or for a time
 * and compare position or speed. The usual forward speed is 8.05, on which the boost figures
 * build.
 */
namespace Carpool.Tests;

public sealed class MovementTests : GameTest
{
    [Theory]
    [InlineData(0.15f)]
    [InlineData(1.2f)]
    public void TwoThirdsOfTheScreenCrossTheRoadAtAnyPace(float seconds)
    {
        game.StartRace();
        // The racer's centre stops half a collider width short of the edge of the road.
        var edge = Road.HalfWidth - game.Racer.Require<BoxCollider>().Size.X / 2;

        // Starts from the left edge, which a drag of nearly half the screen reaches. From there
        // one third must lead to about the middle and the second third to the right edge.
        Slide(-0.48f, seconds);
        Assert.Equal(-edge, game.RacerPosition.X, 0.05);
        Slide(1 / 3f, seconds);
        Assert.InRange(game.RacerPosition.X, -0.6, 0.9);
        Slide(1 / 3f, seconds);
        Assert.Equal(edge, game.RacerPosition.X, 0.3);
        Assert.Equal(8.05, game.Racer.rigidbody.Velocity.Z, 0.05);
    }

    [Fact]
    public void ArrowsBoostForAWhileAndBoostsAddUp()
    {
        game.StartRace(new("""{ "at": 10, "arrows": 5, "seconds": 1 }, { "at": 20, "arrows": 3, "seconds": 1 }"""));
        var drive = game.Get<PlayerDefaultMoveAxisZController>();

        game.DriveTo(16);
        Assert.Equal(13.05, drive.speed, 0.001);
        Assert.True(drive.speedWindVFX.IsRunning);
        game.DriveTo(26);
        // The second arrows are reached about 0.8 seconds after the first, 10 units at 13.05,
        // while that boost still runs. The speeds therefore add up: 8.05 + 5 + 3 = 16.05.
        Assert.Equal(16.05, drive.speed, 0.001);
        game.RunFor(2);
        Assert.Equal(8.05, drive.speed, 0.001);
        Assert.False(drive.speedWindVFX.IsRunning);
    }

    [Fact]
    public void AnAirplaneKeepsToItsBandAndTheCentreLineAndLandsAsACar()
    {
        game.StartRace();
        // Leaves the centre line first, so that the later check for X = 0 shows that the plane
        // came back to it.
        Slide(0.3f);
        // Makes the crowd 1 + 39 = 40, enough for the airplane. Killing 30 later leaves 10, which
        // is a Car.
        game.Get<PlayerCaptureController>().Create(39);
        var plane = Assert.IsType<AirplaneDummy>(game.Vehicle);
        List<float> heights = [];
        // Records the height in each frame, so a moment outside the band is caught even between
        // two drags.
        game.Host.Runtime.Loop.Add(FramePhase.Contacts, () => heights.Add(game.RacerPosition.Y));

        // Two long drags push against the upper limit and two against the ground. The last one
        // lifts the plane again, so that the change to a Car happens in the air.
        foreach (var up in new[] { 0.45f, 0.45f, -0.45f, -0.45f, 0.3f })
            game.Drag(0, up, seconds: 0.6f);

        Assert.InRange(heights.Max(), plane.upperAltitude - 0.6, plane.upperAltitude);
        Assert.InRange(heights.Min(), -0.05, 0.2);
        Assert.Equal(0, game.RacerPosition.X, 0.05);

        game.Get<PlayerKillController>().Kill(30);
        game.RunFor(1.5f);
        Assert.Equal(("Car", 10), (game.Vehicle.id, game.Crowd));
        Assert.Equal(0, game.RacerPosition.Y, 0.03);
    }

    [Theory]
    [InlineData(27, true)]
    [InlineData(11, false)]
    public void OnlyABoatCrossesWater(int crowd, bool crosses)
    {
        game.StartRace(new(track: """{ "at": 30, "water": 30 }""", crowd: crowd));

        // A crowd of 27 is above the 25 that a boat takes, and 11 is below.
        Assert.Equal(crosses, game.TryDriveTo(70));
    }

    [Fact]
    public void ASuckerPullsWithItsOwnForceHoweverManyCollidersAreInIt()
    {
        game.StartRace(new("""{ "at": 10, "fan": "right", "length": 20, "force": 1.5 }"""));
        game.DriveTo(16);
        var before = game.RacerPosition.X;

        game.RunFor(1);

        // A force of 1.5 moves the racer 1.5 units in one second. Applied once for each collider,
        // it would move it by a multiple of that.
        Assert.Equal(1.5, game.RacerPosition.X - before, 0.05);
    }

    /// <summary>A drag whose finger comes to rest before it lifts.</summary>
    private void Slide(float right, float seconds = 0.3f)
    {
        var frames = (int)(seconds / HeadlessHost.FrameSeconds);
        Pointers.Press(Screen.Size / 2);
        // Runs one step more than the frame count, so the finger starts exactly at the middle and
        // ends exactly at the full distance. The duration must cover at least one frame, or the
        // position would be zero divided by zero.
        for (var frame = 0; frame <= frames; frame++)
        {
            Pointers.Move(Screen.Size * new Vector2(0.5f + right * frame / frames, 0.5f));
            game.Host.RunFrames();
        }

        // The racer catches up while the finger is still down, so its place does not depend on how
        // the drag was let go.
        game.RunFor(0.6f);
        Pointers.Release();
        game.Host.RunFrames();
    }
}
