namespace Carpool.Engine;

/// <summary>Binds a component in the nearest context above it, under its class, base classes and interfaces.</summary>
public sealed class SceneBinding : Component
{
    public Component Target { get; set; } = null!;
    public string? Id { get; set; }

    internal void InstallInto(Container container)
    {
        var binding = container.Bind(Target.GetType()).AndInterfaces().From(_ => Target);
        for (var type = Target.GetType().BaseType; type != typeof(object) && type != null; type = type.BaseType)
            binding.And(type);
        if (Id != null)
            binding.WithId(Id);
    }
}

public static class SceneBindings
{
    /// <summary>For templates: lets the container of the scene, or of the nearest object context, inject this component.</summary>
    public static T BindInContext<T>(this T component, string? id = null)
        where T : Component
    {
        component.SceneObject.Add(new SceneBinding { Target = component, Id = id });
        return component;
    }
}
