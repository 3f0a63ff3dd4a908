namespace Carpool.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>While set, the start, step and frame callbacks of the scene's objects wait.</summary>
    public bool IsHeld { get; set; }

    /// <summary>A snapshot of the root objects.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.SceneObject)];

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Its unloading is over, so nothing would ever destroy an object that joined it now.</summary>
    internal bool IsGone { get; set; }

    /// <summary>Makes an object a root of this scene, where it stands. A template comes to life here, uncopied.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.MoveTo(null, this, keepWorld: root.Transform.Parent != null);
        return root;
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(c => c != null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Searched(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    private IEnumerable<Transform> Searched(bool includeInactive) =>
        RootTransforms.Where(root => includeInactive || root.SceneObject.IsActive);
}
