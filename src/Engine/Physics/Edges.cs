using Jitter2.LinearMath;

namespace Carpool.Engine;

/// <summary>
/// A body that slides over tiles sinks into them by a hair, and so meets the end of every next tile head on. For bodies
/// with a <see cref="RigidBody.StepHeight"/> such contacts are turned into what the eye expects.
/// </summary>
internal static class Edges
{
    /// <summary>An obstacle that reaches less far into the body's path from the side is brushed past.</summary>
    private const float SideClearance = 0.15f;

    /// <summary>The cosine beyond which a normal counts as running along an axis.</summary>
    private const float AlongAxis = 0.7f;

    /// <param name="normal">The direction in which the obstacle pushes the body.</param>
    /// <returns>Whether the contact counts.</returns>
    public static bool Smooth(
        SolidShape body,
        SolidShape obstacle,
        ref JVector onBody,
        ref JVector onObstacle,
        ref JVector normal
    )
    {
        if (body.Mover is not { Owner.StepHeight: > 0 and var stepHeight } || obstacle.Mover != null)
            return true;
        if (normal.Y > AlongAxis)
            return true;

        var (own, other) = (body.Proxy.Volume.Box, obstacle.Proxy.Volume.Box);
        var ledge = other.Max.Y - own.Min.Y;
        if (ledge <= stepHeight)
        {
            normal = JVector.UnitY;
            onBody.Y = own.Min.Y;
            onObstacle = onBody + normal * ledge;
            return true;
        }

        var sideOverlap = MathF.Min(own.Max.X - other.Min.X, other.Max.X - own.Min.X);
        return MathF.Abs(normal.Z) < AlongAxis || sideOverlap > SideClearance;
    }
}
