namespace Carpool.Framework;

/// <summary>A state is only a name: what happens in it is up to the subscribers of the switch signal.</summary>
public abstract class State
{
    public abstract string id { get; }
}

/// <summary>Owns one instance of each of its states, starts in the first, and announces every switch on the hub.</summary>
public abstract class StateMachine(params State[] states) : IInitializable
{
    [Inject]
    public SignalHub hub { get; private set; } = null!;

    public IReadOnlyList<State> states { get; } = states;

    /// <summary>Null until the container's initialise phase.</summary>
    public State? state { get; private set; }

    public virtual void Initialize() => SetState(states[0].GetType());

    public void Log(string message) => Engine.Log.Info("[State Machine] " + message);

    protected void SetState<T>()
        where T : State => SetState(typeof(T));

    protected void SetState(Type stateType)
    {
        var next = states.FirstOrDefault(candidate => candidate.GetType() == stateType);
        if (next == null)
        {
            Engine.Log.Error("Couldn't find a state");
            return;
        }
        if (next == state)
        {
            Engine.Log.Error("State " + next.id + " is already set.");
            return;
        }
        state = next;
        Log("Set state: <b>" + next.id + "</b>");
        hub.Get<TCSgnl.StateMachineSignals.Switch>().Dispatch(next);
    }
}

public abstract class StateMachine<T1, T2>() : StateMachine(new T1(), new T2())
    where T1 : State, new()
    where T2 : State, new();

public abstract class StateMachine<T1, T2, T3>() : StateMachine(new T1(), new T2(), new T3())
    where T1 : State, new()
    where T2 : State, new()
    where T3 : State, new();

public abstract class StateMachine<T1, T2, T3, T4>() : StateMachine(new T1(), new T2(), new T3(), new T4())
    where T1 : State, new()
    where T2 : State, new()
    where T3 : State, new()
    where T4 : State, new();
