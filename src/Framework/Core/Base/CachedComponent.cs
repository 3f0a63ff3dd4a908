namespace Carpool.Framework;

/// <summary>A sibling component that is looked up on first use.</summary>
public class CachedComponent<T>(Component owner)
    where T : Component
{
    private readonly Component _owner = owner;
    private T? _value;

    public T? value => _value ??= _owner.Get<T>();
}
