/*
 * Turns a blueprint into a scene object tree with the dummy and sensors on the root and the
 * visible pieces under a chassis child. Build runs each piece's AddTo, which calls back into
 * AddSpot, AddPart or AddFitting; these fill the dummy's lists and the parts and poses collected
 * here. The collected parts are then merged into meshes, an aircraft is tipped and raised, and
 * Finish measures the riders to size the sensors. That order matters, because each stage reads
 * what the one before left in the tree.
 */
namespace Carpool.Content.Vehicles;

/// <summary>Puts the template of one vehicle together from its blueprint.</summary>
internal sealed class Assembly
{
    // How far riders stand out from their joints.
    private const float Flesh = 0.12f;

    // The slimmest vehicle still picks up what it seems to touch; wing tips and rotors may brush past things.
    private const float NarrowestSensor = 1.1f;
    private const float WidestSensor = 2.8f;

    // A barrier must meet the ram before it meets the racer's hull.
    private const float ShortestRam = 1.25f;
    /// <summary>
    /// Fixed, whatever the hull's length, so the ram box is at least 1.75 long.
    /// </summary>
    private const float RamBack = -0.5f;

    // How much of its length a vehicle stands on.
    private const float WheelbaseShare = 0.75f;

    private const float HoverHeight = 0.55f;
    /// <summary>
    /// Used with both signs: the root floats this much lower and the wakes sit this much higher on
    /// it, so the two cancel out.
    /// </summary>
    private const float Draught = 0.08f;
    private const float MissileRange = 14;

    private static readonly Vector3 StartPoint = new(-1.05f, 0, -0.1f);

    private readonly VehicleDummy dummy;
    private readonly SceneObject root;
    private readonly Chassis chassis;
    private readonly VehicleFrame frame;
    private readonly Material metal = new() { Gloss = 0.6f };
    /// <summary>
    /// Keyed by alpha too, because each merged mesh gets a single material and so a single
    /// transparency.
    /// </summary>
    private readonly Dictionary<(SceneObject Parent, float Alpha), List<Part>> parts = [];
    /// <summary>
    /// Each seat's pose at time 0, in the spot's own space. Finish places it in the world later, so
    /// a piece may still move its spot after AddSpot returns.
    /// </summary>
    private readonly List<(VehicleDummySpot Spot, Pose Pose)> poses = [];

    private Assembly(VehicleDummy dummy)
    {
        this.dummy = dummy;
        root = new SceneObject(dummy.id);
        root.Add(dummy);
        root.Add<StepInterpolation>();
        frame = root.Add<VehicleFrame>();
        chassis = root.AddChild(nameof(Chassis)).Add<Chassis>();
    }

    /// <summary>None on a vehicle whose wheels only hang there.</summary>
    public List<VehicleDummySpot>? Wheels => (dummy as WheelVehicleDummy)?.wheels;
    /// <summary>
    /// Only for boats and propeller aircraft; the cast throws for another kind of dummy.
    /// </summary>
    public List<Transform> Propellers =>
        dummy is WaterDummy boat ? boat.propellers : ((AirVehicleWithPropellers)dummy).propellers;

    public static VehicleDummy Build(Blueprint blueprint)
    {
        var vehicle = new Assembly(blueprint.Dummy);
        foreach (var piece in blueprint)
            piece.AddTo(vehicle, vehicle.chassis.SceneObject);
        // Comes before Lift, which moves the chassis's direct children: a mesh added later would
        // stay on the ground.
        vehicle.MergeParts();
        if (blueprint.Dummy is IAirVehicle)
            vehicle.Lift(blueprint.NoseUp);
        vehicle.Finish();
        return blueprint.Dummy;
    }

    public VehicleDummySpot AddSpot(
        SceneObject parent,
        Vector3 at,
        Seat seat,
        float cycleSeconds,
        Func<float, Pose> motion
    )
    {
        // The count is read before the spot is added, so the first seat gets index 0 for its
        // trigger, name and shade alike.
        var trigger = $"{dummy.id}/{dummy.spots.Count}";
        FigureClips.Current.Add(trigger, () => AnimationClip.Loop(cycleSeconds, motion));
        var spot = parent
            .AddChild($"Seat {dummy.spots.Count}", at)
            .Add(
                new VehicleDummySpot
                {
                    animationTrigger = trigger,
                    changeColor = seat.Tint != null,
                    color = Shade(seat.Tint ?? Color.White, dummy.spots.Count),
                }
            );
        dummy.spots.Add(spot);
        poses.Add((spot, motion(0)));
        // A launching seat needs a launcher dummy, or the cast throws.
        if (seat.Launches)
            ((MissileLauncherDummy)dummy).launchSpots.Add(spot);
        return spot;
    }

    /// <summary>All parts under one parent become one mesh, and its glass another.</summary>
    public void AddPart(SceneObject parent, Part part)
    {
        parts.TryAdd((parent, part.Color.A), []);
        parts[(parent, part.Color.A)].Add(part);
    }

