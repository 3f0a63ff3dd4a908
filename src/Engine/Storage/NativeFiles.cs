using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Carpool.Engine;

/// <summary>What the system says of a name or an open file, as far as the game needs to know it.</summary>
/// <param name="Modified">When it was last changed, in nanoseconds since 1970; 0 where the system does not say.</param>
/// <param name="Identity">Null where the file system does not say which file it is.</param>
internal readonly record struct NativeStatus(int Type, long Size, long Modified, uint Links, FileIdentity? Identity)
{
    public const int TypeMask = 0xF000;
    public const int Regular = 0x8000;
    public const int Folder = 0x4000;
    public const int Link = 0xA000;
    public const int Pipe = 0x1000;
    public const int Socket = 0xC000;
    public const int CharacterDevice = 0x2000;
    public const int BlockDevice = 0x6000;

    public bool IsRegular => Type == Regular;
}

/// <summary>Which file it is, whatever its name: the same two numbers are never two files at once.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Node);

/// <summary>
/// One state of one file: which file it is, where the system tells, with its size and the time it was last changed in
/// nanoseconds, and where a link at its name leads. Two looks that give the same version found the same file, unchanged.
/// </summary>
internal readonly record struct FileVersion(
    FileIdentity? Identity,
    long Size,
    long Modified,
    string? LinkTarget = null
);

/// <summary>
/// The few calls of the system that .NET does not offer: what a name is without following a link, which file an open
/// handle is, and putting a folder's names on the disk. Each returns null, or false, where the system cannot answer.
/// </summary>
internal static class NativeFiles
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const int ReadOnly = 0;

    private const uint WantType = 0x1;
    private const uint WantLinks = 0x4;
    private const uint WantModified = 0x40;
    private const uint WantNode = 0x100;
    private const uint WantSize = 0x200;
    private const uint Wanted = WantType | WantLinks | WantModified | WantNode | WantSize;
    private const uint Needed = WantType | WantSize;
    private const uint NeededForIdentity = WantNode | WantLinks;

    public const int NoSuchFile = 2;
    public const int NoSuchFolder = 20;

    /// <summary>Too many links were followed, as in a link that leads back to itself.</summary>
    public const int Loop = 40;

    // The layout of struct statx, the same on every architecture.
    private const int BufferSize = 256;
    private const int MaskOffset = 0;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;
    private const int NodeOffset = 32;
    private const int SizeOffset = 40;
    private const int ModifiedOffset = 112;
    private const int ModifiedNanosecondsOffset = 120;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;

    /// <summary>Whether a name or a handle can be asked about here at all: on Linux, where the system has the call.</summary>
    public static readonly bool CanTell = OperatingSystem.IsLinux() && HasStatX();

    /// <summary>
    /// What is at <paramref name="path"/>, or what a link there leads to with <paramref name="followLinks"/>; null
    /// where the system cannot say. Where nothing is found, <c>Error</c> is the system's number for why: nothing there,
    /// or a link that leads nowhere, is <see cref="NoSuchFile"/> or <see cref="NoSuchFolder"/>.
    /// </summary>
    public static (bool Found, NativeStatus Status, int Error)? Status(string path, bool followLinks)
    {
        if (!CanTell)
            return null;
        var buffer = new byte[BufferSize];
        try
        {
            if (StatX(CurrentFolder, path, followLinks ? 0 : DoNotFollow, Wanted, buffer) == 0)
                return Decode(buffer) is { } status ? (true, status, 0) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (false, default, Marshal.GetLastPInvokeError());
    }

    /// <summary>What an open file is; null where the system cannot say.</summary>
    public static NativeStatus? Status(SafeFileHandle handle)
    {
        if (!CanTell)
            return null;
        var buffer = new byte[BufferSize];
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return StatX((int)handle.DangerousGetHandle(), "", EmptyPath, Wanted, buffer) == 0 ? Decode(buffer) : null;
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

    /// <summary>
    /// Puts the folder's list of names on the disk, which a rename may only have changed in memory. Only Linux and macOS
    /// open a folder for this; elsewhere it is left to the system.
    /// </summary>
    /// <returns>Whether the folder was synced.</returns>
    public static bool SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return false;
            var synced = FSync(handle) == 0;
            Close(handle);
            return synced;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool HasStatX()
    {
        try
        {
            return StatX(CurrentFolder, "/", 0, WantType, new byte[BufferSize]) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // A file system that does not say what kind of thing a name is, or its size, is taken as one that cannot say.
    private static NativeStatus? Decode(byte[] buffer)
    {
        var mask = BitConverter.ToUInt32(buffer, MaskOffset);
        if ((mask & Needed) != Needed)
            return null;
        FileIdentity? identity =
            (mask & NeededForIdentity) == NeededForIdentity
                ? new(
                    (ulong)BitConverter.ToUInt32(buffer, DeviceMajorOffset) << 32
                        | BitConverter.ToUInt32(buffer, DeviceMinorOffset),
                    BitConverter.ToUInt64(buffer, NodeOffset)
                )
                : null;
        return new(
            BitConverter.ToUInt16(buffer, ModeOffset) & NativeStatus.TypeMask,
            BitConverter.ToInt64(buffer, SizeOffset),
            (mask & WantModified) != 0
                ? BitConverter.ToInt64(buffer, ModifiedOffset) * 1_000_000_000
                    + BitConverter.ToUInt32(buffer, ModifiedNanosecondsOffset)
                : 0,
            BitConverter.ToUInt32(buffer, LinksOffset),
            identity
        );
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] buffer
    );

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FSync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
