namespace Carpool.Game;

/// <summary>An aircraft: it pitches with the vertical steering and spins its propellers.</summary>
public abstract class AirVehicleWithPropellers : VehicleDummy, IAirVehicle, ISlideY
{
    /// <summary>Each turns about its own up axis.</summary>
    public List<Transform> propellers = [];

    /// <summary>Degrees a second.</summary>
    public float propellerSpeed = 360;
    public float maxAltitude;

    public float lowerAltitude => 0;
    public float upperAltitude => maxAltitude;

    public void SlideY(float deltaTime, float deltaX)
    {
        TiltX(deltaTime, deltaX);
        Spin(propellers, propellerSpeed * deltaTime);
    }
}

/// <summary>An aircraft that also steers sideways, and banks when it does.</summary>
public abstract class RotorcraftDummy : AirVehicleWithPropellers, ISlideX
{
    public void SlideX(float deltaTime, float deltaX) => TiltZ(deltaTime, deltaX);
}

public sealed class HelicopterDummy : RotorcraftDummy
{
    public override string id => "Helicopter";
}

public sealed class DroneDummy : RotorcraftDummy
{
    public override string id => "Drone";
}

public sealed class TiltrotorDummy : RotorcraftDummy
{
    public override string id => "Tiltrotor";
}

public sealed class AirplaneDummy : AirVehicleWithPropellers
{
    public override string id => "Airplane";
}

public sealed class BiplaneDummy : AirVehicleWithPropellers
{
    public override string id => "Biplane";
}

public sealed class TwinjetDummy : AirVehicleWithPropellers
{
    public override string id => "Twinjet";
}
