/*
 * Builds tweens that read and write a transform's position, rotation or scale through a pair of
 * lambdas. Each factory sets the transform as target, directly or through the one it calls, so
 * killing by the transform as key reaches the tween.
 */
namespace Carpool.Engine;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    public static Tween<Vector3> TweenMove(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.Position, value => transform.Position = value, end, duration).SetTarget(transform);

    public static Tween<Vector3> TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Tweens
            .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
            .SetTarget(transform);

    public static Tween<float> TweenLocalMoveX(this Transform transform, float end, float duration) =>
        transform.TweenLocalAxis(X, end, duration);

    public static Tween<float> TweenLocalMoveY(this Transform transform, float end, float duration) =>
        transform.TweenLocalAxis(Y, end, duration);

    public static Tween<float> TweenLocalMoveZ(this Transform transform, float end, float duration) =>
        transform.TweenLocalAxis(Z, end, duration);

    public static Tween<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tweens
            .To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration)
            .SetTarget(transform);

    public static Tween<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// FullTurns first brings the start angles to between -180 and 180 degrees, then runs each one
    /// straight to its end: from 350 to 90 it starts at -10 and turns 100 degrees. Shortest slerps
    /// instead, which drops whole turns.
    /// </summary>
    public static Tween<Vector3> TweenLocalRotate(
        this Transform transform,
        Vector3 angles,
        float duration,
        RotateMode mode = RotateMode.Shortest
    ) =>
        Tweens
            .Start(
                new RotationTween(
                    () => transform.LocalRotation,
                    to => transform.LocalRotation = to,
                    angles,
                    duration,
                    mode
                )
            )
            .SetTarget(transform);

    /// <summary>Swells the scale by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second; there is always at least one.</param>
    /// <param name="elasticity">How far, from 0 to 1, the swings go to the other side of the start.</param>
    public static Tween<Vector3> TweenPunchScale(
        this Transform transform,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        // The product is truncated: 10 a second gives 2 swings in 0.25 seconds, and 0 in 0.05
        // seconds, which is raised to 1 because the ease divides by it.
        var swings = Math.Max(1, (int)(vibrato * duration));
        return transform
            .TweenScale(punch, duration)
            .SetRelative()
            .SetEase(time =>
            {
                // Each swing is half a sine wave, lower than the one before. With 2 swings, time
                // 0.25 gives 1 and time 0.75 gives -0.5, which an elasticity of 0.4 makes -0.2. At
                // time 1 the second factor is 0, so the scale ends where it started.
                var swing = MathF.Sin(time * swings * MathF.PI) * (1 - MathF.Floor(time * swings) / swings);
                return swing < 0 ? swing * elasticity : swing;
            });
    }

    /// <summary>
    /// The setter rereads the position and replaces one element, so tweens of different axes can
    /// run on one transform together.
    /// </summary>
    private static Tween<float> TweenLocalAxis(this Transform transform, int axis, float end, float duration) =>
        Tweens
            .To(
                () => transform.LocalPosition[axis],
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
                end,
                duration
            )
            .SetTarget(transform);
}
