using System.Collections;

namespace Carpool.Engine;

/// <summary>
/// Creates objects and hands them what they declare with <see cref="InjectAttribute"/>. A container sees its own
/// bindings first, then its parent's. It may be injected itself, and bindings may be added at any time.
/// </summary>
public sealed partial class Container
{
    private readonly List<Binding> bindings = [];
    private readonly List<object> queued = [];
    private readonly List<Container> children = [];
    private ILookup<Type, Binding>? byContract;

    public Container()
        : this(null) { }

    public Container(Container? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        Injector = parent?.Injector ?? new Injector();
        BindInstance(this);
    }

    /// <summary>The container above all others, which lives as long as the runtime.</summary>
    public static Container Root => Runtime.Current.Get<Container>();

    public Container? Parent { get; }

    internal Injector Injector { get; }
    internal LifeCycle LifeCycle { get; } = new();

    /// <summary>Binds one <typeparamref name="T"/>, created on first request, under its own type.</summary>
    public Binding Bind<T>() => Bind(typeof(T));

    public Binding Bind(Type type)
    {
        var binding = new Binding(this, type, bindings.Count);
        bindings.Add(binding);
        ContractsChanged();
        return binding;
    }

    /// <summary>Binds one <typeparamref name="T"/>, created at the start, under its own type and its interfaces.</summary>
    public Binding BindEager<T>() => Bind<T>().AndInterfaces().Eager();

    /// <summary>Offers an existing object as <typeparamref name="T"/>. It is not injected unless it is queued.</summary>
    public Binding BindInstance<T>(T instance)
        where T : notnull =>
        instance is null
            ? throw new InjectionException($"The instance to bind as {typeof(T).ReadableName()} is missing.")
            : Bind<T>().From(_ => instance);

    /// <summary>Places <typeparamref name="T"/> in the life-cycle calls: lower goes first, and the default is 0.</summary>
    public void SetOrder<T>(int order) => LifeCycle.SetOrder(typeof(T), order);

    /// <summary>Whether a request for <typeparamref name="T"/> would be served. Creates nothing.</summary>
    public bool Has<T>(string? id = null) => NearestBindings(new Need(typeof(T), id), null).Count > 0;

    public T Resolve<T>(string? id = null) => (T)Resolve(new Need(typeof(T), id))!;

    public T? TryResolve<T>(string? id = null)
        where T : class => (T?)Resolve(new Need(typeof(T), id, Optional: true));

    /// <summary>Constructs and injects an object that is not bound. It gets no life-cycle calls.</summary>
    public T Create<T>(params object[] arguments) => (T)Complete(CreateQueued(typeof(T), arguments));

    /// <summary>Sets the object's injected members and runs its hooks. Given a scene object, injects its whole tree.</summary>
    public void Inject(object target)
    {
        if (target is SceneObject tree)
        {
            InjectTree(tree);
            return;
        }
        Injector.Enqueue(target, this, []);
        Complete(target);
    }

    /// <summary>Has the object injected when the container starts, or earlier if something depends on it.</summary>
    public void InjectLater(object target)
    {
        Injector.Enqueue(target, this, []);
        queued.Add(target);
    }

    /// <summary>
    /// Starts the container: sets the members of what is queued, creates the eager bindings in binding order, runs
    /// the hooks of what is queued, and then creates the lazy bindings that are offered for life-cycle calls.
    /// </summary>
    public void Assemble()
    {
        for (var i = 0; i < queued.Count; i++)
            Injector.SetMembers(queued[i]);
        CreateAll(binding => binding.IsEager);
        for (var i = 0; i < queued.Count; i++)
            Injector.Complete(queued[i]);
        queued.Clear();
        CreateAll(binding => !binding.IsTransient && LifeCycle.IsOfferedBy(binding));
    }

    internal void ContractsChanged() => byContract = null;

    /// <summary>The initialise phase: of the parents if they have not had it, of this container, then of its children.</summary>
    internal void Initialize()
    {
        if (LifeCycle.IsInitialized)
            return;
        if (Parent is { LifeCycle.IsInitialized: false })
        {
            Parent.Initialize();
            return;
        }
        LifeCycle.Initialize();
        for (var i = 0; i < children.Count; i++)
            children[i].Initialize();
    }

    internal void Dispose()
    {
        while (children.Count > 0)
            children[^1].Dispose();
        Parent?.children.Remove(this);
        LifeCycle.Dispose();
        Injector.Forget(this);
    }

    internal object CreateQueued(Type type, IReadOnlyList<object> arguments)
    {
        var instance = Injector.Construct(type, this, arguments);
        Injector.Enqueue(instance, this, arguments);
        return instance;
    }

    /// <summary>The value for a need, which may still await injection; the objects in it are added to <paramref name="found"/>.</summary>
    internal object? Supply(Need need, Type? consumer, List<object> found)
    {
        var matches = NearestBindings(need, consumer);
        if (matches.Count == 0 && ItemTypeOf(need.Type) is { } itemType)
            return SupplyAll(need.Type, need with { Type = itemType }, consumer, found);

        var instances = matches.SelectMany(binding => binding.Obtain()).ToList();
        if (instances.Count > 1)
            throw Failure($"More than one binding for {need}", consumer);
        if (instances.Count == 0)
            return need.Optional ? null : throw Failure($"No binding for {need}", consumer);
        found.Add(instances[0]);
        return instances[0];
    }

    private object SupplyAll(Type listType, Need item, Type? consumer, List<object> found)
    {
        var items = new List<object>();
        for (var container = this; container != null; container = container.Parent)
            items.AddRange(container.OwnBindings(item, consumer).SelectMany(binding => binding.Obtain()));
        found.AddRange(items);

        var array = Array.CreateInstance(item.Type, items.Count);
        ((ICollection)items).CopyTo(array, 0);
        return listType.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(item.Type), array)!;
    }

    private List<Binding> NearestBindings(Need need, Type? consumer)
    {
        var own = OwnBindings(need, consumer);
        if (own.Exists(binding => binding.Consumer != null))
            own.RemoveAll(binding => binding.Consumer == null);
        return own.Count > 0 || Parent == null ? own : Parent.NearestBindings(need, consumer);
    }

    private List<Binding> OwnBindings(Need need, Type? consumer)
    {
        byContract ??= bindings
            .SelectMany(binding => binding.Contracts, (binding, contract) => (binding, contract))
            .ToLookup(pair => pair.contract, pair => pair.binding);
        return [.. byContract[need.Type].Where(binding => binding.Serves(need, consumer))];
    }

    private object? Resolve(Need need)
    {
        var found = new List<object>();
        var value = Supply(need, null, found);
        found.ForEach(instance => Complete(instance));
        return value;
    }

    // By index, because a hook may add bindings.
    private void CreateAll(Predicate<Binding> wanted)
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            if (!wanted(bindings[i]))
                continue;
            foreach (var instance in bindings[i].Obtain())
                Injector.Complete(instance);
        }
    }

    private object Complete(object instance)
    {
        Injector.Complete(instance);
        for (var container = this; container != null && !Injector.IsBusy; container = container.Parent)
            container.LifeCycle.AdmitNewcomers();
        return instance;
    }

    private InjectionException Failure(string problem, Type? consumer) =>
        new(
            consumer == null
                ? $"{problem}."
                : $"{problem}, needed by {consumer.ReadableName()}. Chain: {Injector.Chain}."
        );

    private static Type? ItemTypeOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        return type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item))
            ? item
            : null;
    }
}
