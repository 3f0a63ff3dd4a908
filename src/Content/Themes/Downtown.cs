/*
 * Builds a theme whose painted ground and placed props share one grid of 12 units. GroundAt paints
 * a single crossing with dashed centre lines, which tiles into a net of streets, and LayOut puts a
 * building or a park at the middle of each square between them. Low blocks go where the track's
 * corridor passes and mostly towers elsewhere, with some cars along the nearest streets. Land
 * hands GroundAt to the painter from its constructor and runs LayOut when Scenery is first read,
 * so both work from constants and statics alone.
 */
namespace Carpool.Content;

/// <summary>A pastel city at sunset: low blocks and parks beside the road, towers behind them, parked cars between.</summary>
internal sealed class Downtown : Land
{
    // Streets run between square blocks; the road's middle is above a street.
    private const float Pitch = 12;
    /// <summary>
    /// Less than Pitch by the width of a street: 12 - 8.6 leaves 3.4.
    /// </summary>
    private const float Block = 8.6f;
    private const int BlocksAcross = 6;
    private const float Storey = 1.7f;

    private static readonly Color Pavement = Color.Hex(0xD9D5DE);
    private static readonly Color Lit = Color.Hex(0xFFEFA8);
    private static readonly Color Unlit = Color.Hex(0x7F9CC0);

    /// <summary>
    /// LayOut takes these by index up to 4, so a shorter list would throw and a new order would
    /// repaint the city.
    /// </summary>
    private static readonly Color[] Walls =
    [
        Color.Hex(0xFFA9B8),
        Color.Hex(0x8FDAD9),
        Color.Hex(0xFFD08F),
        Color.Hex(0xF3E6D6),
        Color.Hex(0x94BFFA),
    ];

    public override Color Fog => Color.Hex(0xFFCDBE);

    public override SkyMaterial Sky =>
        new(Color.Hex(0x8674E8)) { Sunlight = new(1.04f, 0.99f, 0.96f), Shade = new(0.73f, 0.7f, 0.84f) };

    /// <summary>
    /// One tile must span one pitch, or the painted streets would drift out from between the
    /// blocks. 768 / 12 gives 64 tiles, the even number that Landscape.GroundSize asks for.
    /// </summary>
    public override float GroundTile => Pitch;

    protected override Color GroundAt(Vector2 point)
    {
        // Distance in world units from the nearest crossing, which lies at the tile's corners; it
        // peaks at 6, halfway along a street.
        var fromCrossing = Vector2.Abs(point - Vector2.Round(point)) * Pitch;
        var aside = Math.Min(fromCrossing.X, fromCrossing.Y);
        var along = Math.Max(fromCrossing.X, fromCrossing.Y);
        // Dashes cover 2 to 2.5, 3.5 to 4.5 and 5.5 to 6 from a crossing. The last meets its
        // mirror image from the next crossing to make one whole dash, and the first 2 units stay
        // bare.
        var dash = aside < 0.1f && along > 2 && Maths.Repeat(along + 0.5f, 2) < 1;
        return dash ? Color.Hex(0xE4E8F0) : Color.Hex(0x7C8BA6);
    }

    protected override Scenery LayOut()
    {
        var city = new Scenery(seed: 21, shadowColor: Color.Clear);
        var park = Park();
        // The park is listed twice so that it has two chances in six.
        Prop[] low =
        [
            park,
            Building(2, Walls[0]),
            Building(3, Walls[1]),
            Building(2, Walls[2]),
            Building(3, Walls[3]),
            park,
        ];
        // The last entry reuses a two-storey block from the other list, which breaks up the
        // skyline without another mesh; its index depends on the order above.
        Prop[] tall =
        [
            Building(5, Walls[4]),
            Building(7, Walls[0]),
            Building(10, Walls[3]),
            Building(8, Walls[1]),
            low[3],
        ];
        var car = Car();
        // Starting half a pitch in puts each row between two cross streets. The rows keep their
        // rhythm where the scenery repeats only if Scenery.Length is a multiple of Pitch.
        for (var z = Pitch / 2; z < Scenery.Length; z += Pitch)
        for (var column = -BlocksAcross; column < BlocksAcross; column++)
        {
            var x = (column + 0.5f) * Pitch;
            // Tests the block's inner edge, not its centre: the nearest columns stand at x = ±6
            // and reach in to 1.7.
            var underTracks = Math.Abs(x) - Block / 2 < Scenery.Corridor;
            city.Put(city.Pick(underTracks ? low : tall), new Vector2(x, z));
            // Columns -1 to 1 name the streets at x = -12, 0 and 12. A car stands 0.8 to one side
            // of the dashes, level with the middle of a block and so clear of the crossings.
            if (Math.Abs(column) <= 1 && city.Pick(true, false))
                city.Put(car, new Vector2(column * Pitch + city.Pick(-0.8f, 0.8f), z));
        }
        return city;
    }

