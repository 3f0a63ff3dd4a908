namespace Carpool.Framework;

/// <summary>Base of views, levels and level items.</summary>
public class CoreBehaviour : Component
{
    private TheSignal? _onDestroy;
    private bool _isDestroyed;

    public TheSignal onDestroy => _onDestroy ??= new TheSignal();

    /// <summary>True from the moment destruction is asked for, which may be well before it happens.</summary>
    public bool isDestroyed => _isDestroyed;

    /// <summary>Runs once the injected members are set.</summary>
    public virtual void Construct() { }

    /// <summary>Destroys the whole scene object after <paramref name="t"/> seconds. Only the first call counts.</summary>
    public virtual void Destroy(float t = 0)
    {
        if (_isDestroyed)
            return;
        _isDestroyed = true;
        SceneObject.Destroy(t);
    }

    /// <summary>Brings the component's look in line with its authored values.</summary>
    public void Validate() => ValidateInternal();

    protected virtual void ValidateInternal() { }

    protected override void OnDestroy()
    {
        _onDestroy?.Dispatch();
        _onDestroy = null;
        _isDestroyed = true;
    }
}
