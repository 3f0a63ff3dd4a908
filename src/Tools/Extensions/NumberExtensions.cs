namespace Carpool.Tools;

/// <summary>Where a range is a vector, x is its lower and y its upper bound.</summary>
public static class NumberExtensions
{
    public static bool ToBool(this int value) => value > 0;

    public static int ToInt(this bool value) => value ? 1 : 0;

    public static int FloorToInt(this float t, int length = 0) => (int)MathF.Floor(t);

    /// <summary>Wraps into [0, length), negative numbers too.</summary>
    public static int Repeat(this int t, int length) =>
        length == 0 ? 0 : Clamp(t - length * (int)Math.Floor((double)t / length), 0, length);

    /// <summary>Wraps a count that advances once every <paramref name="step"/> values.</summary>
    public static int Repeat(this int value, int length, int step) =>
        Repeat((int)Math.Floor((double)value / step), length);

    /// <summary>Halves go to the even multiple.</summary>
    public static int RoundToNearestInt(this float num, int nearest) => nearest * (int)MathF.Round(num / nearest);

    /// <inheritdoc cref="RoundToNearestInt"/>
    public static float RoundToNearestFloat(this float num, float nearest) => nearest * MathF.Round(num / nearest);

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(this float num) => num >= 0 ? 1 : -1;

    /// <summary>Maps one range onto another, clamped. An empty input range gives the lower output bound.</summary>
    public static float Remap(this float num, float iMin, float iMax, float oMin, float oMax)
    {
        var t = iMin == iMax ? 0 : Math.Clamp((num - iMin) / (iMax - iMin), 0, 1);
        return oMin + (oMax - oMin) * t;
    }

    public static float Remap(this float num, float iMin, float iMax, Vector2 output) =>
        num.Remap(iMin, iMax, output.X, output.Y);

    public static float Remap(this float num, Vector2 input, float oMin, float oMax) =>
        num.Remap(input.X, input.Y, oMin, oMax);

    public static float Remap(this float num, Vector2 input, Vector2 output) =>
        num.Remap(input.X, input.Y, output.X, output.Y);

    public static float Abs(this float num) => MathF.Abs(num);

    public static float DistanceTo(this float a, float b) => MathF.Abs(a - b);

    /// <summary>Crossed bounds are no error: the lower one is tested first.</summary>
    public static int Clamp(this int v, int min, int max) => v < min ? min : Math.Min(v, max);

    public static int Clamp(this int v, Vector2Int minMax) => Clamp(v, minMax.X, minMax.Y);

    public static float Clamp(this float v, Vector2 minMax) => v < minMax.X ? minMax.X : MathF.Min(v, minMax.Y);

    /// <summary>Inclusive; the bounds may come in either order.</summary>
    public static bool IsBetweenRange(this float value, float value1, float value2) =>
        value >= MathF.Min(value1, value2) && value <= MathF.Max(value1, value2);

    /// <inheritdoc cref="IsBetweenRange(float, float, float)"/>
    public static bool IsBetweenRange(this int value, int value1, int value2) =>
        value >= Math.Min(value1, value2) && value <= Math.Max(value1, value2);
}
