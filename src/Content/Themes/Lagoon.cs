/*
 * Paints rippled water and strews islands, boats and rocks over it. Land props start from Island,
 * which brings its own ring of shallows and foam, and then add palms, huts or a tower before the
 * mesh is built. Current makes the painted water slide while the props stay where they were
 * placed, and only the boats here are given a motion of their own. The scenery is laid out once,
 * on first use, so each builder's cost is paid then and not per frame.
 */
namespace Carpool.Content;

/// <summary>A turquoise sea with palm islands, sailing boats and a lighthouse.</summary>
internal sealed class Lagoon : Land
{
    private static readonly Color Sea = Color.Hex(0x22BFDC);
    private static readonly Color Shallows = Color.Hex(0x6FE6E0);
    private static readonly Color Foam = Color.Hex(0xF2FFFD);
    private static readonly Color Sand = Color.Hex(0xFFE6A6);
    private static readonly Color Leaf = Color.Hex(0x27AE5C);
    private static readonly Color LeafTip = Color.Hex(0x86E05A);
    private static readonly Color Wood = Color.Hex(0xC08A54);
    private static readonly Color Coral = Color.Hex(0xFF7B6B);

    public override Color Fog => Color.Hex(0xC4F0FA);
    public override SkyMaterial Sky => new(Color.Hex(0x3BA2FF));
    /// <summary>
    /// Units a second along x and z. Landscape multiplies it by the scaled time and wraps the sheet
    /// round the camera by whole tiles, so the slide never uncovers an edge.
    /// </summary>
    public override Vector2 Current => new(0.35f, -0.25f);

    protected override Color GroundAt(Vector2 point)
    {
        var water = Color.Lerp(Sea, Color.Hex(0x36D0E2), Patterns.Blotches(point, 3));
        // Ripples are the borders between cells, full up to 0.02 from a border and gone by 0.13.
        // The point is wobbled first so that the borders bend instead of running straight.
        var ripple = 1 - Patterns.Step(0.02f, 0.13f, Patterns.Cells(Patterns.Wobble(point, 12, 0.05f), 8).FromEdge);
        // Foam covers between 0.04 and 0.3 of the water along a ripple, so ripples fade in places
        // without quite vanishing.
        return Color.Lerp(water, Foam, ripple * (0.04f + 0.26f * Patterns.Blotches(point, 5)));
    }

    /// <summary>
    /// Wide islands start farthest out: a green one at its largest has a footprint of 12 × 1.3 =
    /// 15.6 and starts at 30, while rocks may come as near as 6.
    /// </summary>
    protected override Scenery LayOut() =>
        new Scenery(seed: 3, shadowColor: Color.Hex(0x0B7FB0, 0.25f))
            .Strew(GreenIsland(), 10, from: 30, to: 75, 0.8f, 1.3f)
            .Strew(Lighthouse(), 4, from: 22, to: 28, 1, 1.1f)
            .Strew(Resort(), 12, from: 9, to: 40, 0.9f, 1.1f)
            .Strew(PalmIsland(), 40, from: 8, to: 60, 0.8f, 1.2f)
            .Strew(SailingBoat(), 22, from: 6.5f, to: 45)
            .Strew(Rocks(), 30, from: 6, to: 40, 0.6f, 1.2f)
            .Strew(Sculpt.Balloon(Coral), 3, from: 21, to: 30);

    /// <summary>
    /// The radius is that of the dry beach; shallows reach 1.5 farther, and each caller's footprint
    /// must cover them, as 4.5 does for 2.7 + 1.5. The outer rings rise by 0.01 or so at a time to
    /// lie just above the water without flickering, and the outermost is blended towards the sea to
    /// soften its edge. Sand climbs to 0.7 in the middle.
    /// </summary>
    private static MeshBuilder Island(float radius) =>
        new MeshBuilder().Add(
            Sculpt.Banded(
                sides: 16,
                roughness: 0.09f,
                (radius + 1.5f, 0.04f, Color.Lerp(Sea, Shallows, 0.55f)),
                (radius + 0.85f, 0.05f, Shallows),
                (radius + 0.22f, 0.06f, Foam),
                (radius, 0.08f, Color.Hex(0xF7D48C)),
                (radius * 0.8f, 0.45f, Sand),
                (0, 0.7f, Sand)
            ),
            Color.White
        );

