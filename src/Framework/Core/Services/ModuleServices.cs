namespace Carpool.Framework;

// What the framework asks of the service modules. A module that is switched off binds nothing, so most users inject
// these as optional.

/// <summary>Each call plays that kind of vibration while <see cref="enabled"/>.</summary>
public interface IHapticService
{
    bool enabled { get; set; }
    bool playing { get; }

    void Selection();
    void Success();
    void Warning();
    void Failure();
    void LightImpact();
    void MediumImpact();
    void HeavyImpact();
    void RigidImpact();
    void SoftImpact();
}

public interface IRemoteConfigGetter
{
    bool GetConfigValue(string key, bool defaultValue);
    int GetConfigValue(string key, int defaultValue);
    float GetConfigValue(string key, float defaultValue);
    string GetConfigValue(string key, string defaultValue);
}

public interface IUserDataTrackingProvider
{
    bool IsAnalyticsTrackingEnabled();
    bool IsAdvertisingTrackingEnabled();
}

public interface IPrivacyPolicyCommand
{
    void OpenPrivacy();
    void OpenPrivacy(Action onClosed);
}

public interface IDataSettingsCommand
{
    bool IsDataSettingsAvailable();
    void OpenDataSettings();
}

public interface ICheatPanelGUI
{
    /// <summary>Drawing callbacks; each is given the usable width and height of the panel's scroll area.</summary>
    event Action<float, float>? onGUI;

    bool active { get; }

    void SetActive(bool value);
    void OnGUI();
}

public interface IDebugLogConsole
{
    /// <summary>The method may take up to four arguments and may return a result.</summary>
    void AddCommand(string command, string description, Delegate method);
    void RemoveCommand(string command);
}

public interface INameBotProvider
{
    string GetRandom();
}

public interface IFlagSpriteProvider
{
    Sprite? GetRandom();
    Sprite GetForCurrentCulture();
}
