/*
 * Checks races against a bot: that each racer keeps its own pick-ups, sounds, riders and end game,
 * how a lost race ends, and how bot scripts are read and timed. StartAgainstABot builds a short
 * course and registers a script for the bot, which must happen before the game starts. User and
 * bot each drive on their own copy of the course, so game.Get reaches the user's controllers and
 * BotContainer the bot's. The last theories play the shipped races instead, in separate games.
 */
using System.Text.RegularExpressions;

namespace Carpool.Tests;

public sealed class BotRaceTests : GameTest
{
    /// <summary>
    /// A step holds until the next one: the bot moves right from 0.1 to 0.5 seconds and then keeps
    /// its lane.
    /// </summary>
    private const string SwerveRight = """[{ "ts": 0.1, "d": 0.03 }, { "ts": 0.5, "d": 0 }]""";

    /// <summary>Each course has them all: the user, in the middle, gets two gems, and the bot four and a rider.</summary>
    private const string BotsLaneAndTwoGemsForTheUser = """
        { "at": 14, "gems": 2 },
        { "at": 18, "gems": 4, "x": 2.6, "spacing": 2 },
        { "at": 30, "riders": 1, "x": 2.6 }
        """;

    /// <summary>
    /// Looked up anew at each use, so it works only while a scene with a bot is loaded.
    /// </summary>
    private BotPlayerView Bot => game.Find<BotPlayerView>()!;
    /// <summary>
    /// The nearest context above the bot holds its own set of controllers.
    /// </summary>
    private Container BotContainer => Bot.GetInParent<ObjectContext>()!.Container;
    private List<Character> BotRiders => BotContainer.Resolve<PlayerCaptureController>().characters;

    /// <summary>
    /// The names come from the content directory, so a new Race file is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Races =>
        [
            .. Directory
                .GetFiles(Path.Combine(new RuntimeOptions().ContentDirectory, "Levels"), "Race*.json")
                .Select(file => Path.GetFileNameWithoutExtension(file)),
        ];

    [Fact]
    public void TheUserWinsAndWhatTheBotCollectsStaysItsOwn()
    {
        StartAgainstABot(
            """{ "at": 12, "gates": ["", "+1"], "width": 3.4, "x": 2.3 }, { "at": 18, "gems": 4, "x": 2.6 }"""
        );

        var report = Race.Play(game, DriverKind.Idle);

        // The idle user stays in the middle and passes both the gate and the gems, so it ends with
        // its one rider and nothing collected. The bot goes through "+1" and has 1 + 1 = 2.
        Assert.Equal((Outcome.Win, 1, 0), (report.Outcome, report.Crowd, report.Gems));
        Assert.Equal(2, BotRiders.Count);
        Assert.All(BotRiders, rider => Assert.Equal(Bot.color, rider.body.Material.Color));
        // The bot's copy of the course held four gems, and it took them all.
        Assert.Empty(Bot.Transform.Parent!.GetAllInChildren<Gem>());
    }

    [Fact]
    public void OnlyTheUsersOwnPickUpsAreFeltHeardAndRated()
    {
        // The recorder is made before the start so that it hears the whole race.
        var audio = new AudioRecorder(game);
        StartAgainstABot(BotsLaneAndTwoGemsForTheUser);
        Race.Begin(game);
        game.RunUntil(() => game.Level.finished);

        // The bot's copy starts with 2 + 4 = 6 gems. It takes the four in its lane and leaves the
        // two in the middle, which the user takes from its own copy.
        Assert.Equal(2, Bot.Transform.Parent!.GetAllInChildren<Gem>().Count);
        Assert.Equal(2, game.Get<SoftCurrencyController>().collected);
        Assert.Equal(2, game.LogLines.Count(line => line == "[Haptics] MediumImpact"));
        // The bot's gems are heard once, through the bot's own sounds.
        Assert.Equal(6, audio.Played.Count(path => path == "Scene/Gem"));

        // Six gems and a rider that counts as two make eight points. The share is 2 / 8 = 0.25,
        // and its mean with the old 1 is 0.625.
        game.RunUntil(() => game.Level.completed);
        // Two of the user's six gems and none of its one rider: a quarter of its points, against a new player's 1.
        Assert.Equal(
            (true, (1 + 2 / 8f) / 2),
            (game.Level.won, game.Get<GameComplexityTunerCalculateController>().bias)
        );
    }

    [Fact]
    public void WithoutTheSoundFeatureTheBotIsSilentToo()
    {
        var audio = new AudioRecorder(game);
        GameCoreSettings.def.userSettings.availableSounds.SetRuntimeValue(false);
        StartAgainstABot(BotsLaneAndTwoGemsForTheUser);

        Race.Play(game, DriverKind.Idle);

        // The second rider shows that the bot did pick things up, so the silence is not that of an
        // empty race.
        Assert.Equal(2, BotRiders.Count);
        Assert.Empty(audio.Commands);
    }

