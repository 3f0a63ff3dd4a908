namespace Carpool.Framework;

/// <summary>The root anchor of a level object.</summary>
public abstract class TCLevelFacade : Component
{
    private Level? _levelCached;

    public Level level => _levelCached ??= Require<Level>();
}

public abstract class TCSceneFacade : Component;

public class TCProjectFacade : Component;

/// <summary>Hosts the routines of services that are not components. Its object outlives every scene.</summary>
public class EngineEventProvider : Component;
