namespace Carpool.Framework;

/// <summary>Root of every controller: a plain object that a container creates and injects.</summary>
public abstract class CoreController
{
    /// <summary>Runs once the injected members are set; the place to subscribe and to read settings.</summary>
    public virtual void Construct() { }
}

/// <summary>A controller that talks on the hub of the container that created it.</summary>
public abstract class InSceneController : CoreController
{
    [Inject]
    public SignalHub hub { get; private set; } = null!;
}

public abstract class CoreService : CoreController;

public abstract class Service
{
    [Inject]
    public SignalHub hub { get; private set; } = null!;

    public virtual void Construct() { }
}
