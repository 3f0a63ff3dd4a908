namespace Carpool.Engine;

/// <summary>
/// A runtime's templates and assets by address, such as "Windows/LevelWin". Each is built on first use and then shared.
/// A template can be asked for as its object or as any component on its root.
/// </summary>
public sealed class AssetCatalog
{
    private readonly SortedDictionary<string, Func<object>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> built = [];
    private readonly HashSet<string> building = [];

    /// <summary>Every address, in ordinal order.</summary>
    public IReadOnlyCollection<string> Addresses => builders.Keys;

    public void Add(string address, Func<object> build)
    {
        if (!builders.TryAdd(address, build))
            throw new ContentException($"The address \"{address}\" is used twice.");
    }

    /// <summary>Like <see cref="Add"/>, but takes the place of whatever has the address.</summary>
    public void Replace(string address, Func<object> build)
    {
        builders[address] = build;
        built.Remove(address);
    }

    /// <summary>
    /// Gives an address to each file of a kind under a content folder: "Levels/First.json" becomes "Levels/First".
    /// Addresses come from the files and never the other way round, so no address can lead out of the content folder.
    /// </summary>
    /// <param name="read">Builds the asset from the file's full path.</param>
    public void AddFiles(string folder, string extension, Func<string, object> read)
    {
        var root = Runtime.Current.Options.ContentDirectory;
        if (!Directory.Exists(Path.Combine(root, folder)))
            return;
        foreach (
            var file in Directory.GetFiles(Path.Combine(root, folder), $"*{extension}", SearchOption.AllDirectories)
        )
            Add(Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'), () => read(file));
    }

    public bool Contains(string address) => builders.ContainsKey(address);

    public IEnumerable<string> AddressesUnder(string folder) =>
        Addresses.Where(address => address.StartsWith($"{folder}/", StringComparison.Ordinal));

    public T Load<T>(string address)
        where T : class => (T)Load(address, typeof(T));

    /// <exception cref="ContentException">Nothing has the address, or what has it is of another kind.</exception>
    public object Load(string address, Type type)
    {
        if (!Contains(address))
            throw new ContentException($"Nothing has the address \"{address}\".");
        return As(Build(address), type) ?? throw new ContentException($"\"{address}\" is not a {type.Name}.");
    }

    /// <summary>None when nothing of this kind has the address.</summary>
    public T? TryLoad<T>(string address)
        where T : class => Contains(address) ? (T?)As(Build(address), typeof(T)) : null;

    /// <summary>Everything of a kind that is at <paramref name="path"/> or under it.</summary>
    public List<T> LoadAll<T>(string path)
        where T : class => [.. AddressesUnder(path).Prepend(path).Select(TryLoad<T>).OfType<T>()];

    private static object? As(object asset, Type type)
    {
        if (type.IsInstanceOfType(asset))
            return asset;
        return asset is SceneObject template ? template.GetAll<Component>().Find(type.IsInstanceOfType) : null;
    }

    private object Build(string address)
    {
        if (built.TryGetValue(address, out var asset))
            return asset;
        if (!building.Add(address))
            throw new ContentException($"\"{address}\" refers to itself.");
        try
        {
            asset = builders[address]();
        }
        finally
        {
            building.Remove(address);
        }
        if (asset is Asset { Name.Length: 0 } unnamed)
            unnamed.Name = address[(address.LastIndexOf('/') + 1)..];
        return built[address] = asset is Component component ? component.SceneObject : asset;
    }
}

/// <summary>The current runtime's <see cref="AssetCatalog"/>.</summary>
public static class Assets
{
    public static T Load<T>(string address)
        where T : class => Runtime.Current.Assets.Load<T>(address);

    public static T? TryLoad<T>(string address)
        where T : class => Runtime.Current.Assets.TryLoad<T>(address);

    public static List<T> LoadAll<T>(string path)
        where T : class => Runtime.Current.Assets.LoadAll<T>(path);
}
