namespace Carpool.Engine;

internal sealed record InitialPoolSize(int Count);

/// <summary>
/// Keeps idle items for reuse and makes more when it runs out. The installer says how, with
/// <see cref="Binding.MadeBy{TFactory}"/> or <see cref="Binding.MadeFrom{T}"/>.
/// </summary>
public abstract class ObjectPoolBase<T>
    where T : class
{
    private readonly List<T> idle = [];

    [Inject]
    private IFactory<T> Source { get; set; } = null!;

    [Inject(Optional = true)]
    private InitialPoolSize? InitialSize { get; set; }

    public int IdleCount => idle.Count;

    public int CreatedCount { get; private set; }

    /// <summary>Takes an item back. The pool also adopts items that it did not make.</summary>
    public void Despawn(T item)
    {
        if (idle.Contains(item))
        {
            Log.Error($"{GetType().ReadableName()} was given back an item that it already holds.");
            return;
        }
        idle.Add(item);
        OnDespawned(item);
    }

    protected virtual void OnCreated(T item) { }

    protected virtual void OnSpawned(T item) { }

    protected virtual void OnDespawned(T item) { }

    private protected T Take()
    {
        while (idle.Count > 0)
        {
            var item = idle[^1];
            idle.RemoveAt(idle.Count - 1);
            // An idle component dies with whatever it was left under.
            if (item is not Component { IsDestroyed: true })
                return item;
        }
        return CreateItem();
    }

    [Inject]
    private void Fill()
    {
        while (CreatedCount < InitialSize?.Count)
            idle.Add(CreateItem());
    }

    private T CreateItem()
    {
        var item = Source.Create();
        CreatedCount++;
        OnCreated(item);
        return item;
    }
}

public class ObjectPool<T> : ObjectPoolBase<T>
    where T : class
{
    public T Spawn()
    {
        var item = Take();
        OnSpawned(item);
        return item;
    }
}

/// <summary>A pool whose items are set up from an argument: <see cref="SetUp"/> runs before <c>OnSpawned</c>.</summary>
public abstract class ObjectPool<TArg, T> : ObjectPoolBase<T>
    where T : class
{
    public T Spawn(TArg argument)
    {
        var item = Take();
        SetUp(argument, item);
        OnSpawned(item);
        return item;
    }

    protected abstract void SetUp(TArg argument, T item);
}

/// <summary>A pool of components whose objects are active only while they are spawned.</summary>
public class ComponentPool<T> : ObjectPool<T>
    where T : Component
{
    protected override void OnCreated(T item) => item.SceneObject.SetActive(false);

    protected override void OnSpawned(T item) => item.SceneObject.SetActive(true);

    protected override void OnDespawned(T item) => item.SceneObject.SetActive(false);
}
