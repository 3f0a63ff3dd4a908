namespace Carpool.Engine;

/// <summary>
/// Turns a pose into the frames that carry a figure's skin. The trunk and each limb become a row of stations on a
/// smooth curve through their three joints, so they bend like a hose and never crease. A station's y axis runs
/// along the curve and its z axis towards the figure's front.
/// </summary>
public static class Rig
{
    public const int StationsPerChain = 7;
    public const int HeadStation = ChainCount * StationsPerChain;
    public const int StationCount = HeadStation + 1;

    private const int ChainCount = 5;
    private const int BonesPerChain = 3;
    private const int Last = StationsPerChain - 1;

    /// <summary>The station at which a bone starts.</summary>
    public static int StationOf(HumanBone bone) =>
        (int)bone / BonesPerChain * StationsPerChain + (int)bone % BonesPerChain * Last / 2;

    /// <summary>Fills <see cref="StationCount"/> matrices, each from a station's space to the figure's.</summary>
    public static void Solve(in Pose pose, Span<Matrix4x4> stations)
    {
        var hipAxis = Unit(Between(pose, HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg), Vector3.UnitX);
        var shoulderAxis = Unit(Between(pose, HumanBone.LeftUpperArm, HumanBone.RightUpperArm), hipAxis);

        var trunk = new Chain(pose, HumanBone.Hips);
        Frame hips = default;
        Frame chest = default;
        for (var i = 0; i <= Last; i++)
        {
            var t = (float)i / Last;
            (Joint joint, Vector3 heading) = trunk.At(t);
            var along = Unit(heading, Vector3.UnitY);
            var front = Unit(Vector3.Cross(Vector3.Lerp(hipAxis, shoulderAxis, t), along), Vector3.UnitZ);
            chest = new Frame(along, front);
            if (i == 0)
                hips = chest;
            stations[i] = chest.At(joint);
        }

        Limb(pose, HumanBone.LeftUpperArm, chest with { Along = -chest.Side }, stations);
        Limb(pose, HumanBone.RightUpperArm, chest with { Along = chest.Side }, stations);
        Limb(pose, HumanBone.LeftUpperLeg, hips with { Along = -hips.Along }, stations);
        Limb(pose, HumanBone.RightUpperLeg, hips with { Along = -hips.Along }, stations);
        SolveHead(pose, stations);
    }

    /// <summary>All that has to be done again when only the head has turned.</summary>
    public static void SolveHead(in Pose pose, Span<Matrix4x4> stations)
    {
        var top = stations[StationOf(HumanBone.Chest)];
        var chest = new Frame(top.Y.AsVector3().Normalized(), top.Z.AsVector3().Normalized());
        var neck = chest.TurnedTo(Unit(Between(pose, HumanBone.Chest, HumanBone.Head), chest.Along));
        stations[HeadStation] = Matrix4x4.CreateFromQuaternion(pose.HeadRotation) * neck.At(pose.Get(HumanBone.Head));
    }

    private static void Limb(in Pose pose, HumanBone root, Frame frame, Span<Matrix4x4> stations)
    {
        var limb = new Chain(pose, root);
        var first = StationOf(root);
        for (var i = 0; i <= Last; i++)
        {
            (Joint joint, Vector3 heading) = limb.At((float)i / Last);
            frame = frame.TurnedTo(Unit(heading, frame.Along));
            stations[first + i] = frame.At(joint);
        }
    }

    private static Vector3 Between(in Pose pose, HumanBone from, HumanBone to) =>
        pose.PositionOf(to) - pose.PositionOf(from);

    private static Vector3 Unit(Vector3 vector, Vector3 fallback)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : fallback;
    }

    /// <summary>The arc through three joints: part of a circle when they are evenly spaced, so that a wheel is round.</summary>
    private readonly struct Chain
    {
        // Half the arc's angle, in radians. Beyond the upper limit a folded limb would balloon.
        private const float Flattest = 0.05f;
        private const float Roundest = 1.25f;

        private readonly Joint a;
        private readonly Joint b;
        private readonly Joint c;
        private readonly float half;
        private readonly Vector3 across;
        private readonly Vector3 bulge;

        public Chain(in Pose pose, HumanBone root)
        {
            (a, b, c) = (pose.Get(root), pose.Get(root + 1), pose.Get(root + 2));
            var halfChord = (c.Position - a.Position) / 2;
            var sag = b.Position - a.Position - halfChord;
            half = Math.Clamp(2 * MathF.Atan2(sag.Length(), halfChord.Length()), Flattest, Roundest);
            (float sin, float cos) = MathF.SinCos(half);
            (across, bulge) = (halfChord / sin, sag / (1 - cos));
        }

        /// <param name="t">From 0 at the root to 1 at the end.</param>
        public (Joint Joint, Vector3 Heading) At(float t)
        {
            (float sin, float cos) = MathF.SinCos(half * (2 * t - 1));
            var girth = t < 0.5f ? Vector2.Lerp(a.Girth, b.Girth, 2 * t) : Vector2.Lerp(b.Girth, c.Girth, 2 * t - 1);
            return (new Joint(b.Position + across * sin - bulge * (1 - cos), girth), across * cos - bulge * sin);
        }
    }

    private readonly record struct Frame(Vector3 Along, Vector3 Front)
    {
        public Vector3 Side => Vector3.Cross(Along, Front);

        /// <summary>The shortest turn to a new direction, which never twists the skin.</summary>
        public Frame TurnedTo(Vector3 along)
        {
            var closeness = 1 + Vector3.Dot(Along, along);
            var front = closeness < 1e-3f ? -Front : Front - (Along + along) * (Vector3.Dot(Front, along) / closeness);
            return new Frame(along, front);
        }

        public Matrix4x4 At(Joint joint) =>
            Matrix4x4.Create(
                new Vector4(Side * joint.Girth.X, 0),
                new Vector4(Along * ((joint.Girth.X + joint.Girth.Y) / 2), 0),
                new Vector4(Front * joint.Girth.Y, 0),
                new Vector4(joint.Position, 1)
            );
    }
}
