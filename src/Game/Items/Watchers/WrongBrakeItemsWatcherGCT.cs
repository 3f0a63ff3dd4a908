/*
 * Scores avoidable mistakes: every watched item is worth a fixed number of points, and each wrong
 * choice takes that number away. Once the level is ready, the base class finds its Items object
 * and calls Initialize, where a subclass fills _all and subscribes to the touches it judges. The
 * glass and wall watchers compare the barrier hit with its alternatives through JudgeChoice, while
 * the trap watcher penalises directly.
 */
namespace Carpool.Game;

/// <summary>Grants points for each watched item of the level, and takes them back for each wrong choice.</summary>
public abstract class WrongBrakeItemsWatcherGCT<T> : WatcherGCT
{
    protected List<T> _all = [];
    protected Transform _items = null!;

    private float _collectedNegativePoints;

    public float pointsPerWrongBrake { get; set; } = 3;

    public override (float collected, float possible) GetPoints()
    {
        // With 4 items at 3 points and 2 wrong choices, this gives 6 of 12.
        var possible = pointsPerWrongBrake * _all.Count;
        return Checked(possible - _collectedNegativePoints, possible);
    }

    protected abstract void Initialize();

    protected void CollectNegativePoints() => _collectedNegativePoints += pointsPerWrongBrake;

    /// <summary>Breaking a barrier is wrong when none of the alternatives cost more.</summary>
    protected void JudgeChoice(Barrier chosen, IEnumerable<Barrier> choices)
    {
        // A tie counts as wrong: hitting a 3 beside a 2 and a 3 is penalised, hitting a 2 beside a
        // 5 is not. With no alternative the test holds as well, so a lone barrier costs points.
        if (choices.All(choice => choice.sacrificeAmount <= chosen.sacrificeAmount))
            CollectNegativePoints();
    }

    protected override void OnLevelReady(Level level)
    {
        if (level.Transform.Find(GCStr.Items) is not { } items)
        {
            Log.Error($"Couldn't find 'Items' in {level.Name}.");
            // _all stays empty and nothing is subscribed, so GetPoints returns 0 of 0.
            return;
        }
        // Has to be set before Initialize, which searches below it.
        _items = items;
        Initialize();
    }
}

public sealed class GlassWatcherGCT : WrongBrakeItemsWatcherGCT<Destructible>
{
    private const float RowDepth = 0.1f;

    protected override void Initialize()
    {
        _all = _items.GetAllInChildren<Destructible>().FindAll(barrier => barrier.Name.Contains(GCStr.Glass));
        hub.Get<GCSgnl.VehicleDummySignals.TouchBarrier>().On(OnTouchBarrier);
    }

    private void OnTouchBarrier(Barrier barrier)
    {
        if (barrier is not Destructible || barrier.Get<Glass>() == null)
            return;
        var z = barrier.Transform.Position.Z;
        // Alternatives share the parent and lie within 0.1 along Z: for a glass at 12, one at
        // 12.05 belongs to the row and one at 14 does not.
        var row = barrier
            .Transform.Parent!.GetAllInChildren<Glass>()
            .Where(glass => MathF.Abs(glass.Transform.Position.Z - z) <= RowDepth);
        JudgeChoice(barrier, row.Select(glass => glass.destructible));
    }
}

public sealed class TwoWallsWatcherGCT : WrongBrakeItemsWatcherGCT<Transform>
{
    protected override void Initialize()
    {
        _all = [.. _items.Children.ToArray().Where(child => child.Name.Contains(GCStr.TwoWalls))];
        hub.Get<GCSgnl.VehicleDummySignals.TouchBarrier>().On(OnTouchBarrier);
    }

    private void OnTouchBarrier(Barrier barrier)
    {
        if (barrier is not Wall || _all.Find(barrier.Transform.IsUnder) is not { } group)
            return;
        var walls = group.GetAllInChildren<Wall>();
        // JudgeChoice would take an empty list for a wrong choice. Removing the group lowers the
        // possible points instead.
        if (walls.Count == 0)
            _all.Remove(group);
        else
            JudgeChoice(barrier, walls);
    }
}

public sealed class TrapWatcherGCT : WrongBrakeItemsWatcherGCT<Trap>
{
    protected override void Initialize()
    {
        _all = _items.GetAllInChildren<Trap>();
        hub.Get<GCSgnl.VehicleDummySignals.TouchTrap>().On(OnTouchTrap);
    }

    private void OnTouchTrap(Trap trap)
    {
        // A trap marked with CanBeTouchedGCT costs nothing when touched, yet it still counts in
        // _all.
        if (trap.Get<CanBeTouchedGCT>() == null)
            CollectNegativePoints();
    }
}
