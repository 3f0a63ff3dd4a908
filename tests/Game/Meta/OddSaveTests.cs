/*
 * Starts the game on saves that can be read but make no sense, or that stem from another version.
 * The first test writes the save file itself, between installing the campaign and starting the
 * game, since the start is what reads it. The second sets the saved version and the reset settings
 * in Start's arrange step, then checks which level the player is on.
 */
using static Carpool.Tests.TinyCampaign;

namespace Carpool.Tests;

/// <summary>Saves that an older version left behind, or that someone has edited.</summary>
public sealed class OddSaveTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void ExtremeNumbersAndUnknownIdsStillGiveAGameToPlay(int n)
    {
        using var game = new TestGame();
        Install();
        File.WriteAllText(
            DataFolder.Current.FileNamed("save.json"),
            $$"""
            { "Level": {{n}}, "LevelPrevPlayed": {{n}}, "SoftCurrencyAmount": {{n}}, "CharacterColorIndex": {{n}},
              "GameComplexityTunerBias": {{n}}, "CharacterColors": { "_boughtIndexes": [{{n}}] },
              "SkinsSaveData": { "_selectedIndex": {{n}}, "_bought": [null], "_new": ["Ghost"] },
              "VehiclesSaveData": { "_selectedVehicles": ["Zeppelin", null], "_giftRVEarnedProgress": { "Monowheel": {{n}} } },
              "DenominationUpgrade": { "_level": {{n}}, "_milestone": {{n}} },
              "GemMagnetUpgrade": { "_level": 1, "_milestone": {{n}} },
              "BoostersSaveData": { "_boostersAmount": { "Shield": {{n}} } },
              "TangoPushNotification": { "_scheduled": "9999-12-31T23:59:59", "_scheduleCount": {{n}} } }
            """
        );
        game.Start();
        game.LeaveStore(game.OpenStore());
        game.TapToPlay();
        game.RunUntil(() => game.Level.completed);

        Assert.True(game.Level.won);
        // For int.MinValue the gems on the way are the least that must be there. For int.MaxValue
        // only that number itself passes, so adding the race's gems must not overflow into a
        // negative account.
        Assert.True(game.Gems() >= Math.Max(n, GemsOnTheWay));
    }

    /// <summary>
    /// A reset to level 9 saves index 8, and only for a player past index 10 whose last version is
    /// older. Level 13 would be index 12, outside 0 to 10, so it is reported and the save stays as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData("0.0.1", 57, 9, 8, null)]
    [InlineData("0.0.1", 5, 9, 5, null)]
    [InlineData("99.0.0", 57, 9, 57, null)]
    [InlineData("0.0.1", 57, 13, 57, "Can't reset to level 12. It isn't levels' range.")]
    public void AnUpdateBringsLoopingPlayersBackToItsNewLevels(
        string lastRun,
        int saved,
        int resetTo,
        int level,
        string? error
    )
    {
        using var game = Start(saved, arrange: () =>
        {
            new LastRunAppVersionSaveProperty().value = lastRun;
            var levels = GameCoreSettings.def.levels;
            levels.resetProgressOfLoopedLevels.SetRuntimeValue(true);
            levels.resetProgressForAppVersion.SetRuntimeValue(AppVersion.version);
            levels.resetProgressToLevel.SetRuntimeValue(resetTo);
        });

        // Gives null when nothing was logged and throws when there is more than one error.
        Assert.Equal(error, game.Host.TakeErrors().SingleOrDefault());
        Assert.Equal(level, LevelManager.instance.levelNumSaveProperty.value);
        // Past the 11 levels, four repeat: a saved 57 plays (57 - 11) % 4 = 2.
        Assert.Equal(level < 11 ? level : (level - 11) % 4, LevelManager.instance.actualLevelIndex);
    }
}
