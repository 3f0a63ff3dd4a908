using System.Text.Json;
using System.Text.Json.Serialization;
using static Carpool.Engine.StoreFile;

namespace Carpool.Engine;

/// <summary>
/// Typed values by key in one JSON file, with a last good copy beside it that stands in for whatever the file lacks or
/// holds damaged. A write is on disk when it returns. Trouble with the disk is logged, the values live on in memory, and
/// the folder says that it is not saving until they are written. What becomes of each file, and whether it may be
/// written over now, its <see cref="StoreFile"/> decides; the store decides whose values are used, and the one rule
/// that takes both files: its own file waits while a copy stands that it has not read. Nothing is written that could not be read back. Records store their public members and those marked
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

    private readonly DataFolder folder = DataFolder.Current;
    private readonly StoreFile own;
    private readonly StoreFile copy;
    private readonly StoreFile backup;
    private Dictionary<string, JsonElement>? values;

    // The last good copy as it was at the start, which stands in for what the store's own file lacks or holds damaged.
    private Dictionary<string, JsonElement> lastGood = [];

    // The keys whose values came from the last good copy rather than from the store's own file.
    private readonly HashSet<string> fromCopy = [];

    // The keys whose values were read as good, set by the game, or found damaged in this run: only these may differ in
    // the last good copy from what it had.
    private readonly HashSet<string> settled = [];

    // What the store's own file and its last good copy turned out to be when it opened.
    private (Found Own, Found Copy) opened;

    // A value of the store's own file proved to be of the wrong type, and the file has not been written since.
    private bool ownHasWrongValue;

    protected KeyValueStore(string fileName)
    {
        var files = folder.Files;
        own = new(files, fileName);
        copy = new(files, Path.ChangeExtension(fileName, "last-good.json"));
        backup = new(files, Path.ChangeExtension(fileName, "backup.json"), startReadsIt: false);
        folder.Join(this);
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

    /// <summary>Whether the store's own file could not be written last time, so that it holds more than is on disk.</summary>
    internal bool IsFailing { get; private set; }

    /// <summary>Whether the store holds values that may not be in its own file, which it writes as soon as it may.</summary>
    internal bool HasUnwritten { get; private set; }

    /// <summary>
    /// Whether the player would miss what the store holds, were it not saved, as the progress and the settings: while
    /// such a store is not saving, the game says so.
    /// </summary>
    protected internal virtual bool WouldBeMissed => true;

    private Dictionary<string, JsonElement> Values => values ??= Open();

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
        foreach (var (file, then) in new[] { (own, ownThen), (copy, copyThen) })
            if (then == Then.SetAside)
                file.KeepAsFound();
            else if (then == Then.LeaveAlone)
                // Kept only once the file may be written over: until then, both files stand as they are. A file that
                // was not read as good, as one that cannot be read now, has nothing to keep.
                file.KeepAsFound(now: false);
        JsonElement good = default;
        var fromGoodCopy = used == Source.Copy && lastGood.TryGetValue(key, out good);
        if (fromGoodCopy && !TryRead(good, out value))
        {
            fromGoodCopy = false;
            copy.KeepAsFound();
        }
        var outcome =
            fromGoodCopy ? "The last good copy's is used."
            : copyThen == Then.LeaveAlone
                ? $"Its default is used, and as {copy.Path} cannot be read now, nothing is saved for now, so that the next start can read it again."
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
        if (OwnMayWrite() && backup.MayWrite())
            backup.Write("back up", bytes);
    }

    /// <summary>
    /// Writes all that the store holds, where <see cref="OwnMayWrite"/> allows it. The last good copy follows; if it
    /// cannot be written, it is written at the next save, and the store counts as saving all the same.
    /// </summary>
    internal bool TryWrite()
    {
        byte[] bytes = [];
        var written = OwnMayWrite() && own.Write("write", bytes = Serialize(Values));
        (IsFailing, HasUnwritten) = (!written, !written);
        ownHasWrongValue &= !written;
        if (written && copy.MayWrite())
            copy.Write("write", CopyOf(bytes), flushToDisk: false);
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
    /// Whether the store may write its own file now: as its <see cref="StoreFile.MayWrite"/> decides, unless it waits
    /// for its last good copy. Where nothing that may be progress stands at its own file, or a value of that file proved
    /// to be of the wrong type, a file written now would be read before the copy at the next start. So while a copy
    /// stands that the store has not read, one that could not be read at the start or one put in place since, its own
    /// file is not written, nor anything after it.
    /// </summary>
    private bool OwnMayWrite()
    {
        var waits = (ownHasWrongValue || own.NothingStands) && copy.IsUnread();
        return !waits && own.MayWrite();
    }

    /// <summary>
    /// Reads the store's own file with its last good copy beneath it, and does with each what <see cref="Decide"/> says:
    /// what the file lacks comes from the copy, and where the file cannot be read as good, all of it does.
    /// </summary>
    private Dictionary<string, JsonElement> Open()
    {
        var (ownRead, copyRead) = (own.Read(Parse), copy.Read(Parse));
        opened = (ownRead.Found, copyRead.Found);
        var (used, ownThen, copyThen) = Decide(ownRead.Found, copyRead.Found);
        // The copy's values stand in for the file that could not be read: one found there later with just the copy's
        // bytes loses nothing when written over.
        if (ownRead.Found == Found.CannotBeReadNow && copyRead.Found == Found.Good)
            own.KnowAsOwn(copyRead.Bytes!);
        Say(copy.Treat(copyRead, copyThen));
        var saidOfOwn = own.Treat(ownRead, ownThen);
        // Tried again every few seconds, like values not yet written: the file may be let go holding just the copy's
        // bytes, or the damage kept aside once there is room.
        IsFailing = HasUnwritten = ownThen == Then.LeaveAlone || own.HoldsDamage;
        lastGood = copyRead.Values ?? [];
        var found = used switch
        {
            Source.Own => ownRead.Values!,
            Source.Copy => new(lastGood),
            _ => [],
        };
        foreach (var (key, value) in lastGood)
            if (found.TryAdd(key, value) || used == Source.Copy)
                fromCopy.Add(key);
        if (used == Source.Own || ownRead.Found == Found.Nothing && copyRead.Found == Found.Nothing)
            return found;

        var outcome =
            used == Source.Copy ? "The last good copy is used."
            : copyRead.Found == Found.CannotBeReadNow ? "The last good copy cannot be read now; starting afresh."
            : "There is no good copy; starting afresh.";
        if (ownThen == Then.LeaveAlone)
        {
            (StoreFile File, Reading Read)[] both = [(own, ownRead), (copy, copyRead)];
            var unread = both.Where(each => each.Read.Found == Found.CannotBeReadNow).Select(each => each.File.Name);
            outcome +=
                $" Nothing is saved for now, so that the next start can read {string.Join(" and ", unread)} again.";
        }
        if (saidOfOwn != null)
            Log.Error($"{saidOfOwn}. {outcome}");
        else
            Log.Warning($"{own.Path} is missing. {outcome}");
        return found;
    }

    /// <summary>
    /// What the last good copy is given: what the store holds, but a value that this run has neither read nor set stays as
    /// the copy had it, or out of it where the copy had none, since only a read tells whether it is damaged.
    /// </summary>
    private byte[] CopyOf(byte[] written)
    {
        Dictionary<string, JsonElement>? given = null;
        foreach (var key in Values.Keys.Union(lastGood.Keys).Where(key => !settled.Contains(key)).ToList())
        {
            var (isHeld, had) = (Values.TryGetValue(key, out var now), lastGood.TryGetValue(key, out var before));
            if (isHeld == had && (!isHeld || now.GetRawText() == before.GetRawText()))
                continue;
            given ??= new(Values);
            if (had)
                given[key] = before;
            else
                given.Remove(key);
        }
        return given == null ? written : Serialize(given);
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
