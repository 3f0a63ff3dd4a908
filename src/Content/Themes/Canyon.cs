/*
 * Describes a desert landscape through the members that Land asks for: fog, sky, ground colour and
 * scenery. GroundAt computes the colour of a single point, while LayOut strews props whose meshes
 * come from the private builders below it. Butte is the shared rock shape behind both the mesas
 * and the arch. Sizes, footprints and shadows are tied together by hand, so a change to a mesh
 * usually calls for a change to the numbers beside it.
 */
namespace Carpool.Content;

/// <summary>Rippled sand between striped mesas, with cacti and the odd oasis.</summary>
internal sealed class Canyon : Land
{
    private static readonly Color Sand = Color.Hex(0xF6C271);
    private static readonly Color Rust = Color.Hex(0xD9764F);
    private static readonly Color Clay = Color.Hex(0xEC9960);
    private static readonly Color Chalk = Color.Hex(0xFBD3A0);
    private static readonly Color Cactus = Color.Hex(0x2FA86B);
    private static readonly Color CactusTip = Color.Hex(0x72D67E);

    public override Color Fog => Color.Hex(0xFFEFD2);

    /// <summary>
    /// Red outweighs blue in Sunlight (1.04 to 0.96) and blue outweighs red in Shade (0.82 to
    /// 0.72), so lit sides turn warm and shaded ones cool.
    /// </summary>
    public override SkyMaterial Sky =>
        new(Color.Hex(0x55B8FF)) { Sunlight = new(1.04f, 1.01f, 0.96f), Shade = new(0.72f, 0.68f, 0.82f) };

    protected override Color GroundAt(Vector2 point)
    {
        var bent = Patterns.Wobble(point, 4, 0.13f);
        // Twelve ripples per unit of Y and three per unit of X make slanted bands. Both are whole
        // numbers, so the sine repeats exactly when the bent point moves by one along either axis.
        var ripple = Patterns.Step(0.2f, 0.9f, MathF.Sin(MathF.Tau * (12 * bent.Y + 3 * bent.X)));
        var dune = Color.Lerp(Sand, Color.Hex(0xF2B263), Patterns.Blotches(point, 3));
        // The second set of blotches thins the ripples out in places, and 0.55 keeps the dune
        // colour showing through even at a crest.
        return Color.Lerp(dune, Color.Hex(0xFFDA96), 0.55f * ripple * Patterns.Blotches(point, 5));
    }

    /// <summary>
    /// Wide props start farther out: the mesas of radius 9 from 26, the oases from 8, the cacti
    /// from 5 or 5.5. Move the start outwards when a prop grows.
    /// </summary>
    protected override Scenery LayOut() =>
        new Scenery(seed: 8, shadowColor: Color.Hex(0xA85A4E, 0.38f))
            .Strew(Mesa(radius: 9, height: 16), 16, from: 26, to: 75, 0.75f, 1.3f)
            .Strew(Arch(), 4, from: 24, to: 32, 0.9f, 1.1f)
            .Strew(Mesa(radius: 3, height: 14), 14, from: 20, to: 42)
            .Strew(Mesa(radius: 3.6f, height: 5), 22, from: 9, to: 30, 0.7f, 1.25f)
            .Strew(Oasis(), 6, from: 8, to: 18)
            .Strew(Saguaro(), 80, from: 5.5f, to: 45, 0.75f, 1.35f)
            .Strew(Boulders(), 50, from: 5.5f, to: 40, 0.6f, 1.4f)
            .Strew(BarrelCactus(), 40, from: 5, to: 22)
            .Strew(Sculpt.Balloon(Color.Hex(0x2EC4B6)), 4, from: 19.5f, to: 26);

    /// <summary>
    /// Rings run from the foot upwards as radius, height and colour. For radius 9 and height 16 the
    /// foot is 9.9 wide, the waist 5.94 at 12.8 and the lip 6.57 at 13.76, which makes the
    /// overhang. The last ring has radius 0 at full height and closes the top flat.
    /// </summary>
    private static Mesh Butte(float radius, float height) =>
        Sculpt.Banded(
            sides: 9,
            roughness: 0.1f,
            (radius * 1.1f, 0, Clay),
            (radius * 0.8f, height * 0.22f, Rust),
            (radius * 0.74f, height * 0.45f, Chalk),
            (radius * 0.72f, height * 0.55f, Clay),
            (radius * 0.66f, height * 0.8f, Rust),
            (radius * 0.73f, height * 0.86f, Clay),
            (radius * 0.69f, height, Color.Hex(0xF8B877)),
            (0, height, Sand)
        );

