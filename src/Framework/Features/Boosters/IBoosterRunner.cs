namespace Carpool.Framework;

/// <summary>Carries out the booster whose data has the same id.</summary>
public interface IBoosterRunner
{
    string id { get; }

    /// <summary>True when the booster's effect starts, false when it ends.</summary>
    TheSignalBool onActivityChange { get; }

    bool IsAvailable();

    void Run(BoosterDataConfig dataConfig);
}

public interface IPlayerInvulnerableProvider
{
    void Activate(float duration);
}
