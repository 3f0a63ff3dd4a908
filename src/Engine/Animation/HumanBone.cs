namespace Carpool.Engine;

/// <summary>The bones of the humanoid skeleton. Each chain of three is listed from its root outwards.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    Head,
}
