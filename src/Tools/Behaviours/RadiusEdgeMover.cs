/*
 * Converts an angle in degrees to a local position on the XZ plane; changed fields show only after
 * Set.
 */
namespace Carpool.Tools;

/// <summary>Places its object on a level circle.</summary>
public class RadiusEdgeMover : Component
{
    public float angle;
    public float radius;
    public Vector3 offset;

    public void Set()
    {
        // Angle 90 and radius 2 give about (0, 0, 2) before the offset.
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        Transform.LocalPosition = new Vector3(cos, 0, sin) * radius + offset;
    }
}
