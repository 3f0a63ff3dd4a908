namespace Carpool.Content;

/// <summary>Something on the road or above it.</summary>
public abstract class TrackItem : Placed
{
    // Longest first, or ">=" would be read as ">".
    private static readonly (string Sign, CompareOperation Operation)[] Comparisons =
    [
        ("<=", CompareOperation.LessEqual),
        (">=", CompareOperation.GreatEqual),
        ("<", CompareOperation.Less),
        (">", CompareOperation.Great),
        ("=", CompareOperation.Equal),
    ];

    /// <summary>The height above the road, for aircraft.</summary>
    public float y;

    /// <summary>Shows the item only to some players, such as ">=Expert" or "&lt;Virtuoso".</summary>
    public string? rank;

    /// <summary>The two lanes between which the item slides.</summary>
    public Vector2? slide;

    /// <summary>How often a second a sliding item crosses from one lane to the other.</summary>
    public float sweeps = 0.5f;

    private (CompareOperation Operation, UserRank Rank)? condition;

    protected abstract string Name { get; }

    public override void Check(DataNode node)
    {
        base.Check(node);
        node.Require(y >= 0, "y", "a height of at least 0");
        if (rank == null)
            return;
        var (sign, operation) = Array.Find(Comparisons, comparison =>
            rank.StartsWith(comparison.Sign, StringComparison.Ordinal)
        );
        node.Require(
            sign != null && Enum.GetNames<UserRank>().Contains(rank[sign.Length..]),
            "rank",
            "a rank such as \">=Expert\""
        );
        condition = (operation, Enum.Parse<UserRank>(rank[sign!.Length..]));
    }

    public void AddTo(SceneObject items)
    {
        var root = items.AddChild(Name, new Vector3(x, y, at));
        if (condition is var (operation, userRank))
            root.Add(new SceneObjectActivatorByUserRankGCT { _activateWhenUserRank = operation, _rank = userRank });
        if (slide is { } lanes)
            root.Add(
                new Board
                {
                    _xLower = lanes.X,
                    _xUpper = lanes.Y,
                    _speed = sweeps,
                }
            );
        Build(root);
    }

    /// <param name="root">An empty object in the item's place.</param>
    protected abstract void Build(SceneObject root);
}
