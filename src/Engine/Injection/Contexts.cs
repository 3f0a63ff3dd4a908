namespace Carpool.Engine;

/// <summary>The context of what outlives scenes. The first scene context to run builds it from its template.</summary>
public sealed class ProjectContext : Context
{
    public const string Address = "ProjectContext";

    /// <summary>Raised just before the project container is filled.</summary>
    public static event Action PreInstall
    {
        add => Shared.PreInstall += value;
        remove => Shared.PreInstall -= value;
    }

    private static State Shared => Runtime.Current.Get<State>();

    /// <summary>The project container, built now if no scene has needed it yet.</summary>
    public static Container EnsureBuilt()
    {
        if (Shared.Instance is { } existing)
            return existing.Container;

        var context = Assets.TryLoad<ProjectContext>(Address)?.Copy() ?? new SceneObject(Address).Add<ProjectContext>();
        Shared.Instance = context;
        context.SceneObject.KeepAcrossScenes();
        Shared.PreInstall?.Invoke();
        context.Install(new Container(Container.Root));
        context.Container.Assemble();
        return context.Container;
    }

    private sealed class State
    {
        public ProjectContext? Instance;
        public Action? PreInstall;
    }
}

/// <summary>
/// The context of a whole scene, a child of the project's. It runs when told to; until then the start and frame
/// callbacks of the scene's objects wait.
/// </summary>
public sealed class SceneContext : Context
{
    protected internal override IEnumerable<SceneObject> Roots => SceneObject.Scene!.Roots;

    /// <param name="whenResolved">Called when everything is constructed and nothing is initialised yet.</param>
    public void Run(Action? whenResolved = null)
    {
        try
        {
            Install(new Container(ProjectContext.EnsureBuilt()));
            Container.Assemble();
            whenResolved?.Invoke();
            Container.Initialize();
        }
        catch (Exception exception)
        {
            // The scene stays held, so there is nothing to go on to.
            Application.Current.Failure ??= $"The scene {SceneObject.Scene!.Name} cannot start: {exception.Message}";
            throw;
        }
        SceneObject.Scene!.IsHeld = false;
    }

    protected override void OnCreate() => SceneObject.Scene!.IsHeld = true;
}

/// <summary>
/// Gives its object and all under it a container of their own, a child of the one that injects the object.
/// </summary>
public sealed class ObjectContext : Context
{
    [Inject]
    private void Build(Container parent)
    {
        if (Container != null)
            return;
        var container = new Container(parent);
        Install(container);
        container.Assemble();
        if (parent.LifeCycle.IsInitialized)
            container.Initialize();
    }
}
