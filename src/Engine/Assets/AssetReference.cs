namespace Carpool.Engine;

/// <summary>
/// Names a template that is loaded when it is needed. Loading and instantiating always complete on a later frame;
/// when they fail, that is logged and the callback never runs.
/// </summary>
public sealed class AssetReference(string address)
{
    /// <summary>The template's identity: two references with one address name the same template.</summary>
    public string Address { get; } = address;

    public bool IsValid => Runtime.Current.Assets.Contains(Address);

    /// <summary>The template, once it was loaded through this reference.</summary>
    public SceneObject? Asset { get; private set; }

    public AssetOperation Load(Action<SceneObject>? completed = null) => new(LoadNow, completed);

    /// <summary>Instantiates the template, keeping its local placement. Nothing is made if the parent is gone by then.</summary>
    public AssetOperation Instantiate(Transform? parent, Action<SceneObject>? completed = null) =>
        new(() => parent is { IsDestroyed: true } ? null : LoadNow().Instantiate(parent), completed);

    /// <summary>Destroys an instance made by <see cref="Instantiate"/>.</summary>
    public void ReleaseInstance(SceneObject instance)
    {
        if (instance.IsAlive())
            instance.Destroy();
    }

    public override string ToString() => Address;

    private SceneObject LoadNow() => Asset = Assets.Load<SceneObject>(Address);
}

/// <summary>A load or an instantiation under way.</summary>
public sealed class AssetOperation : IWaitable
{
    internal AssetOperation(Func<SceneObject?> work, Action<SceneObject>? completed) =>
        Runtime.Current.Post(() =>
        {
            IsDone = true;
            Result = work();
            if (Result != null)
                completed?.Invoke(Result);
        });

    /// <summary>True after a failure too.</summary>
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;
    public SceneObject? Result { get; private set; }
}
