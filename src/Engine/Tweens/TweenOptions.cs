namespace Carpool.Engine;

/// <summary>Chainable settings of a tween. Give them before it first advances, and before it joins a sequence.</summary>
public static class TweenOptions
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : ValueTween
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        return tween;
    }

    /// <summary>Eases by a function from the share of the time to the share of the way.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> ease)
        where T : ValueTween
    {
        tween.CustomEase = ease;
        return tween;
    }

    /// <summary>The end value is an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween)
        where T : ValueTween
    {
        tween.IsRelative = true;
        return tween;
    }

    /// <summary>The duration given is a speed, in units a second.</summary>
    public static T SetSpeedBased<T>(this T tween)
        where T : ValueTween
    {
        tween.IsSpeedBased = true;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = MathF.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times in all, or for ever with <see cref="Tween.Endless"/>.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = loops < 0 ? Tween.Endless : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>The key for <see cref="Tweens.Kill"/>; usually the tween's owner.</summary>
    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>What the tween writes to. It is a key for <see cref="Tweens.Kill"/> too.</summary>
    public static T SetTarget<T>(this T tween, object target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Ends the tween silently when <paramref name="link"/> is destroyed.</summary>
    public static T SetLink<T>(this T tween, SceneObject link)
        where T : Tween
    {
        tween.Link = link;
        return tween;
    }

    /// <inheritdoc cref="SetLink{T}(T, SceneObject)"/>
    public static T SetLink<T>(this T tween, Component link)
        where T : Tween
    {
        tween.Link = link;
        return tween;
    }

    /// <summary>Runs once, when the delay is over. Like all callbacks it adds to those given earlier.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    /// <summary>Runs after the last loop. A killed tween never completes.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Runs when the tween ends for whatever reason, completion included.</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Ended += callback;
        return tween;
    }
}
