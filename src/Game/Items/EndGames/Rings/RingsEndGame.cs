namespace Carpool.Game;

public sealed class RingsEndGameInstaller : EndGameInstaller<RingsEndGameController>;

public sealed class RingsEndGameView : FlyingEndGameView
{
    public override void Construct() => GetAllInChildren<RingsCol>().ForEach(col => col.Construct(hub));
}

/// <summary>The racer climbs and dives through columns of rings, each worth some gems.</summary>
public sealed class RingsEndGameController : FlyingEndGameController<RingsEndGameView>
{
    protected override Axis2D steering => Axis2D.Y;
}

public sealed class RingsCol : CellWall<RingMultiplier>
{
    private static readonly Vector3 WayOut = new(-50, 0, 0);

    /// <summary>One for each ring: from x up to, but without, y.</summary>
    internal List<Vector2Int> _xRanges = [];

    public void Construct(SignalHub hub)
    {
        Dealing.DealValues(multipliers, _xRanges, hub);
        LeaveWhenHit(hub, WayOut);
    }
}

public sealed class RingMultiplier : RammedMultiplier
{
    public RingsCol col => field ??= GetInParent<RingsCol>()!;

    public override void Construct(SignalHub hub)
    {
        base.Construct(hub);
        YieldToOthersIn(col, hub);
    }

    protected override void AnimateTouch() => Vanish();
}
