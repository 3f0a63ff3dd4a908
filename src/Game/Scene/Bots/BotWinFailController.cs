namespace Carpool.Game;

/// <summary>Stops a bot that has lost its crowd, and ends the race when it gets to the finish.</summary>
public class BotWinFailController : GCController
{
    private const float FinishDelay = 0.5f;

    [Inject(Id = GCStr.Scene)]
    public SignalHub sceneHub { get; private set; } = null!;

    [Inject]
    public PlayerDefaultMoveAxisZController moveAxisZController { get; private set; } = null!;

    [Inject]
    public BotControl control { get; private set; } = null!;

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(Retire);
        hub.Get<TCSgnl.FinishTriggerSignals.Reached>().On(OnFinishReached);
    }

    private void Retire()
    {
        moveAxisZController.Deactivate();
        control.Deactivate();
    }

    private void OnFinishReached(IFinisher finisher)
    {
        if (finisher is BotPlayerView)
            Tweens.Delay(FinishDelay, AnnounceFinish).SetUnscaled().SetLink(level);
    }

    /// <summary>The signal alone, which stops the racers: the level itself is lost, not finished.</summary>
    private void AnnounceFinish()
    {
        if (!level.finished)
            sceneHub.Get<TCSgnl.LevelSignals.Finish>().Dispatch(level);
    }
}
