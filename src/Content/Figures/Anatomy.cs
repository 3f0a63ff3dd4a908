namespace Carpool.Content;

/// <summary>The measures of a figure at its natural size, 1.5 units tall. Every skin is built on them.</summary>
internal static class Anatomy
{
    public const float Height = 1.5f;
    public const float HipHeight = 0.6f;
    public const float TrunkLength = 0.32f;
    public const float TrunkHalfWidth = 0.215f;
    public const float TrunkHalfDepth = 0.175f;

    /// <summary>From the chest joint to the middle of the head.</summary>
    public const float NeckLength = 0.335f;
    public const float HeadRadius = 0.245f;

    public const float ShoulderOffset = 0.15f;
    public const float ArmLength = 0.5f;
    public const float ArmRadius = 0.082f;

    public const float ThighOffset = 0.105f;
    public const float LegLength = 0.51f;
    public const float LegRadius = 0.105f;
    public const float AnkleHeight = 0.095f;
}

/// <summary>The limbs of one side of the body.</summary>
internal readonly record struct BodySide(float Sign, HumanBone Arm, HumanBone Leg)
{
    public static readonly BodySide[] Both =
    [
        new(-1, HumanBone.LeftUpperArm, HumanBone.LeftUpperLeg),
        new(1, HumanBone.RightUpperArm, HumanBone.RightUpperLeg),
    ];
}
