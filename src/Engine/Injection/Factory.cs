namespace Carpool.Engine;

public interface IFactory<out T>
{
    T Create();
}

public interface IFactory<in TArg, out T>
{
    T Create(TArg argument);
}

public interface IFactory<in TFirst, in TSecond, out T>
{
    T Create(TFirst first, TSecond second);
}

/// <summary>
/// Lets a consumer ask for new items without knowing how they are made: the installer decides that, with
/// <see cref="Binding.MadeBy{TFactory}"/> or <see cref="Binding.MadeFrom{T}"/>.
/// </summary>
public class Factory<T>
{
    [Inject]
    private IFactory<T> Source { get; set; } = null!;

    public T Create() => Source.Create();
}

/// <inheritdoc cref="Factory{T}"/>
public class Factory<TArg, T>
{
    [Inject]
    private IFactory<TArg, T> Source { get; set; } = null!;

    public T Create(TArg argument) => Source.Create(argument);
}

/// <inheritdoc cref="Factory{T}"/>
public class Factory<TFirst, TSecond, T>
{
    [Inject]
    private IFactory<TFirst, TSecond, T> Source { get; set; } = null!;

    public T Create(TFirst first, TSecond second) => Source.Create(first, second);
}
