namespace Carpool.Content.Sounds;

/// <summary>
/// A stretch of silence onto which tones and noises are laid until it is a sound. Times are seconds and
/// frequencies hertz. In a loop, whatever runs past the end comes round to the beginning, so there is no seam.
/// </summary>
internal sealed class Take
{
    private const int Rate = AudioClip.SampleRate;
    private const float HighestPartial = 12000;
    private const float PeakLimit = 0.8f;
    private const float LoudnessWindow = 0.1f;
    private const float ClosingFade = 0.02f;
    private const float RumbleCutoff = 25;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly Random random = new(7);

    private Take(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    private float Seconds => (float)samples.Length / Rate;

    public static Take Once(float seconds) => new(seconds, loops: false);

    public static Take Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A struck note. With <paramref name="to"/> its pitch bends there over <paramref name="bend"/>.</summary>
    public Take Tone(float at, float pitch, float length, Timbre timbre, float gain = 1, float to = 0, float bend = 0)
    {
        var target = to > 0 ? to : pitch;
        var bendTime = bend > 0 ? bend : length;
        foreach (var partial in timbre.Partials)
        {
            if (partial.Ratio * MathF.Max(pitch, target) > HighestPartial)
                continue;
            var ring = length * partial.Ring;
            double phase = 0;
            for (var i = 0; i < ring * Rate; i++)
            {
                var time = (float)i / Rate;
                phase += partial.Ratio * Glide(pitch, target, time / bendTime) / Rate;
                Add(at, i, gain * partial.Gain * Envelope(time, timbre.Attack, ring, timbre.Damping) * Sine(phase));
            }
        }
        return this;
    }

    /// <summary>Notes one after another, <paramref name="step"/> apart.</summary>
    public Take Tune(float at, float step, float length, Timbre timbre, float gain, params float[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            Tone(at + i * step, pitches[i], length, timbre, gain);
        return this;
    }

    /// <summary>A burst of noise round a frequency that moves from one value to another. A high focus whistles.</summary>
    public Take Noise(
        float at,
        float length,
        float from,
        float to,
        float gain = 1,
        float attack = 0.002f,
        float focus = 1
    )
    {
        var filter = new BandFilter(focus);
        for (var i = 0; i < length * Rate; i++)
        {
            var time = (float)i / Rate;
            var value = filter.Next(Between(-1, 1), Glide(from, to, time / length));
            Add(at, i, gain * Envelope(time, attack, length, damping: 3) * value);
        }
        return this;
    }

    /// <summary>Small notes of random pitch that thin out and die away: shards, sparks, rubble.</summary>
    public Take Scatter(float at, float span, int count, float low, float high, float length, Timbre timbre, float gain)
    {
        for (var i = 0; i < count; i++)
        {
            var share = (i + Between(0, 0.8f)) / count;
            Tone(at + span * share * share, Between(low, high), length, timbre, gain * (1 - 0.8f * share));
        }
        return this;
    }

    /// <summary>Lays something down at even intervals; it is given the time and the number of the beat.</summary>
    public Take Beats(int count, Action<Take, float, int> beat)
    {
        for (var i = 0; i < count; i++)
            beat(this, Seconds * i / count, i);
        return this;
    }

    /// <summary>A steady note whose level dips by <paramref name="depth"/>, <paramref name="throb"/> times a second.</summary>
    public Take Hum(float pitch, Timbre timbre, float gain = 1, float throb = 0, float depth = 0)
    {
        foreach (var partial in timbre.Partials)
        {
            var step = WholeCycles(pitch * partial.Ratio);
            var start = Between(0, 1);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += gain * partial.Gain * Throb(i, throb, depth) * Sine(start + step * i);
        }
        return this;
    }

    /// <summary>Steady noise round a frequency: wind, water, tyres.</summary>
    public Take Rush(float centre, float gain = 1, float focus = 1, float throb = 0, float depth = 0)
    {
        var noise = new float[samples.Length];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = Between(-1, 1);

        // The first lap only settles the filter, so that the second ends as it begins.
        var filter = new BandFilter(focus);
        foreach (var value in noise)
            filter.Next(value, centre);
        for (var i = 0; i < noise.Length; i++)
            samples[i] += gain * Throb(i, throb, depth) * filter.Next(noise[i], centre);
        return this;
    }

    public Take Echo(float delay, float feedback)
    {
        var offset = (int)(delay * Rate);
        for (var i = offset; i < samples.Length; i++)
            samples[i] += feedback * samples[i - offset];
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest tenth of a second has the given level (RMS).</summary>
    public float[] Master(float loudness)
    {
        RemoveRumble();
        if (!loops)
        {
            var fade = (int)(ClosingFade * Rate);
            for (var i = 0; i < fade; i++)
                samples[^(i + 1)] *= (float)i / fade;
        }

        var gain = MathF.Min(loudness / Loudness(samples), PeakLimit / samples.Max(MathF.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = (int)(LoudnessWindow * Rate);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    private void RemoveRumble()
    {
        const float Share = MathF.Tau * RumbleCutoff / Rate;
        float slow = 0;
        if (loops)
            foreach (var sample in samples)
                slow += Share * (sample - slow);
        foreach (ref float sample in samples.AsSpan())
        {
            slow += Share * (sample - slow);
            sample -= slow;
        }
    }

    private void Add(float at, int offset, float value)
    {
        var index = (int)(at * Rate) + offset;
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }

    /// <summary>Cycles a sample, rounded so that a whole number of them fits the take.</summary>
    private double WholeCycles(float frequency) => Math.Round(frequency * Seconds) / samples.Length;

    private float Throb(int index, float rate, float depth) =>
        depth == 0 ? 1 : 1 - depth * 0.5f * (1 + Sine(WholeCycles(rate) * index));

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private static float Sine(double cycles) => MathF.Sin(MathF.Tau * (float)(cycles - Math.Floor(cycles)));

    private static float Glide(float from, float to, float share) =>
        share >= 1 || from == to ? to : from * MathF.Pow(to / from, share);

    private static float Envelope(float time, float attack, float length, float damping)
    {
        if (time < attack)
            return 0.5f - 0.5f * MathF.Cos(MathF.PI * time / attack);
        var share = (time - attack) / (length - attack);
        return MathF.Exp(-damping * share) * (1 - share * share);
    }

    /// <summary>Two state-variable band-passes in a row, whose output is about equally strong at every frequency.</summary>
    private struct BandFilter(float focus)
    {
        private Vector2 first;
        private Vector2 second;

        public float Next(float input, float centre)
        {
            var tuning = MathF.Tan(MathF.PI * centre / Rate);
            return Pass(ref second, Pass(ref first, input, tuning), tuning) * MathF.Sqrt(focus / tuning);
        }

        private readonly float Pass(ref Vector2 state, float input, float tuning)
        {
            var band = (state.X + tuning * (input - state.Y)) / (1 + tuning * (tuning + 1 / focus));
            state = new Vector2(2 * band - state.X, state.Y + 2 * tuning * band);
            return band / focus;
        }
    }
}
