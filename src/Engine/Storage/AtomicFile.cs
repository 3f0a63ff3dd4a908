using System.Runtime.InteropServices;

namespace Carpool.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that it holds either all of the old bytes or all of the new, whenever the program dies. With
    /// <paramref name="flushToDisk"/> the new bytes and the new name are on the disk when it returns, where the system
    /// allows it, so that a power cut cannot bring the old file back. A write that fails leaves no draft behind.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        var draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A draft left behind would take more of a disk that may be full already.
            DeleteDraft(draft);
            throw;
        }
        if (flushToDisk)
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static void DeleteDraft(string draft)
    {
        try
        {
            if (File.Exists(draft) || new FileInfo(draft).LinkTarget != null)
                File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done about it; the failure that matters is the write's.
        }
    }

    /// <summary>
    /// Puts the folder's list of names on the disk, which a rename may only have changed in memory. Only Linux and macOS
    /// open a folder for this; elsewhere it is left to the system. The file is complete and in place whatever happens
    /// here, so a folder that cannot be synced is not an error.
    /// </summary>
    /// <returns>Whether the folder was synced.</returns>
    internal static bool SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        try
        {
            var handle = Posix.Open(folder, Posix.ReadOnly);
            if (handle < 0)
                return false;
            var synced = Posix.FSync(handle) == 0;
            Posix.Close(handle);
            return synced;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", EntryPoint = "open")]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync")]
        public static extern int FSync(int handle);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int handle);
    }
}
