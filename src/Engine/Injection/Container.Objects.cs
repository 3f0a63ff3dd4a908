namespace Carpool.Engine;

// The part of a container that deals with scene objects.
public sealed partial class Container
{
    /// <summary>The context that owns the container: its objects are searched, and new ones join its scene.</summary>
    internal Context? Context { get; set; }

    /// <summary>Copies a template under a parent, or into the context's scene, and injects the copy's components.</summary>
    public SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        var copy = Place(template.Copy(), parent);
        InjectTree(copy);
        return copy;
    }

    /// <inheritdoc cref="Instantiate(SceneObject, Transform?)"/>
    public T Instantiate<T>(T template, Transform? parent = null)
        where T : Component
    {
        var copy = template.Copy();
        InjectTree(Place(copy.SceneObject, parent));
        return copy;
    }

    /// <summary>Makes a new object in the context's scene, with one injected component.</summary>
    public T Spawn<T>(string name)
        where T : Component, new() => (T)Complete(AddQueued(typeof(T), name));

    internal Component InstantiateQueued(Component template)
    {
        var copy = template.Copy();
        // The rest of the copy is injected at once; the bound component may be part of a cycle.
        Injector.Enqueue(copy, this, []);
        var others = InjectablesOf(Place(copy.SceneObject, null)).FindAll(other => other != copy);
        InjectAll(others);
        return copy;
    }

    internal Component AddQueued(Type type, string name)
    {
        var component = Place(new SceneObject(name), null).Add((Component)Activator.CreateInstance(type)!);
        Injector.Enqueue(component, this, []);
        return component;
    }

    internal SceneObject Place(SceneObject root, Transform? parent)
    {
        if (parent == null && Context?.SceneObject.Scene is { } scene)
            return scene.Add(root);
        root.Place(parent);
        return root;
    }

    internal IEnumerable<Component> FindComponents(Type type, bool includeInactive) =>
        (Context?.Roots ?? [])
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive))
            .Where(type.IsInstanceOfType);

    /// <summary>The components of a tree that are this container's to inject: an object context stands for all under it.</summary>
    internal List<Component> InjectablesOf(SceneObject tree)
    {
        List<Component> found = [];
        Collect(tree);
        return found;

        void Collect(SceneObject at)
        {
            if (at.Get<ObjectContext>() is { } nested && nested != Context)
            {
                found.Add(nested);
                return;
            }
            foreach (var component in at.Components)
            {
                if (component != Context && component is not Transform)
                    found.Add(component);
            }
            foreach (var child in at.Transform.Children)
                Collect(child.SceneObject);
        }
    }

    private void InjectTree(SceneObject tree) => InjectAll(InjectablesOf(tree));

    private void InjectAll(List<Component> components)
    {
        foreach (var component in components)
            Injector.Enqueue(component, this, []);
        components.ForEach(Injector.SetMembers);
        foreach (var component in components)
            Complete(component);
    }
}

/// <summary>The item source of a factory or pool that copies one template.</summary>
internal sealed class TemplateSource<T>(Container container, T template, string? groupName) : IFactory<T>
    where T : Component
{
    public T Create() => container.Instantiate(template, Group());

    private Transform? Group()
    {
        if (groupName == null)
            return null;
        var scene = container.Context?.SceneObject.Scene ?? Runtime.Current.Scenes.Active;
        return (Array.Find(scene.Roots, root => root.Name == groupName) ?? scene.Add(new(groupName))).Transform;
    }
}
