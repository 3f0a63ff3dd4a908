namespace Carpool.Modules;

public class NamesDBSettings : Settings<NamesDBSettings>
{
    /// <summary>One name a line. An empty line, also after the last line break, counts as a name.</summary>
    [Mandatory]
    public TextAsset names = null!;
}

public class NameBotProvider : INameBotProvider
{
    private string[] _names = [];

    public void Construct() =>
        _names = NamesDBSettings.def.names.Text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);

    public string GetRandom() => _names.Random()!;
}

public class NamesDBProjectInstaller : InstallerAsset
{
    public override void InstallBindings() => container.Bind<NameBotProvider>().Only<INameBotProvider>().Eager();
}
