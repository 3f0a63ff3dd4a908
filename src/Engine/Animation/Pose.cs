using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>Where a bone starts (the head: its middle), and how wide and how deep the body is there; 1 is natural.</summary>
public record struct Joint(Vector3 Position, Vector2 Girth)
{
    public Joint(Vector3 position)
        : this(position, Vector2.One) { }
}

/// <summary>
/// The whole skeleton at one moment, in the figure's own space. It holds places rather than angles, so a figure can
/// be stretched along any curve; <see cref="Rig"/> works the angles out.
/// </summary>
public struct Pose()
{
    public const int BoneCount = (int)HumanBone.Head + 1;

    /// <summary>The head on its neck.</summary>
    public Quaternion HeadRotation = Quaternion.Identity;

    private Joints joints;

    [UnscopedRef]
    public ref Joint this[HumanBone bone] => ref joints[(int)bone];

    [UnscopedRef]
    public Span<Joint> All => joints;

    public readonly Joint Get(HumanBone bone) => joints[(int)bone];

    public readonly Vector3 PositionOf(HumanBone bone) => joints[(int)bone].Position;

    /// <summary>Whether the poses differ in nothing but the way the head looks.</summary>
    public readonly bool HasJointsOf(in Pose other) =>
        MemoryMarshal.AsBytes<Joint>(joints).SequenceEqual(MemoryMarshal.AsBytes<Joint>(other.joints));

    /// <summary>The box round the joints, with a margin on every side.</summary>
    public readonly Bounds Bounds(float margin = 0)
    {
        var min = joints[0].Position;
        var max = min;
        for (var i = 1; i < BoneCount; i++)
            (min, max) = (Vector3.Min(min, joints[i].Position), Vector3.Max(max, joints[i].Position));
        return Engine.Bounds.FromCorners(min - new Vector3(margin), max + new Vector3(margin));
    }

    /// <summary>A copy with every joint moved.</summary>
    public readonly Pose Transformed(in Matrix4x4 move)
    {
        var moved = this;
        foreach (ref Joint joint in moved.All)
            joint.Position = Vector3.Transform(joint.Position, move);
        return moved;
    }

    public static void Lerp(in Pose from, in Pose to, float t, ref Pose result)
    {
        // Equal joints must stay exactly equal, or a figure that holds still would be solved afresh every frame.
        if (from.HasJointsOf(to))
            result.joints = from.joints;
        else
            for (var i = 0; i < BoneCount; i++)
                result.joints[i] = new Joint(
                    Vector3.Lerp(from.joints[i].Position, to.joints[i].Position, t),
                    Vector2.Lerp(from.joints[i].Girth, to.joints[i].Girth, t)
                );
        result.HeadRotation = Quaternion.Lerp(from.HeadRotation, to.HeadRotation, t);
    }

    [InlineArray(BoneCount)]
    private struct Joints
    {
        private Joint first;
    }
}
