/*
 * Renders the one-shot effects heard during play, each on a fresh take of its own, so the methods
 * share no state. Layers start at their own times and are summed, and their gains matter only
 * relative to each other, because mastering rescales the sum. Whatever runs past the length of the
 * take is dropped and its last 0.02 seconds are faded, so a layer made longer may need a longer
 * take.
 */
using static Carpool.Content.Sounds.Note;
using static Carpool.Content.Sounds.Timbre;

namespace Carpool.Content.Sounds;

internal static class SceneSounds
{
    /// <summary>
    /// The second tone ends at 0.06 + 0.12 = 0.18 seconds, just where the closing fade of the 0.2
    /// second take begins.
    /// </summary>
    public static Take CharacterCapture() =>
        Take.Once(0.2f)
            .Tone(0, C4, 0.12f, Bubble, to: G5, bend: 0.08f)
            .Tone(0.06f, G5, 0.12f, Bubble, gain: 0.45f, to: C6, bend: 0.04f);

    public static Take KillAllCharacters() =>
        Take.Once(0.85f)
            .Tone(0, 170, 0.3f, Drum, to: 55)
            .Noise(0, 0.3f, 1400, 300, gain: 0.5f)
            .Tone(0.05f, A5, 0.7f, Bubble, gain: 0.45f, to: 160)
            .Scatter(0.12f, span: 0.55f, count: 7, low: 220, high: 480, length: 0.09f, Wood, gain: 0.5f);

    public static Take Gem() => Take.Once(0.32f).Tone(0, C6, 0.09f, Bell, gain: 0.7f).Tone(0.04f, G6, 0.27f, Bell);

    public static Take HitWall() =>
        Take.Once(0.55f)
            .Tone(0, 190, 0.22f, Drum, to: 65, bend: 0.12f)
            .Noise(0, 0.2f, 1100, 350, gain: 0.7f)
            .Scatter(0.04f, span: 0.42f, count: 11, low: 300, high: 850, length: 0.06f, Wood, gain: 0.45f);

    public static Take CharacterTower() => Take.Once(0.13f).Tone(0, A4, 0.12f, Marimba, to: D5, bend: 0.02f);

    public static Take StairTouch() =>
        Take.Once(0.4f).Tone(0, C5, 0.38f, Marimba).Tone(0, C6, 0.25f, Bell, gain: 0.25f);

    /// <summary>
    /// Scatter squares each shard's share of the count, so they crowd at the start: the first half
    /// of the 24 falls within 0.55 * 0.25, about 0.14 seconds.
    /// </summary>
    public static Take GlassShatter() =>
        Take.Once(0.75f)
            .Tone(0, 320, 0.07f, Wood, gain: 0.7f)
            .Noise(0, 0.2f, 3500, 5000, gain: 0.45f)
            .Scatter(0, span: 0.55f, count: 24, low: 1700, high: 4300, length: 0.16f, Timbre.Glass, gain: 0.4f);

    public static Take LevelButton() =>
        Take.Once(0.35f)
            .Tone(0, 240, 0.08f, Wood, to: 170)
            .Noise(0, 0.03f, 2200, 1500, gain: 0.3f)
            .Tone(0.07f, G5, 0.25f, Reed, gain: 0.4f);

    /// <summary>
    /// The drum lands at 0.55, shortly before the motor and the noise end at 0.6, so the movement
    /// closes on a thud.
    /// </summary>
    public static Take LevelGate() =>
        Take.Once(0.75f)
            .Tone(0.05f, 95, 0.55f, Motor, gain: 0.5f, to: 170)
            .Noise(0.05f, 0.55f, 500, 1100, gain: 0.3f, attack: 0.2f, focus: 2)
            .Tone(0.55f, 150, 0.16f, Drum, gain: 0.9f, to: 100);

    public static Take TouchTrap() =>
        Take.Once(0.34f)
            .Noise(0, 0.07f, 2400, 900, gain: 0.5f)
            .Tone(0, E4, 0.13f, Reed, to: D4)
            .Tone(0.1f, C4, 0.22f, Reed, to: 165);

    /// <summary>
    /// Glides move by equal ratios, not equal steps: halfway through, the noise is at about 1265
    /// Hz, the geometric mean of 400 and 4000.
    /// </summary>
    public static Take SlopeAcceleration() =>
        Take.Once(0.75f)
            .Noise(0, 0.72f, 400, 4000, attack: 0.22f, focus: 2)
            .Tone(0, 170, 0.6f, Brass, gain: 0.3f, to: 760);

    public static Take Confetti() =>
        Take.Once(1.1f)
            .Tone(0, 520, 0.08f, Drum, to: 150, bend: 0.04f)
            .Noise(0, 0.12f, 2200, 1200, gain: 0.7f)
            .Tone(0.11f, 640, 0.08f, Drum, to: 180, bend: 0.04f)
            .Noise(0.11f, 0.12f, 2600, 1400, gain: 0.7f)
            .Noise(0.1f, 0.9f, 5500, 3500, gain: 0.12f, attack: 0.1f)
            .Tone(0.16f, G5, 0.4f, Pure, gain: 0.3f, to: G6, bend: 0.22f)
            .Scatter(0.2f, span: 0.75f, count: 16, low: 2000, high: 4000, length: 0.06f, Wood, gain: 0.2f);

    public static Take MissileLaunch() =>
        Take.Once(0.65f)
            .Tone(0, 150, 0.14f, Drum, to: 70)
            .Noise(0, 0.6f, 2400, 700, gain: 0.6f, attack: 0.04f, focus: 1.5f)
            .Tone(0.04f, 1300, 0.5f, Pure, gain: 0.15f, to: 600);

    /// <summary>
    /// The drum reaches 42 Hz after 0.3 seconds and stays there, whereas a tone without a bend
    /// glides for its whole length.
    /// </summary>
    public static Take MissileExplosion() =>
        Take.Once(1)
            .Tone(0, 130, 0.5f, Drum, to: 42, bend: 0.3f)
            .Noise(0, 0.16f, 2000, 600, gain: 0.6f)
            .Noise(0, 0.95f, 520, 90, gain: 1.1f, attack: 0.01f, focus: 0.7f)
            .Scatter(0.15f, span: 0.6f, count: 8, low: 250, high: 700, length: 0.05f, Wood, gain: 0.18f);

    /// <summary>
    /// Echo works on what is already laid down, so it has to come last. The fifth note ends at
    /// 0.69, which leaves room for two repeats 0.09 apart, at 0.3 and 0.09 of its strength.
    /// </summary>
    public static Take GiftPickUp() =>
        Take.Once(0.9f).Tune(0, step: 0.06f, length: 0.45f, Bell, gain: 1, G5, C6, E6, A6, G6).Echo(0.09f, 0.3f);
}
