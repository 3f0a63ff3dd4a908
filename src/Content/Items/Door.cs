/*
 * Builds a door across the road and, some way before it, the button that opens it. Check rejects a
 * button too near or too far and a sliding door of another width than the road. Build then hangs
 * the leaves on a Gate object, takes the falling or sliding barrier that fits them, wires its
 * colliders and sensor, and only then attaches it. AddButton comes last and hands the finished
 * gate to the button as the object it operates.
 */
namespace Carpool.Content;

/// <summary>A door that ends the race of whoever rams it, and the button that opens it.</summary>
public sealed class Door : TrackItem
{
    private const int Cost = 99;
    private const float Height = 2.8f;
    private const float Thickness = 0.3f;
    private const float ButtonRadius = 1.1f;
    private const float CableRadius = 0.09f;

    /// <summary>A door takes a second to open; a revive puts the racer 25 units before it.</summary>
    private const float NearestButton = 12;
    /// <summary>
    /// Less than the 25 units of a revive, so that a revived racer still has the button ahead, by
    /// at least 25 - 21 = 4 units.
    /// </summary>
    private const float FarthestButton = 21;

    private static readonly Mesh Cap = Meshes.RoundedCylinder(ButtonRadius, 0.7f, 0.16f);
    private static readonly Mesh Collar = Meshes.RoundedCylinder(ButtonRadius + 0.25f, 0.16f, 0.06f);

    public Kind door;
    public float width = Road.Width;

    /// <summary>The button's lane.</summary>
    [Mandatory]
    public float button;

    /// <summary>How far before the door the button is.</summary>
    public float before = 18;

    public enum Kind
    {
        falling,
        sliding,
    }

    protected override string Name => "Door";

    public override void Check(DataNode node)
    {
        base.Check(node);
        node.Require(
            before is >= NearestButton and <= FarthestButton,
            "before",
            $"a distance from {NearestButton} to {FarthestButton}"
        );
        node.Require(door == Kind.falling || width == Road.Width, "width", "a sliding door as wide as the road");
    }

    protected override void Build(SceneObject root)
    {
        // Hinged below the road, so that the fallen door lies almost flush with it.
        var gate = root.AddChild("Gate", new(0, door == Kind.falling ? -Thickness / 2 + 0.05f : 0, 0));
        UnbreakableBarrier barrier = door == Kind.falling ? Falling(gate) : Sliding(gate);
        barrier._sacrificeAmount = Cost;
        // Searched before the sensor exists, so that only the leaves' solid boxes are found and
        // not the trigger.
        barrier._colliders = gate.GetAllInChildren<Collider>();
        // Spans z from -0.6 to 0, while the leaf's near face is at -0.15, so the racer touches the
        // trigger 0.45 before the solid leaf.
        barrier._sensor = gate.AddChild("Sensor").AddTrigger(new(width, Height, 0.6f), new(0, Height / 2, -0.3f));
        // On the sensor, which is switched off when the door opens.
        barrier._txtSacrificeAmount = barrier._sensor.SceneObject.AddLabel(new(0, Height / 2 + 0.1f, -0.4f), 1.7f);
        gate.Add(barrier);

        foreach (var side in new[] { -1, 1 })
        {
            var x = side * (width / 2 + 0.1f);
            root.AddMesh(
                "Post",
                Meshes.RoundedBox(0.5f, Height + 0.4f, 0.7f, 0.12f),
                ItemColors.Iron,
                new(x, Height / 2 + 0.2f, 0)
            );
            root.AddMesh(
                "Lamp",
                Meshes.Sphere(0.27f, sides: 12),
                new Material(ItemColors.Helpful) { Glow = 0.7f },
                new(x, Height + 0.55f, 0)
            );
        }
        AddButton(root, gate);
    }

    private static SceneObject AddLeaf(SceneObject gate, float x, float width)
    {
        var leaf = gate.AddChild("Leaf", new(x, 0, 0));
        var size = new Vector3(width, Height, Thickness);
        leaf.Add(new BoxCollider { Size = size, Center = new(0, Height / 2, 0) });
        leaf.AddMesh("Panel", Meshes.RoundedBox(size, 0.08f), ItemColors.Harmful, new(0, Height / 2, 0));
        // Stripes are about half a unit wide: a leaf of 3.6 gets 7 of 0.5. A leaf under 0.5 gets
        // none and stays plain, as the loop is then skipped.
        var stripes = (int)(width * 2);
        for (var i = 0; i < 2 * stripes; i++)
        {
            // Even steps fill the lower band and odd ones the upper; i / 2 is the column, so 5 is
            // the third column of the upper band.
            var place = new Vector3(ItemParts.Lane(i / 2, stripes, width - 0.1f), i % 2 == 0 ? 0.4f : Height - 0.3f, 0);
            leaf.AddMesh(
                "Stripe",
                Meshes.Cube,
                ItemColors.Stripe(i / 2),
                place,
                scale: new((width - 0.1f) / stripes, 0.36f, Thickness + 0.03f)
            ).CastShadows = false;
        }
        return leaf;
    }

    /// <summary>
    /// With the gate at -0.1 and half a thickness of 0.15, a leaf turned by 90 degrees lies with
    /// its upper face 0.05 above the road.
    /// </summary>
    private FallingGate Falling(SceneObject gate)
    {
        AddLeaf(gate, 0, width);
        return new FallingGate { _openAngles = new(90, 0, 0) };
    }

    /// <summary>
    /// A leaf centred at 0.8 of the width has its inner edge at 0.8 - 0.25 = 0.55, just past the
    /// door's edge at 0.5, which leaves the whole width free.
    /// </summary>
    private SlidingLeftRightGate Sliding(SceneObject gate) =>
        new()
        {
            _left = AddLeaf(gate, -width / 4, width / 2).Transform,
            _right = AddLeaf(gate, width / 4, width / 2).Transform,
            _leftOpenPosition = -width * 0.8f,
            _rightOpenPosition = width * 0.8f,
        };

    private void AddButton(SceneObject root, SceneObject gate)
    {
        var place = new Vector3(button - x, 0, -before);
        // A child of the root and not of the gate, so that it stays put while the gate moves.
        var pad = root.AddChild("Button", place);
        pad.AddMesh("Collar", Collar, ItemColors.Warning, new(0, 0.04f, 0));
        var cap = pad.AddMesh(
            "Cap",
            Cap,
            new Material(ItemColors.Helpful) { Gloss = 0.7f, Glow = 0.25f },
            new(0, 0.05f, 0)
        );
        cap.SceneObject.AddMesh("Ring", Meshes.Torus(ButtonRadius * 0.55f, 0.08f), Color.White, new(0, 0.34f, 0));
        var puff = Effects.ButtonPuff(pad);
        puff.SceneObject.SetActive(false);
        pad.Add(
            new Button
            {
                _button = cap.Transform,
                _sensor = pad.AddTrigger(new(2 * ButtonRadius, 1.2f, 2 * ButtonRadius), new(0, 0.6f, 0)),
                _operateGO = gate,
                _pushVFX = puff,
            }
        );

        // The cable shows which door the button belongs to.
        root.AddMesh(
            "Cable",
            Meshes.Cube,
            ItemColors.Warning,
            place with
            {
                Z = -before / 2,
            },
            scale: new(3 * CableRadius, CableRadius, before)
        ).CastShadows = false;
    }
}
