namespace Carpool.Engine;

/// <summary>
/// Ties a container to scene objects: it fills the container, injects the objects, drives the life-cycle calls and
/// disposes the container when it is destroyed.
/// </summary>
public abstract class Context : Component
{
    private readonly List<Installer> appended = [];

    /// <summary>Run first, before the installer components on the context's own object.</summary>
    public List<InstallerAsset> InstallerAssets { get; } = [];

    /// <summary>Null until the context has run.</summary>
    public Container Container { get; private set; } = null!;

    /// <summary>The trees that the context injects and searches.</summary>
    protected internal virtual IEnumerable<SceneObject> Roots => [SceneObject];

    /// <summary>Adds installers from other objects, to run after the context's own.</summary>
    public void AppendInstallers(IEnumerable<Installer> installers) => appended.AddRange(installers);

    /// <summary>Queues the context's components for injection, then installs its scene bindings and installers.</summary>
    protected void Install(Container container)
    {
        Container = container;
        container.Context = this;

        var components = Roots.SelectMany(container.InjectablesOf).ToList();
        components.ForEach(container.InjectLater);
        foreach (var binding in components.OfType<SceneBinding>())
            binding.InstallInto(container);

        foreach (var asset in InstallerAssets)
            asset.InstallInto(container);
        foreach (var installer in SceneObject.GetAll<Installer>().Concat(appended))
        {
            container.Inject(installer);
            installer.InstallBindings();
        }
    }

    protected override void OnStep() => Container?.LifeCycle.FixedTick();

    protected override void OnFrame() => Container?.LifeCycle.Tick();

    protected override void OnLateFrame() => Container?.LifeCycle.LateTick();

    protected override void OnDestroy() => Container?.Dispose();
}
