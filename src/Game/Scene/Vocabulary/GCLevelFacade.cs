namespace Carpool.Game;

/// <summary>Sits on the root of every level.</summary>
public sealed class GCLevelFacade : TCLevelFacade
{
    private EnvironmentContainer? _environmentContainerCached;

    public EnvironmentContainer environmentContainer =>
        _environmentContainerCached ??= GetInChildren<EnvironmentContainer>(includeInactive: true)!;
}
