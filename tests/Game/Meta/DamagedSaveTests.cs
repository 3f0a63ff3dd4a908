/*
 * Starts the program on one broken or odd save after another, plays it, and starts it again on the
 * same folder. Each case says whether its text counts as damaged: if so, an error must be logged
 * and a copy with the same bytes kept, and if not, neither may happen. The second start must show
 * the gems that the first one ended with, which proves that saving works again after the bad file.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Carpool.Tests;

/// <summary>Whatever is in the data folder, the player gets a game, and what could not be read is not thrown away.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly TinyLevel Road = new(
        """{ "at": 6, "gems": 3, "spacing": 1 }, { "at": 10, "gates": ["+3"] }""",
        length: 24,
        maxVehicle: "Segway"
    );

    /// <summary>Every saved value, with $n for a whole number, $f for a fraction and $s for a text.</summary>
    private const string EveryValue = """
        { "Level": $n, "LevelPrevPlayed": $n, "LevelPrevPlayedWin": false, "SoftCurrencyAmount": $n,
          "Music": false, "Sounds": false, "Haptic": false, "LastRunAppVersion": $s, "GameComplexityTunerBias": $f,
          "CharacterColorIndex": $n, "CharacterColors": { "_boughtIndexes": [$n, $n] },
          "SkinsSaveData": { "_selectedIndex": $n, "_bought": [$s, $s], "_new": [$s] },
          "VehiclesSaveData": { "_selectedVehicles": [$s, $s], "_boughtVehicles": [$s], "_giftOpenedVehicles": [$s],
                                "_newVehicles": [$s], "_giftRVEarnedProgress": { "Monowheel": $f, "Zeppelin": $f } },
          "DenominationUpgrade": { "_level": $n, "_milestone": $n },
          "GemMagnetUpgrade": { "_level": $n, "_milestone": $n },
          "BoostersSaveData": { "_boostersAmount": { "shield": $n, "Nitro": $n } },
          "BonusLevels": { "_promptedIndexes": [$n], "_passedIndexes": [$n] },
          "TangoPushNotification": { "_scheduled": "0001-01-01T00:00:00", "_scheduleCount": $n },
          "CheatAndDebug/FPSMeterShow": $n, "Unheard of": [$s] }
        """;

    /// <summary>
    /// IsDamaged is true for text that cannot be parsed and for values that do not fit their type,
    /// but false for values that fit and are merely absurd. So 99999999999999999999 in a whole
    /// number is damage, while int.MaxValue is read as it stands.
    /// </summary>
    private static readonly Dictionary<string, (string Text, bool IsDamaged)> Saves = new()
    {
        ["empty"] = ("", true),
        ["cut short"] = (Filled("7", "0.5", "\"Teddy\"")[..300], true),
        ["zeros"] = (new string('\0', 4096), true),
        ["garbage"] = ("\u00ff\u00fe\u0001{{[\"\u00c3(", true),
        ["null"] = ("null", true),
        ["a list"] = ("[1, 2]", true),
        ["bottomless"] = ($$"""{ "Level": {{new string('[', 5000)}} }""", true),
        ["bad bytes in a text"] = (Filled("7", "0.5", "\"\u00c3(\u00ff\""), true),
        ["half a character in a text"] = (Filled("7", "0.5", "\"\\ud800\""), true),
        ["texts for numbers"] = (Filled("\"7\"", "\"NaN\"", "7"), true),
        ["nulls"] = (Filled("null", "null", "null"), true),
        ["records for values"] = (Filled("{}", "[]", "{}"), true),
        ["beyond any number"] = (Filled("99999999999999999999", "1e999", "\"99999999999999999999.0\""), true),
        ["a key twice"] = ("""{ "Level": 3, "Level": 4 }""", false),
        ["unknown ids"] = (Filled("7", "0.5", "\"../Zeppelin\""), false),
        ["ids that are not yet earned"] = (Filled("2", "1", "\"Twinjet\""), false),
        ["negative"] = (Filled("-1", "-1", "\"\""), false),
        ["lowest"] = (Filled($"{int.MinValue}", "-3e38", "\"-1.-1\""), false),
        ["large"] = (Filled("100000", "100000", $"\"{new string('x', 100_000)}\""), false),
        ["highest"] = (Filled($"{int.MaxValue}", "3e38", "\"99999999999.0.0\""), false),
    };

    private readonly TempFolder data = new();

    /// <summary>
    /// Only the names go to the theory and the test looks up the text, as a case can hold texts of
    /// 100,000 characters.
    /// </summary>
    public static TheoryData<string> Names => [.. Saves.Keys];

    public void Dispose() => data.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheGameCanBePlayedAndSavesAgain(string name)
    {
        // One byte for each character, so that a text can hold bytes that are no UTF-8.
        var bytes = Encoding.Latin1.GetBytes(Saves[name].Text);
        // Both files get the same bytes, so the preferences have to survive them as well.
        foreach (var file in (string[])["save.json", "preferences.json"])
            File.WriteAllBytes(data.PathOf(file), bytes);

        int gems;
        // The block ends the first program before the folder is examined and before the second one
        // opens it.
        using (var game = StartProgram())
        {
            // The filled-in text also lands in LastRunAppVersion, where "Teddy" is no version.
            // That complaint is expected in some cases, so it is removed without being counted.
            TakeErrors(game, "Can't parse .* version number");
            // A visit to the store makes the game show the saved vehicles and skins, unknown ids
            // among them.
            game.LeaveStore(game.OpenStore());
            Assert.True(WayOut.TryFind(game, patience: 120), $"Stuck at {new Onlooker(game).Screen}");
            gems = game.Gems();
            // Holds for the negative saves too: a debt of int.MinValue gems must not outlast the
            // start.
            Assert.True(gems > 0);
            // Works both ways: a damaged save must be reported at least once, and a merely odd one
            // not at all.
            Assert.Equal(Saves[name].IsDamaged, TakeErrors(game, "is damaged and was kept|has the wrong type") > 0);
        }

        Assert.Equal(
            Saves[name].IsDamaged,
            Directory
                .GetFiles(data.Location, "save.damaged-*")
                .Any(kept => File.ReadAllBytes(kept).SequenceEqual(bytes))
        );
        // No errors are taken out here, so the second start has to read the new save without
        // complaint.
        using (var game = StartProgram())
        {
            Assert.Equal(gems, game.Gems());
        }
    }

    /// <summary>
    /// The values go in as raw JSON, so a text brings its own quotes and a case can put the wrong
    /// type in a place: 7 gives "Level": 7, but "7" in quotes gives a text where a number belongs.
    /// </summary>
    private static string Filled(string whole, string fraction, string text) =>
        EveryValue.Replace("$n", whole).Replace("$f", fraction).Replace("$s", text);

    /// <summary>Any other error stays, and fails the test.</summary>
    private static int TakeErrors(TestGame game, string pattern) =>
        game.Host.Entries.RemoveAll(entry => Regex.IsMatch(entry.Message, pattern));

    /// <summary>
    /// Each call is a new program on the same folder, so only what was written to disk passes from
    /// one to the next.
    /// </summary>
    private TestGame StartProgram()
    {
        var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        game.Start(Road);
        return game;
    }
}
