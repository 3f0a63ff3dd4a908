namespace Carpool.Content;

/// <summary>The campaign's seasons, and the windows in which gems are spent.</summary>
internal static class MetaContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddFiles("Campaigns", ".json", DataFile.Read<GCStoryLevelsCollection>);
        catalog.AddFiles("Seasons", ".json", DataFile.Read<LevelsGroup>);
        SettingsSO.Register<ColorRouletteSettings>(catalog);
        catalog.Add("Windows/Store", StoreTemplates.Window);
        ColourWheels.Register(catalog);
    }
}
