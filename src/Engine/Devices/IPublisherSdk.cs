namespace Carpool.Engine;

/// <summary>The publisher's services on the device: level reports, remote values and the player's consent.</summary>
public interface IPublisherSdk
{
    /// <summary>Tells whether the SDK loaded. Comes before <see cref="Ready"/>.</summary>
    event Action<bool>? Loaded;

    event Action? Ready;

    bool IsAnalyticsTrackingAllowed { get; }
    bool IsAdvertisingTrackingAllowed { get; }
    bool IsTrackingAuthorizationRequired { get; }

    void Initialize();

    /// <typeparam name="T">A bool, int, float or string.</typeparam>
    T GetRemoteValue<T>(string key, T defaultValue);

    void ReportLevelStarted(long level);

    void ReportLevelCompleted(long level);

    void ReportLevelFailed(long level);

    void OpenPrivacyScreen(Action? closed = null);

    void RequestTrackingAuthorization();
}
