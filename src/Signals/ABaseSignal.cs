namespace Carpool.Signals;

/// <summary>
/// A prioritised list of subscriptions. A dispatch is synchronous and walks a snapshot of the list, so handlers may
/// subscribe and unsubscribe freely; they must not dispatch the signal that is calling them.
/// </summary>
public abstract partial class ABaseSignal<T> : ISignal
    where T : Delegate
{
    private readonly List<Callback> _callbacks = [];
    private readonly List<Callback> _callbacksIterate = [];
    private SignalHub? _hub;
    private string? _hash;
    private int _pass;
    private long _lastTicket;

    public SignalHub? hub
    {
        get => _hub;
        set
        {
            if (_hub != null)
                throw new InvalidOperationException("Hub can be set only once. From SignalHub.");
            _hub = value;
        }
    }

    public string hash => _hash ??= GetType().ToString();

    public int count => _callbacks.Count;

    public bool Has(T handler) => Get(handler) != null;

    public ISignalCallback On(T handler) => Add(new Callback(this, handler));

    /// <summary>With <paramref name="single"/>, an existing subscription of the handler is returned unchanged.</summary>
    public ISignalCallback On(T handler, bool single) => (single ? Get(handler) : null) ?? On(handler);

    public ISignalCallback? On(bool isOn, T handler, bool single = false) => isOn ? On(handler, single) : Off(handler);

    public ISignalCallback Once(T handler) => On(handler).Countdown(1);

    public ISignalCallback Once(T handler, bool single) => (single ? Get(handler) : null) ?? Once(handler);

    public ISignalCallback? Once(bool isOn, T handler, bool single = false) =>
        isOn ? Once(handler, single) : Off(handler);

    /// <summary>Removes every subscription of the handler and returns the first, or null when there was none.</summary>
    public ISignalCallback? Off(T handler)
    {
        Callback? first = null;
        for (var i = _callbacks.Count - 1; i >= 0; i--)
        {
            if (!_callbacks[i].handler.Equals(handler))
                continue;
            first = _callbacks[i];
            RemoveAt(i);
        }
        return first;
    }

    public void OffAll()
    {
        for (var i = _callbacks.Count - 1; i >= 0; i--)
            RemoveAt(i);
    }

    // An insertion sort: the list is nearly always in order already.
    public void Sort()
    {
        for (var i = 1; i < _callbacks.Count; i++)
        for (var j = i; j > 0 && _callbacks[j].RunsBefore(_callbacks[j - 1]); j--)
            (_callbacks[j], _callbacks[j - 1]) = (_callbacks[j - 1], _callbacks[j]);
    }

    protected Callback? Get(T handler)
    {
        foreach (var callback in _callbacks)
            if (callback.handler.Equals(handler))
                return callback;
        return null;
    }

    /// <summary>One pass. The arguments travel beside a static <paramref name="step"/>, so nothing is allocated.</summary>
    protected void DispatchInternal<TArgs>(Action<T, TArgs> step, TArgs args)
    {
        if (_callbacks.Count == 0)
            return;

        var pass = ++_pass;
        _callbacksIterate.Clear();
        _callbacksIterate.AddRange(_callbacks);
        for (var i = 0; i < _callbacksIterate.Count; i++)
        {
            _callbacksIterate[i].TakeTurn(step, args);
            if (pass != _pass)
                throw new InvalidOperationException($"{hash} was dispatched from one of its own handlers.");
        }

        // A long-lived signal must not keep handlers that have left alive through its snapshot.
        _callbacksIterate.Clear();
        for (var i = _callbacks.Count - 1; i >= 0; i--)
            if (_callbacks[i].countdown == 0)
                RemoveAt(i);
    }

    private Callback Add(Callback callback)
    {
        if (callback.IsAddedToSignal())
            throw new InvalidOperationException("Signal already contains this callback.");
        callback.ticket = ++_lastTicket;
        _callbacks.Add(callback);
        Sort();
        return callback;
    }

    private void RemoveAt(int index)
    {
        _callbacks[index].ticket = Callback.NoTicket;
        _callbacks.RemoveAt(index);
    }
}
