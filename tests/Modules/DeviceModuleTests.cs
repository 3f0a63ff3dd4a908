/*
 * Covers the services that touch the device: reminders, review prompts, haptics, bot names,
 * language and flags, and the privacy screen. Tests that need a running game create one themselves
 * and dispose of it, while the locale parsing is checked on plain objects. Effects on the device
 * are read from the stored notifications or from bracketed log lines.
 */
namespace Carpool.Tests;

public sealed class DeviceModuleTests
{
    [Fact]
    public void EachReminderThatFiresDelaysTheNextByADayUntilTheyStop()
    {
        (int HoursAway, int? HoursToReminder)[] starts =
        [
            (0, 24),
            (10, 24),
            (30, 48),
            (49, 72),
            (73, 96),
            (97, 120),
            (121, 144),
            (1, null),
        ];
        using var data = new TempFolder();
        var now = new DateTime(2025, 3, 1);
        // Each round is a new start with the same data folder, and HoursAway counts from the start
        // before it. After 10 h the 24 h reminder has not fired, so the delay stays 24; after 30 h
        // it has, so the next is 48. The last start comes 1 h after a 144 h reminder was set and
        // leaves nothing pending.
        foreach (var (hoursAway, hoursToReminder) in starts)
        {
            now = now.AddHours(hoursAway);
            using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location, StartTime = now });
            game.Start(TinyLevel.Empty);

            // SingleOrDefault throws on two entries, so a start that left the earlier reminder
            // beside the new one would fail here.
            var pending = new StoredNotifications().Pending.SingleOrDefault();
            // With nothing pending the subtraction yields null, which matches the null in the last
            // row.
            Assert.Equal(hoursToReminder, (int?)(pending?.FireTime - now)?.TotalHours);
        }
    }

    [Theory]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    [InlineData(1, true, false)]
    public void OnlyWinningAChosenLevelAsksForAReview(int levelNumber, bool win, bool asked)
    {
        using var game = new TestGame();
        // Only level 2 is listed, so winning level 1 and losing level 2 must both stay silent.
        GameCoreSettings.def.appReview.promptAppReviewAfterLevelEnds = [2];
        game.SetLevelNumber(levelNumber);
        game.Start(TinyLevel.Empty);

        (win ? (Action)game.Level.Win : game.Level.Fail)();
        game.Host.RunFrames(2);

        Assert.Equal(asked, game.LogLines.Contains("[Store] Review flow launched"));
    }

    [Fact]
    public void HapticsReachTheDeviceOnlyWhileEnabled()
    {
        using var game = new TestGame();
        var haptics = Container.Root.Create<HapticService>();
        haptics.HeavyImpact();
        Assert.True(haptics.playing);
        game.Host.RunFrames();

        haptics.enabled = false;
        haptics.Success();
        Assert.False(haptics.playing);
        // Success was requested while haptics were off; the log must still hold just the first
        // impact.
        Assert.Equal(["[Haptics] HeavyImpact"], game.LogLines);
    }

    [Fact]
    public void NamesAreSplitAtEveryKindOfLineBreakAndTheShippedListHasNoBlank()
    {
        using var game = new TestGame();
        // The shipped list has to be checked before the next statement replaces it. A trailing
        // line break would already count as a blank.
        Assert.DoesNotContain("", NamesDBSettings.def.names.Text.Split('\n'));

        NamesDBSettings.def.names = new TextAsset("Ann\r\nBo\rCy\nDee");
        var names = Container.Root.Create<NameBotProvider>();
        // 80 draws from four names: if they are uniform, the chance of missing one is below one in
        // a billion. A split that cut \r\n twice would add a blank to the set.
        Assert.Equal(
            ["Ann", "Bo", "Cy", "Dee"],
            Enumerable.Range(0, 80).Select(_ => names.GetRandom()).Distinct().Order()
        );
    }

    [Theory]
    [InlineData("fr_FR.UTF-8", "fra")]
    [InlineData("tlh", "none")]
    [InlineData("C", "none")]
    public void TheDevicesLanguageChoosesTheFlagAndALanguageWithoutOneGetsTheFallback(string locale, string flag)
    {
        using var game = new TestGame();
        // The language must be provided before the flag provider is created and asked.
        game.Host.Runtime.Provide<IDeviceLanguage>(new SystemLanguage(locale));
        Assert.Equal(flag, Container.Root.Create<FlagSpriteProvider>().GetForCurrentCulture().Name);
    }

    /// <summary>
    /// The language is the part before the first '_', '-', '.' or '@': "sv_SE@euro" gives sv and so
    /// swe. Names without a known language, and null, give an empty code instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "deu")]
    [InlineData("sv_SE@euro", "swe")]
    [InlineData("pt-BR", "por")]
    [InlineData("ja", "jpn")]
    [InlineData("fil_PH", "fil")]
    [InlineData("POSIX", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("xx_YY", "")]
    [InlineData(null, "")]
    public void ALocaleNameGivesItsLanguagesThreeLetterCode(string? locale, string code) =>
        Assert.Equal(code, new SystemLanguage(locale).ThreeLetterCode);

    /// <summary>
    /// LC_ALL outranks LC_MESSAGES, which outranks LANG. An empty value counts as unset, so the
    /// second row falls through to fr_FR; with nothing set the result is null.
    /// </summary>
    [Theory]
    [InlineData("ja_JP", "fr_FR", "de_DE", "ja_JP")]
    [InlineData("", "fr_FR", "de_DE", "fr_FR")]
    [InlineData(null, null, "de_DE", "de_DE")]
    [InlineData(null, null, null, null)]
    public void TheLanguageComesFromTheFirstLocaleVariableThatIsSet(
        string? all,
        string? messages,
        string? lang,
        string? locale
    )
    {
        Dictionary<string, string?> variables = new()
        {
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };
        // The lookup is passed in as a function, so the test leaves the process's real environment
        // alone.
        Assert.Equal(locale, SystemLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    [Fact]
    public void ThePrivacyScreenTellsItsCallerWhenItCloses()
    {
        using var game = new TestGame();
        game.Start(TinyLevel.Empty);
        var closes = 0;
        game.Get<IPrivacyPolicyCommand>().OpenPrivacy(() => closes++);
        var screen = game.WaitFor<PrivacyScreen>();
        // The callback must wait for the player to close the screen, not run as soon as it opens.
        Assert.Equal(0, closes);

        game.Tap(screen._btnClose);
        Assert.Equal((1, true), (closes, screen.IsDestroyed));
    }
}
