using Carpool.Content.Sounds;

namespace Carpool.Content;

/// <summary>Turns a bare runtime into the game. Every host, and every test, starts it this way.</summary>
public static class GameLauncher
{
    /// <summary>
    /// Claims the data folder, registers the content and provides the device services. Between this and
    /// <see cref="Start"/> a caller may replace any of them, change settings or write to the save.
    /// </summary>
    /// <exception cref="DataFolderUnwritableException">The data folder takes no file.</exception>
    /// <exception cref="DataFolderInUseException">Another game holds the data folder.</exception>
    public static void Prepare(Runtime runtime)
    {
        runtime.MakeCurrent();
        _ = DataFolder.Current;
        GameContent.Register(runtime.Assets);
        Audio.LoadBank(SoundBank.Events);
        ProvideStandIns(runtime);
        runtime.StartUpHooks.Add(CheatAndDebugStarter.Startup);
        runtime.StartUpHooks.Add(PreProjectContext.InitializeOnLoad);
    }

    /// <summary>Opens the loading scene.</summary>
    /// <exception cref="ContentException">The content is wrong. Nothing has been saved yet.</exception>
    public static void Start(Runtime runtime)
    {
        runtime.MakeCurrent();
        ContentCheck.BeforeStart();
        runtime.Start(LoadingScene.Name);
    }

    private static void ProvideStandIns(Runtime runtime)
    {
        runtime.Provide<IPublisherSdk>(new LocalPublisherSdk());
        runtime.Provide<IRemoteConfigService>(new LocalRemoteConfigService());
        runtime.Provide<IAdMediationSdk>(new SimulatedAdSdk());
        runtime.Provide<ILocalNotifications>(new StoredNotifications());
        runtime.Provide<IHapticsDevice>(new LoggedHaptics());
        runtime.Provide<IStoreReview>(new LoggedStoreReview());
        runtime.Provide<IWebRequests>(new HttpRequests());
        runtime.Provide<IDeviceLanguage>(new SystemLanguage());
    }
}
