namespace Carpool.Tools;

/// <summary>Makes a new scene object that carries one injected component.</summary>
public class SceneObjectWithComponentFactory<T>(Container container) : IFactory<string, T>
    where T : Component, new()
{
    private readonly Container _container = container;

    public T Create(string name) => _container.Spawn<T>(name);
}

/// <summary>Makes an injected copy of a template object under a parent, and returns its <typeparamref name="T"/>.</summary>
public class TemplateFactoryEx<T>(Container container) : IFactory<SceneObject, Transform?, T>
    where T : Component
{
    private readonly Container _container = container;

    public T Create(SceneObject template, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(template, $"template of {typeof(T).Name}");
        return _container.Instantiate(template, parent).Require<T>();
    }
}

/// <summary>Makes an injected copy, without a parent, of the template that it is given.</summary>
public class TemplateFactorySelf<T>(Container container) : IFactory<T, T>
    where T : Component
{
    private readonly Container _container = container;

    public T Create(T template)
    {
        ArgumentNullException.ThrowIfNull(template, $"template of {typeof(T).Name}");
        return _container.Instantiate(template);
    }
}
