namespace Carpool.Engine;

/// <summary>
/// Merges coloured parts into one mesh, which costs one draw call however often it is shown.
/// Build it once and keep it in a static field.
/// </summary>
public sealed class MeshBuilder
{
    // The errors allowed to the levels of detail, finest first, in model units.
    private static readonly float[] Tolerances = [0.004f, 0.014f, 0.05f, 0.25f];

    // A level that does not save this share of the triangles is not worth its draw call.
    private const float WorthwhileSaving = 0.25f;

    private readonly List<Part> parts = [];

    // Preferred, so that a bare new(x, y, z) is a position.
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public MeshBuilder Add(
        Mesh mesh,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        Vector3? scale = null
    ) => Add(mesh, color, Placements.Of(at, Rotations.Euler(euler), scale ?? Vector3.One));

    /// <summary>The colour multiplies the part's own vertex colours: white keeps them.</summary>
    public MeshBuilder Add(Mesh mesh, Color color, Matrix4x4 placement)
    {
        parts.Add(new Part(mesh, color, placement));
        return this;
    }

    /// <summary>Adds the part, and its mirror image on the other side of x = 0.</summary>
    public MeshBuilder AddPair(Mesh mesh, Color color, Vector3 at, Vector3 euler = default, Vector3? scale = null)
    {
        Add(mesh, color, at, euler, scale);
        return Add(mesh, color, parts[^1].Placement * Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>Adds a round-ended rod between two points.</summary>
    public MeshBuilder AddRod(Vector3 from, Vector3 to, float radius, Color color)
    {
        var length = Vector3.Distance(from, to);
        var turn = Rotations.FromTo(Vector3.UnitY, to - from);
        return Add(
            Meshes.Capsule(radius, length + 2 * radius),
            color,
            Placements.Of((from + to) / 2, turn, Vector3.One)
        );
    }

    public Mesh Build()
    {
        var finest = Merge(Tolerances[0]);
        var last = finest;
        foreach (var tolerance in Tolerances.Skip(1))
        {
            var triangles = parts.Sum(part => part.Within(tolerance).TriangleCount);
            if (triangles < last.TriangleCount * (1 - WorthwhileSaving))
                last = last.Coarser = Merge(tolerance);
        }
        return finest;
    }

    private Mesh Merge(float tolerance)
    {
        var vertices = new Vertex[parts.Sum(part => part.Within(tolerance).Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Within(tolerance).Indices.Length)];
        var vertexCount = 0;
        var indexCount = 0;
        float error = 0;
        foreach (var part in parts)
        {
            var mesh = part.Within(tolerance);
            if (mesh != part.Mesh)
                error = Math.Max(error, mesh.Error * part.Placement.LargestScale());
            var mirrored = part.Placement.GetDeterminant() < 0;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices[indexCount++] = vertexCount + mesh.Indices[i];
                indices[indexCount++] = vertexCount + mesh.Indices[mirrored ? i + 2 : i + 1];
                indices[indexCount++] = vertexCount + mesh.Indices[mirrored ? i + 1 : i + 2];
            }
            var normals = part.Placement.ForNormals();
            foreach (var vertex in mesh.Vertices)
                vertices[vertexCount++] = new Vertex(
                    Vector3.Transform(vertex.Position, part.Placement),
                    Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                    vertex.Uv,
                    vertex.Color * part.Color
                );
        }
        return new Mesh(vertices, indices) { Error = error };
    }

    private sealed record Part(Mesh Mesh, Color Color, Matrix4x4 Placement)
    {
        public Mesh Within(float tolerance) => Mesh.Within(tolerance / Placement.LargestScale());
    }
}
