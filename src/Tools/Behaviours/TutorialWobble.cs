namespace Carpool.Tools;

/// <summary>Fades a hint in and lets it pulse, also while the game is paused. <see cref="Init"/> comes first.</summary>
public class TutorialWobble : Component
{
    private const float duration = 0.4f;
    private const float SmallestScale = 0.9f;

    public Transform? transformToWobble;
    private CanvasGroup _group = null!;

    public bool playing { get; private set; }

    public void Init()
    {
        transformToWobble ??= Transform;
        _group = Require<CanvasGroup>();
        _group.Alpha = 0;
        SceneObject.SetActive(false);
    }

    public void Play()
    {
        if (playing)
            return;
        playing = true;
        SceneObject.SetActive(true);
        Fade(1);
        transformToWobble!
            .TweenScale(SmallestScale, duration)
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

    protected override void OnDestroy() => Stop();

    // A fade-out that was left running would hide a hint that has been asked for again.
    private Tween Fade(float alpha)
    {
        Tweens.Kill(this);
        return _group.TweenFade(alpha, duration).SetUnscaled().SetId(this);
    }
}
