using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>The numbers of a material that the shader needs.</summary>
public readonly record struct SurfaceFinish(float Gloss, float Glow, float Fog, bool Backdrop);

/// <summary>One mesh, placed and coloured. A skinned one is placed by its bones.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public Texture? Texture;
    public Matrix4x4 Placement;
    public Color Color;
    public SurfaceFinish Finish;
    public Vector2 TextureScale;
    public bool DoubleSided;

    /// <summary>A skinned item's place in <see cref="DrawList.Bones"/>; the count is 0 for a rigid one.</summary>
    public int FirstBone;
    public int BoneCount;
}

/// <summary>Items in the order in which to draw them.</summary>
public sealed class DrawPass
{
    private readonly List<DrawItem> items = [];
    private readonly List<long> keys = [];
    private readonly List<int> order = [];

    public int Count => items.Count;
    public int TriangleCount { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index]];

    /// <summary>Puts equal meshes side by side. Big ones and scenery go last, when most of their pixels are hidden.</summary>
    internal static long SolidKey(in DrawItem item, float distance)
    {
        const int BackdropRank = 32;
        long rank =
            BitOperations.Log2((uint)item.Mesh.Bounds.Size.Length()) + (item.Finish.Backdrop ? BackdropRank : 0);
        return rank << 56 | (long)(uint)RuntimeHelpers.GetHashCode(item.Mesh) << 24 | Steps(distance);
    }

    internal static long BlendedKey(int order, float distance) => ((long)order << 32) - Steps(distance);

    internal void Add(in DrawItem item, long key)
    {
        order.Add(items.Count);
        items.Add(item);
        keys.Add(key);
        TriangleCount += item.Mesh.TriangleCount;
    }

    internal void Sort() => CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));

    internal void Clear()
    {
        items.Clear();
        keys.Clear();
        order.Clear();
        TriangleCount = 0;
    }

    // Thousandths of a unit, in 24 bits.
    private static long Steps(float distance) => Math.Min((long)(distance * 1000), (1 << 24) - 1);
}
