namespace Carpool.Game;

/// <summary>What makes an end game different each time.</summary>
internal static class Dealing
{
    /// <summary>Sets the cells listening and, in random order, gives each a whole number from a range of its own.</summary>
    public static void DealValues<T>(List<T> cells, List<Vector2Int> ranges, SignalHub hub)
        where T : EndGameMultiplier
    {
        Rng.Shuffle(cells);
        foreach (var (i, cell) in cells.Index())
        {
            cell.Construct(hub);
            cell.SetX(ranges[i].RandomXY());
        }
    }

    public static void SwapPlaces(IReadOnlyList<Component> parts)
    {
        var places = parts.Select(part => part.Transform.LocalPosition).ToList();
        Rng.Shuffle(places);
        foreach (var (part, place) in parts.Zip(places))
            part.Transform.LocalPosition = place;
    }
}
