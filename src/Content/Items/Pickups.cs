namespace Carpool.Content;

/// <summary>Items that come in a line, from their own place to <see cref="toX"/> and <see cref="toY"/>.</summary>
public abstract class Trail : TrackItem
{
    public float? toX;
    public float? toY;

    /// <summary>The distance from one to the next.</summary>
    public float? spacing;

    /// <summary>How far the line snakes to either side, once there and back.</summary>
    public float wave;

    /// <summary>How high the middle of the line arches, to follow a jump.</summary>
    public float arc;

    protected bool IsLine => toX != null || toY != null || spacing != null || wave != 0;

    protected Vector3 PlaceInLine(int index, int count, float usualSpacing)
    {
        var t = count > 1 ? index / (count - 1f) : 0;
        return new Vector3(
            (toX - x ?? 0) * t + wave * MathF.Sin(t * MathF.Tau),
            (toY - y ?? 0) * t + arc * 4 * t * (1 - t),
            index * (spacing ?? usualSpacing)
        );
    }
}

/// <summary>Characters who wait to be picked up: in a huddle, in a line, or running to and fro.</summary>
public sealed class RiderGroup : Trail
{
    private const float Elbowroom = 0.85f;
    private const int SmallHuddle = 6;
    private const float LineSpacing = 2;
    private const float RunnerSpacing = 1.2f;

    private static readonly Mesh Cloud = new MeshBuilder()
        .Add(Meshes.Sphere(0.55f, sides: 12), Color.White, new(0, -0.25f, 0), scale: new(1.1f, 0.55f, 1))
        .AddPair(Meshes.Sphere(0.38f, sides: 10), Color.White, new(0.52f, -0.28f, 0), scale: new(1, 0.65f, 1))
        .Build();

    public int riders;

    /// <summary>The two lanes between which they run.</summary>
    public Vector2? run;
    public float speed = 3;

    /// <summary>A tier: only as many are shown as the racer needs to fill it, and gems stand in for the rest.</summary>
    public string? upTo;

    private VehicleMode? fills;

    protected override string Name => "Riders";

    public override void Check(DataNode node)
    {
        base.Check(node);
        node.Require(riders > 0, "riders", "at least one rider");
        node.Require(run == null || y == 0, "run", "runners on the road, not in the air");
        fills = upTo == null ? null : LevelFile.Tier(node["upTo"]);
    }

    protected override void Build(SceneObject root)
    {
        root.Add<PickableCharacters>();
        if (fills != null)
            root.Add(
                new MaxToVehicleCaptureMonitor { _maxToVehicle = fills.main.dummy!, _putGemsInsteadOfInactive = true }
            );

        for (var i = 0; i < riders; i++)
        {
            var place =
                IsLine || run != null
                    ? PlaceInLine(i, riders, run != null ? RunnerSpacing : LineSpacing)
                    : PlaceInHuddle(i);
            var point = root.AddChild("Rider", place);
            point.Transform.LocalEulerAngles = new(0, 180, 0);
            point.Add(
                new CharacterSpawnPoint
                {
                    running = run != null,
                    runningRange = (run ?? default) - new Vector2(x),
                    runningRangeRelateToParent = true,
                    runningSpeed = speed,
                }
            );
            if (y + place.Y > 0)
                root.AddMesh("Cloud", Cloud, new Material { Glow = 0.45f, Gloss = 0 }, place);
        }
    }

    // Rows of one and two by turns, so that the smallest vehicle sweeps them all up; a big group stands two and three.
    private Vector3 PlaceInHuddle(int index)
    {
        var narrow = riders <= SmallHuddle ? 1 : 2;
        var (pairOfRows, place) = Math.DivRem(index, 2 * narrow + 1);
        var (row, seat, abreast) = place <= narrow ? (0, place, narrow + 1) : (1, place - narrow - 1, narrow);
        var across = riders == 1 ? 0 : ItemParts.Lane(seat, abreast, abreast);
        return new Vector3(across, 0, 2 * pairOfRows + row) * Elbowroom;
    }
}

public sealed class GemTrail : Trail
{
    private const float UsualSpacing = 1.6f;
    private const float ColumnSpacing = 1.1f;

    public int gems;

    /// <summary>How many such lines run side by side.</summary>
    public int columns = 1;

    protected override string Name => "Gems";

    public override void Check(DataNode node)
    {
        base.Check(node);
        node.Require(gems > 0, "gems", "at least one gem");
        node.Require(columns > 0, "columns", "at least one column");
    }

    protected override void Build(SceneObject root)
    {
        var gem = Assets.Load<SoftCurrency3D>("Items/Gem");
        for (var i = 0; i < gems * columns; i++)
        {
            var across = ItemParts.Lane(i % columns, columns, columns * ColumnSpacing);
            var place = PlaceInLine(i / columns, gems, UsualSpacing) + Vector3.UnitX * across;
            root.AddChild("Gem", place).Add(new GemSpawnPoint { template = gem });
        }
    }
}

/// <summary>Where the gift box stands when gifts are found on the track.</summary>
public sealed class GiftPlace : TrackItem
{
    public const string BoxAddress = "Items/GiftBox";

    private static readonly Mesh Present = BuildPresent();

    public bool gift;

    protected override string Name => "Gift";

    public static SceneObject Box()
    {
        var box = new SceneObject(nameof(GiftBox));
        box.AddMesh("Present", Present, new Material { Gloss = 0.6f });
        box.Add(
            new GiftBox
            {
                _collider = box.AddTrigger(new(1.6f, 2, 1.6f), new(0, 0.5f, 0)),
                _idleVfx = Effects.Sparkle(box, new(0, 0.8f, 0)),
            }
        );
        return box;
    }

    protected override void Build(SceneObject root)
    {
        if (gift)
            root.AddChild(nameof(GiftBoxSpawnPoint)).Add<GiftBoxSpawnPoint>();
    }

    private static Mesh BuildPresent()
    {
        var (paper, ribbon) = (Color.Hex(0xB45CFF), ItemColors.Warning);
        return new MeshBuilder()
            .Add(Meshes.RoundedBox(1.2f, 1, 1.2f, 0.08f), paper, new(0, 0.6f, 0))
            .Add(Meshes.RoundedBox(1.36f, 0.32f, 1.36f, 0.08f), paper.Lighter(0.2f), new(0, 1.15f, 0))
            .Add(Meshes.RoundedBox(0.3f, 1.26f, 1.4f, 0.05f), ribbon, new(0, 0.72f, 0))
            .Add(Meshes.RoundedBox(1.4f, 1.26f, 0.3f, 0.05f), ribbon, new(0, 0.72f, 0))
            .AddPair(Meshes.Torus(0.24f, 0.1f), ribbon, new(0.27f, 1.55f, 0), new(90, 0, 0))
            .Build();
    }
}
