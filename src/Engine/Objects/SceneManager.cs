namespace Carpool.Engine;

public enum SceneLoadMode
{
    /// <summary>Every loaded scene is unloaded first.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way in. With activation held its progress stops at <see cref="ReadyProgress"/>.</summary>
public sealed class SceneLoad : IWaitable
{
    public const float ReadyProgress = 0.9f;

    public bool MayActivate { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}

/// <summary>
/// The loaded scenes. The scene "X" is made from the template at the address "Scenes/X", whose children become its
/// roots. Loads and unloads take effect at the start of a later frame.
/// </summary>
public sealed class SceneManager
{
    public const string Folder = "Scenes";

    private readonly Runtime runtime;
    private readonly List<Scene> loaded = [];

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Destroyer = new Destroyer(runtime);
        Active = Persistent;
    }

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public Scene Persistent { get; } = new(nameof(Persistent));

    /// <summary>Where objects without a parent are made. A scene becomes the active one when it is loaded.</summary>
    public Scene Active { get; set; }

    internal Destroyer Destroyer { get; }

    /// <summary>Raised after a scene's objects were destroyed.</summary>
    public event Action<Scene>? Unloaded;

    public Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first match in the loaded scenes, or else among the persistent objects.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        loaded.Append(Persistent).Select(scene => scene.Find<T>(includeInactive)).FirstOrDefault(c => c != null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. loaded.Append(Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    public SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = new SceneLoad();
        runtime.Post(Advance);
        return load;

        void Advance()
        {
            TemplateOf(name);
            load.Progress = SceneLoad.ReadyProgress;
            if (load.MayActivate)
            {
                LoadNow(name, mode);
                load.Progress = 1;
            }
            else
                runtime.Post(Advance);
        }
    }

    public void Unload(Scene scene) => runtime.Post(() => UnloadNow(scene));

    internal void LoadNow(string name, SceneLoadMode mode)
    {
        var template = TemplateOf(name);
        while (mode == SceneLoadMode.Single && loaded.Count > 0)
            UnloadNow(loaded[^1]);

        var scene = Active = new Scene(name);
        loaded.Add(scene);

        // All the roots are in the scene before the first creation callback looks for another.
        var roots = template.Copy().Transform.Children.ToArray().Select(root => root.SceneObject).ToList();
        var active = roots.FindAll(root => root.IsActive);
        active.ForEach(root => root.SetActive(false));
        roots.ForEach(root => root.Transform.MoveTo(null, scene, keepWorld: false));
        active.ForEach(root => root.SetActive(true));
    }

    internal void UnloadAll()
    {
        while (loaded.Count > 0)
            UnloadNow(loaded[^1]);
        Empty(Persistent);
    }

    private static void Empty(Scene scene)
    {
        // Again, in case a destroy callback made or detached an object.
        while (scene.RootTransforms.Count > 0)
        {
            foreach (var root in scene.Roots)
                root.DestroyNow();
        }
    }

    private SceneObject TemplateOf(string name) => runtime.Assets.Load<SceneObject>($"{Folder}/{name}");

    private void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded)
            return;
        scene.IsLoaded = false;
        Empty(scene);
        scene.IsGone = true;
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded.Count > 0 ? loaded[^1] : Persistent;
        Unloaded?.Invoke(scene);
    }
}
