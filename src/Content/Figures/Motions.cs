/*
 * Turns a share of time, t, into the pose of a figure that idles, runs, waves, dances or jumps.
 * The loops compute a Stance from t, mostly by way of Swing, and Loop turns it into a Pose. The
 * jumps go through Jump, which takes finished poses and adds an event at the end; Somersault
 * blends the poses of Hop with a tuck. Nothing is kept between calls, so a pose depends on t
 * alone.
 */
using static Carpool.Content.Anatomy;

namespace Carpool.Content;

/// <summary>What a figure does on its own feet. Each motion is a stance for every share of its cycle.</summary>
internal static class Motions
{
    public static AnimationClip Idle { get; } = Loop(2.2f, Breathe);
    public static AnimationClip Running { get; } = Loop(0.46f, Run);
    public static AnimationClip Waving { get; } = Loop(0.9f, Wave);
    public static AnimationClip Dance { get; } = Loop(1.1f, Groove);
    public static AnimationClip JumpLong { get; } = Jump(0.38f, Somersault);
    public static AnimationClip JumpShort { get; } = Jump(0.36f, t => Hop(t).ToPose());

    /// <summary>One hand on the hip and the other raised: the pose of portraits.</summary>
    public static Stance Greeting =>
        new()
        {
            Hips = new(-0.02f, HipHeight - 0.01f, 0),
            Sway = -4,
            LeftHand = new(-0.27f, 0.64f, 0.08f),
            RightHand = new(0.53f, 1.22f, 0.08f),
            Feet = new(0.17f, AnkleHeight, 0),
            Elbows = new(1, -0.3f, -0.1f),
        };

    /// <summary>A sine wave that goes through a number of whole cycles while t runs from 0 to 1.</summary>
    public static float Swing(float t, int cycles = 1, float lag = 0) => float.SinPi(2 * (t * cycles - lag));

    /// <summary>Arms thrown about overhead, for any stance.</summary>
    public static Stance Cheering(this Stance stance, float t, int cycles = 1)
    {
        var swing = Swing(t, cycles);
        Vector3 Hand(float side) =>
            stance.Hips + new Vector3(side * 0.44f + 0.17f * swing, 0.8f - 0.09f * side * swing, 0.05f) * stance.Size;
        // Hips, feet and Size come from the given stance, so they must be set before this call.
        // The negative lag runs the sway a tenth of a cycle ahead of the arms.
        return stance with
        {
            LeftHand = Hand(-1),
            RightHand = Hand(1),
            Elbows = new(1, -0.5f, 0),
            Sway = 8 * Swing(t, cycles, lag: -0.1f),
            HeadNod = -10,
        };
    }

    /// <summary>
    /// The stance must be the same at t = 0 and t = 1, or the loop jerks as it starts again; whole
    /// cycles of Swing ensure that.
    /// </summary>
    private static AnimationClip Loop(float seconds, Func<float, Stance> stance) =>
        AnimationClip.Loop(seconds, t => stance(t).ToPose());

    /// <summary>
    /// Takes poses, not stances, because Somersault turns the whole body, which a Stance cannot
    /// express.
    /// </summary>
    private static AnimationClip Jump(float seconds, Func<float, Pose> pose) =>
        AnimationClip.Once(seconds, pose, new AnimationEvent(CharacterAnimationEventReceiver.JumpComplete, seconds));

    private static Stance Breathe(float t) =>
        new()
        {
            Hips = new(0.02f * Swing(t), HipHeight - 0.015f + 0.012f * Swing(t, 2), 0),
            Sway = -2.5f * Swing(t, lag: 0.1f),
            HeadTurn = 22 * Swing(t, lag: 0.2f),
            Hands = new(0.37f + 0.015f * Swing(t, 2), 0.5f + 0.015f * Swing(t, 2, lag: 0.15f), 0.05f),
        };

    private static Stance Run(float t)
    {
        Vector3 Foot(float side)
        {
            var lag = side < 0 ? 0.5f : 0;
            // The foot is down while the sine is below -0.35. For the right foot that is from
            // about t = 0.2 to 0.58, while z goes from 0.29 back to -0.2, so it sweeps backwards
            // on the ground and returns through the air.
            var lift = MathF.Max(Swing(t, lag: lag - 0.36f) + 0.35f, 0);
            return new(side * 0.12f, AnkleHeight + 0.24f * lift, 0.34f * Swing(t, lag: lag) - 0.03f);
        }
        Vector3 Hand(float side) => new(side * 0.31f, 0.76f - 0.1f * side * Swing(t), 0.14f - 0.3f * side * Swing(t));
        return new()
        {
            Hips = new(0, HipHeight - 0.01f + 0.045f * Swing(t, 2, lag: 0.25f), 0),
            Lean = 15,
            Twist = 16 * Swing(t),
            HeadTurn = -16 * Swing(t),
            HeadNod = -10,
            LeftFoot = Foot(-1),
            RightFoot = Foot(1),
            LeftHand = Hand(-1),
            RightHand = Hand(1),
            Elbows = new(0.35f, -0.6f, -1),
        };
    }

