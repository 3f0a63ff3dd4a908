using static Carpool.Content.Motions;

namespace Carpool.Content.Vehicles;

internal enum Act
{
    /// <summary>Keeps hands and feet where they are put, and jiggles with the road.</summary>
    Hold,
    Cheer,

    /// <summary>Flaps outstretched arms.</summary>
    Balance,

    /// <summary>Balances, while the feet go round.</summary>
    Pedal,
}

/// <summary>Somebody who keeps a human shape: by default a driver, sitting, in the player's colour.</summary>
internal sealed record Rider(Point Hips) : Seat
{
    private const float CrankRadius = 0.11f;

    /// <summary>The right hand, from the hips; the left mirrors it.</summary>
    public Point Hands { get; init; } = (0.2, 0.26, 0.42);

    /// <summary>The right foot, from the hips; the left mirrors it.</summary>
    public Point Feet { get; init; } = (0.13, -0.18, 0.4);
    public float Lean { get; init; }

    /// <summary>Degrees to the right of straight ahead.</summary>
    public float Facing { get; init; }
    public float Size { get; init; } = 1;
    public Act Act { get; init; }

    public override Vector3 Origin => Hips;

    public Rider Standing => this with { Feet = (0.14, -0.49, 0) };
    public Rider Cheering => this with { Act = Act.Cheer };

    protected override float CycleSeconds => 1.4f;

    protected override Func<float, Pose> Motion()
    {
        var place = Matrix4x4.CreateRotationY(float.DegreesToRadians(Facing)) * Matrix4x4.CreateTranslation(Hips);
        return t => StanceAt(t).ToPose().Transformed(place);
    }

    private Stance StanceAt(float t)
    {
        var held = new Stance
        {
            Hips = new(0, 0.012f * Swing(t, 4), 0),
            Hands = Hands.Value * Size,
            Feet = Feet.Value * Size,
            Lean = Lean + 2 * Swing(t, 4, lag: 0.2f),
            Sway = 3 * Swing(t),
            HeadTurn = Act == Act.Balance ? -Facing * 0.8f : 8 * Swing(t),
            HeadNod = -Lean * 0.6f,
            Knees = new(0.35f, 1, 1),
            Size = Size,
        };
        return Act switch
        {
            Act.Cheer => held.Cheering(t, 2),
            Act.Balance => Balancing(held, t),
            Act.Pedal => Balancing(held, t) with
            {
                LeftFoot = held.LeftFoot + Crank(t, 0.5f),
                RightFoot = held.RightFoot + Crank(t, 0),
            },
            _ => held,
        };
    }

    private static Stance Balancing(Stance stance, float t) =>
        stance with
        {
            Sway = 7 * Swing(t),
            LeftHand = new Vector3(-0.62f, 0.4f + 0.17f * Swing(t, lag: 0.1f), 0.1f) * stance.Size,
            RightHand = new Vector3(0.62f, 0.4f - 0.17f * Swing(t, lag: 0.1f), 0.1f) * stance.Size,
            Elbows = new(0, -1, -0.3f),
        };

    private static Vector3 Crank(float t, float lag) =>
        new Vector3(0, Swing(t, 3, lag - 0.25f), Swing(t, 3, lag)) * CrankRadius;
}
