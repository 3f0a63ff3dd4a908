using System.Reflection;

namespace Carpool.Engine;

/// <summary>
/// One running game: it owns everything that exists "once per process". The static accessors (<see cref="Time"/>,
/// <see cref="Log"/>, <see cref="Assets"/> ...) forward to the calling thread's runtime, so several can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> singletons = [];
    private readonly List<IDisposable> owned = [];
    private readonly Queue<Action> later = new();

    /// <summary>Creates a runtime and makes it the current one of this thread.</summary>
    public Runtime(RuntimeOptions options)
    {
        MakeCurrent();
        Options = options;
        Clock = new Clock(options.StartTime);
        Random = new Random(options.Seed);
        ScreenSize = options.ScreenSize;
        Scheduler = new ComponentScheduler(Loop);
        Routines = new RoutineRunner(Loop);
        Scenes = new SceneManager(this);
        Loop.Add(FramePhase.Loading, RunPostedActions);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("This thread has no runtime.");

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public FrameLoop Loop { get; } = new();
    public Random Random { get; }
    public AssetCatalog Assets { get; } = new();
    public SceneManager Scenes { get; }

    /// <summary>The size of the picture in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The frame rate that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Run in order by <see cref="Start"/>, before the first scene loads.</summary>
    public List<Action> StartUpHooks { get; } = [];

    public bool IsDisposed { get; private set; }

    internal ComponentScheduler Scheduler { get; }
    internal RoutineRunner Routines { get; }

    public event Action<LogEntry>? Logged;

    public void MakeCurrent() => current = this;

    /// <summary>This runtime's only <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(Make<T>());

    /// <summary>What the host provided as <typeparamref name="T"/>, usually a device service.</summary>
    public T Service<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? Find<T>()
        where T : class => singletons.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Sets or replaces the runtime's <typeparamref name="T"/>. The runtime disposes it when it ends.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        singletons[typeof(T)] = service;
        if (service is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);
        return service;
    }

    /// <summary>Runs an action at the start of the next frame.</summary>
    public void Post(Action action) => later.Enqueue(action);

    public void Start(string firstScene)
    {
        MakeCurrent();
        foreach (var hook in StartUpHooks)
            hook();
        Scenes.LoadNow(firstScene, SceneLoadMode.Single);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the one before.</summary>
    public void RunFrame(float seconds)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Loop.Run(FramePhase.Loading, FramePhase.Input);
        while (Clock.TryBeginStep())
        {
            Loop.Run(FramePhase.BeforeStep, FramePhase.Contacts);
            Clock.EndStep();
        }
        Loop.Run(FramePhase.Interpolation, FramePhase.Draw);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        var previous = current;
        MakeCurrent();
        Scenes.UnloadAll();
        for (var i = owned.Count - 1; i >= 0; i--)
            Log.Guard(owned[i].Dispose);
        IsDisposed = true;
        current = previous == this ? null : previous;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    // "new T()" would hide what a constructor throws inside a TargetInvocationException.
    private static T Make<T>() =>
        (T)typeof(T).GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null);

    private void RunPostedActions()
    {
        // What these actions post in turn waits for the next frame.
        for (var due = later.Count; due > 0; due--)
            Log.Guard(later.Dequeue());
    }
}
