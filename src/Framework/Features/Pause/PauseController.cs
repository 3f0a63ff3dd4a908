namespace Carpool.Framework;

/// <summary>Freezes the game while at least one owner holds a pause, and eases back to speed after the last.</summary>
public class PauseController : CoreController
{
    private const float ResumeSeconds = 1;

    private readonly List<object> _pausers = [];

    /// <summary>Raised by every <see cref="Pause"/>, also while already paused.</summary>
    public TheSignal onPause { get; } = new();
    public TheSignal onResume { get; } = new();
    public bool paused => _pausers.Count > 0;

    public void Pause(object pauserId)
    {
        if (!_pausers.Contains(pauserId))
            _pausers.Add(pauserId);
        Tweens.Kill(this);
        Time.Scale = 0;
        Log.Info("Game Pause");
        onPause.Dispatch();
    }

    public void Resume(object pauserId)
    {
        _pausers.Remove(pauserId);
        if (paused)
            return;
        Tweens.Kill(this);
        Log.Info("Game Resume");
        onResume.Dispatch();
        // A listener may have paused again.
        if (!paused)
            Tweens.Value(Time.Scale, 1, ResumeSeconds, scale => Time.Scale = scale).SetUnscaled().SetId(this);
    }
}
