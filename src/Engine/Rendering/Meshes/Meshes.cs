/*
 * Builds flat and boxy meshes and holds the helpers that the round shapes share. A shape given by
 * numbers asks Cached, which runs its builder only when the key is new; the builder fills a
 * Surface and turns it into a mesh. Where there are several levels of detail, Chain builds them
 * and links each to the next coarser one, and each level's error says how far it strays from the
 * true shape. Extrude takes a list of points, so it skips the cache and builds a new mesh at each
 * call.
 */
using System.Collections.Concurrent;

namespace Carpool.Engine;

/// <summary>
/// White procedural shapes, centred on the origin; round ones stand along y and come with coarser forms.
/// Shapes given by numbers are cached, so equal calls share a mesh and with it a draw call.
/// </summary>
public static partial class Meshes
{
    private const int DefaultSides = 24;

    /// <summary>
    /// The key is the shape's name, its measures padded with zeros, and its sides. Callers with
    /// equal keys hold the same mesh, so a change to it shows up for all of them.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, Vector4, int), Mesh> Cache = new();

    /// <summary>The unit cube. Scale it: all plain boxes then share one draw call.</summary>
    public static Mesh Cube => Box(Vector3.One);

    public static Mesh Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    public static Mesh Box(Vector3 size) => Cached(nameof(Box), new(size, 0), 0, () => BoxWithCorners(size, 0, 0));

    public static Mesh RoundedBox(float x, float y, float z, float radius) => RoundedBox(new Vector3(x, y, z), radius);

    public static Mesh RoundedBox(Vector3 size, float radius) => Cached(nameof(RoundedBox), new(size, radius), 0, () =>
        {
            // A radius above half the shortest side would turn the core inside out: a box of 1 by
            // 2 by 3 with radius 0.8 gets 0.5.
            var fitting = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
            return Chain([4, 2, 1, 0], steps => BoxWithCorners(size, fitting, steps));
        });

    /// <summary>Stands upright and faces a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) =>
        Cached(nameof(Quad), new(width, height, 0, 0), 0, () => Sheet(new(width, 0, 0), new(0, height, 0)));

    /// <summary>Lies flat and faces up.</summary>
    public static Mesh Plane(float width = 1, float length = 1) =>
        Cached(nameof(Plane), new(width, length, 0, 0), 0, () => Sheet(new(width, 0, 0), new(0, 0, length)));

    /// <summary>A cut stone: a flat table, a crown, and a point below.</summary>
    public static Mesh Gem(float radius = 0.5f, float height = 1, int sides = 6) =>
        Cached(nameof(Gem), new(radius, height, 0, 0), sides, () =>
            Lathe(
                    [
                        new(0, -height / 2),
                        new(radius, height * 0.18f),
                        new(radius * 0.58f, height / 2),
                        new(0, height / 2),
                    ],
                    sides
                )
                .Faceted()
        );

    /// <summary>A slab along z whose outline, in x and y, is any simple polygon.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth)
    {
        var points = Polygons.Anticlockwise(outline);
        var triangles = Polygons.Triangulate(points);
        var surface = new Surface();
        // Both caps use the same triangles, because Surface flips the winding to suit the normal.
        // Each has its own vertices, which keeps the rim hard.
        foreach (var side in (int[])[-1, 1])
        {
            int[] cap = [.. points.Select(p => surface.Add(new Vertex(new(p, side * depth / 2), new(0, 0, side), p)))];
            for (var i = 0; i < triangles.Count; i += 3)
                surface.Triangle(cap[triangles[i]], cap[triangles[i + 1]], cap[triangles[i + 2]]);
        }
        // Repeating the first point closes the wall. The anticlockwise order matters here, as
        // WithNormals points to the right of travel, which is then outwards.
        var wall = WithNormals([.. points, points[0]]);
        surface.Grid(2, wall.Count, (end, i) =>
            new Vertex(new(wall[i].Position, (end - 0.5f) * depth), new(wall[i].Normal, 0))
        );
        return surface.ToMesh();
    }

