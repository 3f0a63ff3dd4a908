namespace Carpool.Engine;

/// <summary>One playing of an event, which its owner can steer until it releases it.</summary>
public sealed class AudioInstance
{
    private readonly int voice = Audio.NextVoice();
    private AudioEvent? audioEvent;
    private bool started;
    private float pitch = 1;
    private float volume = 1;
    private float parameter;

    internal AudioInstance(AudioEvent? audioEvent) => this.audioEvent = audioEvent;

    /// <summary>Plays from the beginning, also when it is already playing.</summary>
    public void Start()
    {
        started = true;
        Send(AudioAction.Start);
    }

    public void SetPitch(float pitch)
    {
        this.pitch = pitch;
        Send(AudioAction.Adjust);
    }

    public void SetVolume(float volume)
    {
        this.volume = volume;
        Send(AudioAction.Adjust);
    }

    public void SetParameter(string name, float value)
    {
        if (audioEvent is not null && audioEvent.Parameter != name)
        {
            Log.Error($"[Audio] The event \"{audioEvent.Path}\" has no parameter \"{name}\".");
            return;
        }
        parameter = value;
        Send(AudioAction.Adjust);
    }

    public void SetPaused(bool paused) => Send(paused ? AudioAction.Pause : AudioAction.Resume);

    public void Stop(bool fadeOut)
    {
        Send(fadeOut ? AudioAction.FadeOut : AudioAction.Stop);
        started = false;
    }

    /// <summary>Gives the instance up. A sound plays on to its end; a loop, which has none, fades out.</summary>
    public void Release()
    {
        if (audioEvent is { Loops: true })
            Stop(fadeOut: true);
        audioEvent = null;
    }

    private void Send(AudioAction action)
    {
        if (started && audioEvent is not null)
            Audio.Send(new AudioCommand(action, voice, audioEvent, pitch, volume, parameter));
    }
}
