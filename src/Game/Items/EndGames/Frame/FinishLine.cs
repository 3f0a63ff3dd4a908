using R3;

namespace Carpool.Game;

/// <summary>The end of the track. The end game is built under it.</summary>
public sealed class FinishLine : LevelItem
{
    /// <summary>Some way before the line, so that the end game stands by the time the racer arrives.</summary>
    internal Collider _prepareCollider = null!;
    internal Transform _line = null!;
    internal List<Transform> _confettiPoints = [];

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    public Transform line => _line;

    public override void Construct()
    {
        _prepareCollider
            .TriggerEnters()
            .Where(other => other.GetInParent<IFinisher>() != null)
            .Subscribe(_ => hub.Get<GCSgnl.EndGameSignals.Prepare>().Dispatch());
        hub.Get<TCSgnl.LevelSignals.Finish>()
            .Once(_ => _confettiPoints.ForEach(point => vfxStack.Spawn(GCStr.ConfettiVFX, point.Position)));
    }
}
