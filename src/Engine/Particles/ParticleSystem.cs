/*
 * Simulates short-lived meshes and submits one draw for each of them. Play marks this system and
 * its layers as emitting; from then on each system works for itself in OnLateFrame, which ages and
 * moves its particles, adds new ones and then checks for the end. Submit only reads that state.
 * The system on which Play was called waits for its whole group to finish before it tells the
 * listener.
 */
using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>A component that wants to know when the particle system on its object has stopped.</summary>
public interface IParticleSystemListener
{
    void OnParticleSystemStopped();
}

/// <summary>
/// Throws small meshes about. Systems on objects below it are its layers: they play and stop with it. Particles are
/// born at the end of the frame, so what is set right after <see cref="Play"/> counts for the first of them too.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>
    /// Positions and velocities are in world space, or in the system's own when the style is
    /// carried. IsCarried must not change while particles are in the air, or Space would misread
    /// them.
    /// </summary>
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Gathered on first use and then kept, so a system added below later does not play or stop
    /// with this one.
    /// </summary>
    private List<ParticleSystem>? layers;
    private bool isEmitting;
    private bool awaitsEnd;
    private float seconds;
    private float owed;

    public ParticleSystem() => CastShadows = false;

    /// <summary>
    /// Needed here and on each layer before Play, which reads the burst from it; with
    /// PlaysOnEnable, that means before the component is enabled.
    /// </summary>
    public ParticleStyle Style { get; set; } = null!;
    public EmissionShape Shape { get; set; } = EmissionShape.Sphere(0);
    public Color StartColor { get; set; } = Color.White;
    public float StartSize { get; set; } = 1;
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>This system or one of its layers is emitting or has particles left.</summary>
    public bool IsPlaying => Layers.Exists(static layer => layer.isEmitting || layer.particles.Count > 0);

    public int ParticleCount => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var particle in particles)
                bounds = bounds.Union(Vector3.Transform(particle.Position, Space));
            return bounds;
        }
    }

    private List<ParticleSystem> Layers => layers ??= GetAllInChildren<ParticleSystem>();
    private Matrix4x4 Space => Style.IsCarried ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts emitting from the beginning. Particles already in the air fly on.</summary>
    public void Play()
    {
        awaitsEnd = true;
        foreach (var layer in Layers)
            (layer.isEmitting, layer.seconds, layer.owed) = (true, 0, layer.Style.Burst);
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop()
    {
        foreach (var layer in Layers)
            layer.isEmitting = false;
    }

    public override void Submit(DrawList list)
    {
        var space = Space;
        var system = Style.IsCarried ? Quaternion.Identity : Transform.Rotation;
        var camera = list.View.Rotation;
        // For a carried particle the space matrix applies the system's rotation afterwards, so it
        // is taken out here and the two cancel.
        if (Style.IsCarried)
            camera = Quaternion.Conjugate(Transform.Rotation) * camera;

        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            // Runs from 0 at birth to just under 1, as Fly removes a particle once its age reaches
            // its lifetime.
            var life = particle.Age / particle.Lifetime;
            var turned = particle.Angle + particle.Spin * particle.Age;
            Quaternion rotation = Style.Facing switch
            {
                ParticleFacing.Tumbling => Rotations.About(particle.Axis, turned),
                ParticleFacing.Camera => camera * Rotations.Euler(0, 0, turned),
                ParticleFacing.Flight => Rotations.Look(particle.Velocity),
                _ => system,
            };
            var placement =
                Matrix4x4.CreateScale(Style.Stretch * particle.Size * Style.SizeOverLife.Evaluate(life))
                * Matrix4x4.CreateFromQuaternion(rotation);
            placement.Translation = particle.Position;
            var color = Color.Lerp(particle.Color, Style.EndColor ?? particle.Color, life);
            color = color.WithAlpha(color.A * Style.AlphaOverLife.Evaluate(life));
            list.Add(Style.Mesh, Material, placement * space, color * Tint, CastShadows);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        isEmitting = awaitsEnd = false;
    }

    protected override void OnLateFrame()
    {
        // Flying comes before emitting, so a new particle keeps its birthplace and an age of 0
        // until the next frame.
        if (particles.Count > 0)
            Fly(Time.Delta);
        if (isEmitting)
            Emit(Time.Delta);
        if (awaitsEnd && !IsPlaying)
        {
            // Cleared before the call, so that a listener may call Play again without its new wait
            // being lost.
            awaitsEnd = false;
            Get<IParticleSystemListener>()?.OnParticleSystemStopped();
        }
    }

    private void Fly(float delta)
    {
        // The share of speed left after this step, the same however the time is split into frames:
        // with a drag of 2, one step of 0.5 s keeps e^-1, about 0.37, and so do two of 0.25 s.
        var kept = MathF.Exp(-Style.Drag * delta);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Style.Gravity * delta) * kept;
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float delta)
    {
        seconds += delta;
        // A duration of 0 ends emission on the first frame, yet the loop below still pays out the
        // burst. The fraction of owed carries over: at a rate of 30 and 60 frames a second it
        // grows by 0.5 a frame, so a particle is born every other frame.
        isEmitting = seconds < Style.Duration;
        if (isEmitting)
            owed += Style.Rate * delta;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle(Runtime.Current.Get<Chance>().Random));
    }

    private Particle NewParticle(Random random)
    {
        // The random sequence is fixed by the seed, so adding, dropping or reordering draws in
        // this method changes the particles that follow.
        var start = Shape.Draw(random);
        var velocity = start.Direction * Within(Style.Speed) + Style.Velocity;
        return new Particle
        {
            Position = Style.IsCarried ? start.Origin : Transform.PointToWorld(start.Origin),
            Velocity = Style.IsCarried ? velocity : Transform.DirectionToWorld(velocity),
            Lifetime = Within(Style.Lifetime),
            Size = StartSize * Within(Style.Size),
            Color = StartColor * Style.Palette[random.Next(Style.Palette.Count)],
            Axis = EmissionShape.DirectionWithin(180, random),
            Angle = Within((0, 360)),
            Spin = Within((-Style.Spin, Style.Spin)),
        };

        float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Angle;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
    }

    // Apart from Rng, so that retouching an effect never changes a race.
    private sealed class Chance
    {
        public Random Random { get; } = new(Runtime.Current.Options.Seed);
    }
}
