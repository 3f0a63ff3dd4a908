namespace Carpool.Modules;

/// <summary>Stands in for the publisher: remote values come from a content file, and reports go to the log.</summary>
public sealed class LocalPublisherSdk : IPublisherSdk
{
    public const string ValuesFile = "Services/PublisherValues.json";

    private readonly DataNode _values = DataFile.Open(ValuesFile);

    public event Action<bool>? Loaded;
    public event Action? Ready;

    // Nothing leaves the machine, so there is nothing to consent to.
    public bool IsAnalyticsTrackingAllowed => false;
    public bool IsAdvertisingTrackingAllowed => false;
    public bool IsTrackingAuthorizationRequired => false;

    public void Initialize() =>
        Runtime.Current.Post(() =>
        {
            Loaded?.Invoke(true);
            Ready?.Invoke();
        });

    public T GetRemoteValue<T>(string key, T defaultValue) => _values.Get(key, defaultValue);

    public void ReportLevelStarted(long level) => Note($"Level {level} started");

    public void ReportLevelCompleted(long level) => Note($"Level {level} completed");

    public void ReportLevelFailed(long level) => Note($"Level {level} failed");

    public void OpenPrivacyScreen(Action? closed = null) => Runtime.Current.Post(() => PrivacyScreen.Open(closed));

    public void RequestTrackingAuthorization() => Note("Tracking authorisation requested");

    private static void Note(string message) => Log.Info("[Publisher] " + message);
}

/// <summary>The stand-in's privacy notice, on a canvas of its own above the game.</summary>
public sealed class PrivacyScreen : Component
{
    public const string Address = "StandIns/Privacy";

    internal UiButton _btnClose = null!;

    internal static void Open(Action? closed)
    {
        var screen = Assets.Load<PrivacyScreen>(Address).Copy();
        screen.SceneObject.KeepAcrossScenes();
        screen.SceneObject.Destroyed += closed;
        screen._btnClose.Clicked += () => screen.SceneObject.Destroy();
    }
}
