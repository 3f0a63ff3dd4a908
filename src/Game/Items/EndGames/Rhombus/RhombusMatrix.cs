namespace Carpool.Game;

public sealed class RhombusMatrix : CellWall<RhombusMultiplier>
{
    private static readonly Vector3 WayOut = new(0, 80, 0);

    /// <summary>One for each gem cell: from x up to, but without, y.</summary>
    internal List<Vector2Int> _gemRanges = [];

    /// <summary>The value of the multiplying cell; the wall may have one only when this is above 1.</summary>
    internal float _x = -1;
    internal float _xChance = 0.5f;

    public void Construct(SignalHub hub)
    {
        var gemCells = multipliers.ToList();
        if (_x > 1 && Rng.Value <= _xChance)
        {
            var multiplying = gemCells.Random()!;
            gemCells.Remove(multiplying);
            multiplying.Construct(hub);
            multiplying.SetX(_x);
            multiplying.SetPrefix("x");
            multiplying.SetAsContainsGems(false);
        }
        Dealing.DealValues(gemCells, _gemRanges, hub);
        LeaveWhenHit(hub, WayOut);
    }
}

public sealed class RhombusMultiplier : RammedMultiplier
{
    public RhombusMatrix matrix => field ??= GetInParent<RhombusMatrix>()!;

    /// <summary>False for the cell that multiplies.</summary>
    public bool containsGems { get; private set; } = true;

    public void SetAsContainsGems(bool value) => containsGems = value;

    public override void Construct(SignalHub hub)
    {
        base.Construct(hub);
        YieldToOthersIn(matrix, hub);
    }

    protected override void AnimateTouch() => Vanish();
}
