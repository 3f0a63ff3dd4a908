/*
 * Builds shakes as a chain of tweens in a sequence. The two public methods record the rest value
 * and supply a function that swings to side -1, 0 or 1 of it; Shake decides the order and the
 * durations.
 */
namespace Carpool.Tools;

/// <summary>Shakes that swing to either side of the present value and end on it. They append to a sequence, or start one.</summary>
public static class TransformAnimationExtension
{
    public static Sequence ShakeLocalRotationZ(
        this Transform transform,
        float offset,
        float stepDuration,
        float steps,
        Sequence? seq = null,
        object? id = null
    )
    {
        // Read when the shake is built, not when it plays, so a rotation made by an earlier tween
        // in the same sequence is not taken into account.
        var rest = transform.LocalEulerAngles;
        return Shake(
            (side, duration) => transform.TweenLocalRotate(rest.AddZ(side * offset), duration).SetId(id),
            stepDuration,
            steps,
            seq
        );
    }

    public static Sequence ShakeLocalPositionX(
        this Transform transform,
        float offset,
        float stepDuration,
        float steps,
        Sequence? seq = null,
        object? id = null
    )
    {
        var rest = transform.LocalPosition.X;
        return Shake(
            (side, duration) => transform.TweenLocalMoveX(rest + side * offset, duration).SetId(id),
            stepDuration,
            steps,
            seq
        );
    }

    private static Sequence Shake(Func<int, float, Tween> swingTo, float stepDuration, float steps, Sequence? seq)
    {
        seq ??= Tweens.Sequence();
        // With stepDuration 0.4 and steps 3 this takes 0.1 out, two rounds of 0.2 and 0.2, and 0.1
        // back, 1 second in all. A fractional steps counts as the next whole number, and 1 or less
        // leaves a single swing.
        seq.Append(swingTo(-1, stepDuration / 4));
        for (var i = 1; i < steps; i++)
            seq.Append(swingTo(1, stepDuration / 2)).Append(swingTo(-1, stepDuration / 2));
        return seq.Append(swingTo(0, stepDuration / 4));
    }
}
