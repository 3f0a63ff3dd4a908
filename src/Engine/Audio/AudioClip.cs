namespace Carpool.Engine;

/// <summary>A mono sound. Its samples are made on first use, so a host without a loudspeaker never pays for them.</summary>
public sealed class AudioClip(Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    /// <summary>Values from -1 to 1. Safe to read from any thread.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;
}
