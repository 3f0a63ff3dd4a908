using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Engine;

/// <summary>
/// Typed values by key in one JSON file, with a last good copy beside it. A write is on disk when it returns. Trouble
/// with the disk is logged, the values live on in memory, and the folder says that it is not saving until they are
/// written. Nothing that was not read as good is ever written over without a copy kept, and what is no plain file of a
/// sane size is set aside unread. Records store their public members and those marked <c>[JsonInclude]</c>; a member
/// that holds nothing is left out, and reads back as nothing.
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
    private byte[]? asFound;

    // A file that could not be read may hold the player's only progress, so it is never written over.
    private bool unread;

    // The names that were looked at, and kept aside where they held no good copy, before they are written over.
    private readonly HashSet<string> examined = [];

    // Damage that could not be set aside yet, as on a full disk, which must be before its name is written.
    private readonly Dictionary<string, Action> keepFirst = [];

    // What was last said of each thing done to a name, so that a write that fails again and again is said once.
    private readonly Dictionary<string, string> troubles = [];

    protected KeyValueStore(string fileName)
    {
        files = folder.Files;
        name = fileName;
        folder.Join(this);
    }

    /// <summary>Whether the store's own file could not be written last time, so that it holds more than is on disk.</summary>
    internal bool IsFailing { get; private set; }

    /// <summary>Whether the store holds values that are not in its own file.</summary>
    internal bool HasUnwritten { get; private set; }

    private Dictionary<string, JsonElement> Values => values ??= Open();

    private string LastGood => Sibling("last-good");

    private string OwnPath => files.PathOf(name);

    /// <summary>The stored value; the fallback when there is none or, with a logged error, one of another type.</summary>
    public T Load<T>(string key, T fallback)
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        try
        {
            var value = stored.Deserialize<T>(Options) ?? throw new JsonException();
            // A number too large for its type is read as infinity, which could never be saved again.
            JsonSerializer.SerializeToElement(value, Options);
            return value;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Log.Error($"The saved value \"{key}\" has the wrong type. Its default is used.");
            if (asFound is { } found)
                keepFirst.TryAdd(name, () => files.KeepCopy(name, found));
            // Or every start would complain of it again.
            Values.Remove(key);
            Write();
            return fallback;
        }
    }

    public void Save<T>(string key, T value)
    {
        Values[key] = JsonSerializer.SerializeToElement(value, Options);
        Write();
    }

    /// <summary>Copies the values as they are now to a file beside the store's own, replacing the previous backup.</summary>
    public void Backup()
    {
        if (unread || keepFirst.ContainsKey(name))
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
        var written = !unread && IsSafeToWrite(name) && OnDisk("write", name, () => files.Write(name, bytes));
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
        // What is at the names now is another folder's, and is looked at again before it is written over.
        examined.Clear();
    }

    private void Write()
    {
        HasUnwritten = true;
        folder.Write(this);
    }

    private Dictionary<string, JsonElement> Open()
    {
        Dictionary<string, JsonElement>? found = null;
        unread = !OnDisk("read", name, () => found = Recover());
        if (!unread)
            examined.Add(name);
        IsFailing = keepFirst.ContainsKey(name);
        return found ?? [];
    }

    /// <summary>The store's own file, or where that cannot be read as good, the last good copy.</summary>
    private Dictionary<string, JsonElement> Recover()
    {
        var (own, damage) = Examine(name);
        if (own != null)
            return own;
        if (damage == null && files.Look(LastGood).Shape == FileShape.Nothing)
            // The first start.
            return [];
        Dictionary<string, JsonElement>? lastGood = null;
        if (OnDisk("read", LastGood, () => lastGood = ExamineAndTell(LastGood)))
            examined.Add(LastGood);
        var outcome = lastGood != null ? "The last good copy is used." : "There is no good copy; starting afresh.";
        if (damage != null)
            Log.Error($"{damage}. {outcome}");
        else
            Log.Warning($"{OwnPath} is missing. {outcome}");
        return lastGood ?? [];
    }

    /// <summary>
    /// Reads a name of the store when what is there is a plain file, or a link to one, that holds good values. Anything
    /// else is kept aside: damaged text as a copy, what is no file renamed unread. A good copy may be written over.
    /// </summary>
    /// <returns>The values read, or null with what was wrong in words; neither when nothing is there.</returns>
    /// <exception cref="IOException">It cannot be read.</exception>
    private (Dictionary<string, JsonElement>? Values, string? Damage) Examine(string each)
    {
        var found = files.Look(each);
        if (found.Shape == FileShape.Nothing)
            return (null, null);
        if (found.CanBeRead && files.Read(each) is { } bytes)
        {
            if (Parse(bytes) is { } parsed)
            {
                if (each == name)
                    asFound = bytes;
                return (parsed, null);
            }
            return (null, Keep(each, () => files.KeepCopy(each, bytes), ""));
        }
        // Renamed rather than copied, so that none of it is read.
        var what = found.CanBeRead ? DataFiles.TooLarge : found.What;
        return (null, Keep(each, () => files.MoveAside(each), $", unread because it is {what}"));
    }

    private Dictionary<string, JsonElement>? ExamineAndTell(string each)
    {
        var (found, damage) = Examine(each);
        if (damage != null)
            Log.Error($"{damage}.");
        return found;
    }

    /// <summary>Sets damage aside, or where that fails, as on a full disk, has it set aside before its name is written.</summary>
    /// <returns>What was found and done, in words.</returns>
    private string Keep(string each, Func<string> setAside, string unreadBecause)
    {
        var path = files.PathOf(each);
        try
        {
            return $"{path} is damaged and was kept as {setAside()}{unreadBecause}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keepFirst[each] = () => Log.Info($"{path} is kept as {setAside()} at last.");
            return $"{path} is damaged{unreadBecause}, and cannot be kept aside: {e.Message} It stays as it is, and nothing is saved over it until it can be";
        }
    }

    /// <summary>
    /// Whether a name may be written now: looked at since the folder was claimed, and any damage kept. What is no file is
    /// set aside whenever it turns up.
    /// </summary>
    private bool IsSafeToWrite(string each)
    {
        if (!examined.Contains(each) || files.Look(each).Shape == FileShape.Other)
        {
            if (!OnDisk("read", each, () => ExamineAndTell(each)))
                return false;
            examined.Add(each);
        }
        if (!keepFirst.TryGetValue(each, out var keep))
            return true;
        if (!OnDisk("keep a copy of", each, keep))
            return false;
        keepFirst.Remove(each);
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
