using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json;

namespace Carpool.Engine;

/// <summary>
/// One file of a store, its own, its last good copy or its backup, with what the store knows of it from this run, and
/// all that is done at its name: it is read at the start and says what it found, keeps aside what proves damaged, and
/// decides before each write, from what stands there now, whether it may be written over. Nothing that a later start
/// could still read as the player's progress is written over unless it holds just bytes that the store read there as
/// good, wrote there, or kept aside as damaged: anything else is left alone while it stands, for the next start to read.
/// </summary>
/// <param name="startReadsIt">False for the backup, which no start reads: any plain file there is written over unread.</param>
internal sealed class StoreFile(DataFiles files, string name, bool startReadsIt = true)
{
    private const string NothingSavedOver = "It is left as it is, and nothing is saved over it while it stands.";

    private const string NothingSavedBeside =
        "It is left as it is, and nothing is saved while it stands, so that the next start can read it.";

    private const string NothingSavedUntilSeen = "Nothing is saved there until it can be.";

    private const string NothingSavedBesideUntilSeen =
        "Nothing is saved beside it until it can be, so that the next start can read what stands there.";

    private const string ReadAtLastNotOurs =
        "can be read now, but holds what the game did not read or write there, as a file held by another program may";

    private const string NotOurs =
        "is not the file that the game read or wrote there, as when another is put in its place while the game runs";

    /// <summary>What a file of the store turned out to be when it was read.</summary>
    internal enum Found
    {
        Nothing,
        Good,

        /// <summary>Text that is no set of values.</summary>
        Damaged,

        /// <summary>A folder, a pipe, a loop of links, a file over the size cap...: set aside without being opened.</summary>
        NoFile,

        /// <summary>
        /// A file that is there, but could not be opened or read, as one that another program holds, or a link to what
        /// cannot be reached now.
        /// </summary>
        CannotBeReadNow,
    }

    /// <summary>What becomes of a file of the store before it is written over.</summary>
    internal enum Then
    {
        WriteOver,
        SetAside,

        /// <summary>Neither set aside nor written over while it stands: the next start reads it again.</summary>
        LeaveAlone,
    }

    /// <summary>What one file of the store turned out to be, with what was read of it.</summary>
    internal sealed record Reading(Found Found, FileLook Look, string Why = "")
    {
        public byte[]? Bytes { get; init; }
        public Dictionary<string, JsonElement>? Values { get; init; }
    }

    /// <summary>What the store knows of its file from this run.</summary>
    private abstract record Known;

    /// <summary>It knows of no file there: it found nothing, or set aside what it found.</summary>
    private sealed record Empty : Known
    {
        public static readonly Empty Now = new();
    }

    /// <summary>
    /// The file there, at the version at which it was last found to hold just bytes that the store holds for it: while
    /// it stands unchanged, it is written over without being read.
    /// </summary>
    private sealed record Ours(FileVersion Version) : Known;

    /// <summary>
    /// Damage found there could not be set aside yet, as on a full disk, and nothing is written over it until it is.
    /// </summary>
    /// <param name="SetAside">Sets it aside now, and says where; null where nothing is left to set aside.</param>
    /// <param name="After">What the store knows of the file once it is set aside.</param>
    /// <param name="Version">The file that holds the damage: only while it stands does the hold stand for it.</param>
    private sealed record Held(Func<string?> SetAside, Known After, FileVersion Version) : Known;

    /// <summary>
    /// What stood there at this version may be the player's progress, and was left alone for the reason said. While it
    /// stands unchanged, it is neither read nor said again, except that a file that could not be read is tried again
    /// where the store holds bytes for it that it may hold.
    /// </summary>
    private sealed record LeftAlone(FileVersion Version, string Why, bool Unread) : Known;

    // What the store knows of the file, which decides whether it may write over it; of the backup, only what it wrote.
    private Known known = Empty.Now;

    // The bytes that count as the store's own here: those read here as good at the start, those written here since, and
    // damage found here that is kept aside. A file that holds just one of them loses nothing when it is written over.
    // Told by their size and digest, so that a long run keeps little.
    private readonly HashSet<(long Size, UInt128 Digest)> ownBytes = [];

