/*
 * Runs a model's icons through two waves of tweens. Animate pushes each out by a random offset
 * and, when the last has burst, Fly sends them to the end point, reporting and destroying each on
 * arrival. A model without an area is left alone, with no completion from here.
 */
namespace Carpool.Framework;

/// <summary>Moves a bunch: the icons burst out of the start point, then stream to the end point.</summary>
public class FlyingBunchIconsAnimationController : CoreController
{
    private const float BurstSeconds = 0.2f;
    private const float BurstStagger = 0.005f;
    private const float FlightStagger = 0.01f;

    public void Animate(FlyingBunchIconsAnimationModel model)
    {
        if (model.area is not { } area)
            return;

        Tween? last = null;
        foreach (var (index, item) in model.items.Index())
        {
            var radius = Rng.Range(area._radiusMinMax.X, area._radiusMinMax.Y);
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            last = item
                .Transform.TweenLocalMove(new Vector3(cos, sin, 0) * radius, BurstSeconds)
                .SetRelative()
                .SetDelay(index * BurstStagger);
        }
        // Bursts are equally long and start 0.005 s apart, so the last one started also ends last:
        // of 20 icons it starts at 0.095 s and ends at 0.295 s.
        last?.OnComplete(() => Fly(model, area._durationMinMax));
    }

    private static void Fly(FlyingBunchIconsAnimationModel model, Vector2 seconds)
    {
        Tween? last = null;
        foreach (var (index, item) in model.items.Index())
        {
            last = item
                .Transform.TweenMove(model.end, Rng.Range(seconds.X, seconds.Y))
                .SetDelay(index * FlightStagger)
                .OnComplete(() =>
                {
                    model.DispatchItemComplete();
                    item.Destroy();
                });
        }
        last?.OnComplete(model.DispatchComplete);
    }
}
