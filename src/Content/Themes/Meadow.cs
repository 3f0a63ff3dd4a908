/*
 * Paints soft patches of grass and strews farm props and woods over them. LayOut asks each builder
 * for a finished prop and lets Strew repeat it, calling Field and Tree twice with different
 * colours to get two kinds from one shape. Most props are a single still mesh; the windmill
 * carries its sails as a second prop that turns. The painted ground depends on the point alone and
 * the scenery is made once, on first use.
 */
namespace Carpool.Content;

/// <summary>Green farmland: fields, barns, windmills, sheep and woods.</summary>
internal sealed class Meadow : Land
{
    private static readonly Color Grass = Color.Hex(0x7DD35A);
    private static readonly Color Leaf = Color.Hex(0x2FA252);
    private static readonly Color LeafTip = Color.Hex(0x8FE062);
    private static readonly Color Bark = Color.Hex(0xA06C43);
    private static readonly Color Cream = Color.Hex(0xFFF6E4);
    private static readonly Color Brick = Color.Hex(0xEE6A55);
    private static readonly Color Slate = Color.Hex(0x5B6690);

    public override Color Fog => Color.Hex(0xDDF5EA);
    public override SkyMaterial Sky => new(Color.Hex(0x4DB0FA));
    /// <summary>
    /// Twice the default, so the patches are larger and repeat half as often. 768 / 64 gives 12
    /// tiles, which keeps to the even number that Landscape.GroundSize asks for.
    /// </summary>
    public override float GroundTile => 64;

    protected override Color GroundAt(Vector2 point)
    {
        // The narrow step from 0.47 to 0.53 turns smooth blotches into patches with a clear but
        // soft edge, and the wobble makes that edge uneven.
        var patch = Patterns.Step(0.47f, 0.53f, Patterns.Blotches(Patterns.Wobble(point, 9, 0.06f), 7));
        // The weights add up to 1, so the blend runs from plain grass to the full lighter green.
        return Color.Lerp(Grass, Color.Hex(0x9BE065), 0.6f * patch + 0.4f * Patterns.Blotches(point, 4));
    }

    /// <summary>
    /// Distance goes with size: a hill at its largest has a footprint of 15 × 1.4 = 21 and starts
    /// at 36, while sheep may come as near as 5.5.
    /// </summary>
    protected override Scenery LayOut() =>
        new Scenery(seed: 5, shadowColor: Color.Hex(0x1E7A55, 0.4f))
            .Strew(Hill(), 12, from: 36, to: 80, 0.8f, 1.4f)
            .Strew(Windmill(), 8, from: 20, to: 30, 0.95f, 1.15f)
            .Strew(Field(Color.Hex(0xEBBE45), Color.Hex(0xFFDF6B)), 12, from: 9, to: 40, 0.9f, 1.3f)
            .Strew(Field(Color.Hex(0x62BE52), Color.Hex(0xFF9CC6)), 8, from: 9, to: 40, 0.9f, 1.2f)
            .Strew(Barn(), 12, from: 8, to: 26, 0.95f, 1.1f)
            .Strew(Pond(), 8, from: 8, to: 24)
            .Strew(Tree(Leaf, LeafTip), 90, from: 6.5f, to: 60, 0.8f, 1.3f)
            .Strew(Tree(Color.Hex(0xF58BB5), Color.Hex(0xFFD4E4)), 16, from: 7, to: 35, 0.8f, 1.1f)
            .Strew(
                new Prop(Sculpt.Fir(Bark, Color.Hex(0x1F8F5C), Color.Hex(0x52C772)), 1.6f) { Shadow = 1.9f },
                60,
                from: 9,
                to: 65,
                0.9f,
                1.45f
            )
            .Strew(Sheep(), 40, from: 5.5f, to: 22)
            .Strew(Sculpt.Balloon(Color.Hex(0xFFAD33)), 4, from: 20, to: 30);

    private static Prop Hill() =>
        new(
            new MeshBuilder()
                .Add(
                    Sculpt.Mound(Grass.Darker(0.06f), Color.Hex(0xA6E66C), sides: 12),
                    Color.White,
                    scale: new(16, 12, 16)
                )
                .Build(),
            Footprint: 15
        );

    private static Prop Tree(Color below, Color above)
    {
        var crown = Sculpt.Lump(below, above);
        // One lump serves for both parts of the crown; the smaller one is turned by 40 degrees so
        // that the repeat doesn't show.
        var tree = new MeshBuilder()
            .Add(Sculpt.Post(0.36f, 2, 0.24f, sides: 5), Bark)
            .Add(crown, Color.White, at: new(0, 3.1f, 0), scale: new(1.65f, 1.7f, 1.65f))
            .Add(crown, Color.White, at: new(1.05f, 2.3f, -0.5f), euler: new(0, 40, 0))
            .Build();
        // The tints are near white because they act on the whole tree, bark included, and should
        // only vary it slightly.
        return new Prop(tree, 1.8f) { Shadow = 2.2f, Tints = [Color.White, Color.Hex(0xF2F8DC), Color.Hex(0xE2F2EA)] };
    }

