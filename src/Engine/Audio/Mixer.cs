/*
 * Keeps the playing voices in starting order and sums them buffer by buffer. Render applies the
 * waiting commands, lets the voices add to a cleared buffer, drops those that have ended and
 * limits the sum. Voices, random source and limiter gain are touched only within Render, so they
 * need no lock. A voice that is fading out no longer answers to its number, so its successor can
 * share it.
 */
using System.Collections.Concurrent;

namespace Carpool.Engine;

/// <summary>
/// Turns audio commands into one mono signal. The game's thread sends commands and the device's thread calls
/// <see cref="Render"/>; they share only the queue.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>The signal never goes beyond this level, however many sounds play at once.</summary>
    public const float Ceiling = 0.9f;

    private const int MaxVoices = 32;
    private const float CrossfadeSeconds = 0.25f;
    /// <summary>
    /// The share of the gap to full gain regained with each sample: 1 / 6615, which leaves about
    /// 37% of a gap after 0.15 seconds.
    /// </summary>
    private const float LimiterRecovery = 1f / (0.15f * AudioClip.SampleRate);

    // Copies of one sound that start this close together only add up to a louder one.
    private const float MinRepeatSeconds = 0.03f;

    private readonly ConcurrentQueue<AudioCommand> commands = new();
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly Random random = new(1);
    private float limiterGain = 1;

    /// <summary>
    /// The first read of Samples renders the clip, which would otherwise hold up Render.
    /// </summary>
    public void Prepare(IReadOnlyList<AudioEvent> events) =>
        Task.Run(() =>
        {
            foreach (var clip in events.SelectMany(audioEvent => audioEvent.Clips))
                _ = clip.Samples;
        });

    public void Send(in AudioCommand command) => commands.Enqueue(command);

    public void Render(Span<float> output)
    {
        while (commands.TryDequeue(out var command))
            Apply(command);

        output.Clear();
        foreach (var voice in voices)
            voice.AddTo(output);
        voices.RemoveAll(static voice => voice.Ended);
        Limit(output);
    }

    private void Apply(in AudioCommand command)
    {
        var voice = Find(command.Voice);
        switch (command.Action)
        {
            // A one-shot whose event has only just started matches no case, so its command is
            // dropped.
            case AudioAction.Start when command.Event.Loops || !JustStarted(command.Event):
                voice?.End(0);
                Add(command, command.Event.FadeInSeconds);
                break;
            // The new clip plays from its beginning while the old one fades. It must be handed the
            // pause, since a new voice starts unpaused.
            case AudioAction.Adjust when voice is not null && voice.Clip != command.Event.ClipFor(command.Parameter):
                voice.End(CrossfadeSeconds);
                Add(command, CrossfadeSeconds).SetPaused(voice.Paused);
                break;
            case AudioAction.Adjust:
                voice?.Adjust(command);
                break;
            case AudioAction.Pause or AudioAction.Resume:
                voice?.SetPaused(command.Action == AudioAction.Pause);
                break;
            case AudioAction.FadeOut:
                voice?.End(command.Event.FadeOutSeconds);
                break;
            case AudioAction.Stop:
                voice?.End(0);
                break;
        }
    }

    private Voice? Find(int id)
    {
        foreach (var voice in voices)
            if (voice.Id == id && !voice.Ending)
                return voice;
        return null;
    }

    private bool JustStarted(AudioEvent audioEvent)
    {
        foreach (var voice in voices)
            if (voice.Event == audioEvent && voice.Age < MinRepeatSeconds && !voice.Ending)
                return true;
        return false;
    }

    private Voice Add(in AudioCommand command, float fadeInSeconds)
    {
        // Ends the oldest one-shot. It stays listed until its short fade is over, and loops are
        // spared, so the count can pass the limit.
        if (voices.Count >= MaxVoices)
            voices.Find(static oldest => !oldest.Event.Loops && !oldest.Ending)?.End(0);

        var detune = 1 + command.Event.PitchSpread * (2 * random.NextSingle() - 1);
        var voice = new Voice(command, detune, fadeInSeconds);
        voices.Add(voice);
        return voice;
    }

    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            // The gain drops at once but recovers slowly: a sample of 1.8 at full gain sets it to
            // 0.5 and comes out as 0.9.
            if (MathF.Abs(sample) * limiterGain > Ceiling)
                limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }
}
