using System.Text.Json;

namespace Carpool.Engine;

/// <summary>A value in a data file, which knows where it stands.</summary>
public sealed class DataNode
{
    private const int LongestQuote = 40;

    internal DataNode(JsonElement json, string file, string path) => (Json, File, Path) = (json, file, path);

    public string File { get; }

    /// <summary>Such as <c>$.levels[2].ref</c>.</summary>
    public string Path { get; }

    public bool IsObject => Json.ValueKind == JsonValueKind.Object;
    public bool IsList => Json.ValueKind == JsonValueKind.Array;
    public bool IsText => Json.ValueKind == JsonValueKind.String;

    public IReadOnlyList<DataNode> Items =>
        IsList
            ? [.. Json.EnumerateArray().Select((item, index) => new DataNode(item, File, $"{Path}[{index}]"))]
            : throw Expected("a list");

    /// <summary>The keys and values of an object, in the file's order.</summary>
    public OrderedDictionary<string, DataNode> Members => field ??= ReadMembers();

    internal JsonElement Json { get; }

    /// <summary>The value of a key that must be there.</summary>
    public DataNode this[string key] => Find(key) ?? throw Fail($"expected the key \"{key}\".");

    public DataNode? Find(string key) => Members.TryGetValue(key, out var member) ? member : null;

    public T Get<T>(string key, T fallback) => Find(key) is { } member ? member.As<T>() : fallback;

    /// <summary>See <see cref="DataReader"/> for how each type is written.</summary>
    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type) => DataReader.Read(this, type, existing: null);

    public void AllowOnly(params IReadOnlyCollection<string> keys)
    {
        foreach (var (key, member) in Members)
            if (!keys.Contains(key))
                throw member.Fail($"unknown key; expected one of {string.Join(", ", keys)}.");
    }

    /// <summary>Throws unless the condition holds, blaming the value under a key, or this one when the key is absent.</summary>
    public void Require(bool condition, string key, string expected)
    {
        if (!condition)
            throw Find(key)?.Expected(expected) ?? Fail($"expected the key \"{key}\" with {expected}.");
    }

    /// <summary>An error, to be thrown, that names the file and this place in it.</summary>
    public ContentException Fail(string message, Exception? cause = null) => new($"{File}: {Path}: {message}", cause);

    /// <inheritdoc cref="Fail"/>
    public ContentException Expected(string what) => Fail($"expected {what}, found {Describe()}.");

    private string Describe()
    {
        var text = Json.GetRawText();
        if (IsText || (text.Length <= LongestQuote && !text.Contains('\n')))
            return text;
        return IsList ? $"a list of {Json.GetArrayLength()}" : "an object";
    }

    private OrderedDictionary<string, DataNode> ReadMembers()
    {
        if (!IsObject)
            throw Expected("an object");
        OrderedDictionary<string, DataNode> members = [];
        foreach (var property in Json.EnumerateObject())
        {
            var member = new DataNode(property.Value, File, $"{Path}.{property.Name}");
            if (!members.TryAdd(property.Name, member))
                throw member.Fail("expected this key only once.");
        }
        return members;
    }
}
