using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Engine;

/// <summary>
/// Typed values by key in one JSON file, with a last good copy beside it that stands in for whatever the file lacks or
/// holds damaged. A write is on disk when it returns. Trouble with the disk is logged, the values live on in memory, and
/// the folder says that it is not saving until they are written. Nothing that a later start could still read as the
/// player's progress is set aside or written over, unless what takes its place was read as good and holds as much: damage,
/// and what is no plain file of a sane size, are set aside, and a file that cannot be read now is left as it is while it
/// stands. A store writes over only nothing, or a file that holds just bytes that it read there as good, wrote there, or
/// kept aside as damaged in this run; whatever else it finds at its names is left alone while it stands, for the next
/// start. Each write looks again at what stands now. Nothing is written that could not be read back. Records store their
/// public members and those marked
/// <c>[JsonInclude]</c>; a member that holds nothing is left out, and reads back as nothing.
/// </summary>
public abstract class KeyValueStore
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private const string NothingSavedOver = "It is left as it is, and nothing is saved over it while it stands.";

    private const string NothingSavedBeside =
        "It is left as it is, and nothing is saved while it stands, so that the next start can read it.";

    private const string NotOurs =
        "is not the file that the game read or wrote there, as when another is put in its place while the game runs";

    private readonly DataFolder folder = DataFolder.Current;
    private readonly DataFiles files;
    private readonly string name;
    private Dictionary<string, JsonElement>? values;

    // Each file of the store as it was read at the start, to be kept aside should one of its values prove damaged.
    private readonly Dictionary<string, byte[]> asFound = [];

    // The last good copy as it was at the start, which stands in for what the store's own file lacks or holds damaged.
    private Dictionary<string, JsonElement> lastGood = [];

    // The keys whose values came from the last good copy rather than from the store's own file.
    private readonly HashSet<string> fromCopy = [];

    // The keys whose values were read as good, set by the game, or found damaged in this run: only these may differ in
    // the last good copy from what it had.
    private readonly HashSet<string> settled = [];

    // What the store's own file and its last good copy turned out to be when it opened.
    private (Found Own, Found Copy) opened;

    // What the store knows of each of its names from this run, which decides whether it may write over it. A name that
    // is not here has nothing known of it: only the backup, which is never read.
    private readonly Dictionary<string, Known> names = [];

    // The bytes that count as the store's own at each of its names: those read there as good at the start, those written
    // there since, and damage found there that is kept aside. A file that holds just one of them loses nothing when it is
    // written over. Told by their size and digest, so that a long run keeps little.
    private readonly Dictionary<string, HashSet<(long Size, UInt128 Digest)>> ownBytes = [];

    // A value of the store's own file proved to be of the wrong type, and the file has not been written since.
    private bool ownHasWrongValue;

    // What was last said of each thing done to a name, so that a write that fails again and again is said once.
    private readonly Dictionary<string, string> troubles = [];

    protected KeyValueStore(string fileName)
    {
        files = folder.Files;
        name = fileName;
        folder.Join(this);
    }

    /// <summary>What a file of the store turned out to be when it was read.</summary>
    private enum Found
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
    private enum Then
    {
        WriteOver,
        SetAside,

        /// <summary>Neither set aside nor written over in this run: the next start reads it again.</summary>
        LeaveAlone,
    }

    /// <summary>Whose values the store starts with.</summary>
    private enum Source
    {
        Neither,
        Own,
        Copy,
    }

    /// <summary>
    /// What a store does with its own file and its last good copy, by what each turned out to be when it opened, or when a
    /// value of one proves damaged later: whose values are used, and what becomes of each file. The store writes its copy
    /// only after its own file, so a store whose own file is left alone writes nothing while that lasts.
    /// </summary>
    private static (Source Used, Then Own, Then Copy) Decide(Found own, Found copy) =>
        (own, copy) switch
        {
            (Found.Good, _) => (Source.Own, Then.WriteOver, Alone(copy)),
            // What the file holds may be more than the copy does.
            (Found.CannotBeReadNow, _) => (
                copy == Found.Good ? Source.Copy : Source.Neither,
                Then.LeaveAlone,
                Alone(copy)
            ),
            (_, Found.Good) => (Source.Copy, Alone(own), Then.WriteOver),
            // A fresh save would be read before the copy at the next start, and hide what the copy holds.
            (_, Found.CannotBeReadNow) => (Source.Neither, Then.LeaveAlone, Then.LeaveAlone),
            _ => (Source.Neither, Alone(own), Alone(copy)),
        };

    /// <summary>What becomes of a file of the store, by what it turned out to be, where nothing else decides it.</summary>
    private static Then Alone(Found found) =>
        found switch
        {
            Found.Damaged or Found.NoFile => Then.SetAside,
            Found.CannotBeReadNow => Then.LeaveAlone,
            _ => Then.WriteOver,
        };

    /// <summary>What the store knows of one of its names from this run.</summary>
    private abstract record Known;

    /// <summary>It knows of no file there: it found nothing, or set aside what it found.</summary>
    private sealed record Empty : Known
    {
        public static readonly Empty Now = new();
    }

    /// <summary>
    /// The file there, at the version at which it was last found to hold just bytes that the store holds for the name:
    /// while it stands unchanged, it is written over without being read.
    /// </summary>
    private sealed record Ours(FileVersion Version) : Known;

    /// <summary>
    /// Damage found there could not be set aside yet, as on a full disk, and nothing is written over it until it is.
    /// </summary>
    /// <param name="SetAside">Sets it aside now, and says where; null where nothing is left to set aside.</param>
    /// <param name="After">What the store knows of the name once it is set aside.</param>
    private sealed record Held(Func<string?> SetAside, Known After) : Known;

    /// <summary>
    /// What stood there at this version may be the player's progress, and was left alone for the reason said. While it
    /// stands unchanged, it is neither read nor said again, except that a file that could not be read is tried again
    /// where the store holds bytes for the name that it may hold.
    /// </summary>
    private sealed record LeftAlone(FileVersion Version, string Why, bool Unread) : Known;

    /// <summary>What one file of the store turned out to be, with what was read of it.</summary>
    private sealed record Reading(Found Found, FileLook Look, string Why = "")
    {
        public byte[]? Bytes { get; init; }
        public Dictionary<string, JsonElement>? Values { get; init; }
    }

    /// <summary>Whether the store's own file could not be written last time, so that it holds more than is on disk.</summary>
    internal bool IsFailing { get; private set; }

    /// <summary>Whether the store holds values that are not in its own file.</summary>
    internal bool HasUnwritten { get; private set; }

    /// <summary>
    /// Whether the player would miss what the store holds, were it not saved, as the progress and the settings: while
    /// such a store is not saving, the game says so.
    /// </summary>
    protected internal virtual bool WouldBeMissed => true;

    private Dictionary<string, JsonElement> Values => values ??= Open();

    private string LastGood => Sibling("last-good");

    /// <summary>
    /// The stored value, or the fallback when there is none. A value of another type is damage to the file it came from,
    /// and <see cref="Decide"/> says what follows, as for a damaged file: the last good copy's value is used where the
    /// copy can be read, the default where not, and the error is logged. The damaged file is kept aside, or, where the
    /// copy cannot be read now, both are left as they are while that copy stands, since a fresh save would hide it.
    /// </summary>
    public T Load<T>(string key, T fallback)
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        settled.Add(key);
        if (TryRead(stored, out T value))
            return value;
        var copied = fromCopy.Contains(key);
        var (used, ownThen, copyThen) = copied ? Decide(opened.Own, Found.Damaged) : Decide(Found.Damaged, opened.Copy);
        ownHasWrongValue |= !copied;
        foreach (var (each, then) in new[] { (name, ownThen), (LastGood, copyThen) })
            if (then == Then.SetAside)
                KeepAsFound(each);
            else if (then == Then.LeaveAlone && each == name && !copied)
                // Kept only once the file may be written over: until then, both files stand as they are.
                KeepAsFound(each, now: false);
        JsonElement good = default;
        var fromGoodCopy = used == Source.Copy && lastGood.TryGetValue(key, out good);
        if (fromGoodCopy && !TryRead(good, out value))
        {
            fromGoodCopy = false;
            KeepAsFound(LastGood);
        }
        var outcome =
            fromGoodCopy ? "The last good copy's is used."
            : copyThen == Then.LeaveAlone
                ? $"Its default is used, and as {files.PathOf(LastGood)} cannot be read now, nothing is saved for now, so that the next start can read it again."
            : "Its default is used.";
        Log.Error($"The saved value \"{key}\" has the wrong type. {outcome}");
        // Or every start would complain of it again.
        if (fromGoodCopy)
            Values[key] = good;
        else
            Values.Remove(key);
        Write();
        return fromGoodCopy ? value : fallback;
    }

    public void Save<T>(string key, T value)
    {
        Values[key] = JsonSerializer.SerializeToElement(value, Options);
        settled.Add(key);
        Write();
    }

    /// <summary>Copies the values as they are now to a file beside the store's own, replacing the previous backup.</summary>
    public void Backup()
    {
        // Only while the store holds what its own file does, or would, once written.
        var bytes = Serialize(Values);
        var backup = Sibling("backup");
        if (OwnMayWrite() && MayWrite(backup, startReadsIt: false))
            WriteFile("back up", backup, bytes);
    }

    /// <summary>
    /// Writes all that the store holds, where <see cref="OwnMayWrite"/> allows it. The last good copy follows; if it
    /// cannot be written, it is written at the next save, and the store counts as saving all the same.
    /// </summary>
    internal bool TryWrite()
    {
        byte[] bytes = [];
        var written = OwnMayWrite() && WriteFile("write", name, bytes = Serialize(Values));
        (IsFailing, HasUnwritten) = (!written, !written);
        ownHasWrongValue &= !written;
        if (written && MayWrite(LastGood))
            WriteFile("write", LastGood, CopyOf(bytes), flushToDisk: false);
        return written;
    }

    /// <summary>The folder could not take the write.</summary>
    internal void Refused() => (IsFailing, HasUnwritten) = (true, true);

    /// <summary>
    /// The folder was made again, so that what the store holds may no longer be on disk: it is written where it may be,
    /// as what stands there now decides.
    /// </summary>
    internal void Lost() => HasUnwritten |= values != null;

    private void Write()
    {
        HasUnwritten = true;
        folder.Write(this);
    }

    /// <summary>
    /// Reads the store's own file with its last good copy beneath it, and does with each what <see cref="Decide"/> says:
    /// what the file lacks comes from the copy, and where the file cannot be read as good, all of it does.
    /// </summary>
    private Dictionary<string, JsonElement> Open()
    {
        var (own, copy) = (Read(name), Read(LastGood));
        opened = (own.Found, copy.Found);
        (string Name, Reading Read)[] both = [(name, own), (LastGood, copy)];
        var (used, ownThen, copyThen) = Decide(own.Found, copy.Found);
        // The copy's values stand in for the file that could not be read: one found there later with just the copy's
        // bytes loses nothing when written over.
        if (own.Found == Found.CannotBeReadNow && copy.Found == Found.Good)
            KnowAsOwn(name, copy.Bytes!);
        Say(Treat(LastGood, copy, copyThen));
        var saidOfOwn = Treat(name, own, ownThen);
        IsFailing = ownThen == Then.LeaveAlone || names[name] is Held;
        foreach (var (each, read) in both)
            if (read.Found == Found.Good)
                asFound[each] = read.Bytes!;
        lastGood = copy.Values ?? [];
        var found = used switch
        {
            Source.Own => own.Values!,
            Source.Copy => new(lastGood),
            _ => [],
        };
        foreach (var (key, value) in lastGood)
            if (found.TryAdd(key, value) || used == Source.Copy)
                fromCopy.Add(key);
        if (used == Source.Own || own.Found == Found.Nothing && copy.Found == Found.Nothing)
            return found;

        var outcome =
            used == Source.Copy ? "The last good copy is used."
            : copy.Found == Found.CannotBeReadNow ? "The last good copy cannot be read now; starting afresh."
            : "There is no good copy; starting afresh.";
        if (ownThen == Then.LeaveAlone)
        {
            var unread = both.Where(file => file.Read.Found == Found.CannotBeReadNow).Select(file => file.Name);
            outcome +=
                $" Nothing is saved for now, so that the next start can read {string.Join(" and ", unread)} again.";
        }
        if (saidOfOwn != null)
            Log.Error($"{saidOfOwn}. {outcome}");
        else
            Log.Warning($"{files.PathOf(name)} is missing. {outcome}");
        return found;
    }

    /// <summary>
    /// What is at a name of the store, found without writing anything: a plain file, or a link to one, is read, and
    /// anything else is left unopened.
    /// </summary>
    private Reading Read(string each)
    {
        var look = files.Look(each);
        if (look.Shape == FileShape.Nothing)
            return new(Found.Nothing, look);
        if (look.Shape == FileShape.Unreachable)
            return new(Found.CannotBeReadNow, look, Unreachable(look));
        if (!look.CanBeRead)
            return new(Found.NoFile, look, $"it is {look.What}");
        byte[]? bytes;
        try
        {
            bytes = files.Read(each);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(Found.CannotBeReadNow, look, DataFiles.Why(e));
        }
        if (bytes == null)
            // It has grown past the cap, or become something else, since it was looked at.
            return new(Found.NoFile, files.Look(each), $"it is {DataFiles.TooLarge}");
        return Parse(bytes) is { } parsed
            ? new(Found.Good, look) { Bytes = bytes, Values = parsed }
            : new(Found.Damaged, look) { Bytes = bytes };
    }

    private static string Unreachable(FileLook look) =>
        $"it is a link to {look.LinkTarget}, which cannot be reached now";

    /// <summary>Does with a name what was decided for it, and says what was found and done, where there is anything to say.</summary>
    private string? Treat(string each, Reading read, Then then)
    {
        var path = files.PathOf(each);
        // Damage counts as the store's own once it is kept aside, and nothing is written over it before that.
        if (read.Found == Found.Good || read.Found == Found.Damaged && then == Then.SetAside)
            KnowAsOwn(each, read.Bytes!);
        // What it knows of the name once what was found is dealt with.
        Known known = read.Found is Found.Good or Found.Damaged ? new Ours(read.Look.Version) : Empty.Now;
        switch (then)
        {
            case Then.WriteOver:
                names[each] = known;
                return null;
            case Then.LeaveAlone:
                var why = read.Found switch
                {
                    Found.Nothing => null,
                    Found.CannotBeReadNow => $"cannot be read now: {read.Why}",
                    _ => $"is damaged{Unread(read)}",
                };
                // What is no file stays only until the store may write there, and is set aside then.
                names[each] = read.Found is Found.Damaged or Found.CannotBeReadNow
                    ? new LeftAlone(read.Look.Version, why!, Unread: read.Found == Found.CannotBeReadNow)
                    : Empty.Now;
                return why == null ? null : $"{path} {why}. It is left as it is";
            default:
                return read.Found == Found.Damaged
                    ? Keep(each, () => files.KeepCopy(each, read.Bytes!), unreadBecause: "", known)
                    // Renamed rather than copied, so that none of it is read.
                    : Keep(
                        each,
                        () => files.MoveAside(each, read.Look),
                        Unread(read),
                        known,
                        later: () => SetAsideWhatIsThere(each)
                    );
        }
    }

    private static string Unread(Reading read) => read.Found == Found.NoFile ? $", unread because {read.Why}" : "";

    /// <summary>
    /// Sets damage aside, or where that fails, as on a full disk, holds its name until <paramref name="later"/>, or
    /// <paramref name="setAside"/> again, can.
    /// </summary>
    /// <param name="known">What the store knows of the name once the damage is set aside.</param>
    /// <returns>What was found and done, in words.</returns>
    private string Keep(
        string each,
        Func<string> setAside,
        string unreadBecause,
        Known known,
        Func<string?>? later = null
    )
    {
        var path = files.PathOf(each);
        try
        {
            var kept = setAside();
            names[each] = known;
            return $"{path} is damaged and was kept as {kept}{unreadBecause}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tried again before each write, on what is there by then.
            names[each] = new Held(later ?? setAside, known);
            return $"{path} is damaged{unreadBecause}, and cannot be kept aside: {e.Message} It stays as it is, and nothing is saved over it until it can be";
        }
    }

    /// <summary>Sets aside, unread, what is no file at a name now; null where there is no such thing any more.</summary>
    private string? SetAsideWhatIsThere(string each) =>
        files.Look(each) is { Shape: FileShape.Other } now ? files.MoveAside(each, now) : null;

    /// <summary>
    /// Keeps a file of the store as it was read, once, now that one of its values proved damaged; or, but for
    /// <paramref name="now"/>, before the file is next written over.
    /// </summary>
    private void KeepAsFound(string each, bool now = true)
    {
        if (!asFound.Remove(each, out var found))
            return;
        string Copy() => files.KeepCopy(each, found);
        if (!now || !OnDisk("keep a copy of", each, () => Copy()))
            names[each] = new Held(Copy, names[each]);
    }

    /// <summary>
    /// Whether the store may write its own file now: as <see cref="MayWrite"/> decides, unless it waits for its last
    /// good copy. Where nothing that could be progress stands at its own file, or a value of that file proved to be of
    /// the wrong type, a file written now would be read before the copy at the next start. So while a copy stands that
    /// the store has not read, one that could not be read at the start or one put in place since, its own file is not
    /// written, nor anything after it.
    /// </summary>
    private bool OwnMayWrite()
    {
        if (ownHasWrongValue || files.Look(name).Shape is FileShape.Nothing or FileShape.Other)
        {
            var copy = files.Look(LastGood);
            var unread = copy.Shape switch
            {
                FileShape.Nothing or FileShape.Other => false,
                // Damage found there, which the store holds until it is kept aside.
                _ when names.GetValueOrDefault(LastGood) is Held => false,
                FileShape.Unreachable => !LeaveAlone(
                    LastGood,
                    copy,
                    $"cannot be read now: {Unreachable(copy)}",
                    NothingSavedBeside
                ),
                _ => !Holds(LastGood, copy, NothingSavedBeside),
            };
            if (unread)
                return false;
        }
        return MayWrite(name);
    }

    /// <summary>
    /// Whether the store may write over a name now, by what stands there: nothing, or a file that holds just bytes that
    /// the store holds for the name, is written over; what is no file is set aside first; anything else is left alone
    /// while it stands. This is asked before every write of the store's own file, its last good copy and its backup.
    /// Damage that could not be set aside before is tried again first, and what it finds there is said. At the backup's
    /// name, which no start reads, any plain file is written over unread.
    /// </summary>
    private bool MayWrite(string each, bool startReadsIt = true)
    {
        if (names.GetValueOrDefault(each) is Held held)
        {
            string? kept = null;
            if (!OnDisk("keep a copy of", each, () => kept = held.SetAside()))
                return false;
            if (kept != null)
                Log.Info($"{files.PathOf(each)} is kept as {kept} at last.");
            names[each] = held.After;
        }
        var now = files.Look(each);
        switch (now.Shape)
        {
            case FileShape.Nothing:
                names[each] = Empty.Now;
                return true;
            case FileShape.Other:
                Say(Treat(each, new(Found.NoFile, now, $"it is {now.What}"), Then.SetAside));
                return names[each] is Empty;
            case FileShape.Unreachable:
                return LeaveAlone(each, now, $"cannot be read now: {Unreachable(now)}", NothingSavedOver);
            default:
                return !startReadsIt || Holds(each, now, NothingSavedOver);
        }
    }

    /// <summary>
    /// Whether the file <paramref name="now"/> at a name holds just bytes that the store holds for it, as after a touch,
    /// or a copy put back whole by a backup or sync tool; if not, it is left alone, and said once with
    /// <paramref name="then"/>. It is read only where its version has not been read and compared before, or could not
    /// be read, and not at all where its size is none of theirs.
    /// </summary>
    private bool Holds(string each, FileLook now, string then)
    {
        var known = names.GetValueOrDefault(each);
        if (known is Ours ours && ours.Version == now.Version)
            return true;
        var own = ownBytes.GetValueOrDefault(each) ?? [];
        var mayBeOwn = own.Any(bytes => bytes.Size == now.Version.Size);
        if (known is LeftAlone left && left.Version == now.Version && !(left.Unread && mayBeOwn))
            return false;
        if (!mayBeOwn)
            return LeaveAlone(each, now, NotOurs, then);
        try
        {
            if (files.Read(each) is { } bytes && own.Contains(DigestOf(bytes)))
            {
                names[each] = new Ours(now.Version);
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return LeaveAlone(each, now, $"cannot be read now: {DataFiles.Why(e)}", then, unread: true);
        }
        return LeaveAlone(each, now, NotOurs, then);
    }

    /// <summary>Leaves what stands at a name as it is, and says why, once for each file and reason.</summary>
    /// <returns>False: nothing is written there.</returns>
    private bool LeaveAlone(string each, FileLook now, string why, string then, bool unread = false)
    {
        if (names.GetValueOrDefault(each) is not LeftAlone left || left.Version != now.Version || left.Why != why)
            Log.Error($"{files.PathOf(each)} {why}. {then}");
        names[each] = new LeftAlone(now.Version, why, unread);
        return false;
    }

    private static void Say(string? said)
    {
        if (said != null)
            Log.Error($"{said}.");
    }

    /// <summary>Writes a file of the store, and knows it as the store's own from then on.</summary>
    private bool WriteFile(string verb, string each, byte[] bytes, bool flushToDisk = true)
    {
        FileVersion written = default;
        if (!OnDisk(verb, each, () => written = files.Write(each, bytes, flushToDisk)))
            return false;
        names[each] = new Ours(written);
        KnowAsOwn(each, bytes);
        return true;
    }

    private void KnowAsOwn(string each, byte[] bytes)
    {
        if (!ownBytes.TryGetValue(each, out var own))
            ownBytes[each] = own = [];
        own.Add(DigestOf(bytes));
    }

    private static (long Size, UInt128 Digest) DigestOf(byte[] bytes) =>
        (bytes.Length, BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(bytes)));

    private bool OnDisk(string verb, string each, Action work)
    {
        var doing = $"{verb} {files.PathOf(each)}";
        try
        {
            work();
            troubles.Remove(doing);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var said = $"Could not {doing}: {e.Message}";
            if (troubles.GetValueOrDefault(doing) != said)
                Log.Error(said);
            troubles[doing] = said;
            return false;
        }
    }

    /// <summary>
    /// What the last good copy is given: what the store holds, but a value that this run has neither read nor set stays as
    /// the copy had it, or out of it where the copy had none, since only a read tells whether it is damaged.
    /// </summary>
    private byte[] CopyOf(byte[] written)
    {
        Dictionary<string, JsonElement>? copy = null;
        foreach (var key in Values.Keys.Union(lastGood.Keys).Where(key => !settled.Contains(key)).ToList())
        {
            var (isHeld, had) = (Values.TryGetValue(key, out var now), lastGood.TryGetValue(key, out var before));
            if (isHeld == had && (!isHeld || now.GetRawText() == before.GetRawText()))
                continue;
            copy ??= new(Values);
            if (had)
                copy[key] = before;
            else
                copy.Remove(key);
        }
        return copy == null ? written : Serialize(copy);
    }

    private static bool TryRead<T>(JsonElement stored, out T value)
    {
        try
        {
            value = stored.Deserialize<T>(Options) ?? throw new JsonException();
            // A number too large for its type is read as infinity, which could never be saved again.
            JsonSerializer.SerializeToElement(value, Options);
            return true;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            value = default!;
            return false;
        }
    }

    private static byte[] Serialize(Dictionary<string, JsonElement> each) =>
        JsonSerializer.SerializeToUtf8Bytes(each, Options);

    private string Sibling(string kind) => Path.ChangeExtension(name, kind + ".json");

    private static Dictionary<string, JsonElement>? Parse(byte[] bytes)
    {
        try
        {
            // Read as a stream, which allows the byte order mark that some editors add.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(bytes));
            // Some text, such as half a surrogate pair, can be read but not written back, and would fail every save.
            JsonSerializer.SerializeToUtf8Bytes(values, Options);
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The player's progress.</summary>
public sealed class SaveStore() : KeyValueStore("save.json")
{
    public static SaveStore Current => Runtime.Current.Get<SaveStore>();
}

/// <summary>Choices that belong to this installation rather than to the player's progress.</summary>
public sealed class Preferences() : KeyValueStore("preferences.json")
{
    public static Preferences Current => Runtime.Current.Get<Preferences>();
}