    private static Mesh Palm()
    {
        const int Fronds = 7;
        // Just below the trunk's upper end. The lower post leans 16 degrees and ends near (0.61,
        // 2.11), the upper starts slightly inside it and ends near (0.76, 4.14). A change to
        // either post has to move this point as well.
        var crown = new Vector3(0.75f, 4.1f, 0);
        // Starts as an upright spindle so that Fade can colour it from root to tip by height, then
        // each vertex's height becomes its distance out along z. The curve lifts the widest part,
        // at 1, to 0.2 and drops the tip, at 2.3, to -0.8. Select changes positions alone, so
        // Faceted has to come after it for the shading to fit the bent shape.
        var frond = Sculpt
            .Banded(4, 0, (0, 0, Leaf), (0.5f, 1, Leaf), (0, 2.3f, Leaf))
            .Fade(Leaf, LeafTip)
            // Laid on its side, flattened and bent down.
            .Select(v =>
                v with
                {
                    Position = new(
                        v.Position.X,
                        0.62f * v.Position.Y - 0.42f * v.Position.Y * v.Position.Y - v.Position.Z * 0.35f,
                        v.Position.Y
                    ),
                }
            )
            .Faceted();
        var palm = new MeshBuilder()
            .Add(Sculpt.Post(0.3f, 2.2f, 0.21f, sides: 5), Wood, euler: new(0, 0, -16))
            .Add(
                Sculpt.Post(0.24f, 2.1f, 0.15f, sides: 5),
                Wood.Lighter(0.15f),
                at: new(0.58f, 2.05f, 0),
                euler: new(0, 0, -5)
            );
        // Fronds stand about 51 degrees apart, and the odd ones are tilted by 14 so the crown
        // isn't flat. The 360f keeps the division from being rounded to whole degrees.
        for (var i = 0; i < Fronds; i++)
            palm.Add(frond, Color.White, crown, euler: new(i % 2 * -14, 360f * i / Fronds, 0));
        return palm.Build();
    }

    /// <summary>
    /// Turning the second palm by 160 degrees makes it lean away from the first: the roots are 1
    /// apart along x but the crowns about 2.3, so the fronds have room.
    /// </summary>
    private static Prop PalmIsland() =>
        new(
            Island(2.7f)
                .Add(Palm(), Color.White, at: new(0.3f, 0.5f, 0.3f))
                .Add(Palm(), Color.White, at: new(-0.7f, 0.4f, -0.4f), euler: new(0, 160, 0), scale: new(0.72f))
                .Add(Sculpt.Lump(Leaf, LeafTip, sides: 5), Color.White, at: new(0.6f, 0.7f, -1), scale: new(0.55f))
                .Build(),
            Footprint: 4.5f
        );

    /// <summary>
    /// A hut, a palm, a parasol and a jetty. The roof starts 0.1 below the top of the hut's wall,
    /// and the parasol's pole ends at 1.9, inside a canopy that peaks at 2.15. The jetty runs from
    /// the sand out past the beach's edge at 4.2.
    /// </summary>
    private static Prop Resort() =>
        new(
            Island(4.2f)
                .Add(Sculpt.Post(1.15f, 1.5f, 1.15f, sides: 8), Foam, at: new(-1, 0.5f, 0.9f))
                .Add(Sculpt.Post(1.8f, 1.4f, 0, sides: 8), Color.Hex(0xF0AE4C), at: new(-1, 1.9f, 0.9f))
                .Add(Palm(), Color.White, at: new(1.4f, 0.5f, 1.4f), euler: new(0, -30, 0))
                .Add(Sculpt.Post(0.06f, 1.5f, 0.06f, sides: 3), Foam, at: new(1.2f, 0.4f, -1.7f))
                .Add(
                    Sculpt.Banded(
                        8,
                        0,
                        (1.15f, 0, Coral),
                        (0.7f, 0.3f, Foam),
                        (0.35f, 0.45f, Coral),
                        (0, 0.55f, Coral)
                    ),
                    Color.White,
                    at: new(1.2f, 1.6f, -1.7f)
                )
                .Add(Meshes.Box(1.1f, 0.16f, 3.2f), Wood, at: new(-1.1f, 0.5f, -3.8f), euler: new(0, 12, 0))
                .Build(),
            Footprint: 6.1f
        );

