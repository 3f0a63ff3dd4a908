/*
 * Drives a vehicle over short tracks and reads the rotation of its parts at chosen points. Both
 * tests start from GrowIntoACar, whose gate turns the vehicle into a CarDummy. Vehicle is read
 * from the game anew at each use, because that change replaces the object.
 */
namespace Carpool.Tests;

public sealed class VehicleMotionTests : GameTest
{
    private const string GrowIntoACar = """{ "at": 12, "gates": ["+9"] }""";

    private VehicleDummy Vehicle => game.Vehicle;
    private Transform Chassis => Vehicle.spots[0].Transform.Parent!;

    [Fact]
    public void AVehicleTwirlsAndClimbsWhileItsSensorsStayLevel()
    {
        game.StartRace(new($$"""{{GrowIntoACar}}, { "at": 30, "ramp": 8, "height": 2 }"""));

        // Waits for the moment in the twirl when the chassis faces backwards, where a sensor
        // turning with it would show most.
        game.RunUntil(() => Vehicle is CarDummy && Chassis.Forward.Z < -0.9f);
        Assert.Equal(1, Vehicle.ramSensor.Transform.Forward.Z, 0.001);

        game.DriveTo(35);
        // The ramp rises 2 over 8, from 30 to 38, so at 35 the slope is 0.25.
        Assert.Equal(2 / 8f, Chassis.Forward.Y / Chassis.Forward.Z, 0.04);
        Assert.Equal(1, Vehicle.ramSensor.Transform.Forward.Z, 0.001);

        game.DriveTo(60);
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, Chassis.Rotation), 0.5);
        Assert.Equal(0, Chassis.Position.Y, 0.03);
    }

    [Fact]
    public void WheelsTurnEvenlyThoughSomeFramesHaveNoStep()
    {
        game.StartRace(new(GrowIntoACar));
        game.DriveTo(30);
        var car = (CarDummy)Vehicle;

        for (var frame = 0; frame < 12; frame++)
        {
            var before = car.wheels[0].Transform.LocalRotation;
            game.Host.RunFrames();
            var turned = Rotations.Angle(before, car.wheels[0].Transform.LocalRotation);
            // Measured frame by frame, so one frame without a turn fails even if the next makes up
            // for it.
            Assert.Equal(car.torque * HeadlessHost.FrameSeconds, turned, 0.5);
        }
    }
}
