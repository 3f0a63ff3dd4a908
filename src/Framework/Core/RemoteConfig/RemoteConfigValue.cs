/*
 * Keeps a copy of one remote setting per object and renews it when the injected fetcher reports a
 * completed fetch. Construct subscribes Refresh, so a fetch started elsewhere on the same fetcher
 * updates the value too. The typed subclasses tie GetValue to the matching getter, which leaves
 * the key and, except for booleans, the default to the concrete setting.
 */
namespace Carpool.Framework;

public interface IRemoteConfigValue
{
    void Fetch();
}

public interface IRemoteConfigValue<out T> : IRemoteConfigValue
{
    T value { get; }
    RemoteConfigOrigin origin { get; }
}

/// <summary>One remote value, refreshed by every fetch. Until the first completes it is its type's zero.</summary>
public abstract class RemoteConfigValue<T> : IRemoteConfigValue<T>
{
    [Inject]
    public IRemoteConfigFetcher remoteConfigFetcher { get; private set; } = null!;

    /// <summary>Raised after every fetch, also when the value stayed the same.</summary>
    public TheSignal onUpdated { get; } = new();

    public T value { get; private set; } = default!;
    public RemoteConfigOrigin origin { get; private set; }

    /// <summary>
    /// Used only as the fallback handed to the fetcher: an int setting with default 5 still reads 0
    /// until the first fetch completes.
    /// </summary>
    protected abstract T defaultValue { get; }
    protected abstract string remoteKey { get; }

    /// <summary>
    /// An override has to call this base method, or the value is never refreshed.
    /// </summary>
    public virtual void Construct() => remoteConfigFetcher.onFetchCompleted.On(Refresh);

    public void Fetch() => remoteConfigFetcher.Fetch();

    protected abstract T GetValue();

    /// <summary>
    /// Origin and value are both set before the signal, so a listener reads a matching pair.
    /// </summary>
    private void Refresh(RemoteConfigOrigin newOrigin)
    {
        origin = newOrigin;
        value = GetValue();
        onUpdated.Dispatch();
    }
}

public abstract class BoolValueRC : RemoteConfigValue<bool>
{
    protected override bool defaultValue => false;

    protected override bool GetValue() => remoteConfigFetcher.GetBool(remoteKey, defaultValue);
}

public abstract class FloatValueRC : RemoteConfigValue<float>
{
    protected override float GetValue() => remoteConfigFetcher.GetFloat(remoteKey, defaultValue);
}

public abstract class IntValueRC : RemoteConfigValue<int>
{
    protected override int GetValue() => remoteConfigFetcher.GetInt(remoteKey, defaultValue);
}

public abstract class LongValueRC : RemoteConfigValue<long>
{
    protected override long GetValue() => remoteConfigFetcher.GetLong(remoteKey, defaultValue);
}

public abstract class StringValueRC : RemoteConfigValue<string>
{
    protected override string GetValue() => remoteConfigFetcher.GetString(remoteKey, defaultValue);
}

/// <summary>While false, all advertising is held back.</summary>
public class ShowAdsRC : BoolValueRC
{
    /// <summary>
    /// With the inherited default of false, advertising stays held back until a fetch yields true.
    /// </summary>
    protected override string remoteKey => "showAds";
}
