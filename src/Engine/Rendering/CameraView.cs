namespace Carpool.Engine;

/// <summary>Where a camera stands and what it sees, at one moment.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, Vector2 PixelSize)
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>Half the height of an orthographic view, in world units; none for a perspective view.</summary>
    public float? OrthographicSize { get; init; }
    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 600;

    public float Aspect => PixelSize.X / PixelSize.Y;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// From the world to OpenGL's clip space, for row vectors. This is the one place where the left-handed world is
    /// mirrored into a right-handed one; faces that the world calls front come out clockwise.
    /// </summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var reach = HalfSizeAt(1);
            var depth = Far - Near;
            var projection = Matrix4x4.CreateScale(1 / reach.X, 1 / reach.Y, 1);
            if (OrthographicSize != null)
                (projection.M33, projection.M43) = (2 / depth, -(Far + Near) / depth);
            else
            {
                (projection.M33, projection.M43) = ((Far + Near) / depth, -2 * Far * Near / depth);
                (projection.M34, projection.M44) = (1, 0);
            }
            return Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * projection;
        }
    }

    /// <summary>How far the edge of a view with this opening, in degrees, is from its axis at a depth of 1.</summary>
    public static float SlopeOf(float fieldOfView) => MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>Half the width and height of what is seen at a depth, in world units.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * SlopeOf(FieldOfView));

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var reach = HalfSizeAt(local.Z);
        var offset = reach.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / reach;
        return new Vector3(offset / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Position + Vector3.Transform(new Vector3(offset, point.Z), Rotation);
    }
}
