using System.Security.Cryptography;

namespace Carpool.Engine;

/// <summary>
/// The one way to the files of a data folder: through it each is looked at, read, written, set aside and locked. It
/// opens only what it has looked at, reads through a link to a plain file but never writes or locks through one, and
/// writes a file whole or not at all. A name that cannot be looked at now is left as it is, and each change there is
/// refused with <see cref="CannotBeLookedAtException"/>. It says nothing itself: what it sets aside, the caller tells.
/// </summary>
public sealed class DataFiles(string location)
{
    /// <summary>Far more than any file of the game holds; what is larger was never written by it.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    public static readonly string TooLarge = $"larger than {MaxBytes / (1024 * 1024)} MB";

    private const string DraftExtension = ".tmp";

    public string Location { get; } = Path.GetFullPath(location);

    /// <summary>
    /// For tests: how many more bytes the disk takes before it refuses, as a full one does, part way through a write;
    /// null for no limit. Names and renames take no room.
    /// </summary>
    internal long? SpaceLeft { get; set; }

    // For tests: the files that may not be opened here, by which file they are, as another user's may not.
    private readonly HashSet<FileIdentity> forbidden = [];

    /// <summary>
    /// For tests: the folder may not be looked into, as one whose owner took away the right to search it: every look,
    /// open, make, rename and removal of a name in it fails, while what is open already goes on working.
    /// </summary>
    internal bool Refuses { get; set; }

    /// <summary>Says what the gate set aside on its own, such as a folder left where a draft is made.</summary>
    public event Action<string>? Noted;

    /// <summary>The gate of a runtime's data folder, made on first use.</summary>
    public static DataFiles Of(Runtime runtime) =>
        runtime.Find<DataFiles>() ?? runtime.Provide(new DataFiles(runtime.Options.DataDirectory));

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Makes the folder where it is missing.</summary>
    public void MakeFolder() => Directory.CreateDirectory(Location);

    internal void Note(string said) => Noted?.Invoke(said);

    /// <summary>
    /// For tests: the file now at <paramref name="name"/> may not be opened from here on, under this name or any other,
    /// as a file of another user's with no access for others may not. It may still be looked at and renamed.
    /// </summary>
    internal void Forbid(string name) =>
        forbidden.Add(
            NativeFiles.Status(PathOf(name), followLinks: true) is { Found: true, Status.Identity: { } identity }
                ? identity
                : throw new InvalidOperationException($"Which file is at {PathOf(name)} cannot be told here.")
        );

    /// <summary>Why a file that is there could not be opened or read, in the player's words.</summary>
    public static string Why(Exception failure) =>
        failure switch
        {
            CannotBeLookedAtException unseen => $"it cannot be looked at now ({unseen.Why})",
            UnauthorizedAccessException => "the game may not open it, as when it belongs to another user",
            IOException io when IsInUse(io) => "another program is using it",
            _ => failure.Message.TrimEnd('.'),
        };

