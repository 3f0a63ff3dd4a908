using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Carpool.Engine;

/// <summary>The kinds of thing that can be at a name of the data folder.</summary>
public enum FileShape
{
    Nothing,

    /// <summary>A plain file within <see cref="DataFiles.MaxBytes"/>.</summary>
    File,

    /// <summary>A link to such a file, which may be read through, but never written through.</summary>
    LinkToFile,

    /// <summary>
    /// Anything else: a folder, a pipe or device, a loop of links, a link to anything but a plain file, or a file over
    /// the size cap. None of it is ever opened.
    /// </summary>
    Other,

    /// <summary>
    /// A link to what cannot be reached now: a file or a drive that is not there, or a folder on the way that may not
    /// be entered. Nothing is opened through it, and where it may stand for the player's progress, it is left as it is.
    /// </summary>
    Unreachable,

    /// <summary>
    /// Nothing can be told of the name now: the system refused the look, as in a folder that may not be searched, or on a
    /// drive that fails, or answered it without saying what the name is. It is neither nothing nor damage: nothing there
    /// is set aside, moved, renamed over, written, removed or locked, and it is looked at again later.
    /// </summary>
    CannotBeLookedAt,
}

/// <summary>What is at a name, found without opening it.</summary>
/// <param name="What">In words, for the log: "a named pipe", "a broken link", "larger than 16 MB"...</param>
/// <param name="Stamp">Eight letters made of its kind, size and time, which name it when it is set aside.</param>
public readonly record struct FileLook(FileShape Shape, string What, string Stamp)
{
    public bool CanBeRead => Shape is FileShape.File or FileShape.LinkToFile;

    /// <summary>The name is a link itself, whatever it leads to.</summary>
    public bool IsLink { get; init; }

    /// <summary>The name is a folder, or a link to one.</summary>
    public bool IsFolder { get; init; }

    /// <summary>
    /// A plain file that has other names too, as a hard link does: it may be read, replaced and locked, but what is added
    /// to it would be added to a file elsewhere.
    /// </summary>
    public bool HasOtherNames { get; init; }

    /// <summary>Where a link at the name leads, as it says; null where the name is no link.</summary>
    public string? LinkTarget { get; init; }

    /// <summary>Which file was found, as it was: the same version at a later look is the same file, unchanged.</summary>
    internal FileVersion Version { get; init; }

    /// <summary>A plain file of this name alone, which may be added to.</summary>
    public bool IsOwnFile => Shape == FileShape.File && !HasOtherNames;

    /// <summary>What it is, where it is not such a file: "a link", "a file with other names", "a folder"...</summary>
    public string Describe() =>
        Shape == FileShape.LinkToFile ? "a link"
        : HasOtherNames ? "a file with other names"
        : What;

    /// <summary>What is at <paramref name="path"/>, found without opening or reading it.</summary>
    internal static FileLook At(string path) => NativeFiles.CanTell ? LookNatively(path) : LookPortably(path);

    private static FileLook LookNatively(string path)
    {
        var named = NativeFiles.Status(path, followLinks: false);
        if (named is { Found: false, Error: NativeFiles.NoSuchFile or NativeFiles.NoSuchFolder })
            return new(FileShape.Nothing, "nothing", "");
        if (named is not { Found: true, Status: var status })
            return CannotBeLookedAt(
                named is { Error: not 0 and var error }
                    ? Marshal.GetPInvokeErrorMessage(error)
                    : "the system does not say what is there"
            );
        var stamp = StampOf(status);
        var isLink = status.Type == NativeStatus.Link;
        var linkTarget = isLink ? new FileInfo(path).LinkTarget : null;
        if (isLink)
        {
            var target = NativeFiles.Status(path, followLinks: true);
            if (target is { Found: false, Error: NativeFiles.Loop })
                return new(FileShape.Other, "a loop of links", stamp) { IsLink = true, LinkTarget = linkTarget };
            if (target is not { Found: true })
                return Unreachable(target?.Error is NativeFiles.NoSuchFile or NativeFiles.NoSuchFolder, stamp) with
                {
                    LinkTarget = linkTarget,
                };
            status = target.Value.Status;
        }
        var (shape, what) = status switch
        {
            { IsRegular: true, Size: > DataFiles.MaxBytes } => (FileShape.Other, DataFiles.TooLarge),
            { IsRegular: true } => (isLink ? FileShape.LinkToFile : FileShape.File, "a plain file"),
            { Type: NativeStatus.Folder } => (FileShape.Other, "a folder"),
            { Type: NativeStatus.Pipe } => (FileShape.Other, "a named pipe"),
            { Type: NativeStatus.Socket } => (FileShape.Other, "a socket"),
            { Type: NativeStatus.CharacterDevice or NativeStatus.BlockDevice } => (FileShape.Other, "a device"),
            _ => (FileShape.Other, "no plain file"),
        };
        if (isLink && shape == FileShape.Other)
            what = "a link to " + (what == DataFiles.TooLarge ? $"a file {DataFiles.TooLarge}" : what);
        return new(shape, what, stamp)
        {
            IsLink = isLink,
            IsFolder = status.Type == NativeStatus.Folder,
            HasOtherNames = shape == FileShape.File && status.Links > 1,
            LinkTarget = linkTarget,
            Version = new(status.Identity, status.Size, status.Modified, linkTarget),
        };
    }

    /// <param name="isMissing">Nothing is there at all, rather than on a way that may not be taken now.</param>
    private static FileLook Unreachable(bool isMissing, string stamp) =>
        new(FileShape.Unreachable, isMissing ? "a broken link" : "a link that cannot be followed now", stamp)
        {
            IsLink = true,
        };

    /// <param name="why">In the system's words, as "Permission denied".</param>
    internal static FileLook CannotBeLookedAt(string why) => new(FileShape.CannotBeLookedAt, why, "");

    // Where the system cannot be asked, a folder and a link can still be told from a file, but a pipe cannot.
    private static FileLook LookPortably(string path)
    {
        // Only what the system refuses outright here cannot be looked at: a name in a folder that may not be searched is
        // otherwise told as nothing, since a file that is not found there is no different from one that is not there.
        try
        {
            File.GetAttributes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(FileShape.Nothing, "nothing", "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CannotBeLookedAt(e.Message.TrimEnd('.'));
        }
        var info = new FileInfo(path);
        var stamp = StampOf(path);
        if (info.LinkTarget is { } linkTarget)
        {
            FileSystemInfo? target;
            try
            {
                target = info.ResolveLinkTarget(returnFinalTarget: true);
            }
            catch (IOException)
            {
                return new(FileShape.Other, "a loop of links", stamp) { IsLink = true, LinkTarget = linkTarget };
            }
            FileLook linked = target switch
            {
                FileInfo { Exists: true, Length: <= DataFiles.MaxBytes } file => new(
                    FileShape.LinkToFile,
                    "a plain file",
                    stamp
                )
                {
                    Version = new(null, file.Length, file.LastWriteTimeUtc.Ticks, linkTarget),
                },
                FileInfo { Exists: true } => new(FileShape.Other, $"a link to a file {DataFiles.TooLarge}", stamp),
                DirectoryInfo { Exists: true } => new(FileShape.Other, "a link to a folder", stamp) { IsFolder = true },
                // It cannot be told here whether nothing is there, or the way there may not be taken.
                _ => Unreachable(isMissing: true, stamp),
            };
            return linked with { IsLink = true, LinkTarget = linkTarget };
        }
        if (info.Exists)
            return info.Length > DataFiles.MaxBytes
                ? new(FileShape.Other, DataFiles.TooLarge, stamp)
                : new(FileShape.File, "a plain file", stamp)
                {
                    Version = new(null, info.Length, info.LastWriteTimeUtc.Ticks),
                };
        return Directory.Exists(path)
            ? new(FileShape.Other, "a folder", stamp) { IsFolder = true }
            : new(FileShape.Nothing, "nothing", "");
    }

    private static string StampOf(NativeStatus status) => Letters($"{status.Type} {status.Size} {status.Modified}");

    private static string StampOf(string path)
    {
        var info = new FileInfo(path);
        return Letters(info.Exists ? $"{info.Length} {info.LastWriteTimeUtc.Ticks}" : path);
    }

    private static string Letters(string of) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(of)))[..8];
}