    /// <summary>
    /// One profile makes the whole tower. It starts at 0.3, below the sand, and widens at 9.3 for
    /// the gallery; the two rings at 10.6 share a height to make the flat underside of the roof.
    /// </summary>
    private static Prop Lighthouse() =>
        new(
            Island(3)
                .Add(
                    Sculpt.Banded(
                        sides: 10,
                        roughness: 0,
                        (1.6f, 0.3f, Foam),
                        (1.45f, 2.5f, Coral),
                        (1.3f, 4.7f, Foam),
                        (1.15f, 6.9f, Coral),
                        (1, 9, Foam),
                        (1.55f, 9.3f, Foam),
                        (0.8f, 9.4f, Color.Hex(0xFFE566)),
                        (0.8f, 10.6f, Coral),
                        (1.25f, 10.6f, Coral),
                        (0, 12, Coral)
                    ),
                    Color.White
                )
                .Build(),
            Footprint: 4.6f
        );

    private static Prop GreenIsland() =>
        new(
            Island(10)
                .Add(Sculpt.Mound(Leaf, LeafTip), Color.White, at: new(-1.5f, 0.4f, 1), scale: new(6.2f, 12, 6.2f))
                .Add(Sculpt.Mound(Leaf, LeafTip), Color.White, at: new(3.4f, 0.4f, -1.5f), scale: new(4.2f, 6, 4.2f))
                .Build(),
            Footprint: 12
        );

    private static Prop SailingBoat()
    {
        // The outline is drawn flat with its bow at +y and then tipped, so the bow points along
        // +z.
        var hull = Meshes.Extrude(
            [new(-0.6f, -1.5f), new(0.6f, -1.5f), new(0.75f, 0.3f), new(0, 2), new(-0.75f, 0.3f)],
            0.7f
        );
        var sail = Meshes.Extrude([new(0, 0), new(1.7f, 0), new(0, 3.2f)], 0.06f);
        // The wooden copy is smaller and 0.05 higher, which leaves a pale rim round a deck. Its
        // scale applies before the tipping, so the third number is the hull's depth and stays 1.
        // Both sails have their upright edge at x = 0 and so turn about the mast, one aft and one
        // forward.
        var boat = new MeshBuilder()
            .Add(hull, Foam, at: new(0, 0.2f, 0), euler: new(90, 0, 0))
            .Add(hull, Wood, at: new(0, 0.25f, 0), euler: new(90, 0, 0), scale: new(0.75f, 0.82f, 1))
            .Add(sail, Foam, at: new(0, 0.95f, 0.2f), euler: new(0, 70, 0))
            .Add(sail, Color.Hex(0xFFC53D), at: new(0, 0.95f, 0.35f), euler: new(0, -105, 0), scale: new(0.8f))
            .Build();
        // Landscape applies the motion before the placement and adds the piece's phase to the
        // time, so each boat rocks about its own origin and boats with different phases are out of
        // step.
        return new Prop(boat, 2.2f) { Motion = Prop.Bobbing(height: 0.06f, tilt: 5), Shadow = 1.5f };
    }

    private static Prop Rocks()
    {
        var rock = Sculpt.Lump(Color.Hex(0x8C9DBA), Color.Hex(0xD3DCEA), sides: 5);
        // The rings of shallows and foam sit at 0.04 to 0.06, the same heights as round an island.
        var rocks = new MeshBuilder()
            .Add(Sculpt.Banded(9, 0.1f, (1.9f, 0.04f, Shallows), (1.3f, 0.05f, Foam), (0, 0.06f, Foam)), Color.White)
            .Add(rock, Color.White, at: new(-0.2f, 0.2f, 0.1f), scale: new(0.9f, 1.1f, 0.9f))
            .Add(rock, Color.White, at: new(0.7f, 0.1f, -0.4f), scale: new(0.5f))
            .Build();
        return new Prop(rocks, 2);
    }
}
