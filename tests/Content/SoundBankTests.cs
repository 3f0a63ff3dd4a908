/*
 * Checks the samples of every clip in the sound bank for loudness, for peaks above the mixer's
 * ceiling, and for clicks at the ends or at the loop's seam.
 */
using Carpool.Content.Sounds;

namespace Carpool.Tests;

public sealed class SoundBankTests
{
    public static TheoryData<string> Paths => [.. SoundBank.Events.Select(sound => sound.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void ASoundIsAudibleAndFreeOfClippingAndClicks(string path)
    {
        var sound = SoundBank.Events.Single(sound => sound.Path == path);
        foreach (var samples in sound.Clips.Select(clip => clip.Samples.ToArray()))
        {
            Assert.InRange(Take.Loudness(samples), 0.04f, 0.18f);
            Assert.InRange(samples.Max(MathF.Abs), 0, Mixer.Ceiling);
            if (sound.Loops)
            {
                // A seam would be a sharper bend than any within the loop.
                float Bend(int i) =>
                    MathF.Abs(samples[(i + 2) % samples.Length] - 2 * samples[(i + 1) % samples.Length] + samples[i]);
                // The last index wraps round to samples 0 and 1. The range ends at Length - 3, the
                // last start whose three samples need no wrapping.
                Assert.InRange(Bend(samples.Length - 1), 0, Enumerable.Range(0, samples.Length - 2).Max(Bend));
            }
            else
            {
                // A clip that does not loop must start and end near silence, since a sudden jump
                // is heard as a click.
                Assert.Equal(0, samples[0], 0.001f);
                Assert.Equal(0, samples[^1], 0.001f);
            }
        }
    }
}
