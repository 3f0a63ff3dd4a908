namespace Carpool.Game;

/// <summary>The bubble around a shielded racer.</summary>
public class ShieldBooster : Component
{
    /// <summary>The bubble's radius at a scale of 1.</summary>
    public float originalRadius = 0.5f;

    public Renderer renderer => field ??= Require<Renderer>();
    public Collider? collider => field ??= Get<Collider>();

    public class Pool : ObjectPool<ShieldBooster>;
}
