/*
 * Checks a sight cone and a wheeled vehicle against real colliders in a physics scene. Each test
 * builds its boxes, runs the code under test once and reads the resulting mesh or the body's
 * position.
 */
namespace Carpool.Tests;

public sealed class SightAndWheelTests : PhysicsScene
{
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2.5f)]
    public void TheSightConeListsWhatItSeesOnceAndEndsOnlyAtHollowLayers(bool hollow, float reach)
    {
        var crate = Box(new(0, 0, 3), Vector3.One);
        var sight = SceneObject.Spawn("Guard").Add<SightGenerator>();
        (sight.hitMask, sight.hollowMask) = (Layers.All, hollow ? Layers.All : 0);
        List<Collider> seen = [];

        sight.Generate(seen);

        Assert.Equal([crate], seen);
        // The counts fit a fan: one vertex plus 13 along the arc make 12 triangles, which puts
        // index 7 straight ahead.
        Assert.Equal((14, 12), (sight.mesh.Vertices.Length, sight.mesh.TriangleCount));
        // The crate's near face is at 3 - 0.5 = 2.5. The cone ends there only when the crate's
        // layer is hollow; otherwise it reaches 5.
        Assert.Equal(reach, sight.mesh.Vertices[7].Position.Z, 0.001);
        Assert.Equal(-5 * MathF.Sin(MathF.PI / 8), sight.mesh.Vertices[1].Position.X, 0.001);
    }

    [Fact]
    public void WheelsCarryDriveAndSteerABody()
    {
        Box(new(0, -0.5f, 0), new(200, 1, 200));
        var car = Box(new(0, 1, 0), new(2, 0.4f, 3)).SceneObject.Add<RigidBody>();
        WheelCollider Wheel(float x, float z) => car.SceneObject.AddChild("Wheel", new(x, 0, z)).Add<WheelCollider>();
        AxleInfo front = new(Wheel(-1, 1), Wheel(1, 1), motor: false, steering: true);
        AxleInfo rear = new(Wheel(-1, -1), Wheel(1, -1), motor: true, steering: false);
        var driver = new SimpleWheeledVehicleController
        {
            axleInfos = [front, rear],
            maxMotorTorque = 0.6f,
            maxSteeringAngle = 10,
            accelerator = 2,
            steering = 1,
        };

        driver.FixedTick();
        Host.RunFor(3);

        // An accelerator of 2 would ask for 1.2, so the input has to be limited to 1.
        Assert.Equal((0.6f, 0), (rear.leftWheel.MotorTorque, front.leftWheel.MotorTorque));
        Assert.True(car.Position is { X: > 1, Y: > 0.6f and < 0.8f, Z: > 4 }, $"{car.Position}");
    }
}
