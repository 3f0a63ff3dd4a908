namespace Carpool.Game;

public sealed class BlocksEndGameInstaller : EndGameInstaller<BlocksEndGameController>;

public sealed class BlocksEndGameView : EndGameView<BlocksEndGameController>
{
    /// <summary>The first colours the blocks worth 2 to 2.99, the second those worth 3, and so on.</summary>
    internal List<Color> _blockColors = [];

    public override void Construct() => GetAllInChildren<BlocksRow>().ForEach(row => row.Construct(hub, _blockColors));
}

/// <summary>Blocks that swap places at every run.</summary>
public sealed class BlocksRow : Component
{
    private const int LowestValue = 2;

    internal List<BlockMultiplier> _blocks = [];

    public void Construct(SignalHub hub, List<Color> colors)
    {
        var blocks = _blocks.FindAll(block => block.SceneObject.IsActive);
        foreach (var block in blocks)
        {
            block.SetColor(colors[(int)block.x - LowestValue]);
            block.Construct(hub);
            block.SetX(block.x);
        }
        Dealing.SwapPlaces(blocks);
    }
}
