namespace Carpool.Engine;

/// <summary>
/// A shape that follows its object's position, rotation, scale and activation. It belongs to the nearest
/// <see cref="RigidBody"/> at or above its object; without one it is scenery, which may still be moved by its transform.
/// </summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public RigidBody? Body
    {
        get
        {
            for (var at = Transform; at != null; at = at.Parent)
            {
                if (at.SceneObject.Get<RigidBody>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The axis-aligned box around the shape, in world space. Also valid while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            var volume = Volume;
            return new Bounds(volume.Center, 2 * volume.ExtentsWhenTurned(volume.Rotation));
        }
    }

    internal Volume Volume
    {
        get
        {
            var (halfSize, radius) = Measure(Vector3.Abs(Transform.Scale));
            return new Volume(Transform.PointToWorld(Center), Transform.Rotation, halfSize, radius);
        }
    }

    /// <summary>The shape under a scale, as a box and the radius that rounds it.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    protected override void OnEnable() => proxy = PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisable()
    {
        proxy?.Remove();
        proxy = null;
    }

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        proxy?.MarkChanged();
    }

    internal void MarkChanged() => proxy?.MarkChanged();
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest of the object's three scales.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var along = (int)Axis;
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var halfSize = Vector3.Zero;
        halfSize[along] = MathF.Max(0, Height * scale[along] / 2 - radius);
        return (halfSize, radius);
    }
}
