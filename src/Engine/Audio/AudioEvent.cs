namespace Carpool.Engine;

/// <summary>A sound as the game asks for it: a path, its clips and how they are played.</summary>
public sealed class AudioEvent(string path, params AudioClip[] clips)
{
    public string Path { get; } = path;
    public IReadOnlyList<AudioClip> Clips { get; } = clips;

    /// <summary>The name of the parameter whose value chooses among the clips, if there is one.</summary>
    public string? Parameter { get; init; }

    public bool Loops { get; init; }

    /// <summary>Each play is detuned by up to this share, so that a frequent sound does not wear on the ear.</summary>
    public float PitchSpread { get; init; }

    public float FadeInSeconds { get; init; }
    public float FadeOutSeconds { get; init; } = 0.08f;

    public AudioClip ClipFor(float parameter) => Clips[Math.Clamp((int)MathF.Round(parameter), 0, Clips.Count - 1)];
}
