namespace Carpool.Engine;

/// <summary>Values that the game's operator can change without an update.</summary>
public interface IRemoteConfigService
{
    /// <summary>Raised on a later frame for each <see cref="Fetch"/>.</summary>
    event Action<FetchSource>? FetchCompleted;

    void Fetch();

    /// <summary>The value from the last completed fetch; the fallback when it had none of this type.</summary>
    T Get<T>(string key, T fallback);
}

public enum FetchSource
{
    Nowhere,
    Cache,
    Server,
}

/// <summary>
/// Stands in for the service with one JSON object in the content folder, read anew at each fetch. When the file is gone
/// the values of the fetch before stay, as they would on a handset that went offline.
/// </summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "RemoteConfig.json";

    private OrderedDictionary<string, DataNode>? values;

    public event Action<FetchSource>? FetchCompleted;

    public void Fetch() => Runtime.Current.Post(Complete);

    public T Get<T>(string key, T fallback)
    {
        try
        {
            return values != null && values.TryGetValue(key, out var value) ? value.As<T>() : fallback;
        }
        catch (ContentException e)
        {
            Log.Warning(e.Message);
            return fallback;
        }
    }

    private void Complete()
    {
        var online = File.Exists(Path.Combine(Runtime.Current.Options.ContentDirectory, FileName));
        if (online)
            values = DataFile.Open(FileName).Members;
        var offlineSource = values != null ? FetchSource.Cache : FetchSource.Nowhere;
        FetchCompleted?.Invoke(online ? FetchSource.Server : offlineSource);
    }
}
