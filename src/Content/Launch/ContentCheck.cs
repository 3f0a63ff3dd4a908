namespace Carpool.Content;

/// <summary>Finds mistakes in the content before a player does.</summary>
public static class ContentCheck
{
    /// <summary>Reads every settings file, which follows the addresses in them, and every level file without building it.</summary>
    /// <exception cref="ContentException">The first mistake found.</exception>
    public static void BeforeStart()
    {
        foreach (var type in SettingsTypes())
            SettingsSO.Load(type);
        foreach (var address in Runtime.Current.Assets.AddressesUnder(LevelFile.Folder))
            DataFile.Read<LevelFile>($"{address}.json");
    }

    /// <summary>Builds everything that has an address and copies every template. Returns the mistakes found.</summary>
    public static List<string> Everything()
    {
        List<string> mistakes = [];
        foreach (var type in SettingsTypes())
            Try(type.Name, () => SettingsSO.Load(type));
        foreach (var address in Runtime.Current.Assets.Addresses)
            Try(address, () => (Assets.Load<object>(address) as SceneObject)?.Copy());
        return [.. mistakes.Distinct()];

        void Try(string subject, Action load)
        {
            try
            {
                load();
            }
            catch (Exception exception)
            {
                mistakes.Add(exception is ContentException ? exception.Message : $"{subject}: {exception}");
            }
        }
    }

    /// <summary>The settings classes that have a file.</summary>
    public static IEnumerable<Type> SettingsTypes() =>
        new[] { typeof(GameCoreSettings), typeof(LocalPublisherSdk), typeof(GameSceneInstaller) }
            .SelectMany(member => member.Assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(SettingsSO)) && !type.IsAbstract)
            .Where(type => !type.IsDefined(typeof(DoNotAutoCreateSettingsAssetAttribute), inherit: false));
}
