/*
 * Pulls the racer sideways with a trigger over the road, and shows it with fans and streaks of
 * air. Build hangs everything on one Sucker object beside the road, so positions are counted from
 * there and mirrored by the sign of the side. The Sucker component holds the area and the force;
 * the fans and streaks only depict the pull, and each streak moves itself through a Draught.
 */
namespace Carpool.Content;

/// <summary>A row of fans beside the road that suck the racer towards them.</summary>
public sealed class SuckerFan : TrackItem
{
    private const float Radius = 1.5f;
    private const float Setback = Road.HalfWidth + 0.9f;
    private const float FanSpacing = 5;
    private const float AreaHeight = 3;
    private const int StreaksPerFan = 5;

    // Both face along y, and are turned to the road.
    private static readonly Mesh Cowl = new MeshBuilder()
        .Add(Meshes.Torus(Radius, 0.26f, sides: 24), ItemColors.Brick)
        .Add(Meshes.Cone(Radius, 1.1f, topRadius: 0.7f), ItemColors.Iron, new(0, -0.65f, 0), new(180, 0, 0))
        .Build();
    private static readonly Mesh Rotor = BuildRotor();

    public Side fan;
    public float length = 14;

    /// <summary>How fast it pulls, in units a second.</summary>
    public float force = 3.5f;

    /// <summary>
    /// The values serve as signs: Build multiplies offsets by them, so they must stay -1 and 1.
    /// </summary>
    public enum Side
    {
        left = -1,
        right = 1,
    }

    protected override string Name => "Fan";

    protected override void Build(SceneObject root)
    {
        var side = (int)fan;
        var sucker = root.AddChild(nameof(Sucker), new(side * Setback - x, 0, 0));
        // Shifted back by the setback, so that it is centred on the road and not on the fans.
        var area = sucker.AddTrigger(
            new(Road.Width, AreaHeight, length),
            new(-side * Setback, AreaHeight / 2, length / 2)
        );
        sucker.Add(new Sucker { _collider = area, _force = force });

        // A length of 14 gives 2.8, rounded to 3 fans; one of 2 rounds to 0 and is raised to 1.
        var fans = Math.Max(1, (int)MathF.Round(length / FanSpacing));
        for (var i = 0; i < fans; i++)
        {
            var z = length * (i + 0.5f) / fans;
            sucker.AddMesh(
                "Stand",
                Meshes.RoundedBox(1.4f, 1.4f, 1.4f, 0.15f),
                ItemColors.Iron,
                new(side * 0.2f, -0.4f, z)
            );
            // Turned a little towards the racer, who would otherwise see it edge on.
            var cowl = sucker.AddMesh(
                "Cowl",
                Cowl,
                Color.White,
                new(0, Radius + 0.3f, z),
                new(0, -side * 35, side * 90)
            );
            cowl.SceneObject.AddMesh("Rotor", Rotor, Color.White).SceneObject.Spin(Vector3.UnitY, 620);
        }

        var air = new Material(ItemColors.Brick.WithAlpha(0.6f)) { Blend = Blend.Alpha, Unlit = true };
        var streaks = fans * StreaksPerFan;
        for (var i = 0; i < streaks; i++)
        {
            var streak = sucker.AddMesh(
                "Streak",
                Meshes.Cube,
                air,
                new(0, 0.15f + i % 3 * 0.4f, length * (i + 0.5f) / streaks)
            );
            // Counted from the fan, From is the road's far edge. Progress may start above 1, such
            // as 4 * 0.618 = 2.472; OnFrame wraps it to about 0.472, and the streaks stay out of
            // step.
            streak.SceneObject.Add(new Draught { From = -side * (Setback + Road.HalfWidth), Progress = i * 0.618f });
        }
    }

    private static Mesh BuildRotor()
    {
        var rotor = new MeshBuilder().Add(Meshes.Sphere(0.32f, sides: 12), ItemColors.Harmful);
        for (var blade = 0; blade < 4; blade++)
            rotor.Add(
                Meshes.RoundedBox(0.6f, 0.08f, 1.1f, 0.04f),
                Color.White,
                Rotations.Euler(0, blade * 90, 0).Rotate(new(0, 0, 0.75f)),
                new(0, blade * 90, 20)
            );
        return rotor.Build();
    }
}

/// <summary>A streak of air that crosses the road into a fan, again and again.</summary>
public sealed class Draught : Component
{
    private const float CrossingsPerSecond = 1.1f;

    public float From;
    public float Progress;

    protected override void OnFrame()
    {
        Progress = (Progress + Time.Delta * CrossingsPerSecond) % 1;
        // Squaring makes the streak speed up towards the fan: halfway through its time it has
        // covered a quarter of the way.
        Transform.LocalPosition = Transform.LocalPosition with { X = From * (1 - Progress * Progress) };
        // Shrinks to nothing at both ends of the crossing, so that the jump back to the start
        // isn't seen.
        Transform.LocalScale = new Vector3(1.8f, 0.07f, 0.12f) * MathF.Sin(Progress * MathF.PI);
    }
}
