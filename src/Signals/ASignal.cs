/*
 * Gives signals of zero to three arguments a typed Dispatch. DispatchInternal takes a single
 * value, so two or three arguments are packed into a tuple, and a static lambda unpacks them again
 * for each handler; the signal without arguments passes an empty tuple that its lambda ignores.
 */
namespace Carpool.Signals;

public abstract class ASignal : ABaseSignal<Action>
{
    public void Dispatch() => DispatchInternal(static (handler, _) => handler(), default(ValueTuple));
}

public abstract class ASignal<T> : ABaseSignal<Action<T>>
{
    public void Dispatch(T arg1) => DispatchInternal(static (handler, arg) => handler(arg), arg1);
}

public abstract class ASignal<T, U> : ABaseSignal<Action<T, U>>
{
    public void Dispatch(T arg1, U arg2) =>
        DispatchInternal(static (handler, args) => handler(args.arg1, args.arg2), (arg1, arg2));
}

public abstract class ASignal<T, U, V> : ABaseSignal<Action<T, U, V>>
{
    public void Dispatch(T arg1, U arg2, V arg3) =>
        DispatchInternal(static (handler, args) => handler(args.arg1, args.arg2, args.arg3), (arg1, arg2, arg3));
}
