namespace Carpool.Game;

public sealed class RhombusEndGameInstaller : EndGameInstaller<RhombusEndGameController>;

public sealed class RhombusEndGameView : FlyingEndGameView
{
    public override void Construct() => GetAllInChildren<RhombusMatrix>().ForEach(matrix => matrix.Construct(hub));
}

/// <summary>The racer steers both ways through walls of cells. Most hold gems; some multiply the gems collected so far.</summary>
public sealed class RhombusEndGameController : FlyingEndGameController<RhombusEndGameView>
{
    protected override Axis2D steering => Axis2D.X | Axis2D.Y;

    protected override int GemsOf(EndGameMultiplier cell)
    {
        if (cell is not RhombusMultiplier { containsGems: false })
            return base.GemsOf(cell);
        var collected = softCurrencyController?.collected ?? 0;
        return Maths.RoundToInt(cell.x * collected) - collected;
    }
}
