namespace Carpool.Content;

/// <summary>Few-sided, flat-faced shapes for landscapes, which are seen from afar and by the hundred.</summary>
internal static class Sculpt
{
    /// <summary>An uneven ball of radius 1, lighter on top: a treetop, a boulder, a snowdrift.</summary>
    public static Mesh Lump(Color below, Color above, int sides = 7) =>
        Meshes
            .Lathe([new(0, -0.85f), new(0.78f, -0.55f), new(1, 0.05f), new(0.7f, 0.68f), new(0, 0.95f)], sides)
            .Roughen(0.13f)
            .Faceted()
            .Fade(below, above);

    /// <summary>A dome of radius and height 1.</summary>
    public static Mesh Mound(Color below, Color above, int sides = 10) =>
        Meshes
            .Lathe([new(1, -0.1f), new(0.82f, 0.42f), new(0.48f, 0.82f), new(0, 1)], sides)
            .Roughen(0.07f)
            .Faceted()
            .Fade(below, above);

    /// <summary>Rings of (radius, height) from the ground up; each colours the band that starts at it.</summary>
    public static Mesh Banded(int sides, float roughness, params (float Radius, float Height, Color Color)[] rings)
    {
        var builder = new MeshBuilder();
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            var band = Meshes.Lathe([new(low.Radius, low.Height), new(high.Radius, high.Height)], sides);
            builder.Add(band.Roughen(roughness).Faceted(), low.Color);
        }
        return builder.Build();
    }

    /// <summary>A tapering post from y = 0 up, closed on top.</summary>
    public static Mesh Post(float radius, float height, float topRadius, int sides = 6) =>
        Meshes.Lathe([new(radius, 0), new(topRadius, height), new(0, height)], sides).Faceted();

    /// <summary>A gabled roof or a hull: a triangle drawn out along z.</summary>
    public static Mesh Gable(float width, float height, float length) =>
        Meshes.Extrude([new(-width / 2, 0), new(width / 2, 0), new(0, height)], length);

    /// <summary>A fir of three tiers, about five units tall.</summary>
    public static Mesh Fir(Color trunk, Color needles, Color tips)
    {
        var fir = new MeshBuilder().Add(Post(0.3f, 1.2f, 0.25f, sides: 4), trunk);
        for (var tier = 0; tier < 3; tier++)
            fir.Add(
                Post(1.65f - 0.42f * tier, 2.3f - 0.25f * tier, 0, sides: 7).Fade(needles, tips),
                Color.White,
                at: new(0, 0.9f + 1.2f * tier, 0),
                euler: new(0, 25 * tier, 0)
            );
        return fir.Build();
    }

    /// <summary>A cottage with its gable and door towards the player.</summary>
    public static MeshBuilder House(Color wall, Color roof, Color door, Color window) =>
        new MeshBuilder()
            .Add(Meshes.Box(3.4f, 2.2f, 4.2f), wall, at: new(0, 1.1f, 0))
            .Add(Gable(3.4f, 1.4f, 4.2f), wall, at: new(0, 2.2f, 0))
            .AddPair(Meshes.Box(2.7f, 0.26f, 4.8f), roof, at: new(0.98f, 2.9f, 0), euler: new(0, 0, -39.5f))
            .Add(Meshes.Quad(1, 1.5f), door, at: new(0, 0.75f, -2.13f))
            .Add(Meshes.Quad(0.6f, 0.6f), window, at: new(0, 2.5f, -2.13f))
            .AddPair(Meshes.Quad(0.8f, 0.8f), window, at: new(1.73f, 1.2f, -1), euler: new(0, -90, 0))
            .AddPair(Meshes.Quad(0.8f, 0.8f), window, at: new(1.73f, 1.2f, 1), euler: new(0, -90, 0));

    /// <summary>A striped hot-air balloon that floats above the road.</summary>
    public static Prop Balloon(Color stripe)
    {
        const float Altitude = 13;
        var cream = Color.Hex(0xFFF6E4);
        var envelope = Banded(
            sides: 10,
            roughness: 0,
            (0.5f, 1.5f, stripe),
            (1.6f, 2.9f, cream),
            (2.15f, 4, stripe),
            (2.1f, 5.1f, cream),
            (1.35f, 6.1f, stripe),
            (0, 6.5f, stripe)
        );
        var balloon = new MeshBuilder()
            .Add(envelope, Color.White, at: new(0, Altitude, 0))
            .Add(Post(0.4f, 0.7f, 0.55f), Color.Hex(0xB9793F), at: new(0, Altitude, 0))
            .AddPair(Meshes.Box(0.07f, 1, 0.07f), cream, at: new(0.45f, Altitude + 1.1f, 0))
            .Build();
        return new Prop(balloon, 2.2f) { Motion = Prop.Bobbing(height: 0.8f, tilt: 0.6f), Shadow = 2 };
    }

    /// <summary>Shades a mesh from one colour at its foot to another at its top.</summary>
    public static Mesh Fade(this Mesh mesh, Color below, Color above) =>
        mesh.Select(vertex =>
            vertex with
            {
                Color = Color.Lerp(
                    below,
                    above,
                    Maths.ShareBetween(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, vertex.Position.Y)
                ),
            }
        );

    // Vertices that share a place move alike, so the surface stays closed.
    private static Mesh Roughen(this Mesh mesh, float amount) =>
        mesh.Select(vertex =>
        {
            var p = vertex.Position;
            var around = MathF.Atan2(p.Z, p.X);
            var swell = 1 + amount * (MathF.Sin(3 * around + 1) * 0.6f + MathF.Sin(5 * around + p.Y * 2.3f) * 0.6f);
            return vertex with { Position = new Vector3(p.X * swell, p.Y, p.Z * swell) };
        });
}
