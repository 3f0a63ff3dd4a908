namespace Carpool.Engine;

/// <summary>Where particles are born and which way they set off, in the space of their system.</summary>
public sealed class EmissionShape
{
    private readonly Func<Random, Ray> draw;

    private EmissionShape(Func<Random, Ray> draw) => this.draw = draw;

    /// <summary>From the surface of a ball, outwards.</summary>
    public static EmissionShape Sphere(float radius) =>
        new(random =>
        {
            var direction = DirectionWithin(180, random);
            return new Ray(direction * radius, direction);
        });

    /// <summary>From a level disc, upwards and at most <paramref name="degrees"/> aside.</summary>
    public static EmissionShape Fountain(float degrees, float radius = 0) =>
        new(random =>
        {
            var direction = DirectionWithin(degrees, random);
            return new Ray((direction with { Y = 0 }).Normalized() * radius * random.NextSingle(), direction);
        });

    /// <summary>From a circle about an axis, outwards.</summary>
    public static EmissionShape Ring(float radius, Vector3 axis)
    {
        var tilt = Rotations.FromTo(Vector3.UnitY, axis);
        return new(random =>
        {
            var direction = (tilt * Rotations.Euler(0, random.NextSingle() * 360, 0)).Rotate(Vector3.UnitX);
            return new Ray(direction * radius, direction);
        });
    }

    /// <summary>From anywhere in a box, away from its centre.</summary>
    public static EmissionShape Box(Vector3 size) =>
        new(random =>
        {
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * size - size / 2;
            return new Ray(point, point);
        });

    /// <summary>From the skin of a figure as it is posed, centred on the system, outwards.</summary>
    public static EmissionShape Surface(FigureRenderer figure) =>
        new(random =>
        {
            var skin = figure.PosedVertex(random.Next(figure.Mesh.Vertices.Length));
            return new Ray(skin.Origin - figure.Bounds.Center, skin.Direction);
        });

    internal Ray Draw(Random random) => draw(random);

    /// <summary>Evenly spread over the directions within an angle of straight up.</summary>
    internal static Vector3 DirectionWithin(float degrees, Random random)
    {
        var y = float.Lerp(MathF.Cos(degrees * Maths.DegreesToRadians), 1, random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var level = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new Vector3(cos * level, y, sin * level);
    }
}
