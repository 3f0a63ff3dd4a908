/*
 * Builds the running sound of each vehicle from steady hums, filtered noise and evenly spaced
 * strokes. For starts one looping take, and the matching arm of the switch lays its layers on that
 * same object, which comes back unmastered; SoundBank sets its level. Gains here only balance the
 * layers of one loop against each other.
 */
using static Carpool.Content.Sounds.Timbre;

namespace Carpool.Content.Sounds;

/// <summary>The vehicle loops. They are heard all the time, so they stay low and leave the treble to the pick-ups.</summary>
internal static class EngineSounds
{
    /// <summary>
    /// Beat counts are per loop, not per second: 46 strokes in 2 seconds are 23 a second, the
    /// motorcycle's throb. A new length changes every stroke rate, while hums and throbs keep
    /// theirs to the nearest whole cycle.
    /// </summary>
    private const float Seconds = 2;

    public static Take For(EngineNote note)
    {
        var loop = Take.Loop(Seconds);
        // Patterns must fit their count to survive the seam: the tank's three pitches go into 18
        // beats, the boat's five into 10. An unlisted note gets plain noise.
        return note switch
        {
            EngineNote.Unicycle => loop.Rush(260, gain: 0.5f, throb: 3, depth: 0.5f)
                .Beats(12, (take, at, beat) => take.Tone(at, beat % 2 == 0 ? 420 : 360, 0.05f, Wood, gain: 0.5f)),
            EngineNote.Segway => loop.Hum(196, Bubble, throb: 6, depth: 0.2f).Hum(295, Pure, 0.3f).Rush(350, 0.6f),
            EngineNote.Motorcycle => loop.Hum(92, Motor, 0.5f, throb: 23, depth: 0.7f).Pistons(46, pitch: 180),
            EngineNote.Car => loop.Hum(73, Motor, throb: 18, depth: 0.3f).Hum(147, Bubble, 0.4f).Rush(320, 0.6f),
            EngineNote.Bus => loop.Hum(55, Motor, 0.7f, throb: 14, depth: 0.4f).Pistons(28, 120).Rush(240, 0.5f),
            EngineNote.Tank => loop.Hum(44, Motor, throb: 11, depth: 0.5f)
                .Rush(170, 0.8f)
                .Beats(18, (take, at, beat) => take.Tone(at, 470 + 60 * (beat % 3), 0.06f, Wood, gain: 0.7f)),
            EngineNote.Boat => loop.Hum(65, Motor, 0.6f, throb: 9, depth: 0.7f)
                .Rush(900, 0.55f, focus: 0.7f, throb: 1, depth: 0.5f)
                .Beats(10, (take, at, beat) => take.Tone(at, 200 + 35 * (beat * 3 % 5), 0.09f, Pure, 0.4f, to: 460)),
            EngineNote.Helicopter => loop.Hum(523, Pure, 0.04f)
                .Pistons(24, pitch: 95)
                .Beats(24, (take, at, _) => take.Noise(at, 0.075f, 520, 220, gain: 1.2f, attack: 0.008f)),
            EngineNote.Airplane => loop.Hum(98, Motor, throb: 33, depth: 0.35f).Hum(99, Motor, 0.3f).Rush(650, 0.7f),
            EngineNote.Hover => loop.Hum(131, Reed, throb: 4, depth: 0.35f).Rush(700, 0.6f, focus: 4, throb: 2, 0.5f),
            EngineNote.Racer => loop.Hum(165, Motor, throb: 41, depth: 0.3f).Hum(82, Reed, 0.5f).Rush(600, 0.5f),
            EngineNote.Drone => loop.Hum(220, Brass).Hum(223, Brass, 0.35f).Rush(900, 0.5f, throb: 28, depth: 0.6f),
            EngineNote.Jet => loop.Rush(220, focus: 0.7f).Rush(900, 0.5f, focus: 0.7f).Hum(1047, Pure, 0.04f),
            EngineNote.Stomp => loop.Hum(49, Motor, 0.15f, throb: 3, depth: 0.6f)
                .Beats(6, (take, at, beat) => take.Tone(at, beat % 2 == 0 ? 130 : 110, 0.28f, Drum, to: 60)),
            _ => loop.Rush(280),
        };
    }

    /// <summary>
    /// Every second stroke is weaker, so an even count keeps the alternation going across the seam.
    /// </summary>
    private static Take Pistons(this Take loop, int strokes, float pitch) =>
        loop.Beats(strokes, (take, at, beat) => take.Tone(at, pitch, 0.06f, Drum, gain: beat % 2 == 0 ? 1 : 0.7f));
}
