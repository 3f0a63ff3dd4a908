namespace Carpool.Framework;

/// <summary>Slows time for short moments. The physics step shrinks with it, so that motion stays smooth.</summary>
public class SlowMotionController : CoreController
{
    private const float NormalStep = 0.02f;

    [Inject]
    public PauseController pauseController { get; private set; } = null!;

    public void ScaleTo(float value)
    {
        value = Math.Clamp(value, 0, 1);
        // A pause outranks slow motion. The step still follows, so that it is back to normal after the pause.
        if (!pauseController.paused)
            Time.Scale = value;
        Time.Step = NormalStep * value;
    }

    public void ScaleTo(float value, float duration)
    {
        Tweens.Kill(this);
        Tweens
            .Value(Time.Scale, Math.Clamp(value, 0, 1), duration, ScaleTo)
            .SetEase(Ease.Linear)
            .SetUnscaled()
            .SetId(this);
    }

    /// <summary>Eases down, holds for <paramref name="returnToNormalDelay"/>, and eases back; all in real time.</summary>
    public void ScaleTo(float value, float duration, float returnToNormalDelay)
    {
        ScaleTo(value, duration);
        Tweens.Delay(duration + returnToNormalDelay, () => ScaleTo(1, duration)).SetUnscaled().SetId(this);
    }
}