    private static Prop Field(Color soil, Color crop)
    {
        const int Rows = 6;
        var field = new MeshBuilder().Add(Meshes.Box(7, 0.24f, 9), soil);
        // Centres the rows on the plot, from -2.75 to 2.75. They are 1.1 apart and 0.85 wide,
        // which leaves 0.25 of soil between them, and they start at 0.12, the top of the soil box.
        // Dividing by 2f matters, as whole numbers would give 2 and push the crop to one side.
        for (var row = 0; row < Rows; row++)
            field.Add(Sculpt.Gable(0.85f, 0.5f, 8.4f), crop, at: new((row - (Rows - 1) / 2f) * 1.1f, 0.12f, 0));
        return new Prop(field.Build(), 5.2f) { Turn = 25 };
    }

    /// <summary>
    /// The silo beside the house has a radius of 1 and stands at x = 2.9, so it reaches 3.9 and
    /// sets the footprint.
    /// </summary>
    private static Prop Barn() =>
        new(
            Sculpt
                .House(Brick, Slate, door: Cream, window: Cream)
                .Add(
                    Sculpt.Banded(
                        8,
                        0,
                        (1, 0, Cream),
                        (1, 3.8f, Slate.Lighter(0.4f)),
                        (0.7f, 4.5f, Slate.Lighter(0.4f)),
                        (0, 4.8f, Slate)
                    ),
                    Color.White,
                    at: new(2.9f, 0, 1)
                )
                .Build(),
            Footprint: 4
        )
        {
            Turn = 50,
            Shadow = 3.4f,
        };

    private static Prop Pond()
    {
        var water = Color.Hex(0x55CDF2);
        // Three rings share the height 0.05 so that the water is level, with a sandy rim just
        // below it. All lie slightly above the ground to keep the two from flickering.
        var pond = Sculpt.Banded(
            14,
            0.14f,
            (3.7f, 0.04f, Color.Hex(0xF3E7AE)),
            (3.2f, 0.05f, water.Lighter(0.35f)),
            (2.6f, 0.05f, water),
            (0, 0.05f, water)
        );
        return new Prop(pond, 4);
    }

    private static Prop Sheep()
    {
        // The head lies towards -z. One plate on each side, 0.6 long, stands for a front and a
        // back leg.
        var sheep = new MeshBuilder()
            .Add(
                Sculpt.Lump(Color.Hex(0xE3E6F2), Color.White, sides: 6),
                Color.White,
                at: new(0, 0.62f, 0),
                scale: new(0.5f, 0.48f, 0.66f)
            )
            .Add(Meshes.Box(0.32f, 0.36f, 0.4f), Slate.Darker(0.3f), at: new(0, 0.75f, -0.7f), euler: new(-20, 0, 0))
            .AddPair(Meshes.Box(0.13f, 0.4f, 0.6f), Slate.Darker(0.3f), at: new(0.2f, 0.2f, 0))
            .Build();
        return new Prop(sheep, 0.9f) { Shadow = 0.8f, Turn = 110 };
    }

    private static Prop Windmill()
    {
        const int Sails = 4;
        // Far enough forward for the sails to miss the tower. An arm's tip swings down to 8.2 -
        // 4.4 = 3.8, where the tower's radius is about 1.71 and the arm's back is at 1.8. A wider
        // tower or longer arms would need the hub moved out.
        var hub = new Vector3(0, 8.2f, -1.9f);
        var sails = new MeshBuilder();
        for (var i = 0; i < Sails; i++)
        {
            // Quarter turns about the hub. The translation comes first in each product, so an arm
            // is set with its end on the axis and then swung round.
            var turn = Matrix4x4.CreateRotationZ(MathF.Tau * i / Sails);
            sails.Add(Meshes.Box(0.2f, 4.4f, 0.2f), Bark, Matrix4x4.CreateTranslation(0, 2.2f, 0) * turn);
            sails.Add(Meshes.Box(1.1f, 3.3f, 0.08f), Color.White, Matrix4x4.CreateTranslation(0.6f, 2.7f, 0) * turn);
        }
        var tower = Sculpt.Banded(
            8,
            0,
            (2.1f, 0, Slate.Lighter(0.4f)),
            (2, 1, Cream),
            (1.3f, 7.8f, Brick),
            (1.7f, 7.8f, Brick),
            (0, 10.2f, Brick)
        );
        // The sails are built round their own origin and kept as a separate part so that they can
        // spin: the motion rotates them there and only then lifts them to the hub. In the other
        // order they would circle the tower's foot. At 0.8 radians a second, one turn takes about
        // 7.9 seconds.
        return new Prop(tower, 3)
        {
            Turn = 25,
            Shadow = 3.4f,
            Part = new Prop(sails.Build(), 0)
            {
                Motion = seconds => Matrix4x4.CreateRotationZ(seconds * 0.8f) * Matrix4x4.CreateTranslation(hub),
            },
        };
    }
}
