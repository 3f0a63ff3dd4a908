namespace Carpool.Tools;

/// <summary>Fades its object's canvas group in and lets it pulse, on real time, so also while the game is paused.</summary>
public abstract class FadingWobble : Component
{
    private const float SmallestScale = 0.9f;

    /// <summary>Its own transform when not set.</summary>
    public Transform? transformToWobble;
    private CanvasGroup? _group;

    public bool playing { get; private set; }

    /// <summary>Seconds of a fade, and of half a pulse.</summary>
    protected abstract float Beat { get; }

    protected CanvasGroup Group => _group ??= Require<CanvasGroup>();

    public void Play()
    {
        if (playing)
            return;
        playing = true;
        SceneObject.SetActive(true);
        Fade(1);
        (transformToWobble ??= Transform)
            .TweenScale(SmallestScale, Beat)
            .From(Vector3.One)
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .SetUnscaled()
            .SetId(this);
    }

    public void Stop()
    {
        if (!playing)
            return;
        playing = false;
        Fade(0).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnDestroy()
    {
        playing = false;
        Tweens.Kill(this);
    }

    // A fade-out that was left running would hide what has been asked for again.
    private Tween Fade(float alpha)
    {
        Tweens.Kill(this);
        return Group.TweenFade(alpha, Beat).SetUnscaled().SetId(this);
    }
}
