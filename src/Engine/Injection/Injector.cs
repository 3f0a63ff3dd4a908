using System.Reflection;

namespace Carpool.Engine;

/// <summary>
/// Injects objects in two passes, for a whole family of containers. The first pass sets the members of an object
/// and of everything it depends on; the second runs their hooks, dependencies first. So even inside a cycle a
/// hook never meets an object whose members are unset.
/// </summary>
internal sealed class Injector
{
    private readonly Dictionary<object, Job> unfinished = new(ReferenceEqualityComparer.Instance);
    private readonly List<Type> chain = [];

    private enum Stage
    {
        Waiting,
        Filling,
        Filled,
        RunningHooks,
    }

    /// <summary>Whether an injection is under way, so that a new object may not be complete yet.</summary>
    public bool IsBusy => chain.Count > 0;

    /// <summary>Who asked for whom, from the outermost object to the one being served.</summary>
    public string Chain => string.Join(" -> ", chain.Select(TypeNames.ReadableName));

    /// <summary>Notes that the container will inject the target, at the latest when something depends on it.</summary>
    public void Enqueue(object target, Container container, IReadOnlyList<object> arguments)
    {
        var plan = InjectionPlan.Of(target.GetType());
        if (!plan.IsEmpty)
            unfinished.TryAdd(target, new Job(target, plan, container, arguments));
    }

    /// <summary>Finishes the target's injection, if it is enqueued.</summary>
    public void Complete(object? target)
    {
        if (target == null || !unfinished.TryGetValue(target, out var job))
            return;
        Fill(job);
        RunHooks(job);
    }

    /// <summary>Only the first pass, for objects that reach each other without the container, as those of a tree do.</summary>
    public void SetMembers(object target)
    {
        if (unfinished.TryGetValue(target, out var job))
            Fill(job);
    }

    public void Forget(Container container)
    {
        foreach (var job in unfinished.Values.Where(job => job.Container == container).ToList())
            unfinished.Remove(job.Target);
    }

    /// <summary>Calls the type's constructor with the given arguments and, for the rest, resolved ones.</summary>
    public object Construct(Type type, Container container, IReadOnlyList<object> arguments)
    {
        var constructor = InjectionPlan.Of(type).Constructor
            ?? throw new InjectionException($"{type.ReadableName()} has no public constructor. Chain: {Chain}.");
        chain.Add(type);
        try
        {
            var values = ValuesFor(constructor, type, container, arguments);
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
        }
    }

    private void Fill(Job job)
    {
        if (job.Stage != Stage.Waiting)
            return;
        job.Stage = Stage.Filling;
        var consumer = job.Target.GetType();
        chain.Add(consumer);
        try
        {
            foreach (var (need, set) in job.Plan.Members)
            {
                if (Supply(need, consumer, job.Container, job.Arguments, job.Dependencies) is { } value)
                    set(job.Target, value);
            }
            foreach (var dependency in job.Dependencies)
            {
                if (unfinished.TryGetValue(dependency, out var next))
                    Fill(next);
            }
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
        }
        job.Stage = Stage.Filled;
    }

    private void RunHooks(Job job)
    {
        if (job.Stage != Stage.Filled)
            return;
        job.Stage = Stage.RunningHooks;
        var consumer = job.Target.GetType();
        chain.Add(consumer);
        try
        {
            foreach (var dependency in job.Dependencies)
                Complete(dependency);
            foreach (var hook in job.Plan.Hooks)
            {
                var values = ValuesFor(hook, consumer, job.Container, job.Arguments);
                hook.Invoke(job.Target, BindingFlags.DoNotWrapExceptions, null, values, null);
            }
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
            unfinished.Remove(job.Target);
        }
    }

    private object?[] ValuesFor(MethodBase method, Type consumer, Container container, IReadOnlyList<object> arguments)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
            return [];
        var dependencies = new List<object>();
        var values = Array.ConvertAll(parameters, parameter =>
        {
            var need = new Need(parameter.ParameterType, Optional: parameter.HasDefaultValue);
            return Supply(need, consumer, container, arguments, dependencies) ?? parameter.DefaultValue;
        });
        dependencies.ForEach(Complete);
        return values;
    }

    private static object? Supply(
        Need need,
        Type consumer,
        Container container,
        IReadOnlyList<object> arguments,
        List<object> dependencies
    )
    {
        if (need.Id == null && arguments.FirstOrDefault(need.Type.IsInstanceOfType) is { } argument)
        {
            dependencies.Add(argument);
            return argument;
        }
        return container.Supply(need, consumer, dependencies);
    }

    private sealed record Job(object Target, InjectionPlan Plan, Container Container, IReadOnlyList<object> Arguments)
    {
        public Stage Stage { get; set; }
        public List<object> Dependencies { get; } = [];
    }
}
