namespace Carpool.Tests;

/// <summary>A physics world with the game's skins and vehicles to hand, but no game.</summary>
public abstract class FigureScene : PhysicsScene
{
    protected FigureScene()
    {
        Skins.Register(Host.Runtime.Assets);
        Fleet.Register(Host.Runtime.Assets);
    }

    protected static Character Figure(Vector3 at = default)
    {
        var figure = Skins.Plain.Instantiate();
        figure.Transform.Position = at;
        return figure;
    }

    /// <summary>A vehicle in the scene, full unless a number of riders is given.</summary>
    protected static T Crewed<T>(string id, int? riders = null)
        where T : VehicleDummy
    {
        var vehicle = Fleet.Crewed(Shipped.Vehicle(id), Skins.Plain, riders ?? Shipped.Vehicle(id).spots.Count);
        vehicle.SceneObject.Place(null);
        return (T)vehicle;
    }

    public static Vector3 WorldPosition(Character figure, HumanBone bone) =>
        figure.animator.Transform.PointToWorld(figure.animator.Pose.PositionOf(bone));
}
