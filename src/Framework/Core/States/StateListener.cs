namespace Carpool.Framework;

/// <summary>Tells, at every switch, whether the new state is the one it listens for.</summary>
public class StateListener(SignalHub hub, string stateId)
{
    public SignalHub hub { get; } = hub;
    public string stateId { get; } = stateId;
    public TheSignalBool onStateSet { get; } = new();

    public void EnableListen(bool value) =>
        hub.Get<TCSgnl.StateMachineSignals.Switch>().On(value, OnSwitch, single: true);

    private void OnSwitch(State state) => onStateSet.Dispatch(state.id == stateId);
}

/// <summary>Runs authored callbacks when a state is entered while the component is enabled.</summary>
public class StateListenerComponent : Component
{
    public string stateId = "";

    /// <summary>Each is given this component's object, so that a template's callbacks act on the copy.</summary>
    public List<Action<SceneObject>> onStateSet { get; } = [];

    private StateListener? _listener;

    [Inject]
    public SignalHub hub { get; private set; } = null!;

    public void Construct()
    {
        _listener = new StateListener(hub, stateId);
        _listener.onStateSet.On(isSet =>
        {
            if (isSet)
                onStateSet.ForEach(callback => callback(SceneObject));
        });
        _listener.EnableListen(IsRunning);
    }

    protected override void OnEnable() => _listener?.EnableListen(true);

    protected override void OnDisable() => _listener?.EnableListen(false);
}
