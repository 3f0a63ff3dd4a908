/*
 * Small vector helpers that return a new value and leave the caller's vector as it was. Some read
 * a Vector2 as a range from X to Y and leave the mapping to Remap, which clamps. Fast shortens
 * angles in degrees, one component at a time for vectors, and most Vector3 comparisons need only
 * Smallest or Biggest.
 */
namespace Carpool.Tools;

public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 AddX(this Vector2 v, float x) => v with { X = v.X + x };

    public static Vector2 AddY(this Vector2 v, float y) => v with { Y = v.Y + y };

    public static Vector3 AddX(this Vector3 v, float x) => v with { X = v.X + x };

    public static Vector3 AddY(this Vector3 v, float y) => v with { Y = v.Y + y };

    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    /// <summary>From x, inclusive, to y, exclusive.</summary>
    public static int RandomXY(this Vector2Int v) => Rng.Range(v.X, v.Y);

    public static float RandomXY(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>
    /// Remap clamps t to 0 to 1, so the result stays inside the range: for (10, 20), 0.25 gives
    /// 12.5 and 3 gives 20.
    /// </summary>
    public static float LerpXY(this Vector2 v, float t) => t.Remap(0, 1, v);

    /// <summary>
    /// Here the vector is the input range; if its X equals its Y, the result is oMin.
    /// </summary>
    public static float RemapInXY(this Vector2 v, float oMin, float oMax, float value) => value.Remap(v, oMin, oMax);

    /// <summary>
    /// Here the vector is the output range, and an empty input range gives its X.
    /// </summary>
    public static float RemapOutXY(this Vector2 v, float iMin, float iMax, float value) => value.Remap(iMin, iMax, v);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The shorter way round for an angle above 180 degrees; negative angles stay as they are.</summary>
    public static float Fast(this float angle)
    {
        // The remainder comes first, so that a single subtraction is enough below: 920 becomes
        // 200, then -160.
        if (angle > 360)
            angle %= 360;
        return angle > 180 ? angle - 360 : angle;
    }

    public static Vector2 Fast(this Vector2 v) => new(v.X.Fast(), v.Y.Fast());

    public static Vector3 Fast(this Vector3 v) => new(v.X.Fast(), v.Y.Fast(), v.Z.Fast());

    public static bool AnyLessThan(this Vector3 v, float value) => v.Smallest() < value;

    public static bool AnyGreaterThan(this Vector3 v, float value) => v.Biggest() > value;

    public static bool AnyXZGreaterThan(this Vector3 v, float value) => v.X > value || v.Z > value;

    /// <summary>
    /// If the biggest component is below the value, so are the others; an equal one fails the test.
    /// </summary>
    public static bool AllLessThan(this Vector3 v, float value) => v.Biggest() < value;

    public static bool AllGreaterThan(this Vector3 v, float value) => v.Smallest() > value;

    public static float Smallest(this Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    public static float Biggest(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
