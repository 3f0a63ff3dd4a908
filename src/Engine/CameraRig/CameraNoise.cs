namespace Carpool.Engine;

/// <summary>The tremble of a <see cref="VirtualCamera"/>.</summary>
[Authored]
public sealed class CameraNoise
{
    /// <summary>0 is a steady camera.</summary>
    public float Amplitude { get; set; }

    /// <summary>The largest turn about each axis at an amplitude of 1.</summary>
    public Vector3 Degrees { get; set; } = new(0.22f, 0.18f, 0.3f);

    /// <summary>Swings a second, roughly.</summary>
    public float Frequency { get; set; } = 11;

    internal Quaternion At(float time)
    {
        // Two waves an axis, at rates that never fall into step, pass for noise.
        var phase = new Vector3(time * Frequency * MathF.Tau);
        var slow = Vector3.Sin(phase * new Vector3(1, 0.83f, 0.61f));
        var fast = Vector3.Sin(phase * new Vector3(1.71f, 1.93f, 1.37f));
        return Rotations.Euler((slow * 2 + fast) / 3 * Degrees * Amplitude);
    }
}