    private static Prop Mesa(float radius, float height) =>
        new(Butte(radius, height), radius) { Shadow = radius * 1.3f };

    /// <summary>
    /// A leg stands 3.8 from the middle and its foot is 2.4 * 1.1 = 2.64 wide, so it reaches 6.44,
    /// about the footprint.
    /// </summary>
    private static Prop Arch() =>
        new(
            new MeshBuilder()
                .AddPair(Butte(2.4f, 10), Color.White, at: new(3.8f, 0, 0))
                .Add(Sculpt.Lump(Rust, Chalk), Color.White, at: new(0, 10.6f, 0), scale: new(6.2f, 1.8f, 2.3f))
                .Build(),
            Footprint: 6.4f
        )
        {
            Turn = 30,
            Shadow = 4,
        };

    private static Prop Saguaro()
    {
        const int Sides = 6;
        var arm = Meshes.Tube([new(0, 0, 0), new(0.75f, 0.05f, 0), new(1, 0.4f, 0), new(1, 1.2f, 0)], 0.27f, Sides);
        // One arm serves twice. The copy is turned round, shrunk and set lower, so the tips end at
        // different heights, 2.9 and 2.18. The parts are plain white because Fade colours the
        // finished mesh.
        var cactus = new MeshBuilder()
            .Add(Meshes.Capsule(0.42f, 4.2f, Sides), Color.White, at: new(0, 1.7f, 0))
            .Add(arm, Color.White, at: new(0, 1.7f, 0))
            .Add(arm, Color.White, at: new(0, 1.1f, 0), euler: new(0, 180, 0), scale: new(0.9f))
            .Build();
        // An arm reaches 1 plus its radius of 0.27, hence 1.3.
        return new Prop(cactus.Fade(Cactus, CactusTip), 1.3f) { Turn = 45, Shadow = 1.1f };
    }

    private static Prop BarrelCactus() =>
        new(
            new MeshBuilder()
                .Add(Sculpt.Lump(Cactus, CactusTip, sides: 6), Color.White, at: new(0, 0.4f, 0), scale: new(0.55f))
                .Add(Sculpt.Post(0.08f, 0.22f, 0.24f, sides: 5), Color.Hex(0xFF7FB0), at: new(0, 0.88f, 0))
                .Build(),
            Footprint: 0.7f
        )
        {
            Shadow = 0.7f,
        };

    private static Prop Boulders()
    {
        // One rock serves for both stones; the different scales hide the repetition.
        var rock = Sculpt.Lump(Rust, Chalk, sides: 5);
        var boulders = new MeshBuilder()
            .Add(rock, Color.White, at: new(0, 0.3f, 0), scale: new(1, 0.8f, 0.9f))
            .Add(rock, Color.White, at: new(1.1f, 0.15f, -0.5f), scale: new(0.45f))
            .Build();
        return new Prop(boulders, 1.5f) { Shadow = 1.2f };
    }

    private static Prop Oasis()
    {
        var water = Color.Hex(0x38CFDA);
        var bush = Sculpt.Lump(Cactus, CactusTip, sides: 6);
        // The bushes stand about 3.1 from the centre, on the green ring between 2.8 and 3.7. Move
        // them if those radii change, or they end up in the water.
        var oasis = new MeshBuilder()
            .Add(
                Sculpt.Banded(
                    14,
                    0.13f,
                    (3.7f, 0.04f, Color.Hex(0x9ADB6E)),
                    (2.8f, 0.05f, water.Lighter(0.45f)),
                    (2.3f, 0.05f, water),
                    (0, 0.05f, water)
                ),
                Color.White
            )
            .Add(bush, Color.White, at: new(2.9f, 0.5f, 1.2f), scale: new(0.9f))
            .Add(bush, Color.White, at: new(1.9f, 0.3f, 2.5f), scale: new(0.65f))
            .Add(bush, Color.White, at: new(-3, 0.3f, -0.8f), scale: new(0.6f))
            .Build();
        return new Prop(oasis, 4);
    }
}
