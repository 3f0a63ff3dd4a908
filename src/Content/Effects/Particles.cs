namespace Carpool.Content;

/// <summary>
/// The kinds of particle that effects are layered from. All are solid and shrink away instead of fading, so that each
/// kind costs one draw call however many effects are playing.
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

    private static readonly Mesh Ball = Meshes.Sphere(0.5f, sides: 16);
    private static readonly Mesh Hoop = Meshes.Torus(0.5f, 0.012f, sides: 24);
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

    /// <summary>Round clouds that burst out, slow down and drift up.</summary>
    public static ParticleStyle Puffs(int count, float size, float speed, params Color[] palette) =>
        new(Ball)
        {
            Burst = count,
            Size = (size * 0.55f, size),
            Speed = (speed * 0.45f, speed),
            Drag = 5,
            Gravity = -4,
            Lifetime = (0.35f, 0.65f),
            SizeOverLife = Curve.Through(0.4f, 1, 0.95f, 0.75f, 0.45f, 0),
            Facing = ParticleFacing.System,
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
            Stretch = new Vector3(0.09f, 0.09f, 1),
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
        new(Hoop)
        {
            Burst = 1,
            Size = (width, width),
            Lifetime = (0.25f, 0.25f),
            SizeOverLife = Curve.Through(0.15f, 0.6f, 0.85f, 1),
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
                Material = new Material { Glow = 0.7f, Gloss = 0 },
            }
        );

    /// <summary>Adds a layer that plays and stops with the system.</summary>
    public static ParticleSystem With(this ParticleSystem system, ParticleStyle style, EmissionShape? shape = null)
    {
        system.SceneObject.AddChild("Layer").Emit(style, shape ?? EmissionShape.Sphere(0)).PlaysOnEnable = false;
        return system;
    }
}
