namespace Carpool.Framework;

/// <summary>Anything placed in a level that a racer can meet.</summary>
public abstract class LevelItem : CoreView
{
    private Bounds _cachedBounds;
    private Level? _cachedLevel;

    public Level level => _cachedLevel ??= GetInParent<Level>()!;

    /// <summary>The box round the item's renderers, measured from its pivot.</summary>
    public Bounds bounds => GetBounds(cached: true);

    public Bounds GetBounds(bool cached, params IReadOnlyList<Renderer> except)
    {
        if (!cached || _cachedBounds == default)
            CacheBounds(except);
        return _cachedBounds;
    }

    public void CacheBounds(params IReadOnlyList<Renderer> except) => _cachedBounds = Transform.CalculateBounds(except);

    public override void Destroy(float t = 0)
    {
        if (isDestroyed)
        {
            Log.Error("This Level Item has been already destroyed.");
            return;
        }
        base.Destroy(t);
        hub.Get<TCSgnl.LevelItemSignals.Destroy>().Dispatch(this);
    }
}
