namespace Carpool.Engine;

/// <summary>A function given by keys (time, value) in rising time, joined by straight lines and level beyond its ends.</summary>
public sealed class Curve
{
    private readonly Vector2[] keys;

    public Curve(params IEnumerable<Vector2> keys)
    {
        this.keys = [.. keys];
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
    }

    /// <summary>Values spread evenly over the times 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new(values.Select((value, i) => new Vector2(i / MathF.Max(1, values.Length - 1), value)));

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].X)
                return Maths.Lerp(keys[i - 1].Y, keys[i].Y, Maths.ShareBetween(keys[i - 1].X, keys[i].X, time));
        }
        return keys[^1].Y;
    }
}
