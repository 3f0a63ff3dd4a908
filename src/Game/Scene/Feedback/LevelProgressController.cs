using R3;

namespace Carpool.Game;

/// <summary>Tells the level's progress bar what share of the track lies behind the racer.</summary>
public sealed class LevelProgressController : GCController
{
    /// <summary>None when the bar is switched off.</summary>
    [Inject(Optional = true)]
    public LevelProgressModel? model { get; private set; }

    [Inject]
    public FinishLine finishLine { get; private set; } = null!;

    public override void Construct()
    {
        if (model is not { } bar)
            return;
        var racer = playerView.Transform;
        var (start, finish) = (racer.Position.Z, finishLine.line.Position.Z);
        Streams
            .EveryFrame()
            .TakeUntilDestroy(level)
            .TakeWhile(_ => !level.finished)
            .Subscribe(_ => bar.progress = Maths.ShareBetween(start, finish, racer.Position.Z));
        hub.Get<TCSgnl.LevelSignals.Finish>().On(_ => bar.progress = 1);
    }
}
