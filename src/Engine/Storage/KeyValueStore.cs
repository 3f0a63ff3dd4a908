using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Engine;

/// <summary>
/// Typed values by key in one JSON file. A write is on disk when it returns. Trouble with the disk is logged, the
/// values live on in memory, and the folder says that it is not saving until they are written; a damaged file is never
/// overwritten without a copy. Only a plain file of a sane size is read. Records store their public members
/// and those marked <c>[JsonInclude]</c>; a member that holds nothing is left out, and reads back as nothing.
/// </summary>
public abstract class KeyValueStore
{
    private const int FingerprintLength = 8;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly DataFolder folder = DataFolder.Current;
    private readonly string file;
    private Dictionary<string, JsonElement>? values;
    private byte[]? asFound;

    // A file that could not be read may hold the player's only progress, so it is never written over.
    private bool unread;

    // A damaged file that could not be set aside yet, which must be before anything is written over it.
    private Action? keepFirst;

    protected KeyValueStore(string fileName)
    {
        file = folder.FileNamed(fileName);
        folder.Join(this);
    }

    /// <summary>Whether the store's last write failed, or was refused, so that it holds more than is on disk.</summary>
    internal bool IsFailing { get; private set; }

    /// <summary>Whether the store holds values that are not on disk.</summary>
    internal bool HasUnwritten { get; private set; }

    private Dictionary<string, JsonElement> Values => values ??= Open();

    private string LastGoodFile => Sibling("last-good");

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
                keepFirst ??= () => SetAside(found);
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
        if (unread || keepFirst != null)
            return;
        var bytes = Serialize();
        OnDisk("back up", () => AtomicFile.Write(Sibling("backup"), bytes));
    }

    /// <summary>Writes all that the store holds, unless that would write over a file that is not yet safe.</summary>
    internal bool TryWrite()
    {
        var written = !unread && DamageIsKept() && OnDisk("write", WriteFiles);
        (IsFailing, HasUnwritten) = (!written, !written);
        return written;
    }

    private bool DamageIsKept()
    {
        if (keepFirst != null && OnDisk("keep a copy of", keepFirst))
            keepFirst = null;
        return keepFirst == null;
    }

    /// <summary>The folder could not take the write.</summary>
    internal void Refused() => (IsFailing, HasUnwritten) = (true, true);

    /// <summary>The folder lost its files, so that what the store holds is no longer on disk.</summary>
    internal void Lost() => HasUnwritten |= values != null;

    private void Write()
    {
        HasUnwritten = true;
        folder.Write(this);
    }

    private Dictionary<string, JsonElement> Open()
    {
        Dictionary<string, JsonElement>? found = null;
        unread = !OnDisk("read", () => found = Read());
        return found ?? [];
    }

    private Dictionary<string, JsonElement> Read()
    {
        var unreadable = StoredFile.Inspect(file);
        if (unreadable == null)
            return [];
        if (unreadable.Length == 0 && StoredFile.Read(file) is { } bytes)
        {
            asFound = bytes;
            return Parse(bytes) ?? Recover(() => SetAside(bytes));
        }
        // Renamed rather than copied, so that none of it is read.
        var stamp = StoredFile.Stamp(file);
        return Recover(
            () => StoredFile.MoveAside(file, n => Sibling($"damaged-{stamp}" + (n > 1 ? $"-{n}" : ""))),
            $", unread because it is {(unreadable.Length == 0 ? StoredFile.TooLarge : unreadable)}"
        );
    }

    /// <summary>Sets a damaged file aside and reads the last good copy in its place.</summary>
    /// <param name="setAside">Returns where the damaged file was kept.</param>
    /// <param name="unread">Why the file was not read, when it was not.</param>
    private Dictionary<string, JsonElement> Recover(Func<string> setAside, string unread = "")
    {
        string? kept = null;
        string? whyNot = null;
        try
        {
            kept = setAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // As on a full disk. The last good copy is read all the same.
            whyNot = e.Message;
            keepFirst = () => Log.Info($"{file} is kept as {setAside()} at last.");
            IsFailing = true;
        }
        var lastGood =
            StoredFile.Inspect(LastGoodFile) == "" && StoredFile.Read(LastGoodFile) is { } bytes ? Parse(bytes) : null;
        var outcome = lastGood != null ? "The last good copy is used." : "There is no good copy; starting afresh.";
        Log.Error(
            kept != null
                ? $"{file} is damaged and was kept as {kept}{unread}. {outcome}"
                : $"{file} is damaged{unread}, and cannot be kept aside: {whyNot} It stays as it is, and nothing is saved over it until it can be. {outcome}"
        );
        return lastGood ?? [];
    }

    /// <summary>Named after its content, so that one damage never replaces another, nor is kept twice.</summary>
    private string SetAside(byte[] damaged)
    {
        var path = Sibling("damaged-" + Convert.ToHexStringLower(SHA256.HashData(damaged))[..FingerprintLength]);
        AtomicFile.Write(path, damaged);
        return path;
    }

    private void WriteFiles()
    {
        var bytes = Serialize();
        AtomicFile.Write(file, bytes);
        AtomicFile.Write(LastGoodFile, bytes, flushToDisk: false);
    }

    private bool OnDisk(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {file}: {e.Message}");
            return false;
        }
    }

    private byte[] Serialize() => JsonSerializer.SerializeToUtf8Bytes(Values, Options);

    private string Sibling(string kind) => Path.ChangeExtension(file, kind + ".json");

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