    [Fact]
    public void ARivalAlongsideIsInThePictureAndTheUserNeverLeavesIt()
    {
        StartAgainstABot();
        Race.Begin(game);
        // Across the picture 0 is the left edge, 0.5 the middle and 1 the right edge.
        float Across(PlayerView racer) => Camera.Main!.WorldToViewport(racer.Transform.Position).X;

        game.DriveTo(16);
        Assert.InRange(Across(Bot), 0.5f, 1);

        // The user is dragged away from the bot, to the left. It is checked before each of the
        // next 30 frames, as the camera could lose it for a moment only.
        game.Drag(right: -0.45f, seconds: 0.1f);
        for (var frame = 0; frame < 30; frame++, game.Host.RunFrames())
            Assert.InRange(Across(game.Racer), 0.05f, 0.5f);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(9)]
    public void ALostRaceStaysLostAndOffersASkipButNoRevive(float botBoost)
    {
        // With the smaller boost the user is so close behind that its end game is already set up.
        StartAgainstABot($$"""{ "at": 10, "arrows": {{botBoost}}, "seconds": 3, "x": 2.7 }, { "at": 20, "gems": 3 }""");

        var report = Race.Play(game, DriverKind.Idle);
        game.WaitFor<ILevelEndWindow>();
        // Long enough for the bot to finish after the window has opened.
        game.RunFor(6);

        Assert.Equal((Outcome.Fail, false, false), (report.Outcome, game.Level.finished, game.Level.won));
        // The bot's finish comes after the fail window, and must not take the scene back out of its end.
        Assert.IsType<GameSceneState.End>(game.Get<GameSceneState>().state);
        // An end game that was never made counts as not running. One that was set up must not have
        // started.
        Assert.False(game.Find<EndGameView>()?.running ?? false);
        Assert.Null(game.Find<ReviveWindow>());
        // The three gems on the user's way are not paid out after a lost race.
        Assert.Equal(
            GameCoreSettings.def.softCurrency.startAmount.value,
            game.Get<SoftCurrencyAmountSaveProperty>().value
        );
        var window = (Component)game.Find<ILevelEndWindow>()!;
        // Single also fails the test when there are two texts with SKIP. The tap is tried on the
        // button around the text.
        var skip = window
            .GetAllInChildren<UiText>()
            .Single(text => text.Text.Contains("SKIP"))
            .GetInParent<UiButton>()!;
        Assert.True(HeadlessGame.CanTap(skip));
        Assert.DoesNotContain(window.GetAllInChildren<UiText>(), text => text.Text == "REVIVE");
    }

    [Fact]
    public void ABotThatCrashesStopsAndNeverHoldsUpTheUsersSteering()
    {
        // The blocks stand only in the right lane, where the bot has gone; the user's way is free.
        StartAgainstABot("""{ "at": 15, "blocks": [0, 0, 5] }""");
        Race.Begin(game);

        // The bot's loss of its last rider is awaited first, since that is the moment at which the
        // user's steering could be switched off.
        game.RunUntil(() => BotRiders.Count == 0);
        Assert.True(game.Get<PlayerMoveAxisXController>().enabled);
        game.RunUntil(() => game.Level.completed);

        Assert.False(game.Level.failed);
        Assert.InRange(Bot.Transform.Position.Z, 12, 16);
    }

    [Fact]
    public void TheUserRacesInTheFirstColourWhateverTheWheelGave()
    {
        // The saved index points away from the first colour, so the race has to override it.
        new CharacterColorIndexSaveProperty().value = 3;
        StartAgainstABot();
        // Taken before the race begins: the plate must have the right colour from the start.
        var plate = game.Get<PvpBar>().imgUserBg.Color;
        Race.Begin(game);
        game.RunUntil(() => game.Find<LevelStartWindow>() == null);

        var first = CharacterSettings.def.rouletteSettings.colors[0];
        Assert.Equal((first, first), (MaterialSettings.def.characterMaterial.Color, plate));
        Assert.Contains(game.Get<PvpLevelProgressView>().pointers, racer => racer.pointer.Color == first);
    }

    [Fact]
    public void TheEndGameIsTheUsersEvenWhenABotGetsNearTheLineFirst()
    {
        // The boost brings the bot near the line at 50 well before the user, and the blocks at 47
        // then stop it short of finishing.
        StartAgainstABot("""{ "at": 10, "arrows": 9, "seconds": 3, "x": 2.7 }, { "at": 47, "blocks": [0, 0, 5] }""");

        var report = Race.Play(game, DriverKind.Idle);

        Assert.InRange(Bot.Transform.Position.Z, 44, 48);
        Assert.Equal((Outcome.Win, "Stairs"), (report.Outcome, report.EndGame));
        // With one shared controller the bot's approach could set off the user's end game.
        Assert.NotSame(game.Get<FinishController>(), BotContainer.Resolve<FinishController>());
    }

