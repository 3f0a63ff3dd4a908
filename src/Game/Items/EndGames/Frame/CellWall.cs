namespace Carpool.Game;

/// <summary>Cells with barriers between them. Once a cell is hit the barriers cost nothing and the wall gets out of the way.</summary>
public abstract class CellWall<TCell> : Component
    where TCell : EndGameMultiplier
{
    private const float LeaveSeconds = 0.5f;

    public List<Barrier> barriers => field ??= GetAllInChildren<Barrier>(includeInactive: true);

    public List<TCell> multipliers => field ??= GetAllInChildren<TCell>(includeInactive: true);

    protected void LeaveWhenHit(SignalHub hub, Vector3 way) =>
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>()
            .On(cell =>
            {
                if (!multipliers.Contains(cell))
                    return;
                barriers.ForEach(barrier => barrier.Disable());
                Transform
                    .TweenLocalMove(way, LeaveSeconds)
                    .SetRelative()
                    .SetEase(Ease.Linear)
                    .OnComplete(() => SceneObject.SetActive(false));
            })
            .OffWhen(() => !SceneObject.IsActive, late: false);
}
