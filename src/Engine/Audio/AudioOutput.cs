namespace Carpool.Engine;

/// <summary>The device that makes the game's sounds heard. A runtime without one is silent.</summary>
public interface IAudioOutput
{
    /// <summary>Announces events that will be played, so that their clips can be made ahead of time.</summary>
    void Prepare(IReadOnlyList<AudioEvent> events);

    void Send(in AudioCommand command);
}

public enum AudioAction
{
    Start,

    /// <summary>Takes over a new pitch, volume or parameter value.</summary>
    Adjust,
    Pause,
    Resume,
    FadeOut,
    Stop,
}

/// <summary>What to do with the playing sound that <paramref name="Voice"/> numbers.</summary>
public readonly record struct AudioCommand(
    AudioAction Action,
    int Voice,
    AudioEvent Event,
    float Pitch = 1,
    float Volume = 1,
    float Parameter = 0
);
