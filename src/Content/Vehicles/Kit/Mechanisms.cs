namespace Carpool.Content.Vehicles;

/// <summary>Something that spins about an axis. Its pieces are given round its hub, with y along that axis.</summary>
internal sealed record Propeller(Point Hub, Point Axis, params Piece[] Pieces) : Piece
{
    /// <summary>Copies of a blade that lies along x, spread evenly round a boss, and the blur that they sweep.</summary>
    public static Propeller Rotor(Point hub, Point axis, int blades, Beam blade) =>
        new(
            hub,
            axis,
            [
                .. Enumerable.Range(0, blades).Select(i => new Turned(blade, 360f * i / blades)),
                Part.Ball(Paint.Chrome, default, blade.Gauge.Width / 2),
                Part.Drum(Paint.Blur, default, blade.Curve.Points[^1].Length() + 0.06f, 0.01f, Point.Up),
            ]
        );

    public override void AddTo(Assembly vehicle, SceneObject parent)
    {
        var rotor = parent.AddChild("Propeller", Vector3.Transform(Hub, Reflection));
        rotor.Transform.LocalRotation = Rotations.FromTo(Vector3.UnitY, Vector3.Transform(Axis, Reflection));
        rotor.Add<StepInterpolation>();
        vehicle.Propellers.Add(rotor.Transform);
        foreach (var piece in Pieces)
            piece.AddTo(vehicle, rotor);
    }

    private sealed record Turned(Seat Blade, float Degrees) : Piece
    {
        public override void AddTo(Assembly vehicle, SceneObject parent)
        {
            var turn = Rotations.Euler(0, Degrees, 0);
            var spot = Blade.AddSpot(vehicle, parent).Transform;
            (spot.LocalPosition, spot.LocalRotation) = (turn.Rotate(spot.LocalPosition), turn);
        }
    }
}

/// <summary>A caterpillar track: riders who chase each other round two drums at <see cref="Front"/> and <see cref="Back"/>.</summary>
internal sealed record Belt(float X, float Back, float Front, float Radius, int Riders) : Piece
{
    private const int KnotsPerEnd = 5;
    private const int Samples = 16;

    // The share of its stretch of the loop that a rider's joints cover; round hands and feet close the rest.
    private const float Cover = 0.94f;

    private static readonly Gauge Links = new(0.5f, 0.24f, 0.66f);

    public override void AddTo(Assembly vehicle, SceneObject parent)
    {
        var belt = parent.AddChild("Belt");
        var markers = belt.Add(new TankCaterpillar { bonesTemplate = Markers() }).bonesTemplate;
        var loop = belt.Add<Spline>();
        loop.SetPoints([.. End(Front, 0), .. End(Back, 180)], closed: true);
        for (var i = 0; i < Riders; i++)
        {
            var place = i;
            var curve = new Polyline(
                Enumerable
                    .Range(0, Samples + 1)
                    .Select(k => loop.Evaluate((place + Cover * k / Samples) / Riders).Position)
            );
            var link = new Beam(Links, curve)
            {
                Tint = Paint.Tyre.Lighter(i % 2 * 0.14f),
                Belly = Vector3.Cross(Vector3.UnitX, curve.At(0.5f).Direction),
                Evenness = 0.6f,
                HeadLift = 0,
            };
            var pose = link.Lay();
            foreach (var marker in markers.Instantiate(link.AddSpot(vehicle, belt).Transform).bones)
                marker.Transform.Position = pose.PositionOf(marker.boneType);
        }
    }

    private static TankCaterpillarBones Markers()
    {
        var markers = new SceneObject("Bones");
        foreach (var bone in Enum.GetValues<HumanBone>())
            markers.AddChild(bone.ToString()).Add(new TankCaterpillarBone { boneType = bone });
        return markers.Add<TankCaterpillarBones>();
    }

    // Half a circle, over the top and forwards. A knot on the straight at each side of it keeps the straights flat.
    private IEnumerable<Vector3> End(float z, float fromDegrees)
    {
        const float LeadIn = 0.15f;
        var centre = new Vector3(Mirrored ? -X : X, Radius, z);
        Vector3 On(float degrees) =>
            centre
            + Rotations.Euler(fromDegrees + degrees, 0, 0).Rotate(Vector3.UnitY) * (Radius - Links.Thickness / 2);
        var inwards = Vector3.UnitZ * (z == Front ? -LeadIn : LeadIn);
        return
        [
            On(0) + inwards,
            .. Enumerable.Range(0, KnotsPerEnd).Select(i => On(180f * i / (KnotsPerEnd - 1))),
            On(180) + inwards,
        ];
    }
}
