/*
 * Builds meshes by turning a flat outline of radius and height round the y axis, or by sweeping a
 * ring along a path. Shapes given by numbers go through Turned, which on a cache miss builds a
 * mesh for each count from SideCounts and links them from fine to coarse; Lathe and Tube build
 * anew at each call. Arc and WithNormals supply outline points with normals, which must point
 * outwards because Surface winds its triangles to suit them. Surface also drops the empty
 * triangles that arise at the axis and at creases.
 */
namespace Carpool.Engine;

// Shapes that are round in section.
public static partial class Meshes
{
    private const int FewestSides = 6;

    // An outline that bends more sharply than this (about 40 degrees) keeps a hard edge.
    private const float CreaseCosine = 0.76f;

    /// <summary>
    /// With no wall between the caps this is a capsule, and it shares that shape's cache entries
    /// and name.
    /// </summary>
    public static Mesh Sphere(float radius = 0.5f, int sides = DefaultSides) => Capsule(radius, 2 * radius, sides);

    /// <summary>The height includes both caps.</summary>
    public static Mesh Capsule(float radius, float height, int sides = DefaultSides) =>
        Turned(nameof(Capsule), new(radius, height, 0, 0), sides, n =>
        {
            // A height below two radii leaves both cap centres at 0, so the result is a full
            // sphere, taller than asked.
            var cap = new Vector2(0, Math.Max(0, height / 2 - radius));
            var steps = Math.Max(2, n / 4);
            // When the centres coincide, both arcs hold the same equator point, so the second
            // drops its first. Otherwise the strip between those two points is the straight wall.
            return [.. Arc(-cap, radius, -90, 0, steps), .. Arc(cap, radius, 0, 90, steps).Skip(cap.Y > 0 ? 0 : 1)];
        });

    public static Mesh Cylinder(float radius, float height, int sides = DefaultSides) =>
        Cone(radius, height, radius, sides);

    /// <summary>A cylinder with soft rims: a wheel, a button, a coin.</summary>
    public static Mesh RoundedCylinder(float radius, float height, float rim, int sides = DefaultSides) =>
        Turned(nameof(RoundedCylinder), new(radius, height, rim, 0), sides, n =>
        {
            // A larger bend would carry the arcs past the axis or past each other.
            var bend = Math.Min(rim, Math.Min(radius, height / 2));
            var steps = Math.Max(1, n / 8);
            return
            [
                new(new(0, -height / 2), -Vector2.UnitY),
                .. Arc(new(radius - bend, bend - height / 2), bend, -90, 0, steps),
                .. Arc(new(radius - bend, height / 2 - bend), bend, 0, 90, steps),
                new(new(0, height / 2), Vector2.UnitY),
            ];
        });

