namespace Carpool.Content.Vehicles;

/// <summary>A rider curled round a rim, hands on heels, with the head for a hub. It stands on the ground and turns.</summary>
internal sealed record Wheel(float X, float Z, float Radius) : Seat
{
    private const int Samples = 48;
    private const int Spokes = 6;
    private const float Tread = 0.065f;

    // The hands stop this share of a turn short of the feet, which their round ends make up.
    private const float Gap = 0.025f;

    public float Width { get; init; } = 0.42f;
    public float Thickness { get; init; } = MathF.Min(Radius * 0.5f, 0.3f);
    public Color Rim { get; init; } = Paint.White;

    /// <summary>A hoop with room inside it: the head stays on the tyre.</summary>
    public bool Hollow { get; init; }

    /// <summary>How far the tyre is off the ground.</summary>
    public float Lift { get; init; }

    public override Vector3 Origin => new(X, Radius + Lift, Z);

    private float InnerRadius => Radius - Thickness;

    public override void AddTo(Assembly vehicle, SceneObject parent)
    {
        var spot = (this with { Tint = Tint ?? Paint.Tyre }).AddSpot(vehicle, parent);
        vehicle.Wheels?.Add(spot);
        spot.SceneObject.Add<StepInterpolation>();
        vehicle.AddFitting(spot.SceneObject, FittingRenderer.Of((Radius, Thickness, Width, Rim, Hollow), BuildRim));
    }

    protected override Func<float, Pose> Motion()
    {
        var circle = new Polyline(
            Enumerable
                .Range(0, Samples + 1)
                .Select(i => Origin + Round((1 - Gap) * i / Samples) * (Radius - Thickness / 2))
        );
        var curled = new Beam(new Gauge(Width, Thickness, HeadSize: 0.84f), circle)
        {
            Belly = -Round((1 - Gap) / 2),
            Evenness = 1,
            HeadLift = Thickness * 0.4f,
        }.Lay();
        if (!Hollow)
        {
            var radius = MathF.Min(InnerRadius * 0.82f, 0.26f);
            var outwards = Vector3.UnitX * (X == 0 ? 0 : MathF.Max(Width * 0.72f - radius, 0));
            curled[HumanBone.Head] = new(Origin + outwards, new Vector2(radius / Anatomy.HeadRadius));
            curled.HeadRotation = Rotations.Euler(0, 90, 0);
        }
        return _ => curled;
    }

    private static Vector3 Round(float turns) => new(0, float.CosPi(2 * turns), float.SinPi(2 * turns));

    private Mesh BuildRim()
    {
        var onItsSide = new Vector3(0, 0, 90);
        var rim = new MeshBuilder();
        if (Hollow)
        {
            // So large a circle shows the corners of the rider who is bent into it. A smooth tread rounds them off.
            return rim.Add(Meshes.Torus(InnerRadius, 0.045f), Rim, euler: onItsSide, scale: new(1, 3, 1))
                .Add(Meshes.Torus(Radius - Tread / 2, Tread), Paint.Tyre, euler: onItsSide, scale: new(1, 1.5f, 1))
                .Build();
        }
        rim.Add(Meshes.RoundedCylinder(InnerRadius + 0.035f, Width * 0.6f, 0.04f), Rim, euler: onItsSide);
        for (var i = 0; i < Spokes / 2; i++)
            rim.Add(
                Meshes.Box(Width * 0.63f, 2 * InnerRadius, 0.06f),
                Rim.Darker(0.25f),
                euler: new(360f * i / Spokes, 0, 0)
            );
        return rim.Build();
    }
}
