using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>
/// A named node with a transform and components. A new one is in no scene, which makes it a template: nothing on it
/// runs until it is instantiated, added to a scene, or parented to an object that is in one.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <param name="transform">A special kind of transform; a plain one by default.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        components.Add(Transform);
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>None for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its parents are active.</summary>
    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal bool IsLive => IsActiveInHierarchy && Scene != null;

    /// <summary>How often it has become inactive: the only trace of being switched off and on again.</summary>
    internal int Deactivations { get; private set; }

    public event Action? LayerChanged;

    /// <summary>Raised after the object's components were destroyed.</summary>
    public event Action? Destroyed;

    /// <summary>Makes an empty object under a parent, or at the root of the active scene.</summary>
    public static SceneObject Spawn(string name, Transform? parent = null)
    {
        var spawned = new SceneObject(name);
        spawned.Place(parent);
        return spawned;
    }

    /// <summary>Makes an empty child, at this object's origin and on its layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, Transform = { LocalPosition = position } });

    /// <summary>Adopts an object, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorld: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object in a scene, its creation callbacks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        Settle(Scene);
    }

    /// <summary>Copies this template or live object under a parent, or into the active scene. See <see cref="TemplateCopier"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = Copy();
        copy.Place(parent);
        return copy;
    }

    /// <summary>A copy in no scene, to be changed before anything on it runs.</summary>
    public SceneObject Copy() => TemplateCopier.Copy(this);

    /// <summary>Puts the object under a parent, keeping its local placement, or at the root of the active scene.</summary>
    public void Place(Transform? parent)
    {
        if (parent != null)
            Transform.SetParent(parent, keepWorld: false);
        else
            Runtime.Current.Scenes.Active.Add(this);
    }

    /// <summary>Makes this a root object that outlives every scene load.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Scenes.Persistent.Add(this);

    /// <summary>Destroys the object and its children at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Scenes.Destroyer.Schedule(this, delay);

    /// <summary>Destroys the object before returning. Meant for templates and tear-down; game code uses <see cref="Destroy"/>.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Everything stops running before anything is destroyed, so a disable callback still finds its neighbours.
        SetActive(false);
        EndLife();
        Transform.Unlink();
    }

    public override string ToString() => Path;

    internal void RemoveNow(Component component)
    {
        component.EndLife();
        components.Remove(component);
    }

    /// <summary>Brings the tree in line with a new parent, scene or switch, then runs the callbacks that follow.</summary>
    internal void Settle(Scene? scene)
    {
        if (Inherit(scene, Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true) && scene != null)
            RefreshComponents();
    }

    private bool Inherit(Scene? scene, bool parentActive)
    {
        var active = parentActive && IsActive;
        if (Scene == scene && IsActiveInHierarchy == active)
            return false;
        if (IsActiveInHierarchy && !active)
            Deactivations++;
        (Scene, IsActiveInHierarchy) = (scene, active);
        foreach (var child in Transform.Children)
            child.SceneObject.Inherit(scene, active);
        return true;
    }

    // Indexed loops: callbacks may add components and move children.
    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            child.SceneObject.RefreshComponents();

            // The row has shifted, so one may have been passed over. Going over the others again does nothing.
            if (i >= Transform.ChildCount || Transform.GetChild(i) != child)
                i = -1;
        }
    }

    private void EndLife()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        for (var i = components.Count - 1; i >= 0; i--)
            components[i].EndLife();
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.SceneObject.EndLife();
        }
        Log.Guard(Destroyed, this);
        Destroyed = LayerChanged = null;
    }
}

public static class Instantiation
{
    /// <summary>Copies the component's whole object and returns the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null)
        where T : Component
    {
        var copy = template.Copy();
        copy.SceneObject.Place(parent);
        return copy;
    }

    /// <summary>Like <see cref="Instantiate"/>, but the copy is in no scene yet.</summary>
    public static T Copy<T>(this T template)
        where T : Component
    {
        var index = 0;
        while (template.SceneObject.Components[index] != template)
            index++;
        return (T)template.SceneObject.Copy().Components[index];
    }
}
