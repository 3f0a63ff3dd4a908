namespace Carpool.Game;

/// <summary>A boat: it floats, heels with the steering and spins its propellers.</summary>
public abstract class WaterDummy : VehicleDummy, ISlideX
{
    /// <summary>The wake, which plays while the boat is in the water.</summary>
    public List<ParticleSystem> flowFxs = [];

    /// <summary>Each turns about its own up axis.</summary>
    public List<Transform> propellers = [];

    /// <summary>Degrees a second.</summary>
    public float propellerSpeed = 360;

    public Buoyancy floatingObject => field ??= Require<Buoyancy>();

    public void SlideX(float deltaTime, float deltaX)
    {
        TiltZ(deltaTime, deltaX);
        Spin(propellers, propellerSpeed * deltaTime);
    }
}

public sealed class BoatDummy : WaterDummy
{
    public override string id => "Boat";
}

public sealed class SpeedboatDummy : WaterDummy
{
    public override string id => "Speedboat";
}

public sealed class YachtDummy : WaterDummy
{
    public override string id => "Yacht";
}
