/*
 * Connects the game's own interfaces to the publisher's SDK, which is looked up in the runtime at
 * each use. One mediator answers questions about remote values and consent; the other listens to a
 * scene's level signals, reports them and opens the privacy and data screens. Each has an
 * installer of its own, one for the pre-project stage and one for the scene.
 */
using static Carpool.Framework.TCSgnl;

namespace Carpool.Modules;

/// <summary>Answers for the publisher's remote values and for the player's consent.</summary>
public class QuendraOrvantaPreProjectMediator : CoreController, IRemoteConfigGetter, IUserDataTrackingProvider
{
    private static IPublisherSdk Sdk => Runtime.Current.Service<IPublisherSdk>();

    /// <summary>
    /// The caller's default goes along, for the SDK to use when it has no value under the key; the
    /// overloads differ only in type.
    /// </summary>
    public bool GetConfigValue(string key, bool defaultValue) => Sdk.GetRemoteValue(key, defaultValue);

    public int GetConfigValue(string key, int defaultValue) => Sdk.GetRemoteValue(key, defaultValue);

    public float GetConfigValue(string key, float defaultValue) => Sdk.GetRemoteValue(key, defaultValue);

    public string GetConfigValue(string key, string defaultValue) => Sdk.GetRemoteValue(key, defaultValue);

    public bool IsAnalyticsTrackingEnabled() => Sdk.IsAnalyticsTrackingAllowed;

    public bool IsAdvertisingTrackingEnabled() => Sdk.IsAdvertisingTrackingAllowed;
}

/// <summary>Reports how a level went to the publisher, and opens the publisher's screens.</summary>
public class QuendraOrvantaSceneMediator
    : ControllerInternal,
        IInitializable,
        IPrivacyPolicyCommand,
        IDataSettingsCommand
{
    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    private static IPublisherSdk Sdk => Runtime.Current.Service<IPublisherSdk>();

    public void Initialize()
    {
        // Read now: a win raises the saved number before it is reported.
        var number = levelManager.levelNumber;
        // The handlers share the number captured above: if level 7 is won and the saved number
        // moves to 8, the report still says 7. Once keeps a repeated signal from being reported
        // again.
        hub.Get<LevelSignals.Play>().Once(_ => Sdk.ReportLevelStarted(number));
        hub.Get<LevelSignals.Win>().Once(_ => Sdk.ReportLevelCompleted(number));
        // A skipped level counts as completed for the publisher.
        hub.Get<LevelSignals.Skip>().Once(_ => Sdk.ReportLevelCompleted(number));
        hub.Get<LevelSignals.Fail>().Once(_ => Sdk.ReportLevelFailed(number));
    }

    public void OpenPrivacy() => Sdk.OpenPrivacyScreen();

    public void OpenPrivacy(Action onClosed) => Sdk.OpenPrivacyScreen(onClosed);

    /// <summary>
    /// The data settings consist only of the tracking request, so they are offered just where that
    /// authorisation is required.
    /// </summary>
    public bool IsDataSettingsAvailable() => Sdk.IsTrackingAuthorizationRequired;

    public void OpenDataSettings() => Sdk.RequestTrackingAuthorization();
}

public class QuendraOrvantaMediatorPreProjectInstaller : Installer
{
    public override void InstallBindings() => container.BindEager<QuendraOrvantaPreProjectMediator>();
}

public class QuendraOrvantaMediatorSceneInstaller : Installer
{
    /// <summary>
    /// Bound eagerly because the mediator works by listening: it has to exist before the level's
    /// first signal.
    /// </summary>
    public override void InstallBindings() => container.BindEager<QuendraOrvantaSceneMediator>();
}
