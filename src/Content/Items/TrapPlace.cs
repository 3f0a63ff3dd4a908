/*
 * Builds one of four traps and holds the two components that steer its moving parts. Build puts a
 * Trap on the root, then lets the kind decide which meshes to add and where the trigger goes. Saw
 * and spikes have a box on the root, which keeps still while the mesh moves; a ball carries its
 * own trigger, so it swings with the pendulum's pivot. Swing turns that pivot, and StayPut holds
 * the saw's slot against its parent's movement.
 */
namespace Carpool.Content;

/// <summary>A trap, which takes one rider.</summary>
public sealed class TrapPlace : TrackItem
{
    private const float SawRadius = 1.05f;
    private const float SpikePad = 1.9f;
    private const float BallRadius = 0.8f;
    private const float GantryHeight = 6.2f;
    private const float ChainLength = 5;

    private static readonly Mesh Blade = BuildBlade();
    private static readonly Mesh Spikes = BuildSpikes();
    private static readonly Mesh Ball = BuildBall();
    private static readonly Mesh Gantry = new MeshBuilder()
        .AddPair(
            Meshes.RoundedBox(0.36f, GantryHeight + 1, 0.36f, 0.1f),
            ItemColors.Iron,
            new(Road.HalfWidth + 0.55f, GantryHeight / 2 - 0.5f, 0)
        )
        .Add(Meshes.RoundedBox(Road.Width + 1.7f, 0.36f, 0.42f, 0.1f), ItemColors.Warning, new(0, GantryHeight, 0))
        .Build();

    public Kind trap;

    /// <summary>Where in its swing a pendulum starts, 0 to 1.</summary>
    public float phase;

    /// <summary>The trap cannot be avoided, so touching it does not count against the player's rank.</summary>
    public bool unavoidable;

    public enum Kind
    {
        saw,
        spikes,
        pendulum,
        mine,
    }

    protected override string Name => "Trap";

    protected override void Build(SceneObject root)
    {
        root.Add<Trap>();
        if (unavoidable)
            root.Add<CanBeTouchedGCT>();
        // There is no default case: a new Kind without one here would get a Trap but no shape and
        // no trigger.
        switch (trap)
        {
            case Kind.saw:
                AddSaw(root);
                break;
            case Kind.spikes:
                root.AddMesh(
                    "Pad",
                    Meshes.RoundedBox(SpikePad, 0.24f, SpikePad, 0.1f),
                    ItemColors.Harmful,
                    new(0, 0.06f, 0)
                );
                root.AddMesh("Spikes", Spikes, new Material { Gloss = 0.8f })
                    .SceneObject.Sway(Vector3.UnitY, 0.12f, 7, at);
                root.AddTrigger(new(SpikePad - 0.3f, 1, SpikePad - 0.3f), new(0, 0.5f, 0));
                break;
            case Kind.pendulum:
                AddPendulum(root);
                break;
            case Kind.mine:
                AddBall(root, BallRadius + 0.3f).Spin(Vector3.UnitY, 60);
                break;
        }
    }

    private static SceneObject AddBall(SceneObject parent, float height)
    {
        var ball = parent.AddMesh("Ball", Ball, new Material { Gloss = 0.6f }, new(0, height, 0)).SceneObject;
        ball.Add(new SphereCollider { IsTrigger = true, Radius = BallRadius });
        return ball;
    }

    private void AddSaw(SceneObject root)
    {
        root.AddMesh("Blade", Blade, new Material { Gloss = 0.8f }, new(0, 0.45f, 0))
            .SceneObject.Spin(Vector3.UnitZ, 540);
        // 1.68 wide against the blade's 2.1, so the tips of the teeth reach past it at the sides.
        root.AddTrigger(new(1.6f * SawRadius, 1.4f, 0.4f), new(0, 0.7f, 0));

        // The slot stays put while the blade slides in it.
        var lanes = slide ?? new Vector2(x);
        // Without a slide both ends are x, which leaves a slot about 2.4 long. Ends of -2 and 2
        // give 4 + 2.4 = 6.4, centred on 0, in whichever order they come.
        var slot = root.AddMesh(
            "Slot",
            Meshes.RoundedBox(MathF.Abs(lanes.Y - lanes.X) + 2.3f * SawRadius, 0.12f, 0.6f, 0.05f),
            ItemColors.Iron
        );
        slot.CastShadows = false;
        // Set before StayPut is added, so that its OnCreate finds the final place.
        slot.Transform.Position = new Vector3((lanes.X + lanes.Y) / 2, y, at);
        slot.SceneObject.Add<StayPut>();
    }

