/*
 * Reads a clip at a fractional position that moves on by the pitch, and adds the result to the
 * mix. Fades, pauses and endings share one mechanism: they set a target level of 0 or 1 and a step
 * by which each sample approaches it. Once Ending is set it stays set, and Ended follows when the
 * level reaches 0 or the clip runs out.
 */
namespace Carpool.Engine;

/// <summary>One clip as the mixer plays it. Its level only ever glides, since a jump would be heard as a click.</summary>
internal sealed class Voice
{
    private const float ShortestGlideSeconds = 0.008f;
    private const float PauseGlideSeconds = 0.06f;

    private readonly float detune;
    private double position;
    private float pitch;
    private float volume;
    private float level;
    private float levelStep;

    public Voice(in AudioCommand start, float detune, float fadeInSeconds)
    {
        Id = start.Voice;
        Event = start.Event;
        Clip = start.Event.ClipFor(start.Parameter);
        this.detune = detune;
        Adjust(start);
        level = fadeInSeconds > 0 ? 0 : 1;
        GlideOver(fadeInSeconds);
    }

    public int Id { get; }
    public AudioEvent Event { get; }
    public AudioClip Clip { get; }

    /// <summary>Seconds since it started.</summary>
    public float Age { get; private set; }
    public bool Paused { get; private set; }
    public bool Ending { get; private set; }
    public bool Ended { get; private set; }

    public void Adjust(in AudioCommand command)
    {
        // A negative pitch would move the position below 0 and out of the array.
        pitch = MathF.Max(0, command.Pitch * detune);
        volume = command.Volume;
    }

    public void SetPaused(bool paused)
    {
        if (paused != Paused)
            GlideOver(PauseGlideSeconds);
        Paused = paused;
    }

    public void End(float fadeSeconds)
    {
        Ending = true;
        GlideOver(fadeSeconds);
    }

    public void AddTo(Span<float> output)
    {
        var samples = Clip.Samples;
        var target = Paused || Ending ? 0 : 1;
        Age += (float)output.Length / AudioClip.SampleRate;
        foreach (ref float sum in output)
        {
            // The remainder keeps the fraction, so a loop stays in time. An empty clip skips this
            // and ends at once.
            if (position >= samples.Length && Event.Loops && samples.Length > 0)
                position %= samples.Length;
            Ended = position >= samples.Length || (Ending && level == 0);
            // The position stays put during a pause, so playing resumes where it fell silent.
            if (Ended || (Paused && level == 0))
                return;

            var index = (int)position;
            var next = samples[index + 1 == samples.Length ? 0 : index + 1];
            sum += float.Lerp(samples[index], next, (float)(position - index)) * level * volume;
            position += pitch;
            // The last step is cut to what remains, so the level lands on exactly 0, as the tests
            // above need.
            level += Math.Clamp(target - level, -levelStep, levelStep);
        }
    }

    private void GlideOver(float seconds) =>
        levelStep = 1 / (MathF.Max(seconds, ShortestGlideSeconds) * AudioClip.SampleRate);
}
