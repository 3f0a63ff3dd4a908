namespace Carpool.Content;

/// <summary>A stretch where the road, or some of it, is missing.</summary>
public abstract class TrackPiece : Placed
{
    /// <summary>How much of the road's width the piece takes, centred on its lane.</summary>
    public float width = Road.Width;

    public float End => at + Length;

    /// <summary>The strips of road that remain, each from its left edge to its right.</summary>
    public virtual IEnumerable<(float Left, float Right)> Strips => [];

    /// <summary>What a vehicle needs to get across, given the ramps of the course.</summary>
    public virtual AbyssCrossing Crossing(IReadOnlyList<Ramp> ramps) => AbyssCrossing.Road;

    protected abstract float Length { get; }
    protected float Left => x - width / 2;
    protected float Right => x + width / 2;

    public override void Check(DataNode node)
    {
        base.Check(node);
        if (Length <= 0)
            throw node.Fail("expected a length above 0.");
        node.Require(
            width > 0 && Left >= -Road.HalfWidth && Right <= Road.HalfWidth,
            "width",
            "a width that fits the road"
        );
    }

    /// <summary>Adds whatever takes the road's place.</summary>
    public virtual void Fill(SceneObject track) { }
}

/// <summary>A hole, across the road or in one part of it.</summary>
public sealed class Gap : TrackPiece
{
    /// <summary>How far before a hole the top of a ramp may be and still throw a racer over it.</summary>
    private const float RampRunOut = 2;

    public float gap;

    public override IEnumerable<(float, float)> Strips => [(-Road.HalfWidth, Left), (Right, Road.HalfWidth)];

    // Road goes on beside a narrower hole. Across the road, a hole that is short enough is jumped from a ramp that
    // tops out at its edge, and without one only aircraft get over it.
    public override AbyssCrossing Crossing(IReadOnlyList<Ramp> ramps) =>
        width < Road.Width || (gap <= Course.LongestJump && ramps.Any(LeadsOver))
            ? AbyssCrossing.Road
            : AbyssCrossing.Flight;

    protected override float Length => gap;

    // One that may be hidden from this player, or that hangs above the road, is no way over for everybody.
    private bool LeadsOver(Ramp ramp) => ramp is { rank: null, y: 0 } && ramp.Top <= at && ramp.Top >= at - RampRunOut;
}

/// <summary>A stretch where only one strip of the road goes on.</summary>
public sealed class Bridge : TrackPiece
{
    public float bridge;

    public Bridge() => width = 3;

    public override IEnumerable<(float, float)> Strips => [(Left, Right)];

    protected override float Length => bridge;
}

/// <summary>A hole that is crossed on a board which slides from side to side.</summary>
public sealed class BoardCrossing : TrackPiece
{
    private const float Thickness = 0.5f;
    private const float PlankLength = 1;

    public float board;
    public float sweeps = 0.3f;

    public BoardCrossing() => width = 4;

    protected override float Length => board;

    public override void Fill(SceneObject track)
    {
        var reach = Road.HalfWidth - width / 2;
        var deck = track.AddChild("Board", new Vector3(x, 0, at));
        deck.Add(
            new Board
            {
                _xLower = -reach,
                _xUpper = reach,
                _speed = sweeps,
            }
        );
        deck.Add(new BoxCollider { Size = new(width, Thickness, Length), Center = new(0, -Thickness / 2, Length / 2) });

        var planks = (int)MathF.Ceiling(Length / PlankLength);
        var plank = Meshes.RoundedBox(width, Thickness, Length / planks, 0.08f);
        for (var i = 0; i < planks; i++)
        {
            var color = i % 2 == 0 ? ItemColors.Helpful : ItemColors.Helpful.Lighter(0.3f);
            deck.AddMesh("Plank", plank, color, new(0, -Thickness / 2, (i + 0.5f) * Length / planks)).CastShadows =
                false;
        }
    }
}

/// <summary>Water across the road. Boats float on it and aircraft fly over it; anything else sinks.</summary>
public sealed class Canal : TrackPiece
{
    private const float Surface = -0.15f;
    private const float Depth = 3;
    private const float RippleSpacing = 1.7f;

    private static readonly Mesh Ripple = new MeshBuilder()
        .Add(Meshes.RoundedBox(1.1f, 0.04f, 0.14f, 0.02f), Color.White)
        .Add(Meshes.RoundedBox(0.6f, 0.04f, 0.12f, 0.02f), Color.White, new(0.5f, 0, 0.35f))
        .Build();

    public float water;

    public override AbyssCrossing Crossing(IReadOnlyList<Ramp> ramps) => AbyssCrossing.Water;

    protected override float Length => water;

    public override void Check(DataNode node)
    {
        base.Check(node);
        node.Require(width == Road.Width, "width", "water as wide as the road");
    }

    public override void Fill(SceneObject track)
    {
        var canal = track.AddChild("Water", new Vector3(0, Surface, at + Length / 2));
        canal.Add<Water>();
        canal.AddTrigger(new(Road.Width, Depth, Length), new(0, -Depth / 2, 0));
        var material = Waters.Surface(Length);
        canal
            .AddMesh("Surface", Meshes.Cube, material, new(0, -0.4f, 0), scale: new(Road.Width, 0.8f, Length))
            .CastShadows = false;
        Road.AddKerbs(track, at, End, -Road.HalfWidth, Road.HalfWidth);

        for (var i = 1; i < Length / RippleSpacing - 1; i++)
        {
            // The golden angle scatters them without a pattern showing.
            var place = new Vector3(2.8f * MathF.Sin(i * 2.4f), 0, i * RippleSpacing - Length / 2);
            var ripple = canal.AddMesh("Ripple", Ripple, Waters.Blue.Lighter(0.7f), place);
            ripple.CastShadows = false;
            ripple.SceneObject.Sway(Vector3.UnitX, amplitude: 0.35f, frequency: 1.5f, offset: i);
        }
    }
}
