/*
 * Drives a racer over roads, ramps, kerbs, gaps and water and checks where it ends up and how
 * smoothly it gets there. Each test lays out its track first, then places the racer with a
 * starting speed and runs the host. Where the way matters as well as the end, a callback after
 * every physics step keeps the extremes, since values read between frames could miss a short jolt.
 */
namespace Carpool.Tests;

public sealed class DrivingTests : PhysicsScene
{
    [Theory]
    [InlineData(30, 0)]
    [InlineData(30, 30)]
    [InlineData(8.05f, 0)]
    [InlineData(8.05f, 12)]
    [InlineData(13.37f, 2)]
    public void CrossesTilesAndSlidesAlongTheSideWallWithoutABump(float speed, float sideways)
    {
        Road(-4, 220);
        var racer = Racer(speed, sideways);
        var (bump, slowest, last) = (0f, speed, 0f);
        // Speed is taken from the distance covered in each step rather than from the body's
        // velocity, so a hitch at a tile's edge shows even if the velocity looks right.
        AfterEveryStep(() =>
        {
            bump = MathF.Max(bump, MathF.Abs(racer.Position.Y));
            slowest = MathF.Min(slowest, (racer.Position.Z - last) / Time.Step);
            last = racer.Position.Z;
        });

        // The time limit is the undisturbed travel time plus a tenth of a second: at speed 30 that
        // is 200 / 30 + 0.1, about 6.8 seconds.
        Assert.True(Host.TryRunUntil(() => racer.Position.Z > 200, 200 / speed + 0.1f));
        Assert.InRange(bump, 0, 0.03f);
        Assert.InRange(slowest, speed * 0.99f, speed);
        Assert.Equal(sideways > 0 ? 3.2 : 0, racer.Position.X, 0.06);
    }

    [Theory]
    [InlineData(8, 20.13f)]
    [InlineData(30, 20)]
    [InlineData(30, 20.3f)]
    public void IsStoppedByAThinWall(float speed, float wallAt)
    {
        Road(-4, 40);
        Box(new(0, 1, wallAt), new(8, 2, 0.05f));
        var racer = Racer(speed);

        Host.RunFor(4);

        // The wall's near face is 0.025 before its centre and the racer's front 0.5 ahead of its
        // position, 0.525 together.
        Assert.Equal(wallAt - 0.525, racer.Position.Z, 0.06);
        Assert.Equal(0, racer.Position.Y, 0.03);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    public void ClimbsARampAndLandsBehindIt(float speed)
    {
        Road(-4, 200);
        // A negative pitch lifts the far end. Its upper edge lies near 0.6 + 3.5 * sin 15 + 0.2 *
        // cos 15 = 1.7, so a racer that gets to the top must pass 1.6.
        Box(new(0, 0.6f, 20), new(8, 0.4f, 7)).Transform.EulerAngles = new(-15, 0, 0);
        var racer = Racer(speed);
        var highest = 0f;
        AfterEveryStep(() => highest = MathF.Max(highest, racer.Position.Y));

        Assert.True(Host.TryRunUntil(() => racer.Position.Z > 100, 100 / speed + 0.3f));
        Assert.InRange(highest, 1.6f, 4);
        Assert.Equal(0, racer.Position.Y, 0.03);
    }

    [Fact]
    public void StepsOverAKerbAndFallsIntoAGap()
    {
        Road(-4, 20);
        Road(28, 60);
        Box(new(0, 0.1f, 10), new(8, 0.2f, 2));
        var racer = Racer(10);

        Host.RunFor(3);

        // Being past 21 shows that the kerb at 9 to 11 did not stop it, and the depth that it
        // dropped into the gap between 20 and 28.
        Assert.True(racer.Position is { Z: > 21, Y: < -3 }, $"{racer.Position}");
    }

    [Fact]
    public void PositionMovesAddUpLeaveNoVelocityAndStopAtAWall()
    {
        Road(-4, 40);
        var racer = Racer(10);
        // Asked for after a step, a move is carried out in the next one, so the first step has
        // none: 2.2 is eleven moves of 0.2.
        AfterEveryStep(() => racer.MovePosition(racer.Position + new Vector3(0.2f, 0, 0)));

        Host.RunFor(0.25f);
        Assert.Equal(2.2, racer.Position.X, 0.01);
        Assert.Equal(0, racer.Velocity.X, 0.01);
        Host.RunFor(2);
        Assert.Equal(3.2, racer.Position.X, 0.03);
    }

    [Fact]
    public void FloatsAcrossWaterAndDrivesOutOfIt()
    {
        Road(-4, 12);
        Road(60, 100);
        // The water's surface is at -1.15 + 1 = -0.15, the height expected of the floating racer,
        // and it fills the gap from z = 12 to 60.
        Box(new(0, -1.15f, 36), new(8, 2, 48), trigger: true).SceneObject.Add<Water>();
        var racer = Racer(12);
        var buoyancy = racer.SceneObject.Add(new Buoyancy { Body = racer });
        List<string> events = [];
        buoyancy.EnteredWater += () => events.Add("in");
        buoyancy.LeftWater += () => events.Add("out");

        Host.RunFor(3.5f);
        Assert.Equal(-0.15, racer.Position.Y, 0.1);
        Host.RunFor(3.5f);

        Assert.Equal(["in", "out"], events);
        Assert.Equal(84, racer.Position.Z, 0.5);
        Assert.Equal(0, racer.Position.Y, 0.03);
    }

    [Fact]
    public void IsShownMovingEvenlyAlthoughStepsAndFramesDiffer()
    {
        Road(-4, 40);
        var racer = Racer(12);
        Host.RunFrames(10);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = racer.Transform.Position;
            // As a tween would: it must not cost any of the way forward.
            racer.Transform.Position = before with { X = frame * 0.01f };
            Host.RunFrames();
            // Speed 12 over a frame of a sixtieth of a second gives 0.2, whether or not a physics
            // step fell into that frame.
            Assert.Equal(0.2, racer.Transform.Position.Z - before.Z, 0.002);
        }
    }
}
