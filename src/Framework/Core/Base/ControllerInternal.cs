namespace Carpool.Framework;

/// <summary>A scene controller that knows the current level.</summary>
public abstract class ControllerInternal<T> : InSceneController
    where T : TCLevelFacade
{
    [Inject]
    public T levelFacade { get; private set; } = null!;

    public Level level => levelFacade.level;
}

public abstract class ControllerInternal : ControllerInternal<TCLevelFacade>;

/// <summary>A state-switched scene controller that knows the current level.</summary>
public abstract class ControllerInternalSwitchableByState<T> : ControllerSwitchableByState
    where T : TCLevelFacade
{
    [Inject]
    public T levelFacade { get; private set; } = null!;

    [Inject]
    public SignalHub hub { get; private set; } = null!;

    public Level level => levelFacade.level;
}

public abstract class ControllerInternalSwitchableByState : ControllerInternalSwitchableByState<TCLevelFacade>;
