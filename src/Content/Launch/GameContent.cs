namespace Carpool.Content;

/// <summary>Gives every template and asset its address. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public static void Register(AssetCatalog catalog)
    {
        // Contexts and scenes
        Contexts.Register(catalog);
        catalog.Add($"{SceneManager.Folder}/{LoadingScene.Name}", LoadingScene.Build);
        catalog.Add($"{SceneManager.Folder}/{LoadGameScene.GameSceneName}", GameScene.Build);

        // Sprites, windows and overlays
        Sprite.Register(catalog);
        OverlayTemplates.Register(catalog);
        FailWindows.Register(catalog);
        WinWindows.Register(catalog);

        // Figures and vehicles
        Skins.Register(catalog);
        Fleet.Register(catalog);
        Racers.Register(catalog);

        // Levels and their items
        LevelFile.Register(catalog);
        Rival.Register(catalog);
        catalog.Add(GiftPlace.BoxAddress, GiftPlace.Box);

        // Seasons, the store and the rest of the meta-game
        MetaContent.Register(catalog);

        // End games and effects
        PooledEffects.Register(catalog);
        GemTemplates.Register(catalog);
        EndGameTemplates.Register(catalog);

        // Themes
        Themes.Register(catalog);

        // The HUD, the settings and the offer of a bonus level
        Hud.Register(catalog);
        SettingsWindows.Register(catalog);
        catalog.Add("Windows/BonusLevel", BonusOffer.Dialog);

        // Offers, boosters and the screens of the device services
        Shield.Register(catalog);
        InterruptionWindows.Register(catalog);
        StandInScreens.Register(catalog);
        CheatTemplates.Register(catalog);
        catalog.Add(FeverMeter.Address, FeverMeter.Build);
        TextAsset.Register(catalog, "Names", ".txt");
    }
}
