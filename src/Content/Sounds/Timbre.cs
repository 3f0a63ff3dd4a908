namespace Carpool.Content.Sounds;

/// <summary>An overtone: its multiple of the pitch, its strength, and the share of the note's length that it rings.</summary>
internal readonly record struct Partial(float Ratio, float Gain, float Ring = 1);

/// <summary>An instrument. <paramref name="Damping"/> is how fast a note dies: 0 holds it, 5 plucks it.</summary>
internal sealed record Timbre(float Attack, float Damping, params Partial[] Partials)
{
    public static readonly Timbre Pure = new(0.003f, 3, new Partial(1, 1));
    public static readonly Timbre Bubble = new(0.006f, 2.5f, new(1, 1), new(2, 0.18f, 0.6f), new(3, 0.05f, 0.4f));
    public static readonly Timbre Marimba = new(0.002f, 4, new(1, 1), new(4, 0.3f, 0.3f), new(9.2f, 0.06f, 0.12f));
    public static readonly Timbre Bell = new(0.002f, 4, new(1, 1), new(2, 0.3f, 0.7f), new(3.01f, 0.12f, 0.4f));
    public static readonly Timbre Glass = new(0.001f, 5, new(1, 1), new(1.59f, 0.5f, 0.7f), new(2.32f, 0.25f, 0.4f));
    public static readonly Timbre Wood = new(0.001f, 5, new(1, 1), new(2.57f, 0.4f, 0.5f), new(4.2f, 0.12f, 0.3f));
    public static readonly Timbre Drum = new(0.002f, 4, new(1, 1), new(2, 0.45f, 0.6f), new(3.1f, 0.25f, 0.4f));
    public static readonly Timbre Brass = new(0.018f, 1.2f, Harmonics(7, rolloff: 1.3f));
    public static readonly Timbre Reed = new(0.012f, 1.5f, new(1, 1), new(2, 0.25f), new(3, 0.35f), new(5, 0.1f));
    public static readonly Timbre Motor = new(0.03f, 0.5f, Harmonics(10, rolloff: 0.9f));

    private static Partial[] Harmonics(int count, float rolloff) =>
        [.. Enumerable.Range(1, count).Select(n => new Partial(n, MathF.Pow(n, -rolloff)))];
}

/// <summary>Pitches in hertz. The tuned sounds keep to C major, so they agree when they overlap.</summary>
internal static class Note
{
    public const float C4 = 261.63f;
    public const float D4 = 293.66f;
    public const float E4 = 329.63f;
    public const float F4 = 349.23f;
    public const float G4 = 392f;
    public const float A4 = 440f;
    public const float C5 = 2 * C4;
    public const float D5 = 2 * D4;
    public const float E5 = 2 * E4;
    public const float G5 = 2 * G4;
    public const float A5 = 2 * A4;
    public const float C6 = 4 * C4;
    public const float D6 = 4 * D4;
    public const float E6 = 4 * E4;
    public const float G6 = 4 * G4;
    public const float A6 = 4 * A4;
    public const float C7 = 8 * C4;
}
