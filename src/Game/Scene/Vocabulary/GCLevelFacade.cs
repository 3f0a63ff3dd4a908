/*
 * Finds the level's landscape parent and whether it is a PvP level on first use, then remembers
 * both answers.
 */
namespace Carpool.Game;

/// <summary>Sits on the root of every level.</summary>
public sealed class GCLevelFacade : TCLevelFacade
{
    private EnvironmentContainer? _environmentContainerCached;
    /// <summary>
    /// Nullable, so that a remembered false differs from not yet searched.
    /// </summary>
    private bool? _isPvpLevelCached;

    public EnvironmentContainer environmentContainer =>
        _environmentContainerCached ??= GetInChildren<EnvironmentContainer>(includeInactive: true)!;

    public bool isPvpLevel => _isPvpLevelCached ??= GetInChildren<PvpLevelInstaller>(includeInactive: true) != null;
}
