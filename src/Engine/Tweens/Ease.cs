namespace Carpool.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

public static class Eases
{
    // How far the Back eases swing past their end: about a tenth of the way.
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.Linear => t,
                Ease.InQuad => t * t,
                Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
                Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * MathF.Pow(1 - t, 2),
                Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
                Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
                Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
                Ease.InBack => Back(t),
                Ease.OutBack => 1 - Back(1 - t),
                Ease.OutBounce => Bounce(t),
                _ => throw new ArgumentOutOfRangeException(nameof(ease)),
            },
        };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A dropped ball: the fall takes one unit of time, and each of the three hops lasts half as long as the last.
    private static float Bounce(float t)
    {
        const float FallAndHops = 1 + 1 + 0.5f + 0.25f;
        var time = t * FallAndHops;
        float apex = 0;
        float halfHop = 1;
        while (time > apex + halfHop)
        {
            apex += halfHop * 1.5f;
            halfHop /= 2;
        }
        return 1 - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
