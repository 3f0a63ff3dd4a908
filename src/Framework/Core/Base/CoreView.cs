namespace Carpool.Framework;

public interface IView;

/// <summary>A scene component that talks on the hub of the container that injected it.</summary>
public abstract class CoreView : CoreBehaviour, IView
{
    [Inject]
    public SignalHub hub { get; private set; } = null!;
}
