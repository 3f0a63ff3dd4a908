namespace Carpool.Engine;

/// <summary>A tween authored on a template: <c>new TweenAnimation { Make = it => it.TweenScale(1.1f, 0.5f) }</c>.</summary>
public sealed class TweenAnimation : Component
{
    /// <summary>Makes the tween for the transform it is given. Copies share it, so it must capture no object.</summary>
    public Func<Transform, Tween> Make { get; set; } = null!;

    public bool PlaysAtStart { get; set; }

    /// <summary>Starts the tween, in place of one that is still running.</summary>
    public Tween Play()
    {
        Stop();
        return Make(Transform).SetId(this);
    }

    public void Stop() => Tweens.Kill(this);

    protected override void OnStart()
    {
        if (PlaysAtStart)
            Play();
    }
}
