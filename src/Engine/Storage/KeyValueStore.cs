using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Engine;

/// <summary>
/// Typed values by key in one JSON file, with a last good copy beside it that stands in for whatever the file lacks or
/// holds damaged. A write is on disk when it returns. Trouble with the disk is logged, the values live on in memory, and
/// the folder says that it is not saving until they are written. Nothing that was not read as good is ever written over
/// without a copy kept, what is no plain file of a sane size, or cannot be read, is set aside unread, and nothing is
/// written that could not be read back. Records store their public members and those marked <c>[JsonInclude]</c>; a
/// member that holds nothing is left out, and reads back as nothing.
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
    private readonly DataFiles files;
    private readonly string name;
    private Dictionary<string, JsonElement>? values;

    // The store's own file as it was read, to be kept aside should one of its values prove damaged.
    private byte[]? asFound;

    // The last good copy as it was at the start, which stands in for what the store's own file lacks or holds damaged.
    private Dictionary<string, JsonElement> lastGood = [];

    // Where each name of the store stands before it is written over. A name that is not here has not been looked at
    // since the folder was claimed, and what is there may be the player's only progress.
    private readonly Dictionary<string, Standing> names = [];

    // What was last said of each thing done to a name, so that a write that fails again and again is said once.
    private readonly Dictionary<string, string> troubles = [];

    protected KeyValueStore(string fileName)
    {
        files = folder.Files;
        name = fileName;
        folder.Join(this);
    }

    /// <summary>What stands between a name of the store and a write over it, once it has been looked at.</summary>
    private abstract record Standing;

    /// <summary>Nothing was there, or a good copy, or what was not is set aside: it may be written over.</summary>
    private sealed record Clear : Standing
    {
        public static readonly Clear Now = new();
    }

    /// <summary>
    /// Damage found there could not be set aside yet, as on a full disk, and nothing is written over it until it is.
    /// </summary>
    /// <param name="SetAside">Sets it aside now, and says where; null where nothing is left to set aside.</param>
    private sealed record Held(Func<string?> SetAside) : Standing;

    /// <summary>Whether the store's own file could not be written last time, so that it holds more than is on disk.</summary>
    internal bool IsFailing { get; private set; }

    /// <summary>Whether the store holds values that are not in its own file.</summary>
    internal bool HasUnwritten { get; private set; }

    private Dictionary<string, JsonElement> Values => values ??= Open();

    private string LastGood => Sibling("last-good");

    private string OwnPath => files.PathOf(name);

    /// <summary>
    /// The stored value, or the fallback when there is none. A value of another type is damage: the last good copy's is
    /// used where it can be read, the default where not, and either way the error is logged and the file kept.
    /// </summary>
    public T Load<T>(string key, T fallback)
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        if (TryRead(stored, out T value))
            return value;
        KeepAsFound();
        var fromCopy = lastGood.TryGetValue(key, out var good) && TryRead(good, out value);
        Log.Error(
            $"The saved value \"{key}\" has the wrong type. {(fromCopy ? "The last good copy's is used." : "Its default is used.")}"
        );
        // Or every start would complain of it again.
        if (fromCopy)
            Values[key] = good;
        else
            Values.Remove(key);
        Write();
        return fromCopy ? value : fallback;
    }

    public void Save<T>(string key, T value)
    {
        Values[key] = JsonSerializer.SerializeToElement(value, Options);
        Write();
    }

    /// <summary>Copies the values as they are now to a file beside the store's own, replacing the previous backup.</summary>
    public void Backup()
    {
        if (names.GetValueOrDefault(name) is Held)
            return;
        var backup = Sibling("backup");
        var bytes = Serialize();
        if (IsSafeToWrite(backup))
            OnDisk("back up", backup, () => files.Write(backup, bytes));
    }

    /// <summary>
    /// Writes all that the store holds, unless that would write over a file that is not yet safe. The last good copy
    /// follows; if it cannot be written, it is written at the next save, and the store counts as saving all the same.
    /// </summary>
    internal bool TryWrite()
    {
        var bytes = Serialize();
        var written = IsSafeToWrite(name) && OnDisk("write", name, () => files.Write(name, bytes));
        (IsFailing, HasUnwritten) = (!written, !written);
        if (written && IsSafeToWrite(LastGood))
            OnDisk("write", LastGood, () => files.Write(LastGood, bytes, flushToDisk: false));
        return written;
    }

    /// <summary>The folder could not take the write.</summary>
    internal void Refused() => (IsFailing, HasUnwritten) = (true, true);

    /// <summary>The folder lost its files, so that what the store holds is no longer on disk.</summary>
    internal void Lost()
    {
        HasUnwritten |= values != null;
        // What is at the names now is another folder's, and is looked at again before it is written over; what was held
        // went with the old folder.
        names.Clear();
    }

    private void Write()
    {
        HasUnwritten = true;
        folder.Write(this);
    }

    private Dictionary<string, JsonElement> Open()
    {
        Dictionary<string, JsonElement>? found = null;
        if (!OnDisk("read", name, () => found = Recover()))
            names[name] = new Held(() => SetAsideWhatIsThere(name));
        IsFailing = names.GetValueOrDefault(name) is Held;
        return found ?? [];
    }

    /// <summary>
    /// The store's own file with its last good copy beneath it: what the file lacks comes from the copy, and where the
    /// file cannot be read as good, all of it does.
    /// </summary>
    private Dictionary<string, JsonElement> Recover()
    {
        var (own, damage) = Examine(name);
        var hasCopy = files.Look(LastGood).Shape != FileShape.Nothing;
        Dictionary<string, JsonElement>? copy = null;
        if (hasCopy)
            OnDisk("read", LastGood, () => copy = ExamineAndTell(LastGood));
        lastGood = copy ?? [];
        if (own != null)
        {
            foreach (var (key, value) in lastGood)
                own.TryAdd(key, value);
            return own;
        }
        if (damage == null && !hasCopy)
            // The first start.
            return [];
        var outcome = copy != null ? "The last good copy is used." : "There is no good copy; starting afresh.";
        if (damage != null)
            Log.Error($"{damage}. {outcome}");
        else
            Log.Warning($"{OwnPath} is missing. {outcome}");
        return new(lastGood);
    }

    /// <summary>
    /// Reads a name of the store when what is there is a plain file, or a link to one, that holds good values. Anything
    /// else is kept aside: damaged text as a copy, and what is no file, or cannot be read, renamed unread. Either way
    /// the name may then be written over, unless what is there could not be kept aside yet.
    /// </summary>
    /// <returns>The values read, or null with what was wrong in words; neither when nothing is there.</returns>
    private (Dictionary<string, JsonElement>? Values, string? Damage) Examine(string each)
    {
        var found = files.Look(each);
        if (found.Shape == FileShape.Nothing)
        {
            names[each] = Clear.Now;
            return (null, null);
        }
        var why = $"it is {(found.CanBeRead ? DataFiles.TooLarge : found.What)}";
        byte[]? bytes = null;
        try
        {
            bytes = found.CanBeRead ? files.Read(each) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = $"it cannot be read: {e.Message.TrimEnd('.')}";
        }
        if (bytes == null)
            // Renamed rather than copied, so that none of it is read.
            return (
                null,
                Keep(
                    each,
                    () => files.MoveAside(each, found),
                    $", unread because {why}",
                    later: () => SetAsideWhatIsThere(each)
                )
            );
        if (Parse(bytes) is not { } parsed)
            return (null, Keep(each, () => files.KeepCopy(each, bytes), unreadBecause: ""));
        if (each == name)
            asFound = bytes;
        names[each] = Clear.Now;
        return (parsed, null);
    }

    private Dictionary<string, JsonElement>? ExamineAndTell(string each)
    {
        var (found, damage) = Examine(each);
        if (damage != null)
            Log.Error($"{damage}.");
        return found;
    }

    /// <summary>
    /// Sets damage aside, or where that fails, as on a full disk, holds its name until <paramref name="later"/>, or
    /// <paramref name="setAside"/> again, can.
    /// </summary>
    /// <returns>What was found and done, in words.</returns>
    private string Keep(string each, Func<string> setAside, string unreadBecause, Func<string?>? later = null)
    {
        var path = files.PathOf(each);
        try
        {
            var kept = setAside();
            names[each] = Clear.Now;
            return $"{path} is damaged and was kept as {kept}{unreadBecause}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tried again before each write, on what is there by then.
            names[each] = new Held(later ?? setAside);
            return $"{path} is damaged{unreadBecause}, and cannot be kept aside: {e.Message} It stays as it is, and nothing is saved over it until it can be";
        }
    }

    /// <summary>Sets aside what is at a name now, unread; null where nothing is there any more.</summary>
    private string? SetAsideWhatIsThere(string each) =>
        files.Look(each) is { Shape: not FileShape.Nothing } now ? files.MoveAside(each, now) : null;

    /// <summary>Keeps the store's own file as it was read, once, now that one of its values proved damaged.</summary>
    private void KeepAsFound()
    {
        if (asFound is not { } found)
            return;
        asFound = null;
        if (!OnDisk("keep a copy of", name, () => files.KeepCopy(name, found)))
            names[name] = new Held(() => files.KeepCopy(name, found));
    }

    /// <summary>
    /// Whether a name may be written now: looked at since the folder was claimed, and any damage kept. What is no file is
    /// set aside whenever it turns up.
    /// </summary>
    private bool IsSafeToWrite(string each)
    {
        var standing = names.GetValueOrDefault(each);
        if (standing is not Held && (standing == null || files.Look(each).Shape == FileShape.Other))
        {
            if (!OnDisk("read", each, () => ExamineAndTell(each)))
                return false;
            standing = names.GetValueOrDefault(each);
        }
        if (standing is not Held held)
            return standing != null;
        string? kept = null;
        if (!OnDisk("keep a copy of", each, () => kept = held.SetAside()))
            return false;
        if (kept != null)
            Log.Info($"{files.PathOf(each)} is kept as {kept} at last.");
        names[each] = Clear.Now;
        return true;
    }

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

    private byte[] Serialize() => JsonSerializer.SerializeToUtf8Bytes(Values, Options);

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
