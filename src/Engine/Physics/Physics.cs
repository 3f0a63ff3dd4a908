using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Carpool.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about the colliders that are switched on, answered for where their objects are right now.</summary>
public static class Physics
{
    /// <summary>Twice the Earth's: at the size of toys, anything less looks like slow motion.</summary>
    public static readonly Vector3 Gravity = new(0, -20, 0);

    public const int DefaultMask = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Longer than any level.</summary>
    private const float LongestCast = 10_000;

    /// <summary>From now on, colliders of the two layers pass through each other unnoticed.</summary>
    public static void SeparateLayers(int a, int b) => PhysicsWorld.Current.Matrix.Separate(a, b);

    /// <summary>The nearest collider along the ray, leaving out those that the ray starts in.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float distance = LongestCast,
        int mask = DefaultMask,
        ColliderKinds kinds = ColliderKinds.All
    ) => SphereCast(ray, 0, out hit, distance, mask, kinds);

    /// <summary>The first collider that a sphere moving along the ray meets, leaving out those it starts in.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float distance = LongestCast,
        int mask = DefaultMask,
        ColliderKinds kinds = ColliderKinds.All,
        RigidBody? ignored = null
    )
    {
        hit = default;
        distance = MathF.Min(distance, LongestCast);
        var (start, direction) = (ray.Origin, ray.Direction);
        var end = start + direction * distance;
        foreach (ColliderProxy proxy in Near(Vector3.Min(start, end), Vector3.Max(start, end), radius, kinds))
        {
            if (!IsIn(mask, proxy) || (ignored != null && proxy.Body == ignored))
                continue;
            if (proxy.Volume.Cast(start, direction, radius, out var reach, out var normal) && reach <= distance)
            {
                distance = reach;
                hit = new RayHit(proxy.Collider, start + direction * reach - normal * radius, normal, reach);
            }
        }

        return hit.Collider != null;
    }

    /// <summary>Fills the buffer with the colliders that touch the sphere, oldest first, and returns their number.</summary>
    public static int CollidersWithin(
        Vector3 center,
        float radius,
        Span<Collider> buffer,
        int mask = DefaultMask,
        ColliderKinds kinds = ColliderKinds.All
    )
    {
        var near = Near(center, center, radius, kinds);
        near.Sort(static (a, b) => ((ColliderProxy)a).Id.CompareTo(((ColliderProxy)b).Id));
        var count = 0;
        foreach (ColliderProxy proxy in near)
        {
            if (count < buffer.Length && IsIn(mask, proxy) && proxy.Volume.IsWithin(radius, center))
                buffer[count++] = proxy.Collider;
        }

        return count;
    }

    public static bool IsInside(Vector3 point, int mask = DefaultMask)
    {
        Collider found = null!;
        return CollidersWithin(point, 0, new Span<Collider>(ref found), mask) > 0;
    }

    private static bool IsIn(int mask, ColliderProxy proxy) => (mask & (1 << proxy.Layer)) != 0;

    private static List<IDynamicTreeProxy> Near(Vector3 min, Vector3 max, float margin, ColliderKinds kinds)
    {
        var world = PhysicsWorld.Current;
        world.Colliders.Refresh();
        var box = new JBoundingBox(min - new Vector3(margin), max + new Vector3(margin));
        world.Colliders.Near(box, kinds, world.QueryResults);
        return world.QueryResults;
    }
}
