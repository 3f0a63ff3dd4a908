namespace Carpool.Game;

/// <summary>
/// The racer's only solid collider. It is kept inside the vehicle's ram sensor, so whatever can be rammed is broken
/// before it can stop the racer.
/// </summary>
public class RacerHull : Component
{
    public const string Layer = "Racer";

    /// <summary>The highest ledge that a racer drives over.</summary>
    public const float StepHeight = 0.35f;

    private const float Height = 0.8f;
    private const float Length = 1;
    private const float SideMargin = 0.05f;

    public void Fit(VehicleDummy vehicle)
    {
        var width = MathF.Min(vehicle.ramSensor.Bounds.Size.X, vehicle.boundsSensor.Bounds.Size.X);
        var hull = Require<BoxCollider>();
        hull.Size = new Vector3(width - 2 * SideMargin, Height, Length);
        hull.Center = new Vector3(0, Height / 2, 0);
    }

    protected override void OnCreate()
    {
        SceneObject.Layer = Layers.Id(Layer);
        Physics.SeparateLayers(SceneObject.Layer, Layers.Id(GCStr.Destructed));
    }
}
