namespace Carpool.Signals;

/// <summary>What every signal has, whatever arguments it carries.</summary>
public interface ISignal
{
    /// <summary>The hub that created the signal; null for a signal that is an object's own field.</summary>
    SignalHub? hub { get; set; }

    /// <summary>The text key of the signal's class.</summary>
    string hash { get; }
}

/// <summary>One subscription to a signal.</summary>
public interface ISignalCallback
{
    /// <summary>Higher runs earlier; equal priorities run in subscription order.</summary>
    int priority { get; }

    /// <summary>Emissions left. Negative means unlimited, 0 means spent.</summary>
    int countdown { get; }

    bool IsAddedToSignal();

    /// <summary>Subscribes again with the same predicates, priority and countdown.</summary>
    void On();

    /// <summary>Subscribes again for one emission.</summary>
    void Once();

    void Off();

    /// <summary>Skips the handler, without spending the countdown, unless every such predicate holds.</summary>
    ISignalCallback When(Func<bool> predicate);

    /// <summary>
    /// Unsubscribes during a dispatch once every such predicate holds: tested after the handler's turn when
    /// <paramref name="late"/>, otherwise before it.
    /// </summary>
    ISignalCallback OffWhen(Func<bool> predicate, bool late = true);

    ISignalCallback Priority(int value);

    ISignalCallback Countdown(int value);
}
