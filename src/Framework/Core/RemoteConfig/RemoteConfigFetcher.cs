/*
 * Puts the engine's remote-config service behind typed getters and one completion signal.
 * Construct has to subscribe before Initialize starts the first fetch, or that fetch's completion
 * could be missed. The getters ask the service on every call and keep no copy, while a completed
 * fetch goes through OnFetchCompleted to the listeners.
 */
namespace Carpool.Framework;

/// <summary>Where the values of the last completed fetch came from.</summary>
public enum RemoteConfigOrigin
{
    /// <summary>
    /// As the first member, this is also what an origin field holds before it is set.
    /// </summary>
    Default,
    Cached,
    Remote,
}

public class RemoteConfigFetcherSignal : ASignal<RemoteConfigOrigin>;

public interface IRemoteConfigFetcher
{
    RemoteConfigFetcherSignal onFetchCompleted { get; }

    void Fetch();
    bool GetBool(string key, bool defaultValue);
    float GetFloat(string key, float defaultValue);
    int GetInt(string key, int defaultValue);
    long GetLong(string key, long defaultValue);
    string GetString(string key, string defaultValue);
}

/// <summary>Fetches from the device's remote-config service: once at start, and whenever asked.</summary>
public class RemoteConfigFetcherEngineRC : IRemoteConfigFetcher, IInitializable
{
    public RemoteConfigFetcherSignal onFetchCompleted { get; } = new();

    private static IRemoteConfigService service => Runtime.Current.Service<IRemoteConfigService>();

    public void Construct() => service.FetchCompleted += OnFetchCompleted;

    public void Initialize() => Fetch();

    /// <summary>
    /// Returns no result; completion is announced through onFetchCompleted.
    /// </summary>
    public void Fetch() => service.Fetch();

    public bool GetBool(string key, bool defaultValue) => service.Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => service.Get(key, defaultValue);

    public int GetInt(string key, int defaultValue) => service.Get(key, defaultValue);

    public long GetLong(string key, long defaultValue) => service.Get(key, defaultValue);

    public string GetString(string key, string defaultValue) => service.Get(key, defaultValue);

    /// <summary>
    /// A source other than server or cache is reported as Default, so listeners need to handle only
    /// the three origins.
    /// </summary>
    private void OnFetchCompleted(FetchSource source) =>
        onFetchCompleted.Dispatch(
            source switch
            {
                FetchSource.Server => RemoteConfigOrigin.Remote,
                FetchSource.Cache => RemoteConfigOrigin.Cached,
                _ => RemoteConfigOrigin.Default,
            }
        );
}
