/*
 * Checks that saved properties reach the save file and survive bad or old contents. A new property
 * object stands for a later start of the game: it has nothing in memory and must read what is
 * stored. Some tests write the file by hand first, and this has to happen before a property reads
 * it.
 */
namespace Carpool.Tests;

public sealed class SavePropertyTests : EngineTest
{
    private static string SaveFile => DataFolder.Current.FileNamed("save.json");

    [Fact]
    public void EveryWriteIsStoredBeforeItIsAnnounced()
    {
        var sounds = new SoundsEnabledSaveProperty();
        List<bool> stored = [];
        // The handler reads through a new property, so it sees the stored value and not the one in
        // memory.
        sounds.onChange.On(_ => stored.Add(new SoundsEnabledSaveProperty().value));
        Assert.True(sounds.value);
        // Reading a default must not create the file.
        Assert.False(File.Exists(SaveFile));

        sounds.value = false;
        // Writing the same value again is still stored and announced.
        sounds.value = false;
        Assert.Equal([false, false], stored);
    }

    [Fact]
    public void SavingAPropertyThatWasNeverReadKeepsWhatIsStored()
    {
        new LevelNumSaveProperty().value = 7;
        // This object has not loaded the 7, so Save must not replace it with the default.
        new LevelNumSaveProperty().Save();
        Assert.Equal(7, new LevelNumSaveProperty().value);
    }

    [Fact]
    public void ARecordSavesItsFieldsByNameAndOnlyWhenItChanges()
    {
        var bonus = new BonusLevelsSaveData();
        var changes = 0;
        bonus.onChange.On(_ => changes++);
        bonus.value.SetPrompted(3);
        // Index 3 is already in the list, so the second call changes nothing and raises no event.
        bonus.value.SetPrompted(3);

        Assert.Equal(1, changes);
        // The list of passed indexes was never written and is left out of the file.
        Assert.Equal(
            """{"BonusLevels":{"_promptedIndexes":[3]}}""",
            string.Concat(File.ReadAllText(SaveFile).Where(c => !char.IsWhiteSpace(c)))
        );
        Assert.True(new BonusLevelsSaveData().value.IsPrompted(3));
    }

    [Fact]
    public void AListStoredAsNullByAnEarlierVersionReadsAsNeverWritten()
    {
        File.WriteAllText(SaveFile, """{ "BonusLevels": { "_promptedIndexes": null, "_passedIndexes": null } }""");

        var bonus = new BonusLevelsSaveData().value;
        Assert.False(bonus.IsPrompted(2));
        bonus.SetPassed(2);

        // Saving one list must not write the null of the other back.
        Assert.DoesNotContain("_promptedIndexes", File.ReadAllText(SaveFile));
        var again = new BonusLevelsSaveData().value;
        Assert.Equal((false, true), (again.IsPrompted(2), again.IsPassed(2)));
    }

    [Fact]
    public void ABadValueGivesTheDefaultOrTheNearestSoundOne()
    {
        File.WriteAllText(
            SaveFile,
            """
            { "Haptic": "no", "BoostersSaveData": { "_boostersAmount": [1] },
              "Level": -4, "GameComplexityTunerBias": 1e30, "Up": { "_level": -2, "_milestone": -1 } }
            """
        );

        Assert.True(new HapticEnabledSaveProperty().value);
        new BoostersSaveData().value.SetAmount("Shield", 2);
        // The two errors come from the text in "Haptic" and the array in the boosters data. They
        // are counted before the remaining values are read.
        Assert.Equal(2, Host.TakeErrors().Count);
        Assert.Equal(2, new BoostersSaveData().value.GetAmount("Shield"));

        var upgrade = new UpgradePropertySaveProperty("Up").value;
        // Values of the right type but out of range move to the nearest limit: -2 becomes 1, -1
        // and -4 become 0, and 1e30 becomes 1.
        Assert.Equal((1, 0), (upgrade.level, upgrade.milestone));
        Assert.Equal((0, 1f), (new LevelNumSaveProperty().value, new GameComplexityTunerBiasSaveProperty().value));
    }

    /// <summary>
    /// Parts compare as numbers, so 9 is lower than 10, and a fourth part is ignored. With fewer
    /// than three parts, or with text, an error is reported and the result is LOWER.
    /// </summary>
    [Theory]
    [InlineData("1.9.3", "1.10.0", AppVersion.LOWER, 0)]
    [InlineData("2.0.0", "1.9.9", AppVersion.HIGHER, 0)]
    [InlineData("1.2.3.4", "1.2.3", AppVersion.EQUAL, 0)]
    [InlineData("1.2", "1.2.0", AppVersion.LOWER, 1)]
    [InlineData("beta", "0.0.0", AppVersion.LOWER, 1)]
    public void VersionsCompareNumberByNumber(string a, string b, int order, int errors)
    {
        Assert.Equal(order, AppVersion.Compare(a, b));
        Assert.Equal(errors, Host.TakeErrors().Count);
    }
}
