namespace Carpool.Engine;

/// <summary>Collects the vertices and triangles of a new shape. Triangles turn to face the way their normals point.</summary>
public sealed class Surface
{
    private const float DegenerateArea = 1e-14f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = FaceNormal(vertices[a], vertices[b], vertices[c]);
        if (face.LengthSquared() < DegenerateArea)
            return;
        var clockwise = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(clockwise ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Four corners, in order round the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat triangle with vertices of its own, clockwise seen from outside.</summary>
    public void Facet(Vertex a, Vertex b, Vertex c)
    {
        var face = FaceNormal(a, b, c);
        if (face.LengthSquared() < DegenerateArea)
            return;
        var normal = Vector3.Normalize(face);
        Triangle(Add(a with { Normal = normal }), Add(b with { Normal = normal }), Add(c with { Normal = normal }));
    }

    /// <summary>A sheet of quads between <paramref name="columns"/> by <paramref name="rows"/> vertices.</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            Add(vertexAt(column, row));
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var corner = first + row * columns + column;
            Quad(corner, corner + 1, corner + columns + 1, corner + columns);
        }
    }

    public Mesh ToMesh(float error = 0) => new([.. vertices], [.. indices]) { Error = error };

    private static Vector3 FaceNormal(in Vertex a, in Vertex b, in Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
}
