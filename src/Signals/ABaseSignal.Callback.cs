/*
 * Holds one handler's subscription state and decides at each dispatch whether the handler runs.
 * The signal's DispatchInternal calls TakeTurn on the entries of its snapshot, and TakeTurn tests
 * the predicates, runs the step and spends the countdown. Subscribing, removing and reordering go
 * back through the signal's Add, RemoveAt and Sort, which own the list. The ticket links both
 * sides: Add sets it, RemoveAt clears it, and any other value than NoTicket means subscribed.
 */
namespace Carpool.Signals;

public abstract partial class ABaseSignal<T>
{
    protected sealed class Callback(ABaseSignal<T> signal, T handler) : ISignalCallback
    {
        internal const long NoTicket = 0;

        private readonly ABaseSignal<T> _signal = signal;
        private List<Func<bool>>? _whenPredicate;
        private List<Func<bool>>? _offWhenEarlyPredicate;
        private List<Func<bool>>? _offWhenLatePredicate;

        public T handler { get; } = handler;
        public int priority { get; private set; }
        public int countdown { get; private set; } = -1;

        /// <summary>Its place in the order of subscription, which settles ties; <see cref="NoTicket"/> while off.</summary>
        internal long ticket { get; set; }

        public bool IsAddedToSignal() => ticket != NoTicket;

        public void On() => _signal.Add(this);

        /// <summary>
        /// Add throws while the callback is still subscribed, so the countdown is left alone in
        /// that case.
        /// </summary>
        public void Once() => _signal.Add(this).Countdown(1);

        public void Off()
        {
            // Must come before the lookup, because IndexOf gives -1 for an entry that is not in
            // the list.
            if (!IsAddedToSignal())
                throw new InvalidOperationException("Signal does not contain this callback.");
            _signal.RemoveAt(_signal._callbacks.IndexOf(this));
        }

        public ISignalCallback When(Func<bool> predicate) => With(ref _whenPredicate, predicate);

        public ISignalCallback OffWhen(Func<bool> predicate, bool late = true) =>
            With(ref late ? ref _offWhenLatePredicate : ref _offWhenEarlyPredicate, predicate);

        public ISignalCallback Priority(int value)
        {
            priority = value;
            // Reorders the signal's list but not the snapshot of a running dispatch, so a change
            // made by a handler counts from the next pass.
            _signal.Sort();
            return this;
        }

        public ISignalCallback Countdown(int value)
        {
            countdown = value;
            return this;
        }

        /// <summary>
        /// Priority 5 goes before priority 0; at equal priority, ticket 3 goes before ticket 7.
        /// </summary>
        internal bool RunsBefore(Callback other) =>
            priority != other.priority ? priority > other.priority : ticket < other.ticket;

        internal void TakeTurn<TArgs>(Action<T, TArgs> step, TArgs args)
        {
            LeaveIf(_offWhenEarlyPredicate);
            // The ticket is checked here because the snapshot still holds entries that an earlier
            // handler, or the early predicates just above, have removed.
            if (IsAddedToSignal() && (_whenPredicate == null || AllHold(_whenPredicate)) && countdown != 0)
            {
                step(handler, args);
                // A negative countdown is never spent. A countdown of 1 drops to 0 here, and
                // DispatchInternal removes the entry once the pass is over.
                if (countdown > 0)
                    countdown--;
            }
            LeaveIf(_offWhenLatePredicate);
        }

        private void LeaveIf(List<Func<bool>>? predicates)
        {
            // The null test matters: no predicates must mean no removal, whereas AllHold is true
            // for an empty list.
            if (predicates != null && IsAddedToSignal() && AllHold(predicates))
                Off();
        }

        private Callback With(ref List<Func<bool>>? predicates, Func<bool> predicate)
        {
            (predicates ??= []).Add(predicate);
            return this;
        }

        private static bool AllHold(List<Func<bool>> predicates)
        {
            for (var i = 0; i < predicates.Count; i++)
                if (!predicates[i]())
                    return false;
            return true;
        }
    }
}
