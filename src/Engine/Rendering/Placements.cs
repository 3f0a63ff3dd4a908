namespace Carpool.Engine;

/// <summary>What drawing needs to know of a matrix that scales, turns and moves.</summary>
public static class Placements
{
    private const float SmallestScaleSquared = 1e-12f;

    public static float LargestScale(this in Matrix4x4 m) =>
        MathF.Sqrt(Math.Max(X(m).LengthSquared(), Math.Max(Y(m).LengthSquared(), Z(m).LengthSquared())));

    /// <summary>Keeps normals square to a stretched surface. They need normalising afterwards.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 m) =>
        Matrix4x4.CreateScale(
            Vector3.One
                / Vector3.Max(
                    new Vector3(X(m).LengthSquared(), Y(m).LengthSquared(), Z(m).LengthSquared()),
                    new Vector3(SmallestScaleSquared)
                )
        ) * m;

    private static Vector3 X(in Matrix4x4 m) => new(m.M11, m.M12, m.M13);

    private static Vector3 Y(in Matrix4x4 m) => new(m.M21, m.M22, m.M23);

    private static Vector3 Z(in Matrix4x4 m) => new(m.M31, m.M32, m.M33);
}
