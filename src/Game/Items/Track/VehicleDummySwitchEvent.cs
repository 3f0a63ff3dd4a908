namespace Carpool.Game;

/// <summary>An authored step of an event: what to do, and to which object of the level.</summary>
public readonly record struct SceneAction(SceneObject Target, Action<SceneObject> Run);

/// <summary>Runs authored actions whenever the racer switches, up or down, to one vehicle.</summary>
public sealed class VehicleDummySwitchEvent : CoreView
{
    internal VehicleDummy _dummy = null!;
    internal List<SceneAction> _onSwitch = [];

    public TheSignal onSwitch { get; } = new();

    public override void Construct()
    {
        onSwitch.On(() => _onSwitch.ForEach(action => action.Run(action.Target)));
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(OnVehicle);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(OnVehicle);
    }

    private void OnVehicle(VehicleDummy dummy)
    {
        if (dummy.id == _dummy.id)
            onSwitch.Dispatch();
    }
}
