using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Engine;

/// <summary>
/// Typed values by key in one JSON file. A write is on disk when it returns. Trouble with the disk is logged and the
/// values live on in memory; a damaged file is never overwritten without a copy. Records store their public members
/// and those marked <c>[JsonInclude]</c>; a member that holds nothing is left out, and reads back as nothing.
/// </summary>
public abstract class KeyValueStore(string fileName)
{
    private const int FingerprintLength = 8;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly string file = DataFolder.Current.FileNamed(fileName);
    private Dictionary<string, JsonElement>? values;
    private byte[] asFound = [];
    private bool mayWrite = true;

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
            mayWrite = OnDisk("keep a copy of", () => SetAside(asFound));
            // Or every start would complain of it again.
            Values.Remove(key);
            OnDisk("write", WriteFiles);
            return fallback;
        }
    }

    public void Save<T>(string key, T value)
    {
        Values[key] = JsonSerializer.SerializeToElement(value, Options);
        OnDisk("write", WriteFiles);
    }

    /// <summary>Copies the values as they are now to a file beside the store's own, replacing the previous backup.</summary>
    public void Backup()
    {
        var bytes = Serialize();
        OnDisk("back up", () => AtomicFile.Write(Sibling("backup"), bytes));
    }

    private Dictionary<string, JsonElement> Open()
    {
        if (!File.Exists(file))
            return [];

        Dictionary<string, JsonElement>? values = null;
        // A file that could be neither read nor copied may hold the player's only progress, so it is left alone.
        mayWrite = OnDisk("read", () => values = Parse(asFound = File.ReadAllBytes(file)) ?? Recover());
        return values ?? [];
    }

    private Dictionary<string, JsonElement> Recover()
    {
        var kept = SetAside(asFound);
        var lastGood = File.Exists(LastGoodFile) ? Parse(File.ReadAllBytes(LastGoodFile)) : null;
        var outcome = lastGood != null ? "The last good copy is used." : "There is no good copy; starting afresh.";
        Log.Error($"{file} is damaged and was kept as {kept}. {outcome}");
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
        if (!mayWrite)
            return false;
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
