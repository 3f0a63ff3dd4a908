namespace Carpool.Signals;

/// <summary>One instance of each signal class, shared by the members of a container so that they need not know each other.</summary>
public class SignalHub
{
    private readonly Dictionary<Type, ISignal> _signals = [];

    /// <summary>This hub's instance of the signal, created on first use.</summary>
    public T Get<T>()
        where T : ISignal, new() => (T)(_signals.GetValueOrDefault(typeof(T)) ?? Register<T>());

    // The text-keyed operations never create a signal, and ignore one of another shape.

    public void OnToHash(string signalHash, Action handler) => Find<ASignal>(signalHash)?.On(handler);

    public void OnceToHash(string signalHash, Action handler) => Find<ASignal>(signalHash)?.Once(handler);

    public void OffFromHash(string signalHash, Action handler) => Find<ASignal>(signalHash)?.Off(handler);

    public void DispatchToHash(string signalHash) => Find<ASignal>(signalHash)?.Dispatch();

    public void DispatchToHash<T>(string signalHash, T arg) => Find<ASignal<T>>(signalHash)?.Dispatch(arg);

    public void DispatchToHash<T, U>(string signalHash, T arg1, U arg2) =>
        Find<ASignal<T, U>>(signalHash)?.Dispatch(arg1, arg2);

    public void DispatchToHash<T, U, V>(string signalHash, T arg1, U arg2, V arg3) =>
        Find<ASignal<T, U, V>>(signalHash)?.Dispatch(arg1, arg2, arg3);

    private ISignal Register<T>()
        where T : ISignal, new()
    {
        if (!_signals.TryAdd(typeof(T), new T { hub = this }))
            Log.Error($"Signal already registered for type {typeof(T).Name}");
        return _signals[typeof(T)];
    }

    private TShape? Find<TShape>(string signalHash)
        where TShape : class => _signals.Values.FirstOrDefault(signal => signal.hash == signalHash) as TShape;
}
