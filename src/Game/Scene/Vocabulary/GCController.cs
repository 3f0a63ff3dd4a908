namespace Carpool.Game;

/// <summary>A controller that serves one racer: the user's in the scene container, a bot's in that bot's container.</summary>
public abstract class GCController : ControllerInternal<GCLevelFacade>
{
    [Inject]
    public PlayerView playerView { get; private set; } = null!;
}

/// <inheritdoc cref="GCController"/>
public abstract class GCControllerSwitchableByState : ControllerInternalSwitchableByState<GCLevelFacade>
{
    [Inject]
    public PlayerView playerView { get; private set; } = null!;
}
