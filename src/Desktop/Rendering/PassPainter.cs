using Raylib_cs;

namespace Carpool.Desktop;

internal enum Shading
{
    Backdrop,
    Matte,
    Glossy,
}

/// <summary>What the items of one draw call have in common.</summary>
internal readonly record struct BatchStyle(Texture? Texture, Vector2 TextureScale, Shading Shading, bool DoubleSided)
{
    public static BatchStyle Of(in DrawItem item) =>
        new(
            item.Texture,
            item.Texture == null ? default : item.TextureScale,
            item.Finish.Backdrop ? Shading.Backdrop
                : item.Finish.Gloss > 0 ? Shading.Glossy
                : Shading.Matte,
            item.DoubleSided
        );
}

/// <summary>Draws the items of a pass with as few calls as it can: runs of one mesh instanced, odds and ends streamed.</summary>
internal sealed class PassPainter : IDisposable
{
    private const int MostInstances = 2048;
    private const int RingCapacity = 8 * MostInstances;

    // A run with fewer vertices than this is cheaper to stream than to give a call of its own.
    private const int FewestInstancedVertices = 700;

    // Streaming is for things that are small in the picture too: the stream always pays for gloss.
    private const float LargestStreamedSize = 12;

    private static readonly BatchStyle StreamStyle = new(null, default, Shading.Glossy, DoubleSided: false);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Instance[] instances = new Instance[MostInstances];
    private readonly GpuRing<Instance> ring = new(RingCapacity);
    private readonly MeshStream stream = new();

    public int DrawCalls { get; private set; }

    public void NextFrame()
    {
        DrawCalls = 0;
        meshes.NextFrame();
    }

    /// <param name="prepare">Sets the shader up for a call.</param>
    /// <param name="ordered">Whether the items must be drawn in their order.</param>
    public void Draw(DrawList list, DrawPass pass, Action<BatchStyle> prepare, bool ordered = false)
    {
        for (int first = 0, count; first < pass.Count; first += count)
        {
            ref readonly DrawItem item = ref pass[first];
            count = RunLength(pass, first);
            if (item.BoneCount > 0 || IsWorthStreaming(item, count))
            {
                for (var i = first; i < first + count; i++)
                {
                    if (!stream.HasRoomFor(item.Mesh))
                        DrawStream(prepare);
                    stream.Add(pass[i], list.Bones);
                }
                continue;
            }
            // Big things wait for the small ones that hide them.
            if (ordered || IsLarge(item) || item.Finish.Backdrop)
                DrawStream(prepare);
            for (var i = 0; i < count; i++)
                instances[i] = Instance.Of(pass[first + i]);
            Prepare(prepare, BatchStyle.Of(item));
            Uploaded(item.Mesh).Draw(instances.AsSpan(0, count), ring);
        }
        DrawStream(prepare);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        meshes.Dispose();
        ring.Dispose();
        stream.Dispose();
    }

    private static bool IsLarge(in DrawItem item) => item.Mesh.Bounds.Size.Length() > LargestStreamedSize;

    private static bool IsWorthStreaming(in DrawItem item, int count) =>
        item is { Texture: null, DoubleSided: false, Finish.Backdrop: false }
        && item.Mesh.Vertices.Length * count < FewestInstancedVertices
        && !IsLarge(item);

    private static int RunLength(DrawPass pass, int first)
    {
        ref readonly DrawItem head = ref pass[first];
        var style = BatchStyle.Of(head);
        var count = 1;
        while (
            first + count < pass.Count
            && count < MostInstances
            && pass[first + count].Mesh == head.Mesh
            && pass[first + count].BoneCount == head.BoneCount
            && BatchStyle.Of(pass[first + count]) == style
        )
            count++;
        return count;
    }

    private GpuMesh Uploaded(Mesh mesh)
    {
        if (meshes.Get(mesh).Version != mesh.Version)
            meshes.Forget(mesh);
        return meshes.Get(mesh);
    }

    private void DrawStream(Action<BatchStyle> prepare)
    {
        if (stream.IsEmpty)
            return;
        Prepare(prepare, StreamStyle);
        stream.Draw();
    }

    private void Prepare(Action<BatchStyle> prepare, BatchStyle style)
    {
        DrawCalls++;
        prepare(style);
        if (style.DoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }
}
