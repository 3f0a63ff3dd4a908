/*
 * Picks flag sprites from a settings list, either at random or by the device's language code, and
 * binds the provider under its interface.
 */
namespace Carpool.Modules;

public class FlagsDBSettings : Settings<FlagsDBSettings>
{
    /// <summary>Each is named by a three-letter ISO 639-2 language code.</summary>
    [Distinct]
    public List<Sprite> flags = [];

    [Mandatory]
    public Sprite noneAnyFlag = null!;
}

public class FlagSpriteProvider : IFlagSpriteProvider
{
    private static FlagsDBSettings settings => FlagsDBSettings.def;

    public Sprite? GetRandom() => settings.flags.Random();

    public Sprite GetForCurrentCulture() => GetForLanguage(Runtime.Current.Service<IDeviceLanguage>().ThreeLetterCode);

    /// <summary>
    /// The name must equal the code exactly, case included. A language without a flag gets
    /// noneAnyFlag, so callers need no null check.
    /// </summary>
    internal static Sprite GetForLanguage(string code) =>
        settings.flags.Find(flag => flag.Name == code) ?? settings.noneAnyFlag;
}

public class FlagsDBProjectInstaller : InstallerAsset
{
    public override void InstallBindings() => container.Bind<FlagSpriteProvider>().Only<IFlagSpriteProvider>().Eager();
}
