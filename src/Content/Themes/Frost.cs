/*
 * Paints cracked ice and strews snowy props over it, each prop merged into a mesh from a few
 * simple shapes. LayOut calls the builders below once each, when the scenery is first read, and
 * Strew then repeats the finished props. Woods, cabins and igloos stand on a mound from Bank, and
 * their parts are set a little below its surface so that no gap shows. Igloos and snowmen have
 * their fronts towards -z.
 */
namespace Carpool.Content;

/// <summary>A frozen lake under white peaks, with snowy woods, cabins, igloos and snowmen.</summary>
internal sealed class Frost : Land
{
    private static readonly Color Ice = Color.Hex(0x86BDF2);
    private static readonly Color Snow = Color.Hex(0xF6FAFF);
    private static readonly Color Drift = Color.Hex(0xD5E6FF);
    private static readonly Color Stone = Color.Hex(0x8493C9);
    private static readonly Color Timber = Color.Hex(0xB5714A);
    private static readonly Color Coal = Color.Hex(0x3A4066);

    public override Color Fog => Color.Hex(0xE2E9FF);

    /// <summary>
    /// Each read makes a new material, so a caller that means to change one must hold on to it.
    /// </summary>
    public override SkyMaterial Sky =>
        new(Color.Hex(0x7C95F5)) { Sunlight = new(1.01f, 1.01f, 1.02f), Shade = new(0.64f, 0.71f, 0.92f) };

    protected override Color GroundAt(Vector2 point)
    {
        (float fromEdge, float floe) = Patterns.Cells(point, 6);
        // The two weights add up to 1: most of the shade is the floe's own, and the blotches vary
        // it within the floe.
        var ice = Color.Lerp(Ice, Color.Hex(0xA3D6FA), 0.65f * floe + 0.35f * Patterns.Blotches(point, 4));
        // Snow lies along the cracks, half covering the ice up to 0.01 from an edge and gone by
        // 0.06.
        return Color.Lerp(ice, Snow, 0.5f * (1 - Patterns.Step(0.01f, 0.06f, fromEdge)));
    }

    /// <summary>
    /// The wider the prop, the farther out it starts. A peak at its largest has a footprint of 13 ×
    /// 1.35, about 17.6, and so needs the 30 it is given, while snowmen may come as near as 5.5.
    /// </summary>
    protected override Scenery LayOut() =>
        new Scenery(seed: 13, shadowColor: Color.Hex(0x4A6FC9, 0.3f))
            .Strew(Peak(), 16, from: 30, to: 80, 0.75f, 1.35f)
            .Strew(Cabin(), 10, from: 9, to: 24, 0.95f, 1.1f)
            .Strew(Wood(), 50, from: 8.5f, to: 55, 0.85f, 1.2f)
            .Strew(Igloo(), 10, from: 7, to: 20)
            .Strew(Crystals(), 30, from: 6, to: 35, 0.7f, 1.4f)
            .Strew(Snowman(), 18, from: 5.5f, to: 16);

    /// <summary>
    /// Only the width follows the radius; the crest is 0.65 high on any bank, so callers can set
    /// things at 0.3 to 0.5 and have them sink in slightly.
    /// </summary>
    private static MeshBuilder Bank(float radius) =>
        new MeshBuilder().Add(
            Sculpt.Banded(
                12,
                0.1f,
                (radius, 0, Drift),
                (radius * 0.92f, 0.4f, Snow),
                (radius * 0.6f, 0.6f, Snow),
                (0, 0.65f, Snow)
            ),
            Color.White
        );

    private static Mesh Fir() => Sculpt.Fir(Timber, Color.Hex(0x178A78), Color.Hex(0xF0FFFF));

    private static Prop Peak()
    {
        var peak = Sculpt.Banded(
            7,
            0.14f,
            (13, 0, Drift),
            (10.5f, 2, Stone),
            (7.4f, 8, Stone.Lighter(0.15f)),
            (4.6f, 13.5f, Snow),
            (0, 22, Snow)
        );
        // The same mesh serves again as a shoulder 12.1 high. Its turn of 70 degrees keeps the two
        // outlines from matching.
        return new Prop(
            new MeshBuilder()
                .Add(peak, Color.White)
                .Add(peak, Color.White, at: new(6, 0, -5), euler: new(0, 70, 0), scale: new(0.55f))
                .Build(),
            Footprint: 13
        );
    }

    private static Prop Wood() =>
        new(
            Bank(3.8f)
                .Add(Fir(), Color.White, at: new(0.3f, 0.4f, 1), scale: new(1.15f))
                .Add(Fir(), Color.White, at: new(-1.6f, 0.3f, -1), scale: new(0.8f))
                .Add(Fir(), Color.White, at: new(1.7f, 0.3f, -1.3f), scale: new(0.6f))
                .Build(),
            Footprint: 3.9f
        );

