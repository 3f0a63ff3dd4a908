namespace Carpool.Game;

/// <summary>Shows on the race bar how far one racer has come.</summary>
public class PvpLevelProgressController : GCController, ITickable
{
    private PvpLevelProgressPointer _pointer = null!;
    private float _start;
    private float _length;

    [Inject]
    public PvpLevelProgressView view { get; private set; } = null!;

    [Inject]
    public FinishLine finishLine { get; private set; } = null!;

    public override void Construct()
    {
        _pointer = view.AddPointer(playerView.color);
        _start = playerView.Transform.Position.Z;
        _length = finishLine.line.Position.Z - _start;
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().On(_pointer.SetDead);
        hub.Get<TCSgnl.LevelSignals.Finish>().On(_ => Arrive());
    }

    public void Tick()
    {
        if (!level.finished)
            _pointer.progress = _length == 0 ? 0 : (playerView.Transform.Position.Z - _start) / _length;
    }

    private void Arrive()
    {
        // The same signal ends a race that a bot has won.
        if (level.finished)
            _pointer.progress = 1;
    }
}
