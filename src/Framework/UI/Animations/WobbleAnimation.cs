namespace Carpool.Framework;

/// <summary>Fades a call to action in and lets it breathe, on real time.</summary>
public class WobbleAnimation : Component
{
    private const float SmallestScale = 0.9f;

    /// <summary>Its own transform when not set.</summary>
    public Transform? transformToWobble;
    public bool playAtStart = true;
    public float duration = 0.4f;

    private CanvasGroup? _group;

    public bool playing { get; private set; }

    private CanvasGroup Group => _group ??= Require<CanvasGroup>();

    public void Play()
    {
        if (playing)
            return;
        playing = true;
        // A fade-out still under way would switch the object off again.
        Tweens.Kill(this);
        SceneObject.SetActive(true);
        Group.TweenFade(1, duration).SetUnscaled().SetId(this);
        transformToWobble ??= Transform;
        transformToWobble.LocalScale = Vector3.One;
        transformToWobble
            .TweenScale(SmallestScale, duration)
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .SetUnscaled()
            .SetId(this);
    }

    public void Stop()
    {
        if (!playing)
            return;
        playing = false;
        Tweens.Kill(this);
        Group.TweenFade(0, duration).SetUnscaled().SetId(this).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnStart()
    {
        Group.Alpha = 0;
        if (playAtStart)
            Play();
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
