/*
 * Gives the racer speed from arrows and a jump from a wedge. SpeedArrows.Lay does the shared work:
 * it puts blinking chevrons, a trigger and an AccelerateArrows on an object, in that object's own
 * space. SpeedArrows lays them on its root; Ramp lays them on its tilted deck, so that they follow
 * the slope, and only if it has a boost.
 */
namespace Carpool.Content;

/// <summary>Arrows on the road that give a burst of speed.</summary>
public sealed class SpeedArrows : TrackItem
{
    private const int Chevrons = 3;
    private const float Length = 3.6f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>
    /// Drawn upright in a unit square, pointing to +y; Lay tips it by 90 degrees, so that it points
    /// along z.
    /// </summary>
    private static readonly Mesh Chevron = Meshes.Extrude(
        [new(-0.5f, -0.5f), new(0, -0.05f), new(0.5f, -0.5f), new(0.5f, 0.05f), new(0, 0.5f), new(-0.5f, 0.05f)],
        depth: 0.06f
    );

    /// <summary>The speed that they add.</summary>
    public float arrows;
    public float seconds = 1.2f;
    public float width = 2.6f;

    protected override string Name => "Arrows";

    /// <summary>Lays arrows on an object, from its origin forwards.</summary>
    public static void Lay(SceneObject pad, float speed, float seconds, float width, float length, Color off, Color on)
    {
        var (dim, lit) = (new Material(off) { Glow = 0.5f }, new Material(on) { Glow = 0.9f });
        // The chevrons are longer than their step, so that they nest. For a length of 3.6 each is
        // 1.5 long and the step is 3.6 / 3.2 = 1.125; an arm measures 0.55 * 1.5 = 0.825, which
        // leaves gaps of 0.3.
        var size = new Vector3(MathF.Min(width * 0.8f, 3), 1.25f * length / Chevrons, 1);
        List<Renderer> chevrons = [];
        for (var i = 0; i < Chevrons; i++)
        {
            chevrons.Add(
                pad.AddMesh(
                    "Chevron",
                    Chevron,
                    dim,
                    new(0, 0.03f, length * (i + 0.6f) / (Chevrons + 0.2f)),
                    new(90, 0, 0),
                    size
                )
            );
            chevrons[i].CastShadows = false;
        }
        pad.Add(
            new ConsistentSwitcher
            {
                _renderers = chevrons,
                _matOff = dim,
                _matOn = lit,
                _duration = BlinkSeconds,
                _updateMethod = UpdateMethod.Frame,
            }
        );
        var sensor = pad.AddTrigger(new(width, 1, length), new(0, 0.5f, length / 2));
        pad.Add(
            new AccelerateArrows
            {
                _acc = speed,
                _duration = seconds,
                _sensor = sensor,
            }
        );
    }

    protected override void Build(SceneObject root) =>
        Lay(root, arrows, seconds, width, Length, ItemColors.Helpful, ItemColors.Helpful.Lighter(0.6f));
}

/// <summary>A wedge to jump from, with or without arrows on it.</summary>
public sealed class Ramp : TrackItem
{
    private const float DeckThickness = 0.4f;

    /// <summary>The deck starts under the road: an edge level with the road would now and then stop a racer dead.</summary>
    private const float BuriedLength = 2;
    private const float BoostSeconds = 0.8f;

    // Rises along z, over a unit square.
    private static readonly Mesh Wedge = new MeshBuilder()
        .Add(Meshes.Extrude([new(0, 0), new(1, 0), new(1, 1)], depth: 1), Color.White, euler: new(0, -90, 0))
        .Build();

    /// <summary>Its length.</summary>
    public float ramp;
    public float height = 1.2f;
    public float width = 3.6f;

    /// <summary>The speed added by arrows on the ramp.</summary>
    public float boost;

    /// <summary>The distance at which the racer leaves it.</summary>
    public float Top => at + ramp;

    protected override string Name => "Ramp";

    public override void Check(DataNode node)
    {
        base.Check(node);
        // Caps the slope at atan(0.5), about 26.6 degrees, and, with a height above zero, rules
        // out a length of zero.
        node.Require(ramp >= 2 * height && height > 0, "ramp", "a length of at least twice the height");
    }

    protected override void Build(SceneObject root)
    {
        // Only for show: the deck below carries the collider.
        root.AddMesh("Wedge", Wedge, ItemColors.Helpful, scale: new(width, height, ramp));
        var slope = new Vector2(ramp, height).Length();
        var deck = root.AddChild("Deck");
        // Negative, since a positive turn about x would lower the far end. A ramp of 12 by 5 gives
        // 22.6 degrees and a slope of 13.
        deck.Transform.LocalEulerAngles = new(-MathF.Atan2(height, ramp) * Maths.RadiansToDegrees, 0, 0);
        // Runs from -2 to the slope's end: for a slope of 13, the size is 15 and the centre 5.5.
        // Half the thickness down puts its upper face on the incline.
        deck.Add(
            new BoxCollider
            {
                Size = new(width, DeckThickness, slope + BuriedLength),
                Center = new(0, -DeckThickness / 2, (slope - BuriedLength) / 2),
            }
        );
        foreach (var side in new[] { -1, 1 })
            deck.AddMesh(
                "Rim",
                Meshes.Cube,
                Color.White,
                new(side * (width / 2 - 0.08f), 0.03f, slope / 2),
                scale: new(0.2f, 0.14f, slope)
            );
        // The arrows take the slope and not the ramp's length along the road, as they lie on the
        // tilted deck.
        if (boost > 0)
            SpeedArrows.Lay(
                deck.AddChild("Arrows"),
                boost,
                BoostSeconds,
                width,
                slope,
                ItemColors.Helpful.Lighter(0.55f),
                Color.White
            );
    }
}
