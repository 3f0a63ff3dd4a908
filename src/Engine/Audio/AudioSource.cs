using System.Collections;

namespace Carpool.Engine;

/// <summary>Plays plain clips from a scene object, outside the event banks.</summary>
public sealed class AudioSource : Component
{
    private AudioInstance? playing;

    [Authored]
    private float volume = 1;

    public AudioClip? Clip { get; set; }
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Maths.Clamp01(value);
            playing?.SetVolume(volume);
        }
    }

    /// <summary>Plays <see cref="Clip"/> in place of whatever an earlier call started.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            playing = Start(Clip);
    }

    public void PlayDelayed(float seconds) => StartRoutine(PlayAfter(seconds));

    /// <summary>Plays a clip to its end, over anything else that this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
            Start(clip).Release();
    }

    /// <summary>Also calls off a play that is still waiting for its delay.</summary>
    public void Stop()
    {
        StopRoutines();
        playing?.Stop(fadeOut: false);
        playing = null;
    }

    protected override void OnDisable() => Stop();

    private AudioInstance Start(AudioClip clip)
    {
        var instance = new AudioInstance(new AudioEvent(Name, clip));
        instance.SetPitch(Pitch);
        instance.SetVolume(Volume);
        instance.Start();
        return instance;
    }

    private IEnumerator PlayAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Play();
    }
}
