namespace Carpool.Engine;

/// <summary>
/// Says under which contracts a class is offered, where its instances come from and how long they live. Unless
/// told otherwise it is one instance, constructed on first request and offered under its own type.
/// </summary>
public sealed class Binding
{
    private readonly Container container;
    private readonly List<Type> contracts;
    private readonly List<object> arguments = [];
    private Type? itemFactory;
    private Func<object[]>? source;
    private object[]? instances;
    private bool makesInstances = true;
    private bool isCreating;

    internal Binding(Container container, Type type, int index)
    {
        this.container = container;
        contracts = [type];
        Type = type;
        Index = index;
    }

    internal Type Type { get; }
    internal int Index { get; }
    internal IReadOnlyList<Type> Contracts => contracts;
    internal string? Id { get; private set; }
    internal Type? Consumer { get; private set; }
    internal bool IsEager { get; private set; }
    internal bool IsTransient { get; private set; }

    /// <summary>Also offers it as <typeparamref name="TContract"/>.</summary>
    public Binding And<TContract>() => And(typeof(TContract));

    public Binding And(Type contract)
    {
        if (!contract.IsAssignableFrom(Type))
            throw new InjectionException($"{Type.ReadableName()} is not a {contract.ReadableName()}.");
        if (!contracts.Contains(contract))
            contracts.Add(contract);
        container.ContractsChanged();
        return this;
    }

    /// <summary>Also offers it under every interface that it implements.</summary>
    public Binding AndInterfaces()
    {
        foreach (var contract in Type.GetInterfaces())
            And(contract);
        return this;
    }

    /// <summary>Offers it as <typeparamref name="TContract"/> instead of under the contracts so far.</summary>
    public Binding Only<TContract>()
    {
        contracts.Clear();
        return And<TContract>();
    }

    public Binding OnlyInterfaces()
    {
        contracts.Clear();
        container.ContractsChanged();
        return AndInterfaces();
    }

    /// <summary>Serves only requests that name this id.</summary>
    public Binding WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Serves only this consumer and its subclasses, and wins over a general binding.</summary>
    public Binding For<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Creates it when the container starts, in binding order.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Gives every request an instance of its own.</summary>
    public Binding Transient()
    {
        IsTransient = true;
        return this;
    }

    /// <summary>Values for its constructor parameters and injected members, matched by type before any binding.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        this.arguments.AddRange(arguments);
        return this;
    }

    /// <summary>For a factory or a pool: its items come from a <typeparamref name="TFactory"/> of its own.</summary>
    public Binding MadeBy<TFactory>()
    {
        itemFactory = typeof(TFactory);
        return this;
    }

    /// <summary>For a factory or a pool: its items are copies of a template, under an object named <paramref name="group"/>.</summary>
    public Binding MadeFrom<T>(T template, string? group = null)
        where T : Component => WithArguments(new TemplateSource<T>(container, template, group));

    /// <summary>For a pool: creates this many items when the container starts.</summary>
    public Binding WithInitialSize(int size) => size > 0 ? WithArguments(new InitialPoolSize(size)).Eager() : this;

    /// <summary>Takes the instance from a function. The result is not injected.</summary>
    public Binding From(Func<Container, object> provide) => Borrow(() => [provide(container)]);

    /// <summary>Takes the first such component under the container's context.</summary>
    public Binding FromHierarchy(bool includeInactive = true) =>
        Borrow(() => [.. container.FindComponents(Type, includeInactive).Take(1)]);

    /// <summary>Offers every such component under the container's context, for list members.</summary>
    public Binding FromAllInHierarchy(bool includeInactive = true) =>
        Borrow(() => [.. container.FindComponents(Type, includeInactive)]);

    /// <summary>Creates it as an injected copy of a template, under the container's context.</summary>
    public Binding FromTemplate(Component template)
    {
        source = () => [container.InstantiateQueued(template)];
        return this;
    }

    /// <summary>Creates it as the only component of a new object under the container's context.</summary>
    public Binding FromNewObject(string name)
    {
        source = () => [container.AddQueued(Type, name)];
        return this;
    }

    internal bool Serves(Need need, Type? consumer) =>
        Id == need.Id && (Consumer == null || Consumer.IsAssignableFrom(consumer));

    /// <summary>The instances for one request. New ones are enqueued for injection, not yet injected.</summary>
    internal object[] Obtain()
    {
        if (instances != null)
            return instances;
        if (isCreating)
            throw new InjectionException(
                $"{Type.ReadableName()} is needed to create itself; only members may form a cycle. Chain: {container.Injector.Chain}."
            );

        object[] fresh;
        isCreating = true;
        try
        {
            fresh = source?.Invoke() ?? [Construct()];
        }
        finally
        {
            isCreating = false;
        }

        if (!IsTransient)
            instances = fresh;
        if (makesInstances || LifeCycle.IsOfferedBy(this))
        {
            foreach (var instance in fresh)
                container.LifeCycle.Join(instance, Index);
        }
        return fresh;
    }

    private object Construct()
    {
        var all = itemFactory == null ? arguments : [.. arguments, container.CreateQueued(itemFactory, [])];
        return container.CreateQueued(Type, all);
    }

    private Binding Borrow(Func<object[]> source)
    {
        this.source = source;
        makesInstances = false;
        return this;
    }
}
