/*
 * Gathers meshes in arrays on the processor, already posed, placed and tinted, until Draw sends
 * the lot to the card. The caller asks HasRoomFor before each Add, and draws first when there is
 * no room. Draw writes both arrays to rings, points the vertex array at the new data and resets
 * the counts, which starts the next batch.
 */
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>
/// Puts skinned and small meshes into world space on the processor and draws them all with one call. A software
/// renderer is quicker at this than at looking up bones, and a graphics card does not mind.
/// </summary>
internal sealed unsafe class MeshStream : IDisposable
{
    /// <summary>
    /// Keeps the highest index at 65,534, which fits 16 bits.
    /// </summary>
    private const int VertexCapacity = ushort.MaxValue;
    private const int IndexCapacity = 6 * VertexCapacity;
    private const int RingLaps = 2;

    private static readonly VertexLayout Layout = new(
        perInstance: false,
        (Attribute.Position, 3),
        (Attribute.Normal, 3),
        (Attribute.Color, 4),
        (Attribute.Finish, 4)
    );

    private readonly WorldVertex[] vertices = new WorldVertex[VertexCapacity];
    private readonly ushort[] indices = new ushort[IndexCapacity];
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly GpuRing<WorldVertex> vertexRing;
    private readonly GpuRing<ushort> indexRing;
    private readonly GpuRing<Instance> unmoved;
    private Matrix4x4[] forNormals = [];
    private int vertexCount;
    private int indexCount;

    public MeshStream()
    {
        Rlgl.EnableVertexArray(array);
        vertexRing = new(RingLaps * VertexCapacity);
        indexRing = new(RingLaps * IndexCapacity, indices: true);
        unmoved = new(1);
        // Vertices arrive already placed, so the instance attributes stay fixed on one white
        // instance with unit axes; set once here, the vertex array remembers them.
        Instance.Layout.Apply(
            unmoved.Id,
            unmoved.Write([new(default, Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Color.White)])
        );
        Rlgl.DisableVertexArray();
    }

    public bool IsEmpty => indexCount == 0;

    public bool HasRoomFor(Mesh mesh) =>
        vertexCount + mesh.Vertices.Length <= VertexCapacity && indexCount + mesh.Indices.Length <= IndexCapacity;

    public void Add(in DrawItem item, ReadOnlySpan<Matrix4x4> allBones)
    {
        var skinned = item.BoneCount > 0;
        // A rigid item is treated as having a single bone, its placement, which all its vertices
        // use.
        var bones = skinned ? allBones.Slice(item.FirstBone, item.BoneCount) : new(in item.Placement);
        if (forNormals.Length < bones.Length)
            forNormals = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            forNormals[i] = bones[i].ForNormals();

        ReadOnlySpan<Vertex> source = item.Mesh.Vertices;
        int[]? skin = skinned ? item.Mesh.Skin : null;
        var target = vertices.AsSpan(vertexCount, source.Length);
        var tint = item.Color.ToVector4();
        var finish = Instance.Pack(item.Finish);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly Vertex vertex = ref source[i];
            var bone = skin == null ? 0 : skin[i];
            var position = Vector3.Transform(vertex.Position, bones[bone]);
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals[bone]);
            var color = vertex.Color.ToVector4();
            // In a skinned mesh, zero alpha marks a colour that the tint must not change: grey 0.2
            // with alpha 0 under an opaque red tint stays grey 0.2 and gets alpha 1, while with
            // alpha 1 it would become (0.2, 0, 0, 1).
            color = skinned && color.W == 0 ? color with { W = tint.W } : color * tint;
            target[i] = new WorldVertex(position, normal, color, finish);
        }

        // Indices count from the mesh's own first vertex, so they shift by the vertices already
        // held: after 24 of them, index 3 becomes 27. The vertex count may rise only afterwards.
        foreach (var index in item.Mesh.Indices)
            indices[indexCount++] = (ushort)(vertexCount + index);
        vertexCount += source.Length;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Layout.Apply(vertexRing.Id, vertexRing.Write(vertices.AsSpan(0, vertexCount)));
        // Write gives an offset in bytes, but the draw call wants one in indices: byte 1,200 is
        // index 600.
        var firstIndex = indexRing.Write(indices.AsSpan(0, indexCount)) / sizeof(ushort);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        vertexRing.Dispose();
        indexRing.Dispose();
        unmoved.Dispose();
    }

    private readonly record struct WorldVertex(Vector3 Position, Vector3 Normal, Vector4 Color, Vector4 Finish);
}
