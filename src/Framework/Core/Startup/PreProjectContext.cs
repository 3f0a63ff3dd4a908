namespace Carpool.Framework;

/// <summary>When the pre-project context fills the root container.</summary>
public enum InitializeRoutine
{
    /// <summary>When the game scene starts.</summary>
    Manual = 0,
    OnProjectPreInstall = 1,
    OnInstantiate = 2,
}

/// <summary>The context of the root container, for what must exist before a level is even selected.</summary>
public class PreProjectContext : Context
{
    public const string ResourcePath = "PreProjectContext";
    public const string ResourcePathOld = "PreProjectCompositionRoot";

    public InitializeRoutine initializeRoutine;

    public static event Action PreInstall
    {
        add => Shared.PreInstall += value;
        remove => Shared.PreInstall -= value;
    }

    public static event Action PostInstall
    {
        add => Shared.PostInstall += value;
        remove => Shared.PostInstall -= value;
    }

    public static event Action PreResolve
    {
        add => Shared.PreResolve += value;
        remove => Shared.PreResolve -= value;
    }

    public static event Action PostResolve
    {
        add => Shared.PostResolve += value;
        remove => Shared.PostResolve -= value;
    }

    /// <summary>The only context, created on first read.</summary>
    public static PreProjectContext instance => Shared.Instance ?? Create();

    public static bool HasInstance => Shared.Instance != null;

    /// <summary>A request that holds until the next <see cref="Initialize"/>.</summary>
    public static bool ValidateOnNextRun
    {
        get => Shared.ValidateOnNextRun;
        set => Shared.ValidateOnNextRun = value;
    }

    public bool initialized { get; private set; }

    /// <summary>The root container, which exists before it is filled.</summary>
    public new Container Container => Container.Root;

    private static Statics Shared => Runtime.Current.Get<Statics>();

    /// <summary>A start-up hook, to run before the first scene loads.</summary>
    public static void InitializeOnLoad()
    {
        if (GameCoreSettings.def.core.initializeOnLoadPreProjectContext)
            instance.EnsureIsInitialized();
    }

    public static SceneObject? TryGetTemplate() => TemplateAt(ResourcePath) ?? TemplateAt(ResourcePathOld);

    /// <summary>Does nothing: reading <see cref="instance"/> to call it is what creates the context.</summary>
    public void EnsureIsInitialized() { }

    /// <summary>Fills and starts the root container, once.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        ValidateOnNextRun = false;

        Shared.PreInstall?.Invoke();
        Install(Container);
        Shared.PostInstall?.Invoke();
        Shared.PreResolve?.Invoke();
        Container.Assemble();
        Shared.PostResolve?.Invoke();
    }

    private static PreProjectContext Create()
    {
        if (Runtime.Current.Scenes.Find<PreProjectContext>(includeInactive: true) != null)
            throw new InvalidOperationException("Tried to create multiple instances of PreProjectContext!");

        var context = TryGetTemplate()?.Copy().Require<PreProjectContext>()
            ?? new SceneObject(ResourcePath).Add<PreProjectContext>();
        Shared.Instance = context;
        context.SceneObject.KeepAcrossScenes();

        if (context.initializeRoutine == InitializeRoutine.OnInstantiate)
            context.Initialize();
        else if (context.initializeRoutine == InitializeRoutine.OnProjectPreInstall)
            ProjectContext.PreInstall += context.Initialize;
        return context;
    }

    private static SceneObject? TemplateAt(string path) =>
        Assets.LoadAll<SceneObject>(path) switch
        {
            [] => null,
            [var template] => template,
            _ => throw new ContentException($"Found more than one pre-project context at \"{path}\"."),
        };

    private sealed class Statics
    {
        public PreProjectContext? Instance;
        public bool ValidateOnNextRun;
        public Action? PreInstall;
        public Action? PostInstall;
        public Action? PreResolve;
        public Action? PostResolve;
    }
}
