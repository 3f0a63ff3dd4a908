namespace Carpool.Engine;

/// <summary>Adds bindings to the context on its object. It is injected first, from what is bound so far.</summary>
public abstract class Installer : Component
{
    [Inject]
    protected Container container { get; private set; } = null!;

    public abstract void InstallBindings();
}

/// <summary>An installer that is no component. A context runs these before its installer components.</summary>
public abstract class InstallerAsset : Asset
{
    /// <summary>Set only during <see cref="InstallBindings"/>: an asset outlives the containers that it fills.</summary>
    protected Container container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal void InstallInto(Container target)
    {
        container = target;
        try
        {
            InstallBindings();
        }
        finally
        {
            container = null!;
        }
    }
}
