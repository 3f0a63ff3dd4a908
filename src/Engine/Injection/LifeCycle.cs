/*
 * Keeps the objects of one container that want life-cycle calls and makes those calls in order.
 * Join puts an object among the newcomers, where it waits until Initialize opens the phase.
 * AdmitNewcomers then initialises the newcomers one by one, moves them to the members and rebuilds
 * the tick arrays. Dispose empties all of these before it calls the objects.
 */
namespace Carpool.Engine;

/// <summary>
/// The initialise, tick and dispose calls of one container. Members go by execution order, then by binding order;
/// disposal goes backwards. A member that throws is logged and the others still get their call.
/// </summary>
internal sealed class LifeCycle
{
    private static readonly Type[] Contracts =
    [
        typeof(IInitializable),
        typeof(ITickable),
        typeof(ILateTickable),
        typeof(IFixedTickable),
        typeof(IDisposable),
    ];

    private readonly Dictionary<Type, int> orders = [];
    private readonly List<Member> newcomers = [];
    private readonly List<Member> members = [];
    private ITickable[] tickables = [];
    private ILateTickable[] lateTickables = [];
    private IFixedTickable[] fixedTickables = [];
    /// <summary>
    /// Stops a nested AdmitNewcomers when an Initialize call creates more objects; the loop already
    /// running picks those up.
    /// </summary>
    private bool isAdmitting;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Judges by the binding's contracts alone, so nothing has to be created to find out.
    /// </summary>
    public static bool IsOfferedBy(Binding binding) => binding.Contracts.Any(contract => Contracts.Contains(contract));

    public void SetOrder(Type type, int order) => orders[type] = order;

    public void Join(object instance, int bindingIndex)
    {
        if (!Array.Exists(Contracts, contract => contract.IsInstanceOfType(instance)))
            return;
        // Compares by reference, so an object that joins twice is called once and keeps its first
        // binding index.
        if (!members.Concat(newcomers).Any(member => ReferenceEquals(member.Instance, instance)))
            newcomers.Add(new Member(instance, bindingIndex));
    }

    public void Initialize()
    {
        // Must be set before the next call, which returns at once while it is false.
        IsInitialized = true;
        AdmitNewcomers();
    }

    /// <summary>Initialises and starts ticking whatever was made since the last call, once the phase has begun.</summary>
    public void AdmitNewcomers()
    {
        if (!IsInitialized || isAdmitting || newcomers.Count == 0)
            return;
        isAdmitting = true;
        while (newcomers.Count > 0)
        {
            // Sorted anew on each pass because an Initialize call may add newcomers: with orders 0
            // and 5 waiting, an object of order 3 made by the first still goes before 5.
            var next = InOrder(newcomers).First();
            newcomers.Remove(next);
            members.Add(next);
            if (next.Instance is IInitializable initializable)
                Call(initializable, static member => member.Initialize());
        }
        isAdmitting = false;

        // Rebuilt only after the loop, so nothing ticks before the whole batch is initialised. The
        // arrays are replaced, not edited, so a tick pass under way finishes on its old array.
        var instances = InOrder(members).Select(member => member.Instance).ToList();
        tickables = [.. instances.OfType<ITickable>()];
        lateTickables = [.. instances.OfType<ILateTickable>()];
        fixedTickables = [.. instances.OfType<IFixedTickable>()];
    }

    public void Tick()
    {
        // Catches objects whose admission was skipped because the injector was still busy.
        AdmitNewcomers();
        CallAll(tickables, static member => member.Tick());
    }

    public void LateTick() => CallAll(lateTickables, static member => member.LateTick());

    public void FixedTick() => CallAll(fixedTickables, static member => member.FixedTick());

    public void Dispose()
    {
        var all = InOrder(members.Concat(newcomers)).Select(member => member.Instance);
        // Copied to an array before the lists are cleared, since the query is lazy. Newcomers that
        // were never initialised are disposed too.
        IDisposable[] disposables = [.. all.OfType<IDisposable>().Reverse()];
        members.Clear();
        newcomers.Clear();
        (tickables, lateTickables, fixedTickables) = ([], [], []);
        CallAll(disposables, static member => member.Dispose());
    }

    private IEnumerable<Member> InOrder(IEnumerable<Member> some) =>
        some.OrderBy(member => OrderOf(member.Instance.GetType())).ThenBy(member => member.BindingIndex);

    /// <summary>
    /// The nearest class with an order wins: one set for a base class also covers derived classes
    /// without their own.
    /// </summary>
    private int OrderOf(Type? type) =>
        type == null ? 0
        : orders.TryGetValue(type, out var order) ? order
        : OrderOf(type.BaseType);

    private static void CallAll<T>(T[] targets, Action<T> call)
        where T : class
    {
        foreach (var member in targets)
            Call(member, call);
    }

    private static void Call<T>(T member, Action<T> call)
        where T : class
    {
        try
        {
            call(member);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, member.GetType().ReadableName());
        }
    }

    private sealed class Member(object instance, int bindingIndex)
    {
        public object Instance => instance;
        public int BindingIndex => bindingIndex;
    }
}
