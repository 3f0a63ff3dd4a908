namespace Carpool.Game;

/// <summary>Marks the template that a rocket launcher fires.</summary>
public sealed class Missile : Component;

/// <summary>A vehicle that fires the riders of its launch seats.</summary>
public abstract class MissileLauncherDummy : TwoRowWheelVehicleDummy
{
    public Missile missileTemplate = null!;

    /// <summary>From the muzzle to a default end, which a launch moves onto its target.</summary>
    public Spline missileCurve = null!;

    /// <summary>In firing order.</summary>
    public List<VehicleDummySpot> launchSpots = [];

    public bool CanShoot() => launchSpots.Exists(spot => spot.isActive);

    /// <summary>The first loaded launch seat, or the last one when all are empty.</summary>
    /// <param name="needToReassemble">Whether the riders should close up once this one has flown.</param>
    public VehicleDummySpot GetMissileLaunchSpot(out bool needToReassemble)
    {
        var spot = launchSpots.Find(spot => spot.isActive) ?? launchSpots[^1];
        needToReassemble = ReloadsAfter(spot);
        return spot;
    }

    protected abstract bool ReloadsAfter(VehicleDummySpot spot);
}

public sealed class TankDummy : MissileLauncherDummy
{
    public override string id => "Tank";

    protected override bool ReloadsAfter(VehicleDummySpot spot) => true;
}

public sealed class MammothDummy : MissileLauncherDummy
{
    public override string id => "Mammoth";

    protected override bool ReloadsAfter(VehicleDummySpot spot) => spot == launchSpots[^1];
}

public sealed class MissileLauncherTruckDummy : MissileLauncherDummy
{
    public override string id => "Missile Launcher Truck";

    protected override bool ReloadsAfter(VehicleDummySpot spot) => false;
}
