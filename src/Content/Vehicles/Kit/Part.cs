namespace Carpool.Content.Vehicles;

/// <summary>A piece of the slim frame that ties the riders together. A see-through colour makes it glass.</summary>
internal sealed record Part(Func<Mesh> Shape, Color Color, Matrix4x4 Placement) : Piece
{
    private const int RodSides = 12;

    public static Part Of(Func<Mesh> shape, Color color, Point at, Point turn = default, Point? scale = null) =>
        new(shape, color, Placements.Of(at, Rotations.Euler(turn), scale ?? Vector3.One));

    /// <summary>A bar through the points, which bends smoothly at those between its ends.</summary>
    public static Part Rod(Color color, float radius, params Point[] points)
    {
        Vector3[] knots = [.. points.Select(point => point.Value)];
        var path = knots.Length == 2 ? knots : Polyline.Smooth(knots, samplesPerSegment: 4).Points;
        return new(() => Meshes.Tube(path, radius, RodSides), color, Matrix4x4.Identity);
    }

    /// <summary>A bar straight across the vehicle, out to the point and its mirror image.</summary>
    public static Part Axle(Color color, float radius, Point end) =>
        Rod(color, radius, end.Value with { X = -end.Value.X }, end);

    public static Part Slab(Color color, Point at, Point size, Point turn = default) =>
        Of(() => Meshes.RoundedBox(size, 0.09f), color, at, turn);

    public static Part Ball(Color color, Point at, float radius) => Of(() => Meshes.Sphere(radius), color, at);

    public static Part Egg(Color color, Point at, Point size, Point turn = default) =>
        Of(() => Meshes.Sphere(), color, at, turn, size);

    /// <summary>A short cylinder whose axis points along <paramref name="facing"/>.</summary>
    public static Part Drum(Color color, Point at, float radius, float length, Point facing) =>
        Aimed(() => Meshes.RoundedCylinder(radius, length, 0.04f), color, at, facing);

    public static Part Ring(Color color, Point at, float radius, float tube, Point facing) =>
        Aimed(() => Meshes.Torus(radius, tube, 24), color, at, facing);

    public static Part Cone(Color color, Point at, float radius, float length, Point facing) =>
        Aimed(() => Meshes.Cone(radius, length), color, at, facing);

    public override void AddTo(Assembly vehicle, SceneObject parent) =>
        vehicle.AddPart(parent, this with { Placement = Placement * Reflection });

    private static Part Aimed(Func<Mesh> shape, Color color, Point at, Point facing) =>
        new(
            shape,
            color,
            Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, facing)) * Matrix4x4.CreateTranslation(at)
        );
}
