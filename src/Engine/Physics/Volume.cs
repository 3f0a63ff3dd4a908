using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Carpool.Engine;

/// <summary>
/// A placed box with rounded edges, which covers every collider kind: a box has no radius, a sphere has no size,
/// and a capsule has a size along one axis only.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public JBoundingBox Box
    {
        get
        {
            var extents = ExtentsWhenTurned(Rotation);
            return new JBoundingBox(Center - extents, Center + extents);
        }
    }

    /// <summary>Half the size of the smallest axis-aligned box around this shape under the given rotation.</summary>
    public Vector3 ExtentsWhenTurned(Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * HalfSize.X, rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * HalfSize.Y, rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * HalfSize.Z, rotation))
        + new Vector3(Radius);

    /// <summary>The point of the shape that lies farthest in a direction, measured from its centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var corner = Vector3.Transform(Vector3.CopySign(HalfSize, local), Rotation);
        var length = direction.Length();
        return Radius > 0 && length > 0 ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>The nearest point of the shape without its rounding.</summary>
    private Vector3 NearestOfCore(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Center + Vector3.Transform(Vector3.Clamp(local, -HalfSize, HalfSize), Rotation);
    }

    public bool IsWithin(float distance, Vector3 point)
    {
        const float rounding = 1e-4f;
        return Vector3.Distance(NearestOfCore(point), point) <= Radius + distance + rounding;
    }

    /// <summary>Whether the shapes overlap now, or did at any moment while this one came here by <paramref name="travel"/>.</summary>
    public bool Overlaps(in Volume other, Vector3 travel = default) =>
        NarrowPhase.Overlap(
            new Trail(this, travel),
            new Trail(other, default),
            JQuaternion.Identity,
            other.Center - Center
        );

    /// <summary>
    /// Where a sphere (a point, for radius 0) that moves along a unit direction first meets the shape.
    /// One that starts inside meets nothing.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        if (Radius + radius == 0)
            return CastAtBox(origin, direction, out distance, out normal);

        var grown = new Trail(this with { Radius = Radius + radius }, default);
        var met = NarrowPhase.RayCast(grown, origin - Center, direction, out distance, out _) && distance > 0;
        var point = origin + direction * distance;
        normal = met ? Vector3.Normalize(point - NearestOfCore(point)) : default;
        return met;
    }

    private bool CastAtBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        origin = Vector3.Transform(origin - Center, toLocal);
        direction = Vector3.Transform(direction, toLocal);
        distance = float.NegativeInfinity;
        normal = default;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            var farSide = MathF.CopySign(HalfSize[axis], direction[axis]);
            var enter = (-farSide - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (farSide - origin[axis]) / direction[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = default;
                normal[axis] = -MathF.Sign(direction[axis]);
            }
        }

        normal = Vector3.Transform(normal, Rotation);
        return distance >= 0 && distance <= leave;
    }

    /// <summary>The space a shape at the origin swept on its way there.</summary>
    private readonly struct Trail(Volume volume, Vector3 travel) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = volume.Farthest(direction) - (Vector3.Dot(direction, travel) < 0 ? travel : default);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