    private static Mesh Sheet(Vector3 across, Vector3 up)
    {
        // The order of the product decides the visible side: Quad gets -z and Plane gets +y.
        var normal = Vector3.Normalize(Vector3.Cross(up, across));
        var surface = new Surface();
        surface.Grid(2, 2, (x, y) => new Vertex(across * (x - 0.5f) + up * (y - 0.5f), normal, new(x, 1 - y)));
        return surface.ToMesh();
    }

    private static Mesh BoxWithCorners(Vector3 size, float radius, int steps)
    {
        var surface = new Surface();
        if (steps == 0)
        {
            // The coarsest form has sharp edges, which stand about 0.41 of the radius off the
            // rounded ones, and corners about 0.73; the error is set between the two.
            AddFaces(surface, size);
            return surface.ToMesh(error: radius * 0.5f);
        }
        // A sphere cut into its eight octants, each moved out to a corner; the quads between them are the faces.
        var core = size / 2 - new Vector3(radius);
        // Each quarter turn has one more vertex than steps. With 4 steps the grid is 21 columns,
        // the last repeating the first, by 12 rows, two of them for the middles of the lids.
        var run = steps + 1;
        surface.Grid(4 * run + 1, 2 * run + 2, (column, row) =>
        {
            var quarter = column / run % 4;
            var ring = Math.Clamp(row - 1, 0, 2 * run - 1);
            var half = ring / run;
            // A quarter ends at the angle where the next begins: with 4 steps, columns 4 and 5 are
            // both at 90 degrees but belong to different corners. The quads between them are
            // therefore flat.
            var around = (quarter + (float)(column % run) / steps) * MathF.PI / 2;
            var rise = (half - 1 + (float)(ring % run) / steps) * MathF.PI / 2;
            var normal = new Vector3(
                MathF.Cos(around) * MathF.Cos(rise),
                MathF.Sin(rise),
                MathF.Sin(around) * MathF.Cos(rise)
            );
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            // The first and last rows repeat the normals of their neighbours but sit on the y
            // axis, which closes the lids.
            var middleOfLid = row == 0 || row == 2 * run + 1;
            var position = core * (middleOfLid ? corner * Vector3.UnitY : corner) + normal * radius;
            return new Vertex(position, normal, new(position.X / size.X + 0.5f, position.Z / size.Z + 0.5f));
        });
        // Only the corners are curved, with the given steps to each quarter turn.
        return surface.ToMesh(ChordError(radius, 4 * steps));
    }

    private static void AddFaces(Surface surface, Vector3 size)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        foreach (var normal in (Vector3[])[axis, -axis])
        {
            // Up must not be parallel to the normal, or the cross product below would be zero.
            var up = axis == Vector3.UnitY ? Vector3.UnitZ : Vector3.UnitY;
            var across = Vector3.Cross(normal, up);
            surface.Grid(2, 2, (x, y) =>
                new Vertex((normal / 2 + across * (x - 0.5f) + up * (y - 0.5f)) * size, normal, new(x, 1 - y))
            );
        }
    }

    /// <summary>
    /// Threads that meet on a new key may each run the builder, but all get the one mesh that was
    /// stored.
    /// </summary>
    private static Mesh Cached(string shape, Vector4 measures, int sides, Func<Mesh> build) =>
        Cache.GetOrAdd((shape, measures, sides), _ =>
        {
            var mesh = build();
            mesh.Name = shape;
            return mesh;
        });

    /// <summary>
    /// Details must run from fine to coarse and hold at least one entry. The levels are all built
    /// at once, and the finest is returned.
    /// </summary>
    private static Mesh Chain(IEnumerable<int> details, Func<int, Mesh> build)
    {
        Mesh[] levels = [.. details.Select(build)];
        for (var i = 1; i < levels.Length; i++)
            levels[i - 1].Coarser = levels[i];
        return levels[0];
    }

    /// <summary>
    /// The gap between a circle and the middle of a chord: radius 1 with 6 sides gives about 0.134,
    /// with 24 about 0.0086.
    /// </summary>
    private static float ChordError(float radius, int sides) => radius * (1 - MathF.Cos(MathF.PI / sides));
}
