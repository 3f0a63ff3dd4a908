using static Carpool.Content.Particles;
using static Carpool.Engine.EmissionShape;

namespace Carpool.Content;

/// <summary>Effects that are part of another template. Each is added as a child of the object given.</summary>
internal static class Effects
{
    private static readonly Color[] Foam = [Color.White, Color.Hex(0xCFF3FF)];

    /// <summary>Streaks that rush past a racer. The object is inactive until a boost begins.</summary>
    public static ParticleSystem SpeedWind(SceneObject racer)
    {
        var streaks = Sparks(85, 3.6f, 0, Color.White, Color.Hex(0x8FE3FF), Color.Hex(0x4CCBFF)).PerSecond() with
        {
            Stretch = new Vector3(0.026f, 0.026f, 1),
            Velocity = new Vector3(0, 0, -46),
            Drag = 0,
            Lifetime = (0.35f, 0.45f),
            IsCarried = true,
        };
        return Dormant(
            racer.AddChild("SpeedWindVFX", new Vector3(0, 3, 12)).Emit(streaks, Box(new Vector3(9, 5.5f, 6)))
        );
    }

    /// <summary>The fanfare with which a racer grows into its next vehicle. It travels with the racer.</summary>
    public static ParticleSystem Growth(SceneObject racer) =>
        OnCall(
            racer
                .AddChild("Growth", new Vector3(0, 0.15f, 0))
                .Emit(Shockwave(8, Gold[1]) with { IsCarried = true }, Sphere(0))
                .With(
                    Stars(14, 0.75f, 8, Gold) with
                    {
                        Velocity = new(0, 8, 0),
                        IsCarried = true,
                    },
                    Ring(1.1f, Vector3.UnitY)
                )
                .With(
                    Sparks(16, 1.5f, 4, Gold) with
                    {
                        Velocity = new(0, 17, 0),
                        Lifetime = (0.3f, 0.5f),
                        IsCarried = true,
                    },
                    Ring(1.5f, Vector3.UnitY)
                )
                .With(Confetti(22, 15) with { Velocity = new(0, 3, 12), Lifetime = (0.7f, 1) }, Fountain(40, 1))
        );

    /// <summary>The warning that a racer has fallen back to a smaller vehicle.</summary>
    public static ParticleSystem Collapse(SceneObject racer) =>
        OnCall(
            racer
                .AddChild("Collapse", new Vector3(0, 0.15f, 0))
                .Emit(Shockwave(6, ItemColors.Harmful) with { IsCarried = true }, Sphere(0))
        );

    /// <summary>The dust from under a racer that comes down hard.</summary>
    public static ParticleSystem Landing(SceneObject racer) =>
        OnCall(
            racer
                .AddChild("Landing", new Vector3(0, 0.35f, 0))
                .Emit(Puffs(10, 0.8f, 9, Dust) with { Velocity = new(0, 0, 16), Drag = 3 }, Ring(0.7f, Vector3.UnitY))
        );

    /// <summary>The spray of a racer that meets water, whether it floats or sinks.</summary>
    public static ParticleSystem Splash(SceneObject racer) =>
        OnCall(
            racer
                .AddChild("Splash", new Vector3(0, 0.5f, 0.5f))
                .Emit(
                    Puffs(16, 1, 13, Foam) with
                    {
                        Velocity = new(0, 0, 9),
                        Gravity = 18,
                        Drag = 2.5f,
                    },
                    Fountain(50, 1.5f)
                )
                .With(
                    Sparks(20, 0.8f, 15, Foam) with
                    {
                        Velocity = new(0, 0, 7),
                        Gravity = 25,
                        Drag = 1,
                        Lifetime = (0.4f, 0.6f),
                    },
                    Fountain(45, 1.5f)
                )
                .With(Shockwave(8, Color.White))
        );

    /// <summary>Confetti and stars out of a prize.</summary>
    public static ParticleSystem Jackpot(SceneObject parent) =>
        OnCall(
            parent
                .AddChild("Jackpot")
                .Emit(Confetti(60, 19), Fountain(45, 1))
                .With(Stars(14, 0.8f, 13, Gold), Fountain(75, 1.2f))
        );

    /// <summary>Foam thrown up by a hull, between <c>Play</c> and <c>Stop</c>.</summary>
    public static ParticleSystem Wake(SceneObject boat, Vector3 at)
    {
        var foam = Puffs(36, 0.6f, 5, Foam).PerSecond() with
        {
            Velocity = new Vector3(MathF.Sign(at.X) * 2, 0, 4),
            Gravity = 12,
            Drag = 1.5f,
        };
        return OnCall(boat.AddChild("Wake", at).Emit(foam, Fountain(35, 0.25f)));
    }

    /// <summary>Stars that twinkle round something precious for as long as it is active.</summary>
    public static ParticleSystem Sparkle(SceneObject treasure, Vector3 at = default, float radius = 0.9f) =>
        treasure
            .AddChild("Sparkle", at)
            .Emit(Stars(9, 0.4f, 0.8f, Gold).PerSecond() with { Gravity = -3, Lifetime = (0.6f, 1) }, Sphere(radius));

    /// <summary>A ring of stars from a pressed button. It plays when its object, inactive at first, is activated.</summary>
    public static ParticleSystem ButtonPuff(SceneObject button) =>
        Dormant(
            button
                .AddChild("Puff", new Vector3(0, 0.3f, 0))
                .Emit(Stars(10, 0.55f, 8, Gold) with { Velocity = new Vector3(0, 5, 4) }, Ring(0.9f, Vector3.UnitY))
                .With(Shockwave(6, Color.Hex(0x4BE37A)))
        );

    /// <summary>The smoke behind a missile.</summary>
    public static ParticleSystem Trail(SceneObject missile) =>
        missile
            .AddChild("Trail")
            .Emit(Puffs(70, 0.6f, 1.5f, Flame).PerSecond() with { EndColor = Color.White }, Sphere(0.1f));

    private static ParticleSystem OnCall(ParticleSystem system)
    {
        system.PlaysOnEnable = false;
        return system;
    }

    private static ParticleSystem Dormant(ParticleSystem system)
    {
        system.SceneObject.SetActive(false);
        return system;
    }
}
