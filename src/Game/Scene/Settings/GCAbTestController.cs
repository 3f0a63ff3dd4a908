namespace Carpool.Game;

/// <summary>Base of the game's own experiments, which work by overriding its settings.</summary>
public abstract class GCAbTestController : AbTestController;
