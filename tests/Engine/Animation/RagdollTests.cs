/*
 * Kills figures and follows the ragdoll that replaces the animated pose, through its bodies and
 * its Died event. One test checks the takeover, the timing of Died and the resting shape; the
 * other throws two figures in opposite directions from one spot, into a wall and over an edge. The
 * bodies are empty until Kill, so velocities can be set only after it.
 */
namespace Carpool.Tests;

public sealed class RagdollTests : FigureScene
{
    [Fact]
    public void AStretchedRiderTakesOverFromItsPoseRegainsItsShapeAndComesToRest()
    {
        Road(-20, 20);
        var hoop = Crewed<VehicleDummy>("Monowheel").spots[0].character!;
        Host.RunFor(0.5f);
        var foot = WorldPosition(hoop, HumanBone.LeftFoot);
        var deaths = 0;
        hoop.ragdoll.Died += () => deaths++;
        Assert.Empty(hoop.ragdoll.Bodies);

        hoop.Kill(destroyAfterAWhile: false, killDuration: 0.2f);
        Near.Equal(foot, hoop.ragdoll.Bodies[(int)HumanBone.LeftFoot].Position, 0.001f);
        Host.RunFor(0.15f);
        // By now 0.15 s of the 0.2 s kill duration has passed, so Died must still be silent. The
        // later count of exactly 1 also rules out a repeat.
        Assert.Equal(0, deaths);
        Host.RunFor(4);

        Assert.Equal(1, deaths);
        Assert.True(hoop.ragdoll.IsAtRest);
        Assert.All(hoop.ragdoll.Bodies, body => Assert.InRange(body.Position.Y, 0.05f, 0.7f));
        Assert.InRange(hoop.animator.Pose.Bounds().Size.Length(), 0.8f, 2);
    }

    [Fact]
    public void ItIsStoppedByAWallFallsPastAnEdgeAndPushesNothing()
    {
        Road(0, 20);
        var crate = Crate(new(2, 0.5f, 5));
        var (walled, dropped) = (Thrown(new(12, 0, 0)), Thrown(new(-14, 3, 0)));

        Host.RunFor(5);

        Assert.All(walled.ragdoll.Bodies, body => Assert.InRange(body.Position.X, 0, 4));
        Assert.Equal(2, crate.Position.X, 0.01);
        Assert.True(dropped.hips!.Position.Y < -30);
        Assert.True(dropped.ragdoll.IsAtRest);

        static Character Thrown(Vector3 velocity)
        {
            var figure = Figure(at: new(0, 0, 5));
            figure.Kill(destroyAfterAWhile: false, killDuration: 0);
            foreach (var body in figure.ragdoll.Bodies)
                body.Velocity = velocity;
            return figure;
        }
    }
}
