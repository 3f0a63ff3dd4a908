/*
 * Builds rows of glass panes and of stacked crates, along with the loose pieces they burst into.
 * For each barrier, BuildBarrier models the intact thing on the body, then has Pieces make a
 * separate template of shards or planks over the same face, and returns a Destructible that holds
 * it. Pieces lays out the grid and the physics, and the caller's addModel adds only the look.
 * Tumble gives each piece its speed and spin.
 */
namespace Carpool.Content;

/// <summary>Barriers that burst into pieces.</summary>
public abstract class DestructibleRow : BarrierRow
{
    private static readonly Vector2 PieceLife = new(0.9f, 1.6f);

    protected override MissileTarget NewTarget() => new DestructibleMissileTarget();

    /// <summary>A template of loose pieces, on a grid over the face of a barrier, that clears itself away.</summary>
    protected static SceneObject Pieces(
        Vector2 face,
        Vector3 piece,
        Func<int, SceneObject, Vector3, MeshRenderer> addModel
    )
    {
        var pieces = new SceneObject("Pieces") { Layer = Layers.Id(GCStr.Destructed) };
        // The parent lasts 1.6 + 1 = 2.6, longer than any piece in it; were it to go sooner, it
        // would take the pieces with it before their own time was up.
        pieces.Add(new AutoDestroy { destroyDelayMinMax = new Vector2(PieceLife.Y + 1), scaleDown = false });
        // Counts only the pieces that fit whole, but at least one, and spreads them over the full
        // face. A face of 3 by 2.4 with pieces of 0.65 by 0.7 gets 4 columns and 3 rows, the
        // lowest centred at 0.4.
        var (columns, rows) = (Math.Max(1, (int)(face.X / piece.X)), Math.Max(1, (int)(face.Y / piece.Y)));
        for (var i = 0; i < columns * rows; i++)
        {
            var place = new Vector3(
                ItemParts.Lane(i % columns, columns, face.X),
                face.Y * (i / columns + 0.5f) / rows,
                0
            );
            var body = pieces.AddChild("Piece", place);
            addModel(i, body, piece);
            // Smaller than the piece, so that neighbours in the grid start out clear of each other
            // instead of being pushed apart by the physics.
            body.Add(new BoxCollider { Size = piece * 0.8f });
            body.Add(new RigidBody { Interpolate = true });
            // Has to follow the RigidBody, which Tumble requires on the same object when it is
            // created.
            body.Add<Tumble>();
            body.Add(new AutoDestroy { destroyDelayMinMax = PieceLife });
        }
        return pieces;
    }
}

public sealed class GlassRow : DestructibleRow
{
    private const float Frame = 0.14f;

    private static readonly Color Tint = Color.Hex(0xFF9A6B);
    private static readonly Mesh Shard = Meshes.Extrude(
        [new(-0.5f, -0.4f), new(0.5f, -0.5f), new(0.15f, 0.55f)],
        depth: 0.6f
    );

    public List<int> glass = [];

    public GlassRow() => height = 2.4f;

    protected override string Name => GCStr.Glass;
    protected override List<int> Costs => glass;

    protected override Barrier BuildBarrier(SceneObject body, Vector2 size)
    {
        var pane = new Material(Tint.WithAlpha(0.5f))
        {
            Blend = Blend.Alpha,
            Gloss = 1,
            Glow = 0.5f,
        };
        var face = size - new Vector2(0.15f, 0);
        body.AddMesh("Pane", Meshes.Cube, pane, new(0, size.Y / 2, 0), scale: new(face, 0.1f));
        // Each pass lays one upright, one rail and one glint: left, bottom and the short glint for
        // -1, right, top and the long one for 1. The rails are 0.22 deep against 0.2 for the
        // uprights, so their faces do not coincide and flicker where they cross at the corners.
        foreach (var side in new[] { -1, 1 })
        {
            body.AddMesh(
                "Frame",
                Meshes.Cube,
                ItemColors.Brick,
                new(side * (face.X - Frame) / 2, face.Y / 2, 0),
                scale: new(Frame, face.Y, 0.2f)
            );
            body.AddMesh(
                "Frame",
                Meshes.Cube,
                ItemColors.Brick,
                new(0, face.Y / 2 + side * (face.Y - Frame) / 2, 0),
                scale: new(face.X, Frame, 0.22f)
            );
            // Two parallel strokes near the top left corner, 0.44 and 0.66 in from both edges. The
            // pane's front is at -0.05, so -0.07 keeps them just before it.
            var glint = new Vector3(-face.X / 2 + 0.55f + side * 0.11f, face.Y - 0.55f - side * 0.11f, -0.07f);
            body.AddMesh(
                "Glint",
                Meshes.Cube,
                new Material { Unlit = true },
                glint,
                new(0, 0, -45),
                new(0.07f, 0.55f + side * 0.17f, 0.02f)
            ).CastShadows = false;
        }
        body.Add<Glass>();

        var shards = new Material(Tint.Lighter(0.2f).WithAlpha(0.8f))
        {
            Blend = Blend.Alpha,
            Gloss = 1,
            Glow = 0.5f,
        };
        // Turning each shard by a further 77 degrees makes the single mesh look like many
        // different splinters.
        var pieces = Pieces(face, new(0.65f, 0.7f, 0.1f), (i, piece, scale) =>
            piece.AddMesh("Shard", Shard, shards, euler: new(0, 0, i * 77), scale: scale)
        );
        return new Destructible { _destructed = [pieces] };
    }
}

