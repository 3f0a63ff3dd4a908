namespace Carpool.Tests;

/// <summary>
/// A campaign of short straight levels, whatever the shipped one is. Season one (levels 0 to 3) unlocks the Teddy at
/// level 1 and then the Car, and its gift is the Monowheel; the Robot waits for its second loop. Season two (4 to 10)
/// unlocks the Bus, and its gift, the Chopper, fills over all seven levels.
/// </summary>
internal static class TinyCampaign
{
    public const int GemsOnTheWay = 5;

    public static readonly TinyLevel Level = new(
        """{ "at": 8, "gems": 5, "spacing": 2 }""",
        length: 40,
        maxVehicle: "Motorcycle"
    );

    private const string Seasons = """
        [{ "Name": "one", "dummyToOpen": "Vehicles/Car", "giftDummy": "Vehicles/Monowheel",
           "incOpenGift": 1, "decOpenGift": -1, "levelNumWithGiftBox": 2,
           "charactersToOpen": [{ "config": "Skins/Teddy", "openAtLevel": 1 }, { "config": "Skins/Robot", "openAtLevel": -1 }],
           "levels": [{ "ref": "T/0" }, { "ref": "T/1" }, { "ref": "T/2", "type": "Pvp" }, { "ref": "T/3" }],
           "levelsReplacedPvp": [{ "ref": "T/0" }, { "ref": "T/2" }] },
         { "Name": "two", "loopable": false, "dummyToOpen": "Vehicles/Bus", "giftDummy": "Vehicles/Chopper",
           "levels": [{ "ref": "T/4" }, { "ref": "T/5" }, { "ref": "T/6" }, { "ref": "T/7" }, { "ref": "T/8" },
                      { "ref": "T/9" }, { "ref": "T/10" }] }]
        """;

    public static GameplaySettings.Tweaks Tweaks => GameplaySettings.def.tweaks;

    /// <summary>Makes it the campaign of the current runtime, with nothing popping up between its levels.</summary>
    public static GCStoryLevelsCollection Install(TinyLevel? level = null)
    {
        for (var i = 0; i <= 10; i++)
            Runtime.Current.Assets.Add($"T/{i}", (level ?? Level).Build);
        var seasons = DataFile.Parse(Seasons, "seasons").As<List<LevelsGroup>>();
        var campaign = new GCStoryLevelsCollection { groups = seasons[..1], groupsWithBoat = seasons };
        var settings = GameCoreSettings.def;
        settings.levels.storyLevelsCollection = campaign;
        settings.bonusLevels.enable.SetRuntimeValue(false);
        settings.ads.enableInterstitial.SetRuntimeValue(false);
        return campaign;
    }

    /// <summary>Starts the game on it, at a level counted from 0.</summary>
    public static TestGame Start(int level = 0, int gems = 0, Action? arrange = null, TinyLevel? everyLevel = null)
    {
        var game = new TestGame();
        Install(everyLevel);
        game.SetLevelNumber(level + 1);
        SaveStore.Current.Save(TCStr.SoftCurrencyAmount, gems);
        arrange?.Invoke();
        game.Start();
        return game;
    }
}
