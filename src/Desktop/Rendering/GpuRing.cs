using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>A buffer written round and round, so that new data seldom lands where the card is still reading.</summary>
internal sealed unsafe class GpuRing<T>(int capacity, bool indices = false) : IDisposable
    where T : unmanaged
{
    private int next;

    public uint Id { get; } =
        indices
            ? Rlgl.LoadVertexBufferElement(null, capacity * sizeof(T), true)
            : Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);

    /// <summary>Gives the byte offset of the data. Writing indices attaches them to the bound vertex array.</summary>
    public int Write(ReadOnlySpan<T> data)
    {
        if (next + data.Length > capacity)
            next = 0;
        var offset = next * sizeof(T);
        fixed (T* first = data)
        {
            if (indices)
                Rlgl.UpdateVertexBufferElements(Id, first, data.Length * sizeof(T), offset);
            else
                Rlgl.UpdateVertexBuffer(Id, first, data.Length * sizeof(T), offset);
        }
        next += data.Length;
        return offset;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