public sealed class CrateRow : DestructibleRow
{
    private const float CrateSize = 1.2f;

    private static readonly Color Wood = Color.Hex(0xFFB659);
    /// <summary>
    /// Must stay below Wood: static fields are initialised in the order they are written, and
    /// BuildCrate reads Wood, which would still be unset if this came first.
    /// </summary>
    private static readonly Mesh Crate = BuildCrate();

    public List<int> crates = [];

    public CrateRow() => height = 2 * CrateSize;

    protected override string Name => "Crates";
    protected override List<int> Costs => crates;

    protected override Barrier BuildBarrier(SceneObject body, Vector2 size)
    {
        var columns = Math.Max(1, (int)MathF.Round(size.X / CrateSize));
        var rows = Math.Max(1, (int)MathF.Round(size.Y / CrateSize));
        // Crates are stretched to fill the barrier rather than kept at 1.2. One 4 wide and 2.4
        // high gets 3 columns and 2 rows, each crate about 1.28 wide and 1.2 high.
        var scale = new Vector3((size.X - 0.15f) / columns, size.Y / rows, 0.85f);
        for (var i = 0; i < columns * rows; i++)
        {
            var place = new Vector3(
                ItemParts.Lane(i % columns, columns, size.X - 0.15f),
                (i / columns + 0.5f) * scale.Y,
                0.1f
            );
            // The turns run -5, 0, 5, -2.5 and 2.5 degrees and then repeat, which makes the stack
            // look hand-piled yet the same each time.
            body.AddMesh("Crate", Crate, Color.White, place, new(0, (i * 7 % 5 - 2) * 2.5f, 0), scale * 0.97f);
        }
        // The height of 0.5 sets the spacing of the rows and, at 0.8 of it, a collider 0.4 high;
        // the plank that is seen is only 0.3 high.
        var pieces = Pieces(size, new(1, 0.5f, 0.16f), (i, piece, plank) =>
            piece.AddMesh("Plank", Meshes.Cube, Wood.Darker(i % 3 * 0.1f), scale: plank with { Y = 0.3f })
        );
        return new Destructible { _destructed = [pieces] };
    }

    /// <summary>
    /// The battens end at 0.43 + 0.07 = 0.5, so the crate is a unit cube and its scale is its size.
    /// The diagonal is 0.97 deep, between the box's 0.92 and the frame's 1, so it stands out from
    /// the boards but stays behind the frame, which also hides its ends.
    /// </summary>
    private static Mesh BuildCrate()
    {
        var batten = Color.Hex(0xF07F2E);
        return new MeshBuilder()
            .Add(Meshes.Box(0.92f, 0.92f, 0.92f), Wood)
            .AddPair(Meshes.Box(0.14f, 1, 1), batten, new(0.43f, 0, 0))
            .Add(Meshes.Box(0.74f, 0.14f, 1), batten, new(0, 0.43f, 0))
            .Add(Meshes.Box(0.74f, 0.14f, 1), batten, new(0, -0.43f, 0))
            .Add(Meshes.Box(1.08f, 0.13f, 0.97f), batten, euler: new(0, 0, 45))
            .Build();
    }
}

/// <summary>Gives a loose piece a kick of its own, so that the pieces of a barrier do not fly in formation.</summary>
public sealed class Tumble : Component
{
    private const float Spread = 3;
    private const float Lift = 4;
    private const float Spin = 12;

    protected override void OnCreate()
    {
        var body = Require<RigidBody>();
        // A piece's distance from the barrier's middle drives it outwards: at x = 1 it moves
        // sideways at 3, give or take up to 3. The random part is at most 3 and the lift is 4, so
        // each piece starts upwards, at between 1 and 7.
        body.Velocity =
            (Rng.InsideUnitSphere() + Vector3.UnitX * Transform.LocalPosition.X) * Spread + Vector3.UnitY * Lift;
        body.AngularVelocity = Rng.InsideUnitSphere() * Spin;
    }
}
