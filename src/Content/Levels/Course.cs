namespace Carpool.Content;

/// <summary>What one racer drives down: the road from the start at z = 0 to the finish, and the items on it.</summary>
public sealed class Course
{
    private const float ShortestLength = 10;

    /// <summary>The longest hole that a ramp throws a racer over.</summary>
    internal const float LongestJump = 30;

    private static readonly Dictionary<string, Type> PieceKinds = new()
    {
        ["gap"] = typeof(Gap),
        ["bridge"] = typeof(Bridge),
        ["board"] = typeof(BoardCrossing),
        ["water"] = typeof(Canal),
    };

    private static readonly Dictionary<string, Type> ItemKinds = new()
    {
        ["riders"] = typeof(RiderGroup),
        ["gems"] = typeof(GemTrail),
        ["gift"] = typeof(GiftPlace),
        ["gates"] = typeof(GateRow),
        ["arrows"] = typeof(SpeedArrows),
        ["ramp"] = typeof(Ramp),
        ["door"] = typeof(Door),
        ["trap"] = typeof(TrapPlace),
        ["fan"] = typeof(SuckerFan),
        ["walls"] = typeof(WallRow),
        ["glass"] = typeof(GlassRow),
        ["crates"] = typeof(CrateRow),
        ["blocks"] = typeof(BlockRow),
        ["ringWall"] = typeof(HoledWall),
        ["sign"] = typeof(VehicleSign),
    };

    private readonly List<TrackPiece> pieces;
    private readonly List<TrackItem> items;

    public Course(DataNode level)
    {
        Length = level["length"].As<float>();
        level.Require(Length >= ShortestLength, "length", $"a length of at least {ShortestLength}");
        pieces = Read<TrackPiece>(level.Find("track"), PieceKinds);
        items = Read<TrackItem>(level.Find("items"), ItemKinds);

        var roadFrom = 0f;
        foreach (var (index, piece) in pieces.Index())
        {
            var node = level["track"].Items[index];
            node.Require(piece.at >= roadFrom, "at", "a distance beyond the piece before");
            node.Require(piece.End <= Length, "at", "a piece that ends before the finish");
            roadFrom = piece.End;
        }
    }

    /// <summary>The distance to the finish line.</summary>
    public float Length { get; }

    /// <summary>Whether a hole is so long that the racer flies with nothing but the land beneath.</summary>
    public bool HasFlight => pieces.Exists(piece => piece is Gap { gap: > LongestJump });

    public void AddTo(SceneObject parent)
    {
        Road.Build(parent.AddChild("Track"), Length, pieces, [.. items.OfType<Ramp>()]);
        var holder = parent.AddChild(GCStr.Items);
        items.ForEach(item => item.AddTo(holder));
        var finishLine = parent.AddChild(Assets.Load<SceneObject>("Items/FinishLine").Copy());
        finishLine.Transform.LocalPosition = new Vector3(0, 0, Length);
    }

    /// <summary>An entry's kind is the one of its keys that names a kind.</summary>
    private List<T> Read<T>(DataNode? list, Dictionary<string, Type> kinds)
        where T : Placed
    {
        return [.. (list?.Items ?? []).Select(ReadEntry)];

        T ReadEntry(DataNode node)
        {
            var kind = node.Members.Keys.FirstOrDefault(kinds.ContainsKey)
                ?? throw node.Fail($"expected one of the keys {string.Join(", ", kinds.Keys)}.");
            var entry = (T)node.As(kinds[kind])!;
            node.Require(entry.at >= 0 && entry.at <= Length, "at", $"a distance from 0 to {Length}");
            return entry;
        }
    }
}

/// <summary>An entry of a level file. Its public fields are its keys.</summary>
public abstract class Placed : IChecksData
{
    /// <summary>The distance from the start.</summary>
    [Mandatory]
    public float at;

    /// <summary>The lane: 0 is the middle of the road, -4 and 4 are its edges.</summary>
    public float x;

    public virtual void Check(DataNode node) =>
        node.Require(MathF.Abs(x) <= Road.HalfWidth, "x", $"a lane from {-Road.HalfWidth} to {Road.HalfWidth}");
}
