/*
 * Keeps returned items in a list and hands out the one that has waited longest, calling the create
 * function only when none is waiting.
 */
namespace Carpool.Tools;

/// <summary>A pool that needs no container.</summary>
public class SimplePool<T>(Func<T> create)
{
    private readonly List<T> _pool = [];
    private readonly Func<T> _create = create;

    public T Spawn()
    {
        if (_pool.Count == 0)
            return _create();
        var item = _pool[0];
        _pool.RemoveAt(0);
        return item;
    }

    public void Despawn(T item)
    {
        // Listing an item twice would let two callers receive the same one.
        if (_pool.Contains(item))
            Log.Error("Already in pool!");
        else
            _pool.Add(item);
    }
}
