namespace Carpool.Game;

/// <summary>Turns the fate of the user's racer into the level's outcome.</summary>
public class WinFailController : GCController
{
    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    [Inject]
    public GameSceneState gameSceneState { get; private set; } = null!;

    [Inject]
    public PlayerDefaultMoveAxisZController moveAxisZController { get; private set; } = null!;

    public override void Construct()
    {
        Listen();
        hub.Get<TCSgnl.ReviveSignals.Apply>().On(Listen);
    }

    public void Listen()
    {
        hub.Get<TCSgnl.FinishTriggerSignals.Reached>()
            .On(OnFinishReached, single: true)
            .OffWhen(() => level.finished, late: false);
        hub.Get<GCSgnl.EndGameSignals.Complete>()
            .On(level.Win, single: true)
            .OffWhen(() => level.completed, late: false);
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>()
            .On(OnCrowdLost, single: true)
            .OffWhen(() => level.completed, late: false);
    }

    private void OnFinishReached(IFinisher finisher)
    {
        // A racer that has lost its crowd finishes nothing, whatever it rolls over.
        if (finisher is UserPlayerView && !level.failed)
            level.Finish();
    }

    private void OnCrowdLost()
    {
        virtualCameraController.SetFollow(null, TCStr.Main);
        if (gameSceneState.state is GameSceneState.Finish)
            return;

        // An empty vehicle that rolled on could use up the finish line, which a revived racer still needs.
        moveAxisZController.Deactivate();
        level.Fail();
    }
}
