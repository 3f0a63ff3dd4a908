/*
 * Loads a copy on the first Get for a key, compared by reference, and hands it out until Forget,
 * Dispose or a sweep in NextFrame frees it.
 */
namespace Carpool.Desktop;

/// <summary>Copies on the graphics card, each freed once it has gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> load) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TCopy Get(TKey key)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
            entries[key] = entry = new Entry(load(key));
        entry.LastUsed = frame;
        return entry.Copy;
    }

    public void Forget(TKey key)
    {
        if (entries.Remove(key, out Entry? entry))
            entry.Copy.Dispose();
    }

    public void NextFrame()
    {
        // Sweeps run every 600th frame, so an unused copy lives 601 to 1200 frames past its last
        // use: used in frame 599 it goes at 1200, used in frame 600 it goes at 1800.
        if (++frame % FramesKept != 0)
            return;
        // Modern .NET lets Remove run during this enumeration; adding a key here would throw.
        foreach ((TKey key, Entry entry) in entries)
            if (frame - entry.LastUsed > FramesKept)
                Forget(key);
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Forget(key);
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int LastUsed { get; set; }
    }
}
