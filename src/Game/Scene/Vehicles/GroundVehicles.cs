/*
 * Makes ground vehicles show their motion by turning the wheel seats and tilting the body. Each
 * SlideX call first lets the base class turn the wheels, then the two-row class yaws the body or
 * the one-row class rolls it. The concrete classes add only an id, and since VehicleDummy compares
 * vehicles by id, two kinds that shared one would count as equal.
 */
namespace Carpool.Game;

/// <summary>A vehicle some of whose riders are its wheels.</summary>
public abstract class WheelVehicleDummy : VehicleDummy, ISlideX
{
    public List<VehicleDummySpot> wheels = [];

    /// <summary>Degrees a second.</summary>
    public float torque = 720;

    public virtual void SlideX(float deltaTime, float deltaX)
    {
        // The pattern skips an empty seat as well as one whose rider has not finished being
        // captured, so a wheel starts to turn only when its rider has settled.
        foreach (var wheel in wheels)
            if (wheel.character is { captureCompleted: true })
                wheel.Transform.Rotate(Vector3.UnitX * torque * deltaTime);
    }
}

/// <summary>Turns its nose into the steering.</summary>
public abstract class TwoRowWheelVehicleDummy : WheelVehicleDummy
{
    public override void SlideX(float deltaTime, float deltaX)
    {
        base.SlideX(deltaTime, deltaX);
        // The target angle is 180 times the input, clamped to 45 degrees either way: 0.1 aims at
        // 18 degrees, and anything from 0.25 up aims at 45. The body eases towards it over several
        // steps.
        TiltY(deltaTime, deltaX);
    }
}

/// <summary>Leans into the steering.</summary>
public abstract class OneRowWheelVehicleDummy : WheelVehicleDummy
{
    public override void SlideX(float deltaTime, float deltaX)
    {
        base.SlideX(deltaTime, deltaX);
        // The factor here is -240, so the roll has the opposite sign to the input: 0.1 aims at -24
        // degrees, and the 45 degree limit is reached at 0.1875.
        TiltZ(deltaTime, deltaX);
    }
}

public sealed class UnicycleDummy : OneRowWheelVehicleDummy
{
    public override string id => "Unicycle";
}

public sealed class MonowheelDummy : OneRowWheelVehicleDummy
{
    public override string id => "Monowheel";
}

public sealed class HoverboardDummy : OneRowWheelVehicleDummy
{
    public override string id => "Hoverboard";
}

public sealed class MotorcycleDummy : OneRowWheelVehicleDummy
{
    public override string id => "Motorcycle";
}

public sealed class ChopperDummy : OneRowWheelVehicleDummy
{
    public override string id => "Chopper";
}

/// <summary>
/// Derives straight from the wheel base, so its wheels turn but its body does not tilt.
/// </summary>
public sealed class DoubleWheelDummy : WheelVehicleDummy
{
    public override string id => "Double Wheel";
}

public sealed class SegwayDummy : TwoRowWheelVehicleDummy
{
    public override string id => "Segway";
}

public sealed class CarDummy : TwoRowWheelVehicleDummy
{
    public override string id => "Car";
}

public sealed class BuggyDummy : TwoRowWheelVehicleDummy
{
    public override string id => "Buggy";
}

public sealed class F1Dummy : TwoRowWheelVehicleDummy
{
    public override string id => "F1";
}

public sealed class BusDummy : TwoRowWheelVehicleDummy
{
    public override string id => "Bus";
}

public sealed class TruckDummy : TwoRowWheelVehicleDummy
{
    public override string id => "Truck";
}

public sealed class TractorDummy : TwoRowWheelVehicleDummy
{
    public override string id => "Tractor";
}
