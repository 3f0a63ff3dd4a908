/*
 * Renders the mixer by hand and judges the samples, so no sound device is involved. The
 * constructor hands the mixer to the runtime as its audio output and loads two synthetic sounds;
 * tests then issue audio commands and call Listen, which moves the mixer forward and collects what
 * it produced in a shared list. Because the clips hold one constant level, a sample's value tells
 * directly which clip plays and how far it has faded.
 */
namespace Carpool.Tests;

/// <summary>Listens to what the mixer makes of the audio API's commands.</summary>
public sealed class AudioTests : EngineTest
{
    private const float Quiet = 0.2f;
    private const float Loud = 0.6f;

    private readonly Mixer mixer = new();
    private readonly List<float> heard = [];

    public AudioTests()
    {
        Host.Runtime.Provide<IAudioOutput>(mixer);
        Audio.LoadBank([
            new("Beep", Steady(Loud, seconds: 0.4f)),
            new("Motor", Steady(Quiet, seconds: 0.1f), Steady(Loud, seconds: 0.1f))
            {
                Loops = true,
                Parameter = "Gear",
                FadeInSeconds = 0.05f,
                FadeOutSeconds = 0.5f,
            },
        ]);
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(2, 0.2f)]
    public void AReleasedSoundPlaysToItsEndAtItsPitch(float pitch, float seconds)
    {
        var beep = Audio.CreateInstance("Beep");
        beep.SetPitch(pitch);
        beep.Start();
        beep.Release();
        Listen(1);

        // Counting the samples above zero measures the audible length: the 0.4 s beep at pitch 2
        // must last 0.2 s.
        Assert.Equal(seconds, heard.Count(sample => sample > 0) / (float)AudioClip.SampleRate, 0.001f);
    }

    [Fact]
    public void ALoopFollowsItsParameterPausesAndFadesWithoutAClick()
    {
        var motor = Audio.CreateInstance("Motor");
        motor.Start();
        // One second is ten times the clip's length, so hearing Quiet at the end proves that it
        // loops. Gear 1 then selects the second clip.
        Assert.Equal(Quiet, Listen(1));
        motor.SetParameter("Gear", 1);
        Assert.Equal(Loud, Listen(1));
        motor.SetPaused(true);
        Assert.Equal(0, Listen(0.1f));
        motor.SetParameter("Gear", 0);
        Assert.Equal(0, Listen(0.5f));
        motor.SetPaused(false);
        Assert.Equal(Quiet, Listen(0.1f));
        motor.Stop(fadeOut: true);
        // Half of the 0.5 s fade has passed, so the level should be near half of 0.2, which is
        // 0.1. Another 0.3 s goes beyond its end.
        Assert.InRange(Listen(0.25f), 0.05f, 0.15f);
        Assert.Equal(0, Listen(0.3f));

        // A click is a sudden step between neighbouring samples. The whole recording is checked,
        // including the switches, the pause and the fade.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.005f);
    }

    [Fact]
    public void ALoopEndsWhenItIsReleased()
    {
        var motor = Audio.CreateInstance("Motor");
        motor.Start();
        Listen(0.2f);
        motor.Release();
        motor.Start();

        Assert.Equal(0, Listen(0.6f));
    }

    [Fact]
    public void SoundsPiledUpNeverClip()
    {
        Audio.PlayOneShot("Beep");
        Audio.PlayOneShot("Beep");
        // Two beeps started at the same moment must sound like one, at 0.6 and not 1.2.
        Assert.Equal(Loud, Listen(0.04f));

        // The starts spread over about 0.36 s, less than a beep's 0.4 s, so all of them overlap
        // and their plain sum would be far above the ceiling.
        for (var i = 0; i < 8; i++)
        {
            Audio.PlayOneShot("Beep");
            Listen(0.04f);
        }
        Assert.Equal(Mixer.Ceiling, heard.Max(), 0.001f);
    }

    [Theory]
    [InlineData(false, Loud)]
    [InlineData(true, 0)]
    public void ADelayedSourceSoundsUnlessItIsStoppedFirst(bool stopped, float level)
    {
        var source = SceneObject.Spawn("Source").Add(new AudioSource { Clip = Steady(Loud, seconds: 1) });
        source.PlayDelayed(0.5f);
        // The delay runs on the host's time: 0.4 s is before the 0.5 s mark, and the further 0.2 s
        // passes it.
        Host.RunFor(0.4f);
        Assert.Equal(0, Listen(0.1f));

        if (stopped)
            source.Stop();
        Host.RunFor(0.2f);

        Assert.Equal(level, Listen(0.1f));
    }

    [Fact]
    public void UnknownNamesAreLoggedAndStaySilent()
    {
        Audio.CreateInstance("Boop").Start();
        Audio.CreateInstance("Motor").SetParameter("Speed", 1);

        Assert.Equal(0, Listen(0.1f));
        Assert.Collection(Host.TakeErrors(), e => Assert.Contains("Boop", e), e => Assert.Contains("Speed", e));
    }

    private static AudioClip Steady(float level, float seconds) =>
        new(() => [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))]);

    /// <summary>Returns the level at the end.</summary>
    private float Listen(float seconds)
    {
        // A duration shorter than one sample would give an empty array and make the last-element
        // read throw.
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        mixer.Render(samples);
        heard.AddRange(samples);
        return samples[^1];
    }
}
