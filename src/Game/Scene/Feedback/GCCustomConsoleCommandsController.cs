namespace Carpool.Game;

/// <summary>The place for the game's own console commands. There are none, so no installer binds it.</summary>
public sealed class GCCustomConsoleCommandsController : CoreController
{
    [Inject]
    public IDebugLogConsole debugLogConsole { get; private set; } = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;
}
