/*
 * Holds one mesh on the graphics card and draws many instances of it in a call. The constructor
 * uploads vertices, and indices if 16 bits can hold them, into a vertex array, which Draw points
 * at instance data just written to a shared ring. A changed mesh is not updated in place:
 * PassPainter compares Version and uploads anew.
 */
using Raylib_cs;

namespace Carpool.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly VertexLayout Layout = new(
        perInstance: false,
        (Attribute.Position, 3),
        (Attribute.Normal, 3),
        (Attribute.Uv, 2),
        (Attribute.Color, 4)
    );

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint? indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        Version = mesh.Version;
        indexCount = mesh.Indices.Length;
        // Raylib draws with 16-bit indices, so a bigger mesh goes without.
        var indexed = mesh.Vertices.Length <= ushort.MaxValue;
        // Unrolled, each index yields a vertex, so indexCount is also the number of vertices to
        // draw: 70,000 vertices behind 300,000 indices become 300,000.
        var vertices = indexed ? mesh.Vertices : Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index]);
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        Layout.Apply(vertexBuffer);
        // The vertex array is still bound, and so keeps this index buffer for Draw.
        if (indexed)
            fixed (ushort* first = Array.ConvertAll(mesh.Indices, index => (ushort)index))
                indexBuffer = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(ushort), false);
    }

    public int Version { get; }

    public void Draw(ReadOnlySpan<Instance> instances, GpuRing<Instance> ring)
    {
        Rlgl.EnableVertexArray(array);
        Instance.Layout.Apply(ring.Id, ring.Write(instances));
        if (indexBuffer != null)
            Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances.Length);
        else
            Rlgl.DrawVertexArrayInstanced(0, indexCount, instances.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        if (indexBuffer is { } indices)
            Rlgl.UnloadVertexBuffer(indices);
    }
}
