namespace Carpool.Game;

/// <summary>Ties a bot's container to the scene: states come in, and gem pick-ups and the finish go out.</summary>
public class BotPlayerSignalsCommutator
{
    [Inject(Id = GCStr.Scene)]
    public SignalHub sceneHub { get; private set; } = null!;

    [Inject]
    public SignalHub hub { get; private set; } = null!;

    /// <summary>The bot's own and the scene's.</summary>
    [Inject]
    public List<ISwitchableByState> switchablesByState { get; private set; } = null!;

    [Inject]
    public GameSceneStateHandler gameSceneStateHandler { get; private set; } = null!;

    public void Construct()
    {
        var switched = gameSceneStateHandler.switchablesByState;
        switched.AddRange([.. switchablesByState.Except(switched)]);
        hub.Get<TCSgnl.SoftCurrencySignals.Pick>().On(sceneHub.Get<TCSgnl.SoftCurrencySignals.Pick>().Dispatch);
        hub.Get<TCSgnl.FinishTriggerSignals.Reached>().On(sceneHub.Get<TCSgnl.FinishTriggerSignals.Reached>().Dispatch);
    }
}
