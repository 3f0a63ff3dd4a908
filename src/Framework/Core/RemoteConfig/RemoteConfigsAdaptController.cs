namespace Carpool.Framework;

/// <summary>The publisher's remote values, asked for by the game's own keys.</summary>
public class RemoteConfigsAdaptController : CoreController
{
    [Inject]
    public IRemoteConfigGetter remoteConfigGetter { get; private set; } = null!;

    private static GameCoreSettings.RemoteConfigs settings => GameCoreSettings.def.remoteConfigs;

    /// <typeparam name="T">bool, int, float or string.</typeparam>
    public T GetConfigValue<T>(string gameKey, T defaultValue)
    {
        var key = ConvertGameKeyToServiceKey(gameKey);
        object value = defaultValue switch
        {
            bool flag => remoteConfigGetter.GetConfigValue(key, flag),
            int whole => remoteConfigGetter.GetConfigValue(key, whole),
            float number => remoteConfigGetter.GetConfigValue(key, number),
            _ when typeof(T) == typeof(string) => remoteConfigGetter.GetConfigValue(key, (defaultValue as string)!),
            _ => throw new NotSupportedException($"Type {typeof(T)} is not supported"),
        };
        return (T)value;
    }

    /// <summary>A key that the settings do not list is an error, and stands for itself.</summary>
    public string ConvertGameKeyToServiceKey(string gameKey)
    {
        if (GetConfigByGameKey(gameKey) is { } config)
            return config.serviceKey;
        Log.Error($"Hasn't found key pair with gameKey {gameKey}.");
        return gameKey;
    }

    public GameCoreSettings.RemoteConfigs.Config? GetConfigByGameKey(string gameKey) =>
        settings.configs.Find(config => config.gameKey == gameKey);
}
