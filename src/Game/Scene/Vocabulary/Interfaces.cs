/*
 * Declares small contracts that let callers use a feature without knowing its class, and a
 * mediator that links two objects both ways.
 */
namespace Carpool.Game;

/// <summary>Something that a level button operates.</summary>
public interface IOperate
{
    void Operate();
}

public interface ICharacterColorRouletteController
{
    void ValidateColor();
    void SetColor(int index);
}

public interface IGiftOpenUISfxPlayer
{
    void Play();
}

public interface IGiftShakeUISfxPlayer
{
    void Play();
    void Stop();
}

public interface IMutualAssign<in T>
{
    void MutualAssign(T mutual);
}

public static class MutualAssignMediator
{
    /// <summary>Introduces two objects to each other.</summary>
    public static void Execute<T1, T2>(T1 t1, T2 t2)
        where T1 : IMutualAssign<T2>
        where T2 : IMutualAssign<T1>
    {
        // The first object is told before the second, so its MutualAssign must not expect the
        // other to know it yet.
        t1.MutualAssign(t2);
        t2.MutualAssign(t1);
    }
}