    /// <summary>Points up; a top radius cuts the tip off.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, int sides = DefaultSides) =>
        Turned(nameof(Cone), new(radius, height, topRadius, 0), sides, _ =>
            WithNormals([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)])
        );

    /// <summary>Lies flat and faces up.</summary>
    public static Mesh Disc(float radius, int sides = DefaultSides) =>
        Turned(nameof(Disc), new(radius, 0, 0, 0), sides, _ => WithNormals([new(radius, 0), new(0, 0)]));

    /// <summary>Lies flat. The radius is that of the tube's centre line.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 32) =>
        Turned(nameof(Torus), new(radius, tubeRadius, 0, 0), sides, n =>
            [.. Arc(new(radius, 0), tubeRadius, 0, 360, Math.Max(4, n * 3 / 8))]
        );

    /// <summary>Turns an outline of (radius, height) points, given from the bottom up, round the y axis.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> outline, int sides = DefaultSides)
    {
        // The outline stays the same at each level of detail; only the number of sides falls.
        var profile = WithNormals(outline);
        return Chain(SideCounts(sides), n => Turn(profile, n));
    }

    /// <summary>A round-ended pipe through the points. Give it enough of them to bend smoothly.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, int sides = 12) =>
        Chain(SideCounts(sides), n => Sweep(path, radius, n));

    private static Mesh Turned(string shape, Vector4 measures, int sides, Func<int, List<ProfilePoint>> profile) =>
        Cached(shape, measures, sides, () => Chain(SideCounts(sides), n => Turn(profile(n), n)));

    /// <summary>
    /// Runs from fine to coarse, as Chain needs: 24 gives 24, 16, 10 and 6. A count of 6 or less is
    /// passed on as it is and stands alone.
    /// </summary>
    private static IEnumerable<int> SideCounts(int sides)
    {
        yield return sides;
        while (sides > FewestSides)
            yield return sides = Math.Max(FewestSides, sides * 2 / 3);
    }

    private static Mesh Turn(List<ProfilePoint> profile, int sides)
    {
        var surface = new Surface();
        // The extra column lies exactly on the first, through the remainder below, but ends the
        // texture at 1 where the first starts it at 0. With a shared column the last strip would
        // run back through the whole picture.
        surface.Grid(sides + 1, profile.Count, (side, i) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            (Vector2 at, Vector2 normal) = profile[i];
            return new Vertex(
                new(at.X * cos, at.Y, at.X * sin),
                new(normal.X * cos, normal.Y, normal.X * sin),
                new((float)side / sides, 1 - i / (profile.Count - 1f))
            );
        });
        // The widest point strays furthest from its true circle, so it sets the error for the
        // whole mesh.
        return surface.ToMesh(ChordError(profile.Max(point => point.Position.X), sides));
    }

    private static Mesh Sweep(IReadOnlyList<Vector3> path, float radius, int sides)
    {
        const int CapRings = 2;
        var frames = new (Vector3 Along, Vector3 Side)[path.Count];
        for (var i = 0; i < path.Count; i++)
        {
            // The direction runs from the point before to the point after, and an end point stands
            // in for its own missing neighbour. The two must differ, or there is nothing to
            // normalise.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Each ring starts from the one before, so the pipe never twists.
            var side =
                i > 0 ? frames[i - 1].Side
                : Math.Abs(along.X) < 0.9f ? Vector3.UnitX
                : Vector3.UnitY;
            // Removing the part that lies along the path keeps the side square to it. The first
            // side starts from an axis that is not close to parallel, as little of it would remain
            // otherwise.
            frames[i] = (along, Vector3.Normalize(side - along * Vector3.Dot(side, along)));
        }
        var surface = new Surface();
        surface.Grid(sides + 1, path.Count + 2 * CapRings, (step, ring) =>
        {
            // The extra rings stay at the end points and form the caps. For three points, i runs
            // 0, 0, 0, 1, 2, 2, 2 and the angle below -90, -45, 0, 0, 0, 45, 90 degrees, so girth
            // shrinks to 0 while lean carries the ring out by one radius.
            var i = Math.Clamp(ring - CapRings, 0, path.Count - 1);
            (Vector3 along, Vector3 side) = frames[i];
            (float lean, float girth) = MathF.SinCos((ring - CapRings - i) * MathF.PI / 2 / CapRings);
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (step % sides) / sides);
            var normal = (side * cos + Vector3.Cross(along, side) * sin) * girth + along * lean;
            return new Vertex(path[i] + normal * radius, normal);
        });
        return surface.ToMesh(ChordError(radius, sides));
    }

    private static IEnumerable<ProfilePoint> Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        // Both ends are included, which gives one point more than there are steps; steps must be
        // above 0.
        for (var i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            yield return new ProfilePoint(centre + new Vector2(cos, sin) * radius, new(cos, sin));
        }
    }

    // Normals point to the right of the direction of travel. A crease gets a point for each side of it.
    private static List<ProfilePoint> WithNormals(IReadOnlyList<Vector2> outline)
    {
        var profile = new List<ProfilePoint>();
        // Repeated points make edges without length, which have no normal.
        foreach ((Vector2 from, Vector2 to) in outline.Zip(outline.Skip(1)).Where(edge => edge.First != edge.Second))
        {
            var normal = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
            // The last point still has the plain normal of the edge before, so this compares two
            // edges. A regular outline of 12 points bends by 30 degrees (cosine 0.87) and is
            // smoothed; one of 8 bends by 45 (0.71) and stays hard.
            if (profile.Count > 0 && Vector2.Dot(profile[^1].Normal, normal) > CreaseCosine)
                profile[^1] = new(from, Vector2.Normalize(profile[^1].Normal + normal));
            else
                profile.Add(new(from, normal));
            profile.Add(new(to, normal));
        }
        return profile;
    }

    private readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
}
