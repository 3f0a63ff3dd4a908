namespace Carpool.Engine;

public enum RotateMode
{
    /// <summary>The shortest way to the end rotation.</summary>
    Shortest,

    /// <summary>Angle by angle, keeping whole turns: to 720 degrees is two turns.</summary>
    FullTurns,
}

/// <summary>A tween of a rotation, given in Euler angles.</summary>
internal sealed class RotationTween(
    Func<Quaternion> get,
    Action<Quaternion> set,
    Vector3 end,
    float duration,
    RotateMode mode
)
    : Tween<Vector3>(
        () => Signed(Rotations.ToEuler(get())),
        angles => set(Rotations.Euler(angles)),
        end,
        duration,
        Vector.AsVector4,
        Vector.AsVector3
    )
{
    private protected override void Write(float progress)
    {
        if (mode == RotateMode.FullTurns)
            base.Write(progress);
        else
            set(Quaternion.Normalize(Quaternion.Slerp(Rotation(Start), Rotation(End), progress)));
    }

    private static Quaternion Rotation(Vector4 angles) => Rotations.Euler(angles.AsVector3());

    // An angle a hair below zero must not count as a whole turn.
    private static Vector3 Signed(Vector3 angles) => angles - Vector3.Round(angles / 360) * 360;
}
