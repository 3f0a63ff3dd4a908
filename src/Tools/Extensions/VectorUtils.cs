/*
 * Geometry and random helpers for 3D vectors: a line's crossing with a horizontal plane, rotation
 * about a pivot, and random vectors and signs drawn from Rng.
 */
namespace Carpool.Tools;

public static class VectorUtils
{
    /// <summary>
    /// Keeps level and nearly level lines out of the division by descent.
    /// </summary>
    private const float MinDescent = 0.00001f;

    /// <summary>Where a line meets the horizontal plane through a point. Only a line that points downward does.</summary>
    public static bool LinePlaneIntersection(
        Vector3 planePosition,
        Vector3 lineOrigin,
        Vector3 lineDirection,
        out Vector3 intersectPoint
    )
    {
        var descent = -lineDirection.Y;
        var meets = descent > MinDescent;
        // Height above the plane over descent tells how many direction lengths to go: from height
        // 10 over a plane at 0, direction (1, -2, 0) takes 5 and shifts x by 5.
        intersectPoint = meets ? lineOrigin + lineDirection * ((lineOrigin.Y - planePosition.Y) / descent) : default;
        return meets;
    }

    /// <summary>
    /// The pivot is subtracted first because the rotation turns about the origin, then added back.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Vector3.Transform(point - pivot, Rotations.Euler(angles));

    public static Vector3 Random(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}

public static class RandomUtils
{
    public static int Sign() => Rng.Range(0f, 1f) > 0.5f ? -1 : 1;

    /// <summary>Without arguments, a random Euler rotation.</summary>
    public static Vector3 RandomVector(float min = 0, float max = 360) =>
        VectorUtils.Random(new Vector3(min), new Vector3(max));
}