    /// <summary>Whether a file could not be opened because another program holds it.</summary>
    public static bool IsInUse(IOException failure) =>
        // EWOULDBLOCK, which is 35 on macOS and 11 on Linux; ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION on Windows.
        failure.HResult == (OperatingSystem.IsMacOS() ? 35 : 11)
        || failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021);

    /// <summary>What is at <paramref name="name"/>, without opening or reading it.</summary>
    public FileLook Look(string name) =>
        Refuses ? FileLook.CannotBeLookedAt("Permission denied") : FileLook.At(PathOf(name));

    /// <summary>What is at <paramref name="name"/>, which is about to be opened or changed.</summary>
    /// <exception cref="CannotBeLookedAtException">The name cannot be looked at now.</exception>
    private FileLook LookOrRefuse(string name)
    {
        var found = Look(name);
        return found.Shape == FileShape.CannotBeLookedAt
            ? throw new CannotBeLookedAtException(PathOf(name), found.What)
            : found;
    }

    /// <summary>
    /// The bytes at <paramref name="name"/> when it is a plain file, or a link to one; null when it is not, or has grown
    /// past the cap since it was looked at.
    /// </summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public byte[]? Read(string name)
    {
        if (!LookOrRefuse(name).CanBeRead)
            return null;
        using var stream = Open(name, FileAccess.Read, FileShare.Read);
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
    /// Replaces <paramref name="name"/> so that it holds either all of the old bytes or all of the new, whenever the
    /// program dies: a draft is written and renamed over it. A link in its place is replaced, never written through. With
    /// <paramref name="flushToDisk"/> the new bytes and the new name are on the disk when it returns, where the system
    /// allows it. A write that fails leaves no draft behind.
    /// </summary>
    /// <exception cref="IOException">
    /// It cannot be written, something that is no file is in its place, or the bytes are more than would be read back.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    /// <returns>Which file it is now, as it was written.</returns>
    internal FileVersion Write(string name, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        var path = PathOf(name);
        if (bytes.Length > MaxBytes)
            throw new IOException($"It would be {TooLarge}, which the game could not read back.");
        if (LookOrRefuse(name) is { Shape: FileShape.Other } found)
            throw new IOException($"{path} is {found.What}, which is not written over.");
        var draft = name + DraftExtension;
        NativeStatus? written;
        try
        {
            using (var stream = CreateNew(draft))
            {
                Put(stream, bytes);
                stream.Flush(flushToDisk);
                // Asked of the draft itself, which the rename keeps as it is: the name may be taken again at once.
                written = NativeFiles.Status(stream.SafeFileHandle);
            }
            File.Move(PathOf(draft), path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A draft left behind would take more of a disk that may be full already.
            Forget(draft);
            throw;
        }
        if (flushToDisk)
            NativeFiles.SyncFolder(Location);
        return written is { } status ? new(status.Identity, status.Size, status.Modified) : Look(name).Version;
    }

    /// <summary>
    /// Makes <paramref name="name"/> as a new, empty file, open to write. Whatever was left at the name before is
    /// removed first, a link rather than what it leads to, and a folder is set aside; nothing is ever followed. Without
    /// <paramref name="clearFirst"/>, whatever is there is left, and the file is not made.
    /// </summary>
    public FileStream CreateNew(string name, FileOptions options = FileOptions.None, bool clearFirst = true)
    {
        if (clearFirst)
            Forget(name);
        RefuseWhereTold(PathOf(name));
        return new FileStream(
            PathOf(name),
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete,
            1,
            options
        );
    }

    /// <summary>
    /// Makes an empty plain file at <paramref name="name"/> where nothing is there. What another program makes there in
    /// the meantime is left as it is, and nothing at the name is ever removed.
    /// </summary>
    /// <exception cref="IOException">It cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be made.</exception>
    public void MakeIfMissing(string name)
    {
        if (Look(name).Shape != FileShape.Nothing)
            return;
        try
        {
            new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, 1).Dispose();
        }
        catch (IOException) when (Look(name).Shape != FileShape.Nothing)
        {
            // Made by another program since it was looked at.
        }
    }

    /// <summary>Whether a new file could not be made because something was made at its name first.</summary>
    public static bool IsTaken(IOException failure) =>
        // The system's own number for it: EEXIST on Linux and macOS, ERROR_FILE_EXISTS or ERROR_ALREADY_EXISTS on Windows.
        failure.HResult
            is 17
                or unchecked((int)0x80070050)
                or unchecked((int)0x800700B7);

    /// <summary>
    /// Writes <paramref name="bytes"/> where <paramref name="stream"/> stands. A full disk may take some of them before
    /// it refuses the rest.
    /// </summary>
    public void Put(FileStream stream, ReadOnlySpan<byte> bytes)
    {
        if (SpaceLeft is { } left && bytes.Length > left)
        {
            stream.Write(bytes[..(int)left]);
            stream.Flush();
            SpaceLeft = 0;
            throw new IOException("No space left on device");
        }
        stream.Write(bytes);
        SpaceLeft -= bytes.Length;
    }

    /// <summary>
    /// Opens a plain file of that name alone at <paramref name="name"/> to add to its end, and makes it if nothing is
    /// there. Anything else at the name, a link or a file with other names among them, is set aside first, and so is a
    /// file that may not be written now, as one of another user's: a new one is begun in its place.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened, or is not a plain file of that name alone.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be made.</exception>
    public FileStream OpenToAdd(string name)
    {
        var found = SetAsideUnless(name, each => each.IsOwnFile);
        if (found.Shape == FileShape.CannotBeLookedAt)
            throw new CannotBeLookedAtException(PathOf(name), found.What);
        if (found.Shape != FileShape.Nothing && !found.IsOwnFile)
            throw new IOException($"{PathOf(name)} is {found.Describe()}, which is not written through.");
        FileStream stream;
        try
        {
            stream =
                found.Shape == FileShape.Nothing
                    ? CreateNew(name)
                    : Open(name, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && found.Shape != FileShape.Nothing)
        {
            Note(
                $"{PathOf(name)} cannot be written: {Why(e)}. It is kept as {MoveAside(name, found)}, and a new one is begun."
            );
            stream = CreateNew(name);
        }
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Sets aside what is at <paramref name="name"/> unless it is nothing, what <paramref name="fits"/>, or cannot be
    /// looked at now, and says so, with <paramref name="then"/> after it.
    /// </summary>
    /// <returns>What is at the name now.</returns>
    /// <exception cref="IOException">What is there cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">What is there may not be moved.</exception>
    public FileLook SetAsideUnless(string name, Func<FileLook, bool> fits, string then = "")
    {
        var found = Look(name);
        if (found.Shape is FileShape.Nothing or FileShape.CannotBeLookedAt || fits(found))
            return found;
        Note($"{PathOf(name)} was {found.Describe()}, and is kept as {MoveAside(name, found)}.{then}");
        return Look(name);
    }

    /// <summary>Whether a file ends part way through a line, as one cut off by a full disk does.</summary>
    public static bool EndsMidLine(FileStream stream)
    {
        if (!stream.CanRead || stream.Length == 0)
            return false;
        Span<byte> last = stackalloc byte[1];
        return RandomAccess.Read(stream.SafeFileHandle, last, stream.Length - 1) == 1 && last[0] != (byte)'\n';
    }

    /// <summary>
    /// Opens the plain file at <paramref name="name"/> for this process alone. A lock holds the file, whichever of its
    /// names reaches it, so a file with other names is locked as it is; anything else, a link among them, must be set
    /// aside first.
    /// </summary>
    /// <exception cref="CannotBeLookedAtException">The name cannot be looked at now.</exception>
    /// <exception cref="IOException">Another process holds it, or it is not a plain file.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public FileStream Lock(string name)
    {
        var found = LookOrRefuse(name);
        if (found.Shape != FileShape.File)
            throw new IOException($"{PathOf(name)} is {found.Describe()}, which is not locked through.");
        return Open(name, FileAccess.Read, FileShare.None);
    }

    private FileStream Open(string name, FileAccess access, FileShare share)
    {
        var path = PathOf(name);
        RefuseWhereTold(path);
        if (
            forbidden.Count > 0
            && NativeFiles.Status(path, followLinks: true) is { Found: true, Status.Identity: { } identity }
            && forbidden.Contains(identity)
        )
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        return new FileStream(path, FileMode.Open, access, share, 1);
    }

    private void RefuseWhereTold(string path)
    {
        if (Refuses)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    /// <summary>
    /// Whether <paramref name="held"/>, open on <paramref name="name"/>, is still the file of that name: not removed,
    /// moved or replaced. Where the name cannot be looked at now, nothing shows otherwise, and it counts as still held.
    /// </summary>
    public bool StillHolds(FileStream held, string name) => Holds(held, name) != false;

    /// <summary>
    /// Whether <paramref name="held"/> is still the file of that name; null where the name cannot be looked at now.
    /// Where the system cannot say which file is which, whether a file of that name is there.
    /// </summary>
    public bool? Holds(FileStream held, string name)
    {
        if (
            !Refuses
            && NativeFiles.Status(held.SafeFileHandle) is { Identity: { } identity } open
            && NativeFiles.Status(PathOf(name), false) is { } named
        )
            return named switch
            {
                { Found: true } => named.Status.Identity == identity && open.Links > 0,
                { Error: NativeFiles.NoSuchFile or NativeFiles.NoSuchFolder } => false,
                _ => null,
            };
        return Look(name).Shape switch
        {
            FileShape.File => true,
            FileShape.CannotBeLookedAt => null,
            _ => false,
        };
    }

    /// <summary>
    /// Moves what was <paramref name="seen"/> at <paramref name="name"/> to a free name beside it,
    /// "save.damaged-1a2b3c4d.json" for "save.json", by renaming it, so that nothing is read or copied, and a link is
    /// moved rather than what it leads to, whatever that is. A name that is taken leads to the next, and once the
    /// numbered names are used up, to names of fresh letters; a name that cannot be looked at ends the search.
    /// </summary>
    /// <returns>Where it was moved.</returns>
    /// <exception cref="IOException">It cannot be moved, or set aside now.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved.</exception>
    public string MoveAside(string name, FileLook seen)
    {
        var path = PathOf(name);
        if (seen.Shape == FileShape.CannotBeLookedAt)
            throw new CannotBeLookedAtException(path, seen.What);
        for (var attempt = 1; attempt <= 2 * NumberedNames; attempt++)
        {
            var target =
                attempt <= NumberedNames
                    ? DamagedName(name, seen.Stamp, attempt)
                    : DamagedName(name, RandomNumberGenerator.GetHexString(16, lowercase: true), 1);
            var there = Look(target);
            if (there.Shape == FileShape.CannotBeLookedAt)
                throw new IOException($"{path} cannot be set aside now: {target} cannot be looked at ({there.What}).");
            if (there.Shape != FileShape.Nothing)
                continue;
            try
            {
                // Either renames the name itself; only a folder's, or a link to one, is refused as a file's.
                if (seen.IsFolder)
                    Directory.Move(path, PathOf(target));
                else
                    File.Move(path, PathOf(target), overwrite: false);
                return PathOf(target);
            }
            catch (IOException e) when (IsTaken(e) || Look(target).Shape != FileShape.Nothing)
            {
                // Made by another program since it was looked at.
            }
        }
        throw new IOException($"{path} cannot be set aside now: no free name was found beside it.");
    }

    /// <summary>
    /// Keeps a copy of bytes that could not be used, named after them, so that one damage never replaces another, nor
    /// is kept twice.
    /// </summary>
    /// <returns>Where it was kept.</returns>
    public string KeepCopy(string name, byte[] damaged)
    {
        var copy = DamagedName(name, Convert.ToHexStringLower(SHA256.HashData(damaged))[..8], 1);
        Write(copy, damaged);
        return PathOf(copy);
    }

    /// <summary>Gives <paramref name="from"/> the name <paramref name="to"/>, in place of whatever file was there.</summary>
    /// <exception cref="IOException">Something that is no file is at the new name, or the rename is refused.</exception>
    public void Rename(string from, string to)
    {
        if (LookOrRefuse(to) is { Shape: FileShape.Other } found)
            throw new IOException($"{PathOf(to)} is {found.What}, which is not written over.");
        File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    // How many names "-2", "-3"... after the letters are tried before fresh letters are.
    private const int NumberedNames = 100;

    /// <summary>"save.damaged-1a2b3c4d.json" for "save.json"; "-2", "-3"... after the letters for a name already taken.</summary>
    private static string DamagedName(string name, string letters, int attempt) =>
        $"{Path.GetFileNameWithoutExtension(name)}.damaged-{letters}{(attempt > 1 ? $"-{attempt}" : "")}{Path.GetExtension(name)}";

    /// <summary>Removes a leftover at a name: a link rather than what it leads to; a folder is set aside instead.</summary>
    private void Forget(string name)
    {
        try
        {
            var found = Look(name);
            if (found.Shape is FileShape.Nothing or FileShape.CannotBeLookedAt)
                return;
            if (found.IsFolder && !found.IsLink)
                Note($"{PathOf(name)} was a folder, and is kept as {MoveAside(name, found)}.");
            else
                File.Delete(PathOf(name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What follows fails for it, and says why.
        }
    }
}

/// <summary>
/// A name of the data folder cannot be looked at now, so nothing there is opened or changed: it is neither nothing nor
/// damage, and is tried again later.
/// </summary>
/// <param name="why">In the system's words, as "Permission denied".</param>
public sealed class CannotBeLookedAtException(string path, string why)
    : IOException($"{path} cannot be looked at now: {why}.")
{
    public string Why { get; } = why;
}