    private static Stance Wave(float t)
    {
        var bounce = MathF.Abs(Swing(t));
        // Up to a bounce of 0.45 the hips rise over planted feet, from 0.51 to 0.591. Beyond that
        // hips and feet rise together, by at most 0.55 * 0.24 = 0.132.
        var hop = MathF.Max(bounce - 0.45f, 0) * 0.24f;
        return new Stance
        {
            Hips = new(0.03f * Swing(t), HipHeight - 0.09f + MathF.Min(bounce, 0.45f) * 0.18f + hop, 0),
            Feet = new(0.16f + hop * 0.4f, AnkleHeight + hop, 0),
        }.Cheering(t);
    }

    // A step to either side, with one arm pointing at the sky and the other at the hip.
    private static Stance Groove(float t)
    {
        // The clamp holds the pose at either side while the sine is beyond 1 / 1.6 = 0.625, which
        // is over half of the cycle in all.
        var beat = Math.Clamp(1.6f * Swing(t), -1, 1);
        // At beat 1 the right hand is up and the left is at the hip. The second term peaks at beat
        // 0 and bends the path outwards and forwards, round the body.
        Vector3 Hand(float side) =>
            Vector3.Lerp(new(side * 0.3f, 0.62f, 0.14f), new(side * 0.56f, 1.36f, 0.1f), (1 + side * beat) / 2)
            + new Vector3(side * 0.16f, 0, 0.14f) * (1 - MathF.Abs(beat));
        Vector3 Foot(float side) =>
            new Vector3(side * 0.2f, AnkleHeight, 0)
            + new Vector3(side * 0.1f, 0.17f, 0.08f) * MathF.Max(-side * beat, 0);
        return new()
        {
            Hips = new(0.1f * beat, HipHeight - 0.07f + 0.045f * Swing(t, 4), 0),
            Sway = -11 * beat,
            Twist = -20 * beat,
            HeadTurn = 40 * beat,
            HeadNod = -8 + 9 * Swing(t, 4, lag: 0.2f),
            LeftHand = Hand(-1),
            RightHand = Hand(1),
            LeftFoot = Foot(-1),
            RightFoot = Foot(1),
            Knees = new(0.7f, 0, 1),
        };
    }

    // A crouch, then a star in the air. The tween that seats the figure supplies the travel.
    private static Stance Hop(float t)
    {
        const float TakeOff = 0.3f;
        var crouch = t < TakeOff ? float.SinPi(t / TakeOff) : 0;
        // The rise starts at t = 0.18, before the crouch ends at 0.3, so the two blend, and it is
        // complete at 0.18 + 0.45 = 0.63.
        var air = Maths.SmoothStep((t - TakeOff * 0.6f) / 0.45f);
        return new()
        {
            Hips = new(0, HipHeight - 0.2f * crouch + 0.14f * air, -0.08f * crouch),
            Lean = 30 * crouch - 6 * air,
            HeadNod = -12 * air,
            Hands = Vector3.Lerp(new(0.36f, 0.52f, -0.28f * crouch), new(0.52f, 1.42f, 0.08f), air),
            Feet = Vector3.Lerp(new(0.14f, AnkleHeight, 0), new(0.32f, 0.36f, -0.08f), air),
        };
    }

    private static Pose Somersault(float t)
    {
        const float TakeOff = 0.22f;
        var flight = Maths.ShareBetween(TakeOff, 1, t);
        var tucked = new Stance
        {
            Hips = new(0, 0.85f, -0.1f),
            Lean = 45,
            Hands = new(0.24f, 0.85f, 0.32f),
            Feet = new(0.12f, 0.62f, 0.12f),
        };
        Pose pose = default;
        // The tuck weighs 0 at take-off, 1 halfway and 0 at the end. At 1.3 times the speed, Hop
        // ends its crouch at t = 0.3 / 1.3 = 0.23, close to TakeOff, and is asked for shares up to
        // 1.3.
        Pose.Lerp(Hop(t * 1.3f).ToPose(), tucked.ToPose(), float.SinPi(flight), ref pose);
        // One full turn, head first towards +z, about a point 0.95 above the ground. Ending on a
        // whole turn leaves the figure upright.
        return pose.Transformed(Matrix4x4.CreateRotationX(MathF.Tau * Maths.SmoothStep(flight), new(0, 0.95f, 0)));
    }
}