    private static MeshBuilder Plot() => new MeshBuilder().Add(Meshes.Box(Block, 0.4f, Block), Pavement);

    private static Prop Building(int storeys, Color wall)
    {
        const float Width = 6;
        const int WindowsAcross = 3;
        // Two storeys give 4.0 and ten give 17.6; the extra 0.6 leaves room for the ledge above
        // the top windows.
        var height = storeys * Storey + 0.6f;
        var building = Plot()
            .Add(
                Meshes.Box(Width, height, Width).Fade(wall.Darker(0.12f), wall),
                Color.White,
                at: new(0, height / 2, 0)
            )
            .Add(Meshes.Box(Width + 0.4f, 0.35f, Width + 0.4f), wall.Lighter(0.55f), at: new(0, height, 0))
            .Add(Meshes.Plane(Width - 0.5f, Width - 0.5f), wall.Darker(0.08f), at: new(0, height + 0.2f, 0))
            .Add(Meshes.Box(1.8f, 0.9f, 1.5f), wall.Lighter(0.45f), at: new(storeys % 2 * 2 - 1, height + 0.6f, 1));
        // Towers are far off: a band of light a storey reads as well as windows, at a third of the triangles.
        var across = storeys > 3 ? 1 : WindowsAcross;
        for (var side = 0; side < 4; side++)
        for (var storey = 0; storey < storeys; storey++)
        for (var i = 0; i < across; i++)
        {
            // Places a pane on the wall facing -z, 0.04 proud of it so the two don't flicker. The
            // turn that follows the translation carries it round to the other walls, which works
            // because the building is square.
            var at = new Vector3((i - (across - 1) / 2f) * 1.75f, 1.3f + storey * Storey, -Width / 2 - 0.04f);
            // A fixed sum scatters the dark panes, so a given building looks the same each time.
            // With two storeys, side 1 has its whole ground floor dark (1 + 0 + 0 + 2 = 3) but
            // only the middle pane above.
            var glass = (side + storey * 2 + i * storey + storeys) % 3 == 0 ? Unlit : Lit;
            building.Add(
                Meshes
                    .Quad(across == 1 ? Width - 1.2f : 1, across == 1 ? 0.75f : 1)
                    .Select(v => v with { Normal = Atmosphere.TowardsSun }),
                glass,
                Matrix4x4.CreateTranslation(at) * Matrix4x4.CreateRotationY(side * MathF.PI / 2)
            );
        }
        return new Prop(building.Build(), Block / 2) { Turn = 0 };
    }

    private static Prop Park()
    {
        var water = Color.Hex(0x7FDDF7);
        var crown = Sculpt.Lump(Color.Hex(0x35A877), Color.Hex(0x92E088), sides: 6);
        // The lawn lies 0.03 above the plot's top at 0.2, and the fountain's rings start at that
        // top, dip at the water and end in a thin jet.
        var park = Plot()
            .Add(Meshes.Plane(Block - 1, Block - 1), Color.Hex(0x86D483), at: new(0, 0.23f, 0))
            .Add(
                Sculpt.Banded(
                    10,
                    0,
                    (1.6f, 0.2f, Color.White),
                    (1.5f, 0.6f, Color.White),
                    (1.25f, 0.6f, water),
                    (0.2f, 0.5f, Color.White),
                    (0, 1.7f, Color.White)
                ),
                Color.White
            );
        foreach (var z in (float[])[-2.6f, 2.6f])
            park.AddPair(Sculpt.Post(0.22f, 1.4f, 0.16f, sides: 4), Color.Hex(0x9A6A58), at: new(2.6f, 0, z))
                .AddPair(crown, Color.White, at: new(2.6f, 2.1f, z), scale: new(1.1f));
        return new Prop(park.Build(), Block / 2) { Turn = 0 };
    }

    private static Prop Car() =>
        new(
            new MeshBuilder()
                .Add(Meshes.Box(1, 0.5f, 2), Color.White, at: new(0, 0.4f, 0))
                .Add(Meshes.Box(0.9f, 0.36f, 1.1f), Color.Hex(0x666E99), at: new(0, 0.82f, 0))
                .Add(Meshes.Box(0.92f, 0.08f, 1), Color.White, at: new(0, 1.03f, 0))
                .Build(),
            Footprint: 1
        )
        {
            // The body and roof are white so that they show a tint as it is; the blue-grey cabin
            // only darkens it.
            Turn = 0,
            Tints = [Color.Hex(0xFFD54A), Color.White, Color.Hex(0xFF8A7A), Color.Hex(0x6FE0C8)],
        };
}
