/*
 * Holds typed settings whose subclasses name a key, a default and a source. Construct resolves the
 * value from that source, and reads then return this copy until a setter or another
 * SetValueFromSource replaces it. Properties that save share one ConfigPropertiesSaveData record,
 * a map from key to JSON, so two of them with the same key would overwrite each other.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Framework;

public abstract class ConfigProperty : CoreModel
{
    public enum Source
    {
        Default,
        Remote,
        Saves,
    }
}

/// <summary>A value taken from the publisher or from the save, or else its default. Its user binds <see cref="ConfigPropertiesSaveData"/>.</summary>
public abstract class ConfigProperty<T> : ConfigProperty
{
    /// <summary>
    /// Optional because only Source.Remote needs it; without it RemoteValue warns and returns the
    /// default.
    /// </summary>
    [Inject(Optional = true)]
    public RemoteConfigsAdaptController? remoteConfigsAdaptController { get; private set; }

    [Inject]
    public ConfigPropertiesSaveData configPropertiesSaveData { get; private set; } = null!;

    public T value { get; private set; } = default!;

    public abstract Source source { get; }
    public abstract string key { get; }
    public abstract T defaultValue { get; }

    public void Construct() => SetValueFromSource();

    /// <summary>
    /// A saved entry that is missing or does not fit T gives the default: text stored under the key
    /// of an int property fails to deserialize, so TryGetValue returns false.
    /// </summary>
    public void SetValueFromSource() =>
        value = source switch
        {
            Source.Default => defaultValue,
            Source.Remote => RemoteValue(),
            Source.Saves => configPropertiesSaveData.value.TryGetValue(key, out T? saved) ? saved : defaultValue,
            _ => throw new ArgumentOutOfRangeException(nameof(source), source, null),
        };

    /// <summary>
    /// Changes only the copy in memory. An entry in the save stays, and the next SetValueFromSource
    /// brings it back.
    /// </summary>
    public void SetDefault() => value = defaultValue;

    public void SetValue(T newValue) => value = newValue;

    /// <summary>
    /// The value changes in memory whatever the source is. It is stored only for Source.Saves,
    /// since the other sources never read the save.
    /// </summary>
    public void SetValueAndSave(T newValue)
    {
        SetValue(newValue);
        if (source == Source.Saves)
            configPropertiesSaveData.value.SetValue(key, newValue);
        else
            Log.Warning($"Source for config property {key} is not set to Saves.");
    }

    private T RemoteValue()
    {
        if (remoteConfigsAdaptController != null)
            return remoteConfigsAdaptController.GetConfigValue(key, defaultValue);
        Log.Warning(
            "RemoteConfigsAdaptController is not injected. You should inject it or change source for config property "
                + $"{key}. For now default value is returned."
        );
        return defaultValue;
    }
}

public class ConfigPropertiesSaveData : SavePropertyData<ConfigPropertiesSaveData.SaveData>
{
    public override string key => "ConfigProperties";

    public class SaveData : SaveData<SaveData>
    {
        // Kept as JSON, so that the reader decides each value's type and the file never does.
        [JsonInclude]
        private Dictionary<string, JsonElement>? _configs;

        /// <summary>False also when the stored value is of another type.</summary>
        public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
        {
            value = default;
            if (_configs == null || !_configs.TryGetValue(key, out var stored))
                return false;
            try
            {
                // A stored JSON null read as a reference type counts as missing, while a stored 0
                // or false is not null and counts as found.
                return (value = stored.Deserialize<T>()) != null;
            }
            catch (JsonException)
            {
                return false;
            }
        }

        /// <summary>
        /// SetEntry creates the map on the first write, then saves the whole record and raises its
        /// onChange.
        /// </summary>
        public void SetValue<T>(string key, T value) =>
            SetEntry(ref _configs, key, JsonSerializer.SerializeToElement(value));
    }
}