    private void AddPendulum(SceneObject root)
    {
        // Takes x away again, so that the gantry is centred on the road while the pivot stays
        // above the trap's own x.
        root.AddMesh("Gantry", Gantry, Color.White, new(-x, 0, 0));
        var pivot = root.AddChild("Pivot", new(0, GantryHeight, 0));
        pivot.Add(new Swing { Phase = phase, Sweeps = sweeps * 1.4f });
        pivot.AddMesh(
            "Rod",
            Meshes.Capsule(0.08f, ChainLength, sides: 8),
            ItemColors.Iron,
            new(0, -ChainLength / 2, 0)
        );
        AddBall(pivot, -ChainLength);
    }

    private static Mesh BuildBlade()
    {
        const int Teeth = 12;
        // Two points a tooth: the inner one at 0.76 of the radius, then the tip 0.85 of a tooth
        // further on. The first tip is at 25.5 degrees and the next inner point at 30, so a tooth
        // rises slowly and drops steeply.
        var outline = Enumerable
            .Range(0, 2 * Teeth)
            .Select(i => Polar((i / 2 + (i % 2) * 0.85f) / Teeth) * SawRadius * (i % 2 == 0 ? 0.76f : 1))
            .ToList();
        return new MeshBuilder()
            .Add(Meshes.Extrude(outline, 0.12f), ItemColors.Harmful)
            .Add(Meshes.RoundedCylinder(0.6f, 0.18f, 0.04f), ItemColors.Steel, euler: new(90, 0, 0))
            .Add(Meshes.RoundedCylinder(0.2f, 0.3f, 0.05f, sides: 6), ItemColors.Iron, euler: new(90, 0, 0))
            .Build();

        static Vector2 Polar(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
    }

    private static Mesh BuildSpikes()
    {
        var spikes = new MeshBuilder();
        for (var i = 0; i < 9; i++)
            spikes.Add(
                Meshes.Cone(0.25f, 1, sides: 10),
                ItemColors.Steel.Darker(0.2f),
                new((i % 3 - 1) * 0.56f, 0.5f, (i / 3 - 1) * 0.56f)
            );
        return spikes.Build();
    }

    private static Mesh BuildBall()
    {
        var ball = new MeshBuilder().Add(Meshes.Sphere(BallRadius * 0.85f), ItemColors.Harmful);
        // Two rings of six, 60 and 120 degrees from the top, the lower one turned by 30 degrees to
        // fill the gaps. One rotation both places a cone and tilts it, which keeps it pointing
        // outward.
        for (var i = 0; i < 12; i++)
        {
            var turn = Rotations.Euler(i < 6 ? 60 : 120, i * 60 + (i < 6 ? 0 : 30), 0);
            ball.Add(
                Meshes.Cone(0.2f, 0.5f, sides: 8),
                ItemColors.Iron,
                turn.Rotate(Vector3.UnitY * BallRadius),
                turn.ToEuler()
            );
        }
        return ball.Build();
    }
}

/// <summary>Swings its object about the z axis.</summary>
public sealed class Swing : Component
{
    private const float Degrees = 38;

    public float Phase;

    /// <summary>How often a second it crosses from one side to the other.</summary>
    public float Sweeps;

    protected override void OnFrame()
    {
        // Halved because a full sine wave crosses twice: 1.4 sweeps a second advance Phase by 0.7.
        // Phase 0 hangs straight down, and 0.25 and 0.75 are the two ends.
        Phase += Time.Delta * Sweeps / 2;
        Transform.LocalEulerAngles = new(0, 0, Degrees * MathF.Sin(Phase * MathF.Tau));
    }
}

/// <summary>Keeps its place in the world while its parent slides about.</summary>
public sealed class StayPut : Component
{
    private Vector3 place;

    protected override void OnCreate() => place = Transform.Position;

    /// <summary>
    /// Done in the late frame, to undo what the parent did in OnFrame.
    /// </summary>
    protected override void OnLateFrame() => Transform.Position = place;
}