    private static Prop Cabin()
    {
        // The chimney joins the house before the house is moved onto the bank, so its position is
        // in the house's own space.
        var house = Sculpt
            .House(Timber, Snow, door: Color.Hex(0xE5564E), window: Color.Hex(0xFFE27A))
            .Add(Meshes.Box(0.6f, 1.4f, 0.6f), Stone, at: new(0.9f, 3.5f, 1))
            .Build();
        var cabin = Bank(4.6f)
            .Add(house, Color.White, at: new(-0.5f, 0.5f, 0))
            .Add(Fir(), Color.White, at: new(2.7f, 0.4f, 1), scale: new(0.8f))
            .Build();
        return new Prop(cabin, 4.8f) { Turn = 50 };
    }

    private static Prop Igloo()
    {
        var dome = Sculpt.Banded(
            10,
            0,
            (1.8f, 0, Drift),
            (1.68f, 0.65f, Snow),
            (1.3f, 1.25f, Drift),
            (0.7f, 1.68f, Snow),
            (0, 1.8f, Snow)
        );
        // Both posts are tipped to lie along -z from the same point. The dark one is narrower but
        // 0.04 longer, so its end shows in front of the white one as a doorway.
        var igloo = Bank(3)
            .Add(dome, Color.White, at: new(0, 0.5f, 0.2f))
            .Add(Sculpt.Post(0.85f, 1.2f, 0.85f, sides: 8), Snow, at: new(0, 0.7f, -0.9f), euler: new(-90, 0, 0))
            .Add(Sculpt.Post(0.55f, 1.24f, 0.55f, sides: 8), Coal, at: new(0, 0.7f, -0.9f), euler: new(-90, 0, 0))
            .Build();
        return new Prop(igloo, 3.1f) { Turn = 50 };
    }

    private static Prop Crystals()
    {
        var shard = Meshes
            .Lathe([new(0.35f, 0), new(0.55f, 2.1f), new(0, 3)], sides: 5)
            .Faceted()
            .Fade(Color.Hex(0x5FC8F5), Color.Hex(0xE6FCFF));
        // Tilting lifts one side of a shard's foot, by about 0.12 for the second (0.35 × 0.68 ×
        // sin 30°). Sinking the two leaning shards by 0.1 hides most of that.
        var crystals = new MeshBuilder()
            .Add(shard, Color.White, euler: new(4, 0, 6))
            .Add(shard, Color.White, at: new(0.4f, -0.1f, 0), euler: new(0, 20, -30), scale: new(0.68f))
            .Add(shard, Color.White, at: new(-0.3f, -0.1f, -0.3f), euler: new(-24, 0, 28), scale: new(0.52f))
            .Build();
        return new Prop(crystals, 1.4f) { Shadow = 1.2f };
    }

    private static Prop Snowman()
    {
        // A unit sphere, so each scale below is that ball's radius.
        var ball = Meshes.Sphere(1, sides: 12).Fade(Drift, Color.White);
        // The body reaches up to 1.6 and the head down to 1.3. The scarf, from 1.4 to 1.62, is
        // just wide enough to wrap the seam: 0.62 against the body's 0.57 at its lower edge. The
        // hat starts below the head's top at 2.5, and the nose, eyes and arms start inside the
        // balls, so resizing a ball means moving these too.
        var snowman = new MeshBuilder()
            .Add(ball, Color.White, at: new(0, 0.7f, 0), scale: new(0.9f))
            .Add(ball, Color.White, at: new(0, 1.9f, 0), scale: new(0.6f))
            .Add(Sculpt.Post(0.62f, 0.22f, 0.55f, sides: 8), Color.Hex(0xE5564E), at: new(0, 1.4f, 0))
            .Add(
                Sculpt.Banded(8, 0, (0.6f, 0, Coal), (0.36f, 0.06f, Coal), (0.38f, 0.6f, Coal), (0, 0.6f, Coal)),
                Color.White,
                at: new(0, 2.38f, 0.05f)
            )
            .Add(
                Sculpt.Post(0.12f, 0.55f, 0, sides: 4),
                Color.Hex(0xFF9330),
                at: new(0, 1.9f, -0.52f),
                euler: new(-90, 0, 0)
            )
            .AddPair(Meshes.Box(0.12f, 0.12f, 0.12f), Coal, at: new(0.21f, 2.1f, -0.5f))
            .AddPair(Meshes.Box(0.9f, 0.08f, 0.08f), Timber, at: new(1.05f, 1.4f, 0), euler: new(0, 0, 35))
            .Build();
        return new Prop(snowman, 1.3f) { Turn = 35, Shadow = 1.2f };
    }
}