    // The file as it was read as good at the start, to be kept aside should one of its values prove damaged.
    private Reading? asFound;

    // What was last said of each thing done here, so that a write that fails again and again is said once.
    private readonly Dictionary<string, string> troubles = [];

    /// <summary>Its name in the data folder, as "save.last-good.json".</summary>
    public string Name { get; } = name;

    public string Path => files.PathOf(Name);

    /// <summary>Damage found here waits to be kept aside, and nothing is written over it until it is.</summary>
    public bool HoldsDamage => known is Held;

    /// <summary>
    /// Nothing that may be progress stands here now: nothing at all, or what is no file, set aside at a write. A name
    /// that cannot be looked at may hold anything.
    /// </summary>
    public bool NothingStands => files.Look(Name).Shape is FileShape.Nothing or FileShape.Other;

    /// <summary>
    /// What is here at the start, found without writing anything: a plain file, or a link to one, is read and given to
    /// <paramref name="parse"/>, and anything else is left unopened.
    /// </summary>
    /// <param name="parse">The values that the bytes hold; null where they are damaged.</param>
    public Reading Read(Func<byte[], Dictionary<string, JsonElement>?> parse)
    {
        var look = files.Look(Name);
        if (look.Shape == FileShape.Nothing)
            return new(Found.Nothing, look);
        if (look.Shape == FileShape.Unreachable)
            return new(Found.CannotBeReadNow, look, Unreachable(look));
        if (look.Shape == FileShape.CannotBeLookedAt)
            return new(Found.CannotBeReadNow, look, $"it cannot be looked at now ({look.What})");
        if (!look.CanBeRead)
            return new(Found.NoFile, look, $"it is {look.What}");
        byte[]? bytes;
        try
        {
            bytes = files.Read(Name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(Found.CannotBeReadNow, look, DataFiles.Why(e));
        }
        if (bytes == null)
            // It has grown past the cap, or become something else, since it was looked at.
            return new(Found.NoFile, files.Look(Name), $"it is {DataFiles.TooLarge}");
        return parse(bytes) is { } parsed
            ? new(Found.Good, look) { Bytes = bytes, Values = parsed }
            : new(Found.Damaged, look) { Bytes = bytes };
    }

    /// <summary>
    /// Does with the file what was decided for what was read of it at the start, and says what was found and done,
    /// where there is anything to say.
    /// </summary>
    public string? Treat(Reading read, Then then)
    {
        if (read.Found == Found.Good)
        {
            asFound = read;
            KnowAsOwn(read.Bytes!);
        }
        // What it knows of the file once what was found is dealt with.
        Known after = read.Found is Found.Good or Found.Damaged ? new Ours(read.Look.Version) : Empty.Now;
        switch (then)
        {
            case Then.WriteOver:
                known = after;
                return null;
            case Then.LeaveAlone:
                var why = read.Found switch
                {
                    Found.Nothing => null,
                    Found.CannotBeReadNow => $"cannot be read now: {read.Why}",
                    _ => $"is damaged{Unread(read)}",
                };
                // What is no file stays only until the store may write here, and is set aside then.
                known = read.Found is Found.Damaged or Found.CannotBeReadNow
                    ? new LeftAlone(read.Look.Version, why!, Unread: read.Found == Found.CannotBeReadNow)
                    : Empty.Now;
                return why == null ? null : $"{Path} {why}. It is left as it is";
            default:
                return read.Found == Found.Damaged
                    ? Keep(() => KeepAsOwn(read.Bytes!), unreadBecause: "", after, read.Look.Version)
                    // Renamed rather than copied, so that none of it is read.
                    : Keep(
                        () => files.MoveAside(Name, read.Look),
                        Unread(read),
                        after,
                        read.Look.Version,
                        later: SetAsideWhatIsThere
                    );
        }
    }

    /// <summary>Counts <paramref name="bytes"/> as the store's own here, as those of a copy that stood in for the file.</summary>
    public void KnowAsOwn(byte[] bytes) => ownBytes.Add(DigestOf(bytes));

    /// <summary>
    /// Keeps a copy of bytes found here, which count as the store's own once kept: a file put back holding just them
    /// loses nothing when it is written over, and before that, nothing is written over them.
    /// </summary>
    private string KeepAsOwn(byte[] bytes)
    {
        var kept = files.KeepCopy(Name, bytes);
        KnowAsOwn(bytes);
        return kept;
    }

    /// <summary>
    /// Keeps the file as it was read at the start, once, now that one of its values proved damaged; or, but for
    /// <paramref name="now"/>, before it is next written over.
    /// </summary>
    public void KeepAsFound(bool now = true)
    {
        if (asFound is not { Bytes: { } found } read)
            return;
        asFound = null;
        string Copy() => KeepAsOwn(found);
        if (!now || !OnDisk("keep a copy of", () => Copy()))
            known = new Held(Copy, known, read.Look.Version);
    }

    /// <summary>
    /// Whether the store may write over the file now, by what stands here: nothing, or a file that holds just bytes that
    /// the store holds for it, is written over; what is no file is set aside first; anything else is left alone while
    /// it stands. Damage that could not be set aside before is tried again first, and what it finds here is said. While
    /// the name cannot be looked at, nothing is done here, and what the store knows of the file stays as it was.
    /// </summary>
    public bool MayWrite()
    {
        if (LookOrSay(NothingSavedUntilSeen) == null)
            return false;
        if (known is Held held)
        {
            string? kept = null;
            if (!OnDisk("keep a copy of", () => kept = held.SetAside()))
                return false;
            if (kept != null)
                Log.Info($"{Path} is kept as {kept} at last.");
            known = held.After;
        }
        var now = files.Look(Name);
        switch (now.Shape)
        {
            case FileShape.Nothing:
                known = Empty.Now;
                return true;
            case FileShape.Other:
                Say(Treat(new(Found.NoFile, now, $"it is {now.What}"), Then.SetAside));
                return known is Empty;
            case FileShape.Unreachable:
                return LeaveAlone(now, $"cannot be read now: {Unreachable(now)}", NothingSavedOver);
            case FileShape.CannotBeLookedAt:
                return false;
            default:
                return !startReadsIt || Holds(now, NothingSavedOver);
        }
    }

    /// <summary>
    /// Whether a file stands here, readable or not, that the store has not read: one whose bytes it does not hold, and
    /// that it did not find damaged. Such a last good copy may hold progress that the store's own file would hide from
    /// the next start. It is left alone, and said once. While the name cannot be looked at, anything may stand there.
    /// </summary>
    public bool IsUnread()
    {
        if (LookOrSay(NothingSavedBesideUntilSeen) is not { } now)
            return true;
        return now.Shape switch
        {
            FileShape.Nothing or FileShape.Other => false,
            // The damage is read, but only while the same file stands: another in its place is any file.
            _ when known is Held held && held.Version == now.Version => false,
            FileShape.Unreachable => !LeaveAlone(now, $"cannot be read now: {Unreachable(now)}", NothingSavedBeside),
            _ => !Holds(now, NothingSavedBeside),
        };
    }

    /// <summary>Writes the file, and knows it as the store's own from then on.</summary>
    public bool Write(string verb, byte[] bytes, bool flushToDisk = true)
    {
        FileVersion written = default;
        if (!OnDisk(verb, () => written = files.Write(Name, bytes, flushToDisk)))
            return false;
        known = new Ours(written);
        KnowAsOwn(bytes);
        return true;
    }

    public static void Say(string? said)
    {
        if (said != null)
            Log.Error($"{said}.");
    }

    private static string Unread(Reading read) => read.Found == Found.NoFile ? $", unread because {read.Why}" : "";

    private static string Unreachable(FileLook look) =>
        $"it is a link to {look.LinkTarget}, which cannot be reached now";

    /// <summary>
    /// Sets damage aside, or where that fails, as on a full disk, holds the file until <paramref name="later"/>, or
    /// <paramref name="setAside"/> again, can.
    /// </summary>
    /// <param name="after">What the store knows of the file once the damage is set aside.</param>
    /// <returns>What was found and done, in words.</returns>
    /// <param name="version">The file that holds the damage.</param>
    private string Keep(
        Func<string> setAside,
        string unreadBecause,
        Known after,
        FileVersion version,
        Func<string?>? later = null
    )
    {
        try
        {
            var kept = setAside();
            known = after;
            return $"{Path} is damaged and was kept as {kept}{unreadBecause}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tried again before each write, on what is there by then.
            known = new Held(later ?? setAside, after, version);
            return $"{Path} is damaged{unreadBecause}, and cannot be kept aside: {e.Message} It stays as it is, and nothing is saved over it until it can be";
        }
    }

    /// <summary>Sets aside, unread, what is no file here now; null where there is no such thing any more.</summary>
    private string? SetAsideWhatIsThere() =>
        files.Look(Name) switch
        {
            { Shape: FileShape.Other } now => files.MoveAside(Name, now),
            { Shape: FileShape.CannotBeLookedAt } now => throw new CannotBeLookedAtException(Path, now.What),
            _ => null,
        };

    /// <summary>
    /// What is here now; null where the name cannot be looked at, which is said once, with <paramref name="then"/>,
    /// until it can be again.
    /// </summary>
    private FileLook? LookOrSay(string then)
    {
        const string look = "look at";
        var now = files.Look(Name);
        if (now.Shape != FileShape.CannotBeLookedAt)
        {
            troubles.Remove(look);
            return now;
        }
        var said = $"{Path} cannot be looked at now: {now.What}. {then}";
        if (troubles.GetValueOrDefault(look) != said)
            Log.Error(said);
        troubles[look] = said;
        return null;
    }

    /// <summary>
    /// Whether the file <paramref name="now"/> here holds just bytes that the store holds for it, as after a touch, or a
    /// copy put back whole by a backup or sync tool; if not, it is left alone, and said once with
    /// <paramref name="then"/>. It is read only where its version has not been read and compared before, or could not
    /// be read, and not at all where its size is none of theirs.
    /// </summary>
    private bool Holds(FileLook now, string then)
    {
        if (known is Ours ours && ours.Version == now.Version)
            return true;
        var mayBeOwn = ownBytes.Any(bytes => bytes.Size == now.Version.Size);
        if (known is LeftAlone left && left.Version == now.Version && !(left.Unread && mayBeOwn))
            return false;
        if (!mayBeOwn)
            return LeaveAlone(now, NotOurs, then);
        // The very file that could not be read before: nothing was put in its place.
        var readAtLast = known is LeftAlone { Unread: true } unread && unread.Version == now.Version;
        try
        {
            if (files.Read(Name) is { } bytes && ownBytes.Contains(DigestOf(bytes)))
            {
                known = new Ours(now.Version);
                return true;
            }
        }
        catch (CannotBeLookedAtException)
        {
            // It could be looked at a moment ago: what the store knows of it stays, and the next write tries again.
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return LeaveAlone(now, $"cannot be read now: {DataFiles.Why(e)}", then, unread: true);
        }
        return LeaveAlone(now, readAtLast ? ReadAtLastNotOurs : NotOurs, then);
    }

    /// <summary>Leaves what stands here as it is, and says why, once for each file and reason.</summary>
    /// <returns>False: nothing is written here.</returns>
    private bool LeaveAlone(FileLook now, string why, string then, bool unread = false)
    {
        if (known is not LeftAlone left || left.Version != now.Version || left.Why != why)
            Log.Error($"{Path} {why}. {then}");
        known = new LeftAlone(now.Version, why, unread);
        return false;
    }

    private bool OnDisk(string verb, Action work)
    {
        var doing = $"{verb} {Path}";
        try
        {
            work();
            troubles.Remove(verb);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var said = $"Could not {doing}: {e.Message}";
            if (troubles.GetValueOrDefault(verb) != said)
                Log.Error(said);
            troubles[verb] = said;
            return false;
        }
    }

    private static (long Size, UInt128 Digest) DigestOf(byte[] bytes) =>
        (bytes.Length, BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(bytes)));
}
