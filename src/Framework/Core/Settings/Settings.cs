namespace Carpool.Framework;

/// <summary>Tuning read from one JSON file in the content folder.</summary>
public abstract class SettingsSO : Asset
{
    /// <summary>The settings of a class, read once for each runtime and shared by all readers.</summary>
    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static SettingsSO Load(Type type) => Runtime.Current.Get<Loaded>().Of(type);

    /// <summary>Lets other settings name these ones by their address, "Settings/" followed by the class name.</summary>
    public static void Register<T>(AssetCatalog catalog)
        where T : SettingsSO => catalog.Add(AddressOf(typeof(T)), () => Load(typeof(T)));

    private static string AddressOf(Type type) => $"Settings/{type.Name}";

    private sealed class Loaded
    {
        private readonly Dictionary<Type, SettingsSO> _byType = [];

        public SettingsSO Of(Type type)
        {
            if (!_byType.TryGetValue(type, out var settings))
                _byType[type] = settings = (SettingsSO)DataFile.Open($"{AddressOf(type)}.json").As(type)!;
            return settings;
        }
    }
}

public abstract class Settings<T> : SettingsSO
    where T : Settings<T>
{
    /// <summary>What "Settings/" followed by the class name holds.</summary>
    public static T def => (T)Load(typeof(T));
}

/// <summary>Marks a settings class that has no file of its own, so the content check does not look for one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DoNotAutoCreateSettingsAssetAttribute : Attribute;
