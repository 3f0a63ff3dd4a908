using static Carpool.Content.Anatomy;

namespace Carpool.Content;

/// <summary>
/// A body of natural proportions, posed like a puppet: place the hips, hands and feet, and elbows and knees follow.
/// The figure faces +z and angles are degrees. A limb that cannot reach stretches.
/// </summary>
internal sealed record Stance
{
    public Vector3 Hips { get; init; } = new(0, HipHeight, 0);
    public Vector3 LeftHand { get; init; } = new(-0.36f, 0.48f, 0.04f);
    public Vector3 RightHand { get; init; } = new(0.36f, 0.48f, 0.04f);
    public Vector3 LeftFoot { get; init; } = new(-0.14f, AnkleHeight, 0);
    public Vector3 RightFoot { get; init; } = new(0.14f, AnkleHeight, 0);

    /// <summary>Forwards.</summary>
    public float Lean { get; init; }

    /// <summary>To the right.</summary>
    public float Sway { get; init; }

    /// <summary>Of the shoulders, to the right.</summary>
    public float Twist { get; init; }
    public float HeadTurn { get; init; }
    public float HeadNod { get; init; }
    public float Size { get; init; } = 1;

    /// <summary>Where the right elbow points; the left one mirrors it.</summary>
    public Vector3 Elbows { get; init; } = new(1, -0.4f, -0.6f);

    /// <summary>Where the right knee points; the left one mirrors it.</summary>
    public Vector3 Knees { get; init; } = new(0.25f, 0.3f, 1);

    /// <summary>Places the right hand, and the left one opposite it.</summary>
    public Vector3 Hands
    {
        init => (RightHand, LeftHand) = (value, Opposite(value));
    }

    /// <summary>Places the right foot, and the left one opposite it.</summary>
    public Vector3 Feet
    {
        init => (RightFoot, LeftFoot) = (value, Opposite(value));
    }

    public Pose ToPose()
    {
        Pose pose = new() { HeadRotation = Rotations.Euler(HeadNod, HeadTurn, 0) };
        var pelvis = Rotations.Euler(Lean * 0.7f, -Twist * 0.3f, -Sway * 0.4f);
        var chest = Rotations.Euler(Lean * 1.15f, Twist, -Sway * 1.3f);
        // The head stays more upright than the trunk, as the eyes seek the horizon.
        var neck = Rotations.Euler(Lean * 0.65f, 0, -Sway * 1.5f);
        var spine = Hips + pelvis.Rotate(Vector3.UnitY) * TrunkLength / 2 * Size;
        var top = spine + chest.Rotate(Vector3.UnitY) * TrunkLength / 2 * Size;
        pose[HumanBone.Hips] = Joint(Hips);
        pose[HumanBone.Spine] = Joint(spine);
        pose[HumanBone.Chest] = Joint(top);
        pose[HumanBone.Head] = Joint(top + neck.Rotate(Vector3.UnitY) * NeckLength * Size);

        foreach ((float sign, HumanBone arm, HumanBone leg) in BodySide.Both)
        {
            var mirror = new Vector3(sign, 1, 1);
            var shoulder = top + chest.Rotate(new(sign * ShoulderOffset, 0.02f, 0)) * Size;
            var thigh = Hips + pelvis.Rotate(new(sign * ThighOffset, 0, 0)) * Size;
            Reach(ref pose, arm, shoulder, sign < 0 ? LeftHand : RightHand, ArmLength, Elbows * mirror);
            Reach(ref pose, leg, thigh, sign < 0 ? LeftFoot : RightFoot, LegLength, Knees * mirror);
        }
        return pose;
    }

    private static Vector3 Opposite(Vector3 point) => point with { X = -point.X };

    private void Reach(ref Pose pose, HumanBone root, Vector3 from, Vector3 to, float length, Vector3 bendTowards)
    {
        var along = (to - from).Normalized();
        var outwards = (bendTowards - along * Vector3.Dot(bendTowards, along)).Normalized();
        var slack = MathF.Max(length * length * Size * Size - Vector3.DistanceSquared(from, to), 0);
        pose[root] = Joint(from);
        pose[root + 1] = Joint((from + to) / 2 + outwards * MathF.Sqrt(slack) / 2);
        pose[root + 2] = Joint(to);
    }

    private Joint Joint(Vector3 position) => new(position, new Vector2(Size));
}
