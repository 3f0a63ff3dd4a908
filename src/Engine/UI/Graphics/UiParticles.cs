using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>A burst of small sprites on a canvas, thrown from anywhere in its rectangle. It runs on real time.</summary>
public sealed class UiParticles : UiGraphic
{
    private const float Drag = 2.2f;
    private const float MaxSpin = 7;

    // The last part of a life, as a share of it, in which a particle shrinks away.
    private const float Waning = 0.3f;

    private readonly List<Particle> particles = [];

    public List<Sprite> Sprites { get; set; } = [];
    public List<Color> Palette { get; set; } = [Color.White];
    public int Count { get; set; } = 24;

    // Each particle gets between half of and all of its size, speed and lifetime.
    public float Size { get; set; } = 40;
    public float Speed { get; set; } = 800;
    public float Lifetime { get; set; } = 1;
    public float Gravity { get; set; } = 600;

    /// <summary>Activates the object and starts the burst afresh. The last particle to go deactivates it again.</summary>
    public void Play()
    {
        SceneObject.SetActive(true);
        particles.Clear();
        // A generator of its own, so that decoration never changes a race.
        var random = new Random(Time.Frame);
        var area = RectTransform.Rect;
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos((i + random.NextSingle()) / Count * MathF.Tau);
            particles.Add(
                new Particle
                {
                    Sprite = Sprites.Count > 0 ? Sprites[i % Sprites.Count] : Sprite.Disc,
                    Color = Palette[random.Next(Palette.Count)],
                    Position = area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                    Velocity = new Vector2(cos, sin) * UpTo(Speed),
                    Size = UpTo(Size),
                    TimeLeft = UpTo(Lifetime),
                    Spin = (2 * random.NextSingle() - 1) * MaxSpin,
                }
            );
        }

        float UpTo(float most) => most * (1 + random.NextSingle()) / 2;
    }

    protected internal override void Draw(UiMesh mesh)
    {
        var space = mesh.Matrix;
        foreach (var particle in particles)
        {
            var size = new Vector2(particle.Size * MathF.Min(1, particle.TimeLeft / (Waning * Lifetime)));
            var placement = Matrix4x4.CreateRotationZ(particle.Spin * particle.TimeLeft);
            placement.Translation = new Vector3(particle.Position, 0);
            mesh.Matrix = placement * space;
            mesh.Add(particle.Sprite, new Rect(-size / 2, size), particle.Color * Color, Size);
        }
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnLateFrame()
    {
        if (particles.Count == 0)
            return;
        var dt = Time.UnscaledDelta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * dt) * MathF.Exp(-Drag * dt);
            particle.Position += particle.Velocity * dt;
            particle.TimeLeft -= dt;
        }
        particles.RemoveAll(static particle => particle.TimeLeft <= 0);
        if (particles.Count == 0)
            SceneObject.SetActive(false);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float TimeLeft;
        public float Spin;
    }
}
