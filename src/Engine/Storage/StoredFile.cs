using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Carpool.Engine;

/// <summary>
/// Reads a file of the data folder only when it is a plain file of a sane size. Anything else in its place, such as a
/// folder, a named pipe or a link to a device, could block a read for good or never end, so it is not opened at all.
/// </summary>
internal static class StoredFile
{
    /// <summary>Far more than any file of the game holds; what is larger was never written by it.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    public static readonly string TooLarge = $"larger than {MaxBytes / (1024 * 1024)} MB";

    /// <summary>Null when nothing is there, "" when it may be read, and otherwise what it is instead.</summary>
    public static string? Inspect(string path) =>
        Status(path) switch
        {
            null => null,
            { IsRegular: false } when Directory.Exists(path) => "a folder",
            { IsRegular: false } => "no plain file",
            { Size: > MaxBytes } => TooLarge,
            _ => "",
        };

    /// <summary>The bytes of a file that <see cref="Inspect"/> found readable; null when it has grown too large since.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int count; (count = stream.Read(buffer)) > 0; )
        {
            if (bytes.Length + count > MaxBytes)
                return null;
            bytes.Write(buffer, 0, count);
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Moves what is at <paramref name="path"/> to a free name that <paramref name="nameFor"/> makes from a number, by
    /// renaming it, so that nothing is read or copied. Returns the new name.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved.</exception>
    public static string MoveAside(string path, Func<int, string> nameFor)
    {
        var isFolder = Directory.Exists(path) && !File.Exists(path);
        for (var attempt = 1; ; attempt++)
        {
            var target = nameFor(attempt);
            if (File.Exists(target) || Directory.Exists(target) || new FileInfo(target).LinkTarget != null)
                continue;
            if (isFolder)
                Directory.Move(path, target);
            else
                File.Move(path, target, overwrite: false);
            return target;
        }
    }

    /// <summary>
    /// Whether an open file has lost its last name, as when its folder was removed; null where the system cannot say.
    /// Another file may have been made under its old name since.
    /// </summary>
    public static bool? IsUnlinked(SafeFileHandle handle) =>
        OperatingSystem.IsLinux()
            ? Linux.LinkCount(handle) is { } links
                ? links == 0
                : null
            : null;

    private readonly record struct FileStatus(bool IsRegular, long Size, long Modified);

    /// <summary>The file's kind and size, following links; null when nothing is there.</summary>
    private static FileStatus? Status(string path)
    {
        if (OperatingSystem.IsLinux() && Linux.Status(path) is { } status)
            return status.Exists ? status.Value : null;
        // Elsewhere only a folder can be told from a file.
        var info = new FileInfo(path);
        if (info.Exists)
            return new(true, info.Length, info.LastWriteTimeUtc.Ticks);
        return Directory.Exists(path) ? new(false, 0, 0) : null;
    }

    /// <summary>Eight letters made of what a file is, its size and when it was last changed, without reading it.</summary>
    public static string Stamp(string path) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Status(path)}")))[..8];

    private static class Linux
    {
        private const int CurrentFolder = -100;
        private const int EmptyPath = 0x1000;
        private const uint WantType = 0x1;
        private const uint WantLinks = 0x4;
        private const uint WantModified = 0x40;
        private const uint WantSize = 0x200;
        private const int TypeMask = 0xF000;
        private const int RegularType = 0x8000;
        private const int NoSuchFile = 2;
        private const int NoSuchFolder = 20;

        // The layout of struct statx, which is the same on every architecture.
        private const int BufferSize = 256;
        private const int LinksOffset = 16;
        private const int ModeOffset = 28;
        private const int SizeOffset = 40;
        private const int ModifiedOffset = 112;

        /// <summary>Null when the system cannot say; otherwise whether something is there, and what.</summary>
        public static (bool Exists, FileStatus Value)? Status(string path)
        {
            var buffer = new byte[BufferSize];
            try
            {
                if (StatX(CurrentFolder, path, 0, WantType | WantSize | WantModified, buffer) == 0)
                {
                    var mode = BitConverter.ToUInt16(buffer, ModeOffset);
                    var size = BitConverter.ToInt64(buffer, SizeOffset);
                    var modified = BitConverter.ToInt64(buffer, ModifiedOffset);
                    return (true, new((mode & TypeMask) == RegularType, size, modified));
                }
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
            var error = Marshal.GetLastPInvokeError();
            // A broken link is nothing there too; any other refusal is left to the read to report.
            return error is NoSuchFile or NoSuchFolder ? (false, default) : null;
        }

        public static uint? LinkCount(SafeFileHandle handle)
        {
            var buffer = new byte[BufferSize];
            var added = false;
            try
            {
                handle.DangerousAddRef(ref added);
                return StatX((int)handle.DangerousGetHandle(), "", EmptyPath, WantLinks, buffer) == 0
                    ? BitConverter.ToUInt32(buffer, LinksOffset)
                    : null;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
            finally
            {
                if (added)
                    handle.DangerousRelease();
            }
        }

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        private static extern int StatX(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            byte[] buffer
        );
    }
}
