namespace Carpool.Content;

/// <summary>
/// The kinds of particle that effects are layered from. Each kind costs one draw call however many effects are playing:
/// the solid ones shrink away, and the soft ones, which fade, are blended in a turn of their own.
/// </summary>
internal static class Particles
{
    public static readonly Color[] Party =
    [
        Color.Hex(0xFF4F7B),
        Color.Hex(0xFFC62E),
        Color.Hex(0x35C4FF),
        Color.Hex(0x4BE37A),
        Color.Hex(0xB45CFF),
        Color.Hex(0xFF8A2B),
    ];

    public static readonly Color[] Gold = [Color.Hex(0xFFD83A), Color.Hex(0xFFB81F), Color.Hex(0xFFF3A8)];
    public static readonly Color[] Flame = [Color.Hex(0xFFE14A), Color.Hex(0xFFA51F), Color.Hex(0xFF6A1F)];
    public static readonly Color[] Dust = [Color.White, Color.Hex(0xFFF1DE), Color.Hex(0xFBE2C2)];

    private static readonly Mesh Card = Meshes.Quad();
    private static readonly Texture Cloud = Texture.Paint(64, 64, PaintCloud);
    private static readonly Mesh Ripple = Meshes
        .Lathe([new(0.5f, 0), new(0.47f, 0), new(0.33f, 0)], sides: 40)
        .Select(vertex => vertex with { Color = Color.White.WithAlpha(IsCrest(vertex.Position) ? 1 : 0) });
    private static readonly Mesh Star = Meshes.Extrude(
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i =>
                    Rotations.Euler(0, 0, i * 36).Rotate(Vector3.UnitY * (i % 2 == 0 ? 0.5f : 0.23f)).AsVector2()
                ),
        ],
        depth: 0.05f
    );

    /// <summary>Soft clouds that burst out, slow down, swell and thin away.</summary>
    public static ParticleStyle Puffs(int count, float size, float speed, params Color[] palette) =>
        new(Card)
        {
            Burst = count,
            Size = (size * 0.65f, size),
            Speed = (speed * 0.45f, speed),
            Drag = 5,
            Gravity = -4,
            Spin = 90,
            Lifetime = (0.35f, 0.65f),
            SizeOverLife = Curve.Through(0.55f, 1.25f, 1.5f, 1.65f, 1.7f),
            AlphaOverLife = Curve.Through(1, 0.9f, 0.65f, 0.3f, 0),
            Facing = ParticleFacing.Camera,
            Palette = palette,
        };

    public static ParticleStyle Stars(int count, float size, float speed, params Color[] palette) =>
        new(Star)
        {
            Burst = count,
            Size = (size * 0.6f, size),
            Speed = (speed * 0.6f, speed),
            Drag = 3.5f,
            Gravity = 3,
            Facing = ParticleFacing.Camera,
            Palette = palette,
        };

    /// <summary>Splinters that are thrown and fall.</summary>
    public static ParticleStyle Chips(int count, float size, float speed, params Color[] palette) =>
        new(Meshes.Cube)
        {
            Burst = count,
            Size = (size * 0.5f, size),
            Speed = (speed * 0.5f, speed),
            Gravity = 20,
            Spin = 720,
            SizeOverLife = Curve.Through(1, 1, 1, 0.7f, 0),
            Palette = palette,
        };

    /// <summary>Short lines that point the way they fly.</summary>
    public static ParticleStyle Sparks(int count, float length, float speed, params Color[] palette) =>
        new(Meshes.Cube)
        {
            Burst = count,
            Size = (length * 0.6f, length),
            Stretch = new Vector3(0.055f, 0.055f, 1),
            Speed = (speed * 0.6f, speed),
            Drag = 5,
            Lifetime = (0.2f, 0.38f),
            Facing = ParticleFacing.Flight,
            Palette = palette,
        };

    /// <summary>Slips of paper that shoot up and flutter down.</summary>
    public static ParticleStyle Confetti(int count, float speed) =>
        new(Meshes.Cube)
        {
            Burst = count,
            Size = (0.2f, 0.32f),
            Stretch = new Vector3(1, 0.6f, 0.06f),
            Speed = (speed * 0.35f, speed),
            Drag = 2.4f,
            Gravity = 6,
            Spin = 900,
            Lifetime = (1.6f, 2.6f),
            SizeOverLife = Curve.Through(1, 1, 1, 1, 1, 0),
            Palette = Party,
        };

    /// <summary>One level ring that races outwards.</summary>
    public static ParticleStyle Shockwave(float width, Color color) =>
        new(Ripple)
        {
            Burst = 1,
            Size = (width, width),
            Lifetime = (0.4f, 0.4f),
            SizeOverLife = Curve.Through(0.15f, 0.6f, 0.82f, 0.94f, 1),
            AlphaOverLife = Curve.Through(1, 1, 0.6f, 0),
            Facing = ParticleFacing.System,
            Palette = [color],
        };

    /// <summary>The same particles in a stream that runs until it is stopped.</summary>
    public static ParticleStyle PerSecond(this ParticleStyle style) =>
        style with
        {
            Rate = style.Burst,
            Burst = 0,
            Duration = float.PositiveInfinity,
        };

    /// <summary>Puts a system on the object itself.</summary>
    public static ParticleSystem Emit(this SceneObject host, ParticleStyle style, EmissionShape shape) =>
        host.Add(
            new ParticleSystem
            {
                Style = style,
                Shape = shape,
                Material = MaterialOf(style.Mesh),
            }
        );

    /// <summary>Adds a layer that plays and stops with the system.</summary>
    public static ParticleSystem With(this ParticleSystem system, ParticleStyle style, EmissionShape? shape = null)
    {
        system.SceneObject.AddChild("Layer").Emit(style, shape ?? EmissionShape.Sphere(0)).PlaysOnEnable = false;
        return system;
    }

    private static Material MaterialOf(Mesh mesh)
    {
        if (mesh != Card && mesh != Ripple)
            return new Material { Glow = 0.7f, Gloss = 0 };
        return new Material
        {
            Blend = Blend.Alpha,
            Unlit = true,
            DoubleSided = true,
            Texture = mesh == Card ? Cloud : null,
            Order = (sbyte)(mesh == Card ? 2 : 1),
        };
    }

    private static bool IsCrest(Vector3 point) => point.Length() is > 0.4f and < 0.49f;

    // A ball with a billowing edge, a little shaded in its folds so that a white one shows on the pale road.
    private static Color PaintCloud(Vector2 point)
    {
        var (fromEdge, _) = Patterns.Cells(point, cells: 3);
        var billow = MathF.Sqrt(MathF.Min(fromEdge * 1.6f, 1));
        var reach = 2 * Vector2.Distance(point, new(0.5f)) + 0.2f * (1 - billow);
        return Color.White.Darker(0.05f * (1 - billow) + 0.08f * reach).WithAlpha(Patterns.Step(1, 0.55f, reach));
    }
}
