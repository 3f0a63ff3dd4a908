namespace Carpool.Engine;

/// <summary>Makes the trigger on its object a body of water. The surface is the trigger's top.</summary>
public sealed class Water : Component;

/// <summary>Keeps a body afloat, bobbing, while this object's origin is over <see cref="Water"/> and near its surface.</summary>
public sealed class Buoyancy : Component
{
    private const float Stiffness = 90;
    private const float Damping = 12;
    private const float BobHeight = 0.05f;
    private const float BobRate = 4.5f;

    /// <summary>How far above its float line the body still counts as in the water.</summary>
    private const float Reach = 0.3f;

    private readonly Collider[] near = new Collider[16];
    private float timeAfloat;

    public event Action? EnteredWater;
    public event Action? LeftWater;

    /// <summary>The body that floats; nothing happens without one.</summary>
    public RigidBody? Body { get; set; }

    /// <summary>How far above the surface the origin rests.</summary>
    public float FloatHeight { get; set; }

    [Transient]
    public bool IsInWater { get; private set; }

    protected override void OnStep()
    {
        if (Body == null)
            return;

        var surface = FindSurface();
        if (surface != null)
            Float(Body, surface.Value);
        if (IsInWater == (surface != null))
            return;

        IsInWater = !IsInWater;
        (IsInWater ? EnteredWater : LeftWater)?.Invoke();
    }

    private float? FindSurface()
    {
        var probe = Transform.Position - Vector3.UnitY * FloatHeight;
        var count = Physics.CollidersWithin(probe, Reach, near, Layers.All, ColliderKinds.Triggers);
        foreach (var collider in near.AsSpan(0, count))
        {
            if (collider.Get<Water>() != null)
                return collider.Bounds.Max.Y;
        }

        return null;
    }

    private void Float(RigidBody body, float surface)
    {
        timeAfloat += Time.Step;
        var depth = surface + FloatHeight + BobHeight * MathF.Sin(timeAfloat * BobRate) - Transform.Position.Y;
        var weight = body.UseGravity ? -Physics.Gravity.Y : 0;
        var lift = MathF.Max(0, weight + depth * Stiffness - body.Velocity.Y * Damping);
        body.AddVelocity(Vector3.UnitY * lift * Time.Step);
    }
}
