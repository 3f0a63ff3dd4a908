namespace Carpool.Framework;

/// <summary>Pops its items in, one after another.</summary>
public class ConsistentScaleAppearanceAnimation : Component
{
    public float duration = 0.15f;
    public Ease ease = Ease.OutQuad;
    public List<Transform> items = [];

    public void StartValues() => items.ForEach(item => item.LocalScale = Vector3.Zero);

    public void EndValues() => items.ForEach(item => item.LocalScale = Vector3.One);

    public Sequence Do(bool reverse) => Do(Tweens.Sequence(), reverse);

    /// <summary>Appends the appearance. Its reverse has no steps: a leaving window just fades.</summary>
    public Sequence Do(Sequence sequence, bool reverse)
    {
        if (reverse)
            return sequence;
        foreach (var item in items)
        {
            var options = item.Get<ConsistentScaleAppearanceAnimationItem>();
            if (options?.doNotAppearIf?.Invoke() == true)
                continue;
            if (options?.delayBeforeAppear > 0)
                sequence.AppendInterval(options.delayBeforeAppear);
            sequence.Append(item.TweenScale(1, duration).SetEase(ease));
        }
        return sequence;
    }
}

/// <summary>Optional, on an item of a <see cref="ConsistentScaleAppearanceAnimation"/>.</summary>
public class ConsistentScaleAppearanceAnimationItem : Component
{
    public float delayBeforeAppear;

    [Transient]
    public Func<bool>? doNotAppearIf;
}
