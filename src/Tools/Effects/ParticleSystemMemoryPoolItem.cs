namespace Carpool.Tools;

/// <summary>The root of a pooled effect. It goes back to its pool by itself, so its particles must come to an end.</summary>
public class ParticleSystemMemoryPoolItem : Component, IParticleSystemListener
{
    private ParticleSystem? _particleSystemCached;

    public ParticleSystem particleSystem => _particleSystemCached ??= Require<ParticleSystem>();

    public TheSignal onStopped { get; } = new();

    public ParticleSystemMemoryPoolItem SetMainColor(Color color)
    {
        particleSystem.StartColor = color;
        return this;
    }

    public ParticleSystemMemoryPoolItem SetStartSizeConstant(float value)
    {
        particleSystem.StartSize = value;
        return this;
    }

    public void OnParticleSystemStopped() => onStopped.Dispatch();

    /// <summary>Spawns effects at a world position and takes them back when they have played.</summary>
    public class Pool<T> : ObjectPool<Vector3, T>
        where T : ParticleSystemMemoryPoolItem
    {
        protected override void OnCreated(T item) => item.SceneObject.SetActive(false);

        protected override void SetUp(Vector3 position, T item)
        {
            item.Transform.Position = position;
            item.SceneObject.SetActive(true);
        }

        protected override void OnSpawned(T item) => item.onStopped.Once(() => Despawn(item));

        protected override void OnDespawned(T item) => item.SceneObject.SetActive(false);
    }

    /// <summary>The pool of the effect named <paramref name="id"/>. Its users may hang a running effect elsewhere.</summary>
    public class Pool(string id) : Pool<ParticleSystemMemoryPoolItem>
    {
        public string id { get; } = id;

        public Transform? originalParent { get; private set; }

        protected override void OnCreated(ParticleSystemMemoryPoolItem item)
        {
            base.OnCreated(item);
            originalParent = item.Transform.Parent;
        }

        protected override void OnDespawned(ParticleSystemMemoryPoolItem item)
        {
            base.OnDespawned(item);
            item.Transform.SetParent(originalParent);
        }
    }
}
