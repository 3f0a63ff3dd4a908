namespace Carpool.Engine;

/// <summary>Advances a runtime's tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => Runtime.Current.Loop.Add(FramePhase.Tweens, Advance);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object key)
    {
        // Tweens that a kill callback starts are spared.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].KillMatching(key);
    }

    public bool IsTweening(object key) => tweens.Any(tween => !tween.IsNested && tween.Matches(key));

    private void Advance()
    {
        var scaled = Time.Delta;
        var unscaled = Time.UnscaledDelta;

        // A tween made by a callback waits for the next frame: this frame's time is already spent.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && !tween.IsNested)
                Advance(tween, tween.Unscaled ? unscaled : scaled);
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (tween.IsOrphaned)
                tween.Kill();
            else if (seconds > 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Owner);
            tween.Kill();
        }
    }
}
