namespace Carpool.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file so that it holds either all of the old bytes or all of the new, whenever the program dies.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk);
        }
        File.Move(draft, path, overwrite: true);
    }
}
