namespace Carpool.Engine;

/// <summary>Matrices that scale, turn and move, and what drawing needs to know of them.</summary>
public static class Placements
{
    private const float SmallestScaleSquared = 1e-12f;

    public static Matrix4x4 Of(Vector3 at, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at);

    public static float LargestScale(this in Matrix4x4 m) =>
        MathF.Sqrt(
            Math.Max(
                m.X.AsVector3().LengthSquared(),
                Math.Max(m.Y.AsVector3().LengthSquared(), m.Z.AsVector3().LengthSquared())
            )
        );

    /// <summary>Keeps normals square to a stretched surface. They need normalising afterwards.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 m) =>
        Matrix4x4.CreateScale(
            Vector3.One
                / Vector3.Max(
                    new Vector3(
                        m.X.AsVector3().LengthSquared(),
                        m.Y.AsVector3().LengthSquared(),
                        m.Z.AsVector3().LengthSquared()
                    ),
                    new Vector3(SmallestScaleSquared)
                )
        ) * m;
}
