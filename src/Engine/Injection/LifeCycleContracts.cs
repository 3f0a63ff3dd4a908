namespace Carpool.Engine;

/// <summary>Called once, after every eager object of the container has been constructed.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame once the container is initialised.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Called every frame, after the regular pass.</summary>
public interface ILateTickable
{
    void LateTick();
}

/// <summary>Called before every physics step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
