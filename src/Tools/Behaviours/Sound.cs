namespace Carpool.Tools;

/// <summary>A clip that sounds a little different each time. It needs a <see cref="source"/> before it plays.</summary>
public class Sound : Asset
{
    public AudioClip? clip;
    public bool globalOff;
    public float volumeMin = 1;
    public float volumeMax = 1;
    public float pitchMin = 1;
    public float pitchMax = 1;
    public float delayBetweenPlays;

    internal AudioSource _source = null!;

    // Never played: the first play is never held back, however early in the game it comes.
    private float _lastTimePlayed = float.NegativeInfinity;
    private bool _ownSource;

    /// <summary>A source set here is the sound's own: each play cuts off the one before.</summary>
    public AudioSource source
    {
        get => _source;
        set => (_source, _ownSource) = (value, true);
    }

    public float volume => Rng.Range(volumeMin, volumeMax);

    public float pitch => Rng.Range(pitchMin, pitchMax);

    public void SetVolume(float value) => SetVolume(value, value);

    public void SetVolume(float min, float max) => (volumeMin, volumeMax) = (min, max);

    public void SetPitch(float value) => SetPitch(value, value);

    public void SetPitch(float min, float max) => (pitchMin, pitchMax) = (min, max);

    public void UpdateParams() => (_source.Clip, _source.Volume, _source.Pitch) = (clip, volume, pitch);

    public void Play()
    {
        if (delayBetweenPlays > 0)
        {
            if (Time.Scaled - _lastTimePlayed < delayBetweenPlays)
                return;
            _lastTimePlayed = Time.Scaled;
        }

        UpdateParams();
        if (globalOff)
            Log.Info("Warning! You are trying to play sound with globalOff.");
        else if (_ownSource)
            _source.Play();
        else
            _source.PlayOneShot(clip);
    }

    public void Play(int amount, float delayBetween)
    {
        for (var i = 0; !globalOff && i < Math.Max(1, amount); i++)
            Tweens.Delay(i * delayBetween, Play).SetUnscaled();
    }

    public void PlayDelayed(float delay)
    {
        _source.Clip = clip;
        _source.PlayDelayed(delay);
    }
}

public static class TweenExtensions
{
    public static Tween<float> TweenVolume(this AudioSource source, float endValue, float duration) =>
        Tweens.To(() => source.Volume, volume => source.Volume = volume, endValue, duration).SetTarget(source);
}
