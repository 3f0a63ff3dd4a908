/*
 * Renders the sounds of menus and results, mostly as short phrases from the pitches in Note. Tune
 * plays a melody when its step is above zero and a chord when it is zero. Two of the takes are
 * loops, which SoundBank must register as held; the others end by themselves.
 */
using static Carpool.Content.Sounds.Note;
using static Carpool.Content.Sounds.Timbre;

namespace Carpool.Content.Sounds;

internal static class UiSounds
{
    public static Take Button() =>
        Take.Once(0.1f).Tone(0, G4, 0.085f, Bubble, to: E5, bend: 0.025f).Tone(0, 1500, 0.02f, Wood, gain: 0.25f);

    /// <summary>
    /// Three rising notes lead through G5 and E5 to the chord at 0.62, where the bells start too.
    /// </summary>
    public static Take LevelWin() =>
        Take.Once(1.7f)
            .Tune(0, step: 0.1f, length: 0.14f, Brass, gain: 0.8f, G4, C5, E5)
            .Tone(0.3f, G5, 0.2f, Brass, gain: 0.8f)
            .Tone(0.5f, E5, 0.12f, Brass, gain: 0.7f)
            .Tune(0.62f, step: 0, length: 0.8f, Brass, gain: 0.45f, C4, G4, E5, G5, C6)
            .Tune(0.62f, step: 0.07f, length: 0.5f, Bell, gain: 0.3f, C6, E6, G6, C7)
            .Echo(0.13f, 0.2f);

    /// <summary>
    /// The low voice glides between exactly half the frequencies of the upper one, so they stay an
    /// octave apart.
    /// </summary>
    public static Take LevelFail() =>
        Take.Once(1.3f)
            .Tune(0, step: 0.2f, length: 0.22f, Reed, gain: 1, G4, F4, E4)
            .Tone(0.6f, D4, 0.6f, Reed, to: 0.94f * C4)
            .Tone(0.6f, D4 / 2, 0.6f, Pure, gain: 0.5f, to: 0.47f * C4)
            .Echo(0.11f, 0.12f);

    public static Take GiftOpen() =>
        Take.Once(1.4f)
            .Tone(0, 200, 0.1f, Bubble, to: 700, bend: 0.05f)
            .Noise(0, 0.5f, 1200, 6000, gain: 0.2f, attack: 0.1f)
            .Tune(0.06f, step: 0.04f, length: 0.4f, Bell, gain: 0.4f, C5, D5, E5, G5, A5, C6, D6, E6)
            .Tune(0.4f, step: 0.01f, length: 0.9f, Bell, gain: 0.45f, C5, C6, E6, G6)
            .Scatter(0.45f, span: 0.6f, count: 10, low: 3000, high: 5000, length: 0.15f, Pure, gain: 0.12f)
            .Echo(0.12f, 0.25f);

    /// <summary>
    /// The gain falls 1, 0.88, 0.76, 0.64 and starts again, so the count must stay a multiple of
    /// four.
    /// </summary>
    public static Take GiftShake() =>
        Take.Loop(0.8f)
            .Beats(8, (take, at, beat) =>
                take.Tone(at, beat % 2 == 0 ? 260 : 330, 0.08f, Wood, gain: 1 - 0.12f * (beat % 4))
                    .Noise(at + 0.012f, 0.07f, 2600, 1800, gain: 0.25f, attack: 0.01f)
            );

    public static Take UpgradeLevelUp() =>
        Take.Once(0.85f)
            .Tone(0, C4, 0.22f, Reed, gain: 0.45f, to: C5, bend: 0.16f)
            .Tune(0.04f, step: 0.065f, length: 0.25f, Marimba, gain: 0.8f, C5, E5, G5)
            .Tune(0.24f, step: 0, length: 0.5f, Bell, gain: 0.6f, C6, G6)
            .Echo(0.1f, 0.2f);

    /// <summary>
    /// Beats are 0.065 seconds apart but ring for 0.085. The last starts at 0.455 and its final
    /// 0.02 seconds wrap round to the beginning.
    /// </summary>
    public static Take Counting() =>
        Take.Loop(0.52f).Beats(8, (take, at, beat) => take.Tone(at, beat % 2 == 0 ? E6 : G6, 0.085f, Bell));

    public static Take MultiplierTick() => Take.Once(0.07f).Tone(0, A5, 0.05f, Wood);
}