    public void AddFitting(SceneObject parent, FittingRenderer fitting, float alpha = 1)
    {
        // Opaque fittings share one metal material; a see-through one gets its own white material
        // that carries the alpha, which is why Merge sets the part colours back to 1.
        fitting.Material = alpha < 1 ? new(Color.White.WithAlpha(alpha)) { Blend = Blend.Alpha, Gloss = 1 } : metal;
        frame.Fittings.Add(parent.AddChild("Frame").Add(fitting).Transform);
    }

    /// <summary>Neighbours of one colour differ a little, so that the eye can tell them apart.</summary>
    private static Color Shade(Color tint, int seat) =>
        (seat % 3) switch
        {
            0 => tint,
            1 => tint.Lighter(0.13f),
            _ => tint * new Color(0.9f, 0.9f, 0.95f),
        };

    private void MergeParts()
    {
        foreach (((SceneObject parent, float alpha), List<Part> group) in parts)
            AddFitting(parent, FittingRenderer.Of((dummy.id, frame.Fittings.Count), () => Merge(group)), alpha);

        static Mesh Merge(List<Part> group) =>
            group
                .Aggregate(new MeshBuilder(), (mesh, part) =>
                    mesh.Add(part.Shape(), part.Color.WithAlpha(1), part.Placement)
                )
                .Build();
    }

    // An aircraft is clear of the road even at the bottom of its altitude band.
    private void Lift(float noseUp)
    {
        // Tips the children rather than the chassis, whose own position and rotation are
        // overwritten in Chassis.OnFrame. The height is added after the turn, so it stays
        // vertical.
        var tip = Rotations.Euler(-noseUp, 0, 0);
        foreach (var child in chassis.Transform.Children)
        {
            child.LocalPosition = tip.Rotate(child.LocalPosition) + Vector3.UnitY * HoverHeight;
            child.LocalRotation = tip * child.LocalRotation;
        }
    }

    private void Finish()
    {
        // Needs at least one seat, since Aggregate without a seed throws on an empty list. World
        // coordinates double as root coordinates here, as the root has not been moved.
        var body = poses
            .Select(seat => seat.Pose.Transformed(seat.Spot.Transform.LocalToWorld).Bounds(Flesh))
            .Aggregate((a, b) => a.Union(b));
        // Half the width, as the box is centred on x = 0: a body 0.9 wide is held at 1.1 and gives
        // 0.55.
        var side = Math.Clamp(body.Size.X, NarrowestSensor, WidestSensor) / 2;
        dummy.boundsSensor = AddSensor("Bounds sensor", side, body.Max.Y, body.Min.Z, body.Max.Z);
        dummy.ramSensor = AddSensor("Ram sensor", side, body.Max.Y, RamBack, MathF.Max(body.Max.Z, ShortestRam));
        dummy.startPoints.Add(root.AddChild("Start point", StartPoint).Transform);

        // Chassis follows the ground only while Nose exceeds Tail, so an aircraft keeps both at 0.
        // A body from -1.2 to 1.6 rests at -0.9 and 1.2.
        if (dummy is not IAirVehicle)
            (chassis.Tail, chassis.Nose) = (body.Min.Z * WheelbaseShare, body.Max.Z * WheelbaseShare);
        if (dummy is MissileLauncherDummy launcher)
            Arm(launcher);
        if (dummy is WaterDummy boat)
            Launch(boat, body);
    }

    /// <summary>
    /// The box starts at the root's own height, so a raised aircraft's sensors still reach down to
    /// the road.
    /// </summary>
    private BoxCollider AddSensor(string name, float side, float top, float back, float front)
    {
        var box = Bounds.FromCorners(new(-side, 0, back), new(side, top, front));
        var sensor = root.AddChild(name).Add(new BoxCollider { Center = box.Center, Size = box.Size });
        sensor.IsTrigger = true;
        return sensor;
    }

    private void Arm(MissileLauncherDummy launcher)
    {
        // Needs at least one launching seat. The curve's points are relative to the muzzle, so 1 -
        // muzzle.Y ends it at height 1: from a muzzle at 0.7 it rises 0.3.
        var muzzle = launcher.launchSpots[0].Transform.Position with { X = 0 };
        launcher.missileCurve = root.AddChild("Missile curve", muzzle).Add<Spline>();
        launcher.missileCurve.SetPoints([default, new(0, 0.8f, 3), new(0, 1 - muzzle.Y, MissileRange)]);
        launcher.missileCurve.SceneObject.Add<MissileSmoke>();

        var shell = new SceneObject("Missile");
        shell.AddMesh("Shell", Meshes.Capsule(0.16f, 0.9f), Paint.Red, euler: new(90, 0, 0));
        launcher.missileTemplate = shell.Add<Missile>();
    }

    /// <summary>
    /// A hull 1.8 wide whose stern is at -2 gets its wakes at x = ±0.6 and z = -1.4.
    /// </summary>
    private void Launch(WaterDummy boat, Bounds hull)
    {
        root.Add(new Buoyancy { FloatHeight = -Draught });
        foreach (var side in BodySide.Both)
            boat.flowFxs.Add(Effects.Wake(root, new(side.Sign * hull.Size.X / 3, Draught, hull.Min.Z * 0.7f)));
    }
}
