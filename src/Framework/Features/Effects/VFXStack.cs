namespace Carpool.Framework;

/// <summary>Spawns pooled particle effects by id.</summary>
public class VFXStack : CoreController
{
    [Inject]
    public List<ParticleSystemMemoryPoolItem.Pool> all { get; private set; } = null!;

    public ParticleSystemMemoryPoolItem.Pool? GetPool(string id)
    {
        // A loop, since a lambda would allocate at every gem that is picked up.
        foreach (var pool in all)
            if (pool.id == id)
                return pool;
        return null;
    }

    /// <summary>None when no effect has the id.</summary>
    public ParticleSystemMemoryPoolItem? Spawn(string id, Vector3 position) => GetPool(id)?.Spawn(position);
}