    [Fact]
    public void AScriptRunsOnTheGamesClockAndItsLaterStepWins()
    {
        // Both steps are due at 1 second and pull in opposite directions, so the sideways movement
        // tells which one holds.
        StartAgainstABot(steering: """[{ "ts": 1, "d": 0.03 }, { "ts": 1, "d": -0.01 }]""");
        var start = Bot.Transform.Position.X;
        Race.Begin(game);
        // Two seconds pass with the clock stopped. A script on real time would be past its step by
        // now.
        Time.Scale = 0;
        game.RunFor(2);
        Time.Scale = 1;

        // 0.8 seconds of game time is still before the step at 1. The next second brings it to
        // 1.8, and the bot has moved left.
        game.RunFor(0.8f);
        Assert.Equal(start, Bot.Transform.Position.X, 0.001);
        game.RunFor(1);
        Assert.True(Bot.Transform.Position.X < start - 0.5f, "The later of two steps at one moment holds.");
    }

    [Fact]
    public void TheRacesOverridesEndWithItsScene()
    {
        // The first value is only read, while the skip setting is replaced by one that is off, so
        // that the race has something to change in both.
        var (revive, skip) = (GameCoreSettings.def.revive.enable, GameCoreSettings.def.levels.enableSkip = new(false));
        StartAgainstABot();
        Assert.Equal((false, true), (revive.value, skip.value));

        // Skipping leads on to a story level. All of them are made empty courses beforehand, as
        // the reload may ask for any.
        foreach (var story in GameCoreSettings.def.levels.storyLevelsCollection.levelsRef)
            game.Host.Runtime.Assets.Replace(story.Address, TinyLevel.Empty.Build);
        game.Reload(game.Level.Skip);

        Assert.Equal((true, false), (revive.value, skip.value));
        Assert.False(game.Get<GCLevelFacade>().isPvpLevel);
    }

    /// <summary>
    /// Broken JSON, a missing list, a step without its "d", and a step earlier than the one before
    /// it. Equal times are allowed, as the script above shows.
    /// </summary>
    [Theory]
    [InlineData("""{ "x": [""", "script.json")]
    [InlineData("""{ "x": [] }""", "\"y\"")]
    [InlineData("""{ "x": [{ "ts": 1 }], "y": [] }""", "\"d\"")]
    [InlineData("""{ "x": [], "y": [{ "ts": 2, "d": 0 }, { "ts": 1, "d": 0 }] }""", "y[1].ts")]
    public void ABadScriptIsReportedWithItsFile(string script, string detail)
    {
        var error = Assert.Throws<ContentException>(() => BotMoveSequences.Read(DataFile.Parse(script, "script.json")));

        Assert.StartsWith("script.json", error.Message);
        Assert.Contains(detail, error.Message);
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void ACarefulDriverBeatsEveryScriptAndAnIdleOneNone(string race)
    {
        // A race needs at least three scripts, or the index below is out of range.
        for (var script = 0; script < 3; script++)
        {
            Assert.Equal(Outcome.Win, Play(DriverKind.Careful, script));
            Assert.Equal(Outcome.Fail, Play(DriverKind.Idle, script));
        }

        Outcome Play(DriverKind driver, int script)
        {
            using var other = new TestGame();
            other.Start(() =>
            {
                var level = DataFile.Read<LevelFile>($"Levels/{race}.json").Build();
                var bot = level.GetInChildren<BotInstaller>()!;
                // With one sequence left the bot has no other to pick, so the result belongs to
                // this script.
                bot.moveSequences = [bot.moveSequences[script]];
                return level;
            });
            return Race.Play(other, driver).Outcome;
        }
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void ARaceRatesTheUserAsTheSameCourseWithoutTheBotWould(string race)
    {
        // Compared without tolerance: the bot's gems and riders must not enter the rating at all.
        Assert.Equal(BiasAfterAWin(withTheBot: false), BiasAfterAWin(withTheBot: true));

        float BiasAfterAWin(bool withTheBot)
        {
            using var other = new TestGame();
            var level = File.ReadAllText(Path.Combine(new RuntimeOptions().ContentDirectory, "Levels", $"{race}.json"));
            if (!withTheBot)
                level = Regex.Replace(level, @"""bots"":.*\n", "");
            other.Start(() => LevelFile.Parse(level));
            // Guards the replacement: if it matched nothing, both runs would have a bot and the
            // comparison would prove nothing.
            Assert.Equal(withTheBot, other.Find<BotPlayerView>() != null);
            Assert.Equal(Outcome.Win, Race.Play(other, DriverKind.Careful).Outcome);
            return other.Get<GameComplexityTunerCalculateController>().bias;
        }
    }

    /// <summary>By default the bot swerves to the right lane at once; the user keeps to the middle.</summary>
    private void StartAgainstABot(string items = "", string steering = SwerveRight)
    {
        // The script's "y" list may be empty but not absent. The name has to match the one in the
        // level's bots entry.
        game.Host.Runtime.Assets.Add("Bots/Test", () =>
            BotMoveSequences.Read(DataFile.Parse($$"""{ "x": {{steering}}, "y": [] }""", "test"))
        );
        game.Start(new TinyLevel(items, length: 50, bots: """{ "color": "#FF0000", "scripts": ["Bots/Test"] }"""));
    }
}
