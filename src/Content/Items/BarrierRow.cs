namespace Carpool.Content;

/// <summary>Barriers of one kind side by side. The racer pays for the one it rams, and for no other of the row.</summary>
public abstract class BarrierRow : TrackItem
{
    /// <summary>Grazing the edge of a barrier by this much is forgiven.</summary>
    protected const float Leeway = 0.2f;

    private const float LabelSize = 1.5f;

    private static readonly Mesh Bullseye = new MeshBuilder()
        .Add(Meshes.Cylinder(0.8f, 0.1f), Color.White, euler: new(90, 0, 0))
        .Add(Meshes.Torus(0.62f, 0.1f), ItemColors.Harmful, new(0, 0, -0.04f), new(90, 0, 0))
        .Add(Meshes.Cylinder(0.26f, 0.2f), ItemColors.Harmful, euler: new(90, 0, 0))
        .Build();

    public float width = Road.Width;
    public float height = 2;

    /// <summary>A missile launcher fires at these barriers.</summary>
    public bool target;

    /// <summary>Puts the cost over the barrier instead of on its face, where something in front of it would hide it.</summary>
    internal bool LabelOnTop { get; init; }

    /// <summary>A tier: the cost follows the crowd, so that ramming leaves no more riders than it has seats.</summary>
    public string? dropTo;

    private VehicleMode? dropsTo;

    /// <summary>The cost of each lane, from the left. A lane that costs 0 is open.</summary>
    protected abstract List<int> Costs { get; }

    public override void Check(DataNode node)
    {
        base.Check(node);
        if (Costs.Any(cost => cost < 0) || !Costs.Any(cost => cost > 0))
            throw node.Fail("expected costs of at least 0, one of them above it.");
        node.Require(width > 0, "width", "a width above 0");
        node.Require(height > 0, "height", "a height above 0");
        node.Require(!target || NewTarget() != null, "target", "walls, glass or crates as a target");
        dropsTo = dropTo == null ? null : LevelFile.Tier(node["dropTo"]);
    }

    protected override void Build(SceneObject root)
    {
        var size = new Vector2(width / Costs.Count, height);
        List<Barrier> row = [];
        foreach (var (lane, cost) in Costs.Index().Where(lane => lane.Item > 0))
        {
            var body = root.AddChild($"{Name} {lane + 1}", new(ItemParts.Lane(lane, Costs.Count, width), 0, 0));
            var barrier = body.Add(BuildBarrier(body, size));
            barrier._sacrificeAmount = cost;
            barrier._sensor = body.AddChoiceSensor(size - new Vector2(2 * Leeway, 0), Vector2.UnitX, z: -0.1f);
            barrier._txtSacrificeAmount = body.AddLabel(new(0, LabelHeight, -0.5f), LabelSize);
            if (target)
                MakeTarget(barrier, size);
            if (dropsTo != null)
                body.Add(new DropToVehicleSacrificeSetter { _dropToVehicle = dropsTo.main.dummy! });
            row.Add(barrier);
        }
        CrumbleBehind.AddIfTall(root, y + height);
        foreach (var barrier in row)
            barrier._disableWhenBrake.AddRange(row.Where(other => other != barrier));
    }

    /// <summary>Gives the body its shape, and returns the component that it is to get.</summary>
    protected abstract Barrier BuildBarrier(SceneObject body, Vector2 size);

    protected virtual MissileTarget? NewTarget() => null;

    // Above a target, whose face carries the bullseye, and wherever the face is out of sight.
    private float LabelHeight => target || LabelOnTop ? height + LabelSize / 2 : height / 2;

    private void MakeTarget(Barrier barrier, Vector2 size)
    {
        // Under the label, which is hidden when the barrier breaks.
        var label = barrier._txtSacrificeAmount!.SceneObject;
        label.AddMesh("Bullseye", Bullseye, Color.White, new(0, height / 2 - LabelHeight, 0)).CastShadows = false;
        var missileTarget = barrier.SceneObject.Add(NewTarget()!);
        missileTarget._aim = barrier.SceneObject.AddChild("Aim", new(0, height / 2, 0)).Transform;
        missileTarget._aimMinMaxX = new Vector2(-size.X, size.X) / 2;
        (missileTarget.explosionForce, missileTarget.explosionRadius) = (16, 14);
    }
}

/// <summary>Concrete blocks, which are knocked off the road when rammed.</summary>
public sealed class BlockRow : BarrierRow
{
    private const float Depth = 0.9f;

    public List<int> blocks = [];

    public BlockRow() => height = 1.7f;

    protected override string Name => "Block";
    protected override List<int> Costs => blocks;

    protected override Barrier BuildBarrier(SceneObject body, Vector2 size)
    {
        var box = new Vector3(size.X - 0.2f, size.Y, Depth);
        var model = body.AddMesh(
            "Model",
            Meshes.RoundedBox(box, 0.22f),
            ItemColors.Harmful,
            new(0, size.Y / 2, 0)
        ).SceneObject;
        model.AddMesh(
            "Foot",
            Meshes.RoundedBox(box.X + 0.1f, 0.3f, Depth + 0.3f, 0.1f),
            ItemColors.Iron,
            new(0, 0.15f - size.Y / 2, 0)
        );
        body.Add(new Topple { Model = model.Transform });

        var solid = body.AddChild("Solid", new(0, size.Y / 2, 0))
            .Add(new BoxCollider { Size = box with { X = size.X - 4 * Leeway, Y = size.Y - Leeway } });
        var block = new Block { _colliders = [solid] };
        block._disableWhenBrake.Add(block);
        return block;
    }
}

/// <summary>Sends a block's model flying once the block is broken.</summary>
public sealed class Topple : CoreView
{
    private const float Duration = 0.9f;

    public Transform Model = null!;

    public override void Construct() =>
        hub.Get<GCSgnl.VehicleDummySignals.BrokeBarrier>()
            .On(barrier =>
            {
                if (barrier.SceneObject != SceneObject)
                    return;
                var side = Transform.LocalPosition.X < 0 ? -1 : 1;
                Model.TweenLocalMove(new Vector3(side * 7, 5, 20), Duration).SetRelative();
                Model.TweenLocalRotate(new Vector3(400, 60, -side * 120), Duration, RotateMode.FullTurns);
                Model.TweenScale(0, Duration).SetEase(Ease.InBack);
            });
}
