namespace Carpool.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Color.White) { }
}

/// <summary>
/// Triangles, clockwise seen from outside. The meshes of <see cref="Meshes"/> are shared by every runtime:
/// change only a mesh that you made.
/// </summary>
public sealed class Mesh
{
    public Mesh()
        : this([], []) { }

    public Mesh(Vertex[] vertices, int[] indices) => Set(vertices, indices);

    public string Name { get; set; } = "";
    public Vertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The bone that moves each vertex, for <see cref="DrawList.AddSkinned"/>.</summary>
    public int[]? Skin { get; set; }

    /// <summary>The same shape with fewer triangles, drawn once its <see cref="Error"/> is too small to see.</summary>
    public Mesh? Coarser { get; set; }

    /// <summary>How far the surface strays from the ideal shape, in model units.</summary>
    public float Error { get; set; }

    /// <summary>Rises with every change, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    public void Set(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Version++;
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = Bounds.FromCorners(min, max);
    }

    /// <summary>The coarsest form whose error is within the tolerance.</summary>
    public Mesh Within(float tolerance)
    {
        var mesh = this;
        while (mesh.Coarser is { } coarser && coarser.Error <= tolerance)
            mesh = coarser;
        return mesh;
    }

    /// <summary>A copy with flat faces, for rocks, crystals and foliage. It has no coarser forms.</summary>
    public Mesh Faceted()
    {
        var surface = new Surface();
        for (var i = 0; i < Indices.Length; i += 3)
            surface.Facet(Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
        return surface.ToMesh();
    }

    /// <summary>A copy, coarser forms included, with every vertex passed through a function: to bend or paint it.</summary>
    public Mesh Select(Func<Vertex, Vertex> change) =>
        new([.. Vertices.Select(change)], Indices)
        {
            Name = Name,
            Skin = Skin,
            Error = Error,
            Coarser = Coarser?.Select(change),
        };
}
