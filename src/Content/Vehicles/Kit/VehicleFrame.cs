using System.Collections.Concurrent;

namespace Carpool.Content.Vehicles;

/// <summary>
/// Grows a vehicle's frame while the riders snap into place, and shrinks it away when the last of them has left, so
/// that no bare frame hangs in the air. Only at the start does it stand empty, for the driver to jump into.
/// </summary>
internal sealed class VehicleFrame : Component
{
    private const float GrowSeconds = 0.2f;

    private VehicleDummy vehicle = null!;
    private bool hasCarried;
    private float size;

    public List<Transform> Fittings { get; } = [];

    protected override void OnCreate()
    {
        vehicle = Require<VehicleDummy>();
        Resize();
    }

    protected override void OnLateFrame()
    {
        var carrying = vehicle.spots.Exists(static spot => spot.character?.GetInParent<VehicleDummy>() != null);
        hasCarried |= carrying;
        float target = carrying || !hasCarried ? 1 : 0;
        if (size == target)
            return;
        size = Maths.MoveTowards(size, target, Time.UnscaledDelta / GrowSeconds);
        Resize();
    }

    private void Resize()
    {
        foreach (var fitting in Fittings)
            fitting.LocalScale = new Vector3(size * (2 - size));
    }
}

/// <summary>Draws a part of a frame, whose mesh is only made once somebody sees the vehicle.</summary>
internal sealed class FittingRenderer : Renderer
{
    private static readonly ConcurrentDictionary<object, Lazy<Mesh>> Made = new();

    [Authored]
    private Lazy<Mesh> mesh = null!;

    public Mesh Mesh => mesh.Value;

    public override Bounds Bounds => mesh.Value.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Fittings with equal keys share one mesh, and with it a draw call.</summary>
    public static FittingRenderer Of(object key, Func<Mesh> make) =>
        new() { mesh = Made.GetOrAdd(key, new Lazy<Mesh>(make)) };

    public override void Submit(DrawList list) =>
        list.Add(mesh.Value, Material, Transform.LocalToWorld, Tint, CastShadows);
}
