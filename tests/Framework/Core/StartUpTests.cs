using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Carpool.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Data => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AReloadRenewsOnlyTheSceneContainerAndAnUpdateBacksTheSaveUp()
    {
        using (var game = new TestGame(new RuntimeOptions { DataDirectory = Data, Version = "1.0.0" }))
        {
            game.Start();
            var (scene, hub, pause) = (game.Container, game.Hub, game.Get<PauseController>());
            Assert.Same(Container.Root, scene.Parent!.Parent);

            game.Reload(game.Level.Skip);

            Assert.NotSame(hub, game.Hub);
            Assert.Same(scene.Parent, game.Container.Parent);
            Assert.Same(pause, game.Get<PauseController>());
            Assert.Single(game.LogLines, "Ads started!");
        }
        Assert.Empty(Directory.GetFiles(Data, "*backup*"));

        using var updated = new TestGame(new RuntimeOptions { DataDirectory = Data, Version = "1.1.0" });
        updated.Start();
        Assert.Contains("[Level] Starting level: 2", updated.LogLines);
        var backup = JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(Data, "*backup*"))))!;
        Assert.Equal(1, (int)backup["Level"]!);
    }

    [Theory]
    [InlineData(InitializeRoutine.OnInstantiate, true)]
    [InlineData(InitializeRoutine.OnProjectPreInstall, true)]
    [InlineData(InitializeRoutine.Manual, false)]
    public void TheRootContainerIsFilledOnceWhateverTheRoutine(InitializeRoutine routine, bool onLoad)
    {
        using var game = new TestGame();
        Assets.Load<PreProjectContext>(PreProjectContext.ResourcePath).initializeRoutine = routine;
        GameCoreSettings.def.core.initializeOnLoadPreProjectContext = onLoad;
        var installs = 0;
        PreProjectContext.PostInstall += () => installs++;

        GameLauncher.Start(game.Host.Runtime);
        Assert.Equal(onLoad, PreProjectContext.HasInstance);
        Assert.Equal(routine == InitializeRoutine.OnInstantiate ? 1 : 0, installs);

        game.RunUntil(() => game.IsLevelInView);
        game.Reload(game.Level.Restart);
        Assert.Equal(1, installs);
    }

    [Fact]
    public void TheSceneIsReloadedOnceAndOnlyBehindTheOverlayHoweverOftenThePlayerAsks()
    {
        using var game = new TestGame();
        game.Start(TinyLevel.Empty);
        var first = game.Level;
        var covered = false;
        game.Hub.Get<TCSgnl.ITransitionOverlaySignals.ShowComplete>().On(() => covered = !first.IsDestroyed);

        first.Restart();
        game.RunFor(0.2f);
        game.Reload(first.Restart);
        game.RunFor(2);

        Assert.True(covered);
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("[Level] Starting level")));
    }

    [Theory]
    [InlineData("Settings/BotSettings.json", "", null, "this file is missing")]
    [InlineData("Settings/GameCoreSettings.json", "\"countdownSec\"", "\"countdown\"", "$.revive")]
    [InlineData("Settings/GameCoreSettings.json", "\"Windows/Revive\"", "\"Windows/Lost\"", "$.uiWindows.templateRefs")]
    [InlineData("Settings/GameCoreSettings.json", "\"NoInternet\"", "\"Revive\"", "$.uiWindows.templateRefs")]
    [InlineData("Settings/GameCoreSettings.json", "\"maxBias\": 1", "\"maxBias\": 0.9", "Tuner.rankToBias")]
    [InlineData(
        "Settings/CheatAndDebugSettings.json",
        "\"consoleTemplate\": \"Cheats/Console\",",
        "",
        "consoleTemplate"
    )]
    [InlineData("Boosters/Shield.json", "\"shield\"", "7", "$.id")]
    [InlineData("Bots/AirShow-1.json", "\"ts\"", "\"at\"", "$.x[0]")]
    [InlineData("Levels/FirstRide.json", "\"riders\"", "\"rider\"", "$.items[")]
    [InlineData("Bots/AirShow-2.json", "\"d\"", "\"e\"", "$.x[0]")]
    [InlineData(
        "Settings/GameCoreSettings.json",
        "[\"Boosters/Shield\"]",
        "[\"Boosters/Shield\", { \"id\": \"shield\" }]",
        "$.boosters.dataConfigs[1]"
    )]
    [InlineData("Seasons/Rotors.json", "Levels/OverTheWall", "Levels/FireAway", "$.groups[4]", "Levels/FireAway")]
    [InlineData("Seasons/Rotors.json", "Levels/OverTheWall", "Levels/LiftOff", "$.groups[4]", "Seasons/Rotors")]
    public void BadContentStopsTheStartSaysWhereAndSavesNothing(
        string file,
        string text,
        string? wrong,
        string where,
        string? blamed = null
    )
    {
        var content = folder.CopyOfContent();
        var path = Path.Combine(content, file);
        if (wrong == null)
            File.Delete(path);
        else
            File.WriteAllText(path, File.ReadAllText(path).Replace(text, wrong));
        using var game = new TestGame(new RuntimeOptions { DataDirectory = Data, ContentDirectory = content });

        var message = Assert.Throws<ContentException>(game.Start).Message;

        Assert.Contains(blamed ?? file, message);
        Assert.Contains(where, message);
        Assert.Empty(Directory.GetFiles(Data, "*.json"));
    }

    [DisplayFact]
    public void TheProgramReportsBadContentWithoutAStackTraceAndFails()
    {
        var content = folder.CopyOfContent();
        File.Delete(Path.Combine(content, "Settings/BotSettings.json"));
        using var display = new VirtualDisplay();

        var (exitCode, errors) = VirtualDisplay.Finish(
            display.StartAssembly("carpool.dll", $"--data-dir \"{Data}\" --content-dir \"{content}\"")
        );

        Assert.Equal(1, exitCode);
        Assert.Contains("BotSettings.json", errors.TrimEnd().Split('\n')[^1]);
        Assert.DoesNotContain("   at ", errors);
    }

    [Theory]
    [InlineData("--data-dir \"{0}\"", "Carpool cannot save in {0}: it is a file, not a folder.")]
    [InlineData("--data-dir \"\"", "--data-dir takes the path of a folder.")]
    [InlineData("--content-dir \"{0}\"", "--content-dir takes a folder, and {0} is a plain file.")]
    [InlineData("--content-dir \"{0}-missing\"", "--content-dir takes a folder, and there is none at {0}-missing.")]
    public void TheProgramRefusesAFolderThatCannotServeInOneLineBeforeItLooksForADisplay(string option, string refusal)
    {
        File.WriteAllText(Data, "");
        var start = new ProcessStartInfo(
            "dotnet",
            $"\"{Path.Combine(AppContext.BaseDirectory, "carpool.dll")}\" {string.Format(option, Data)}"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without a display, a game that went on would fail at its window instead.
        start.Environment["DISPLAY"] = "";

        var (exitCode, errors) = VirtualDisplay.Finish(Process.Start(start)!);

        Assert.Equal(1, exitCode);
        Assert.StartsWith(string.Format(refusal, Data), Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal("", File.ReadAllText(Data));
    }

    [Fact]
    public void TheShippedContentHasNoMistakes()
    {
        using var game = new TestGame();
        Assert.Empty(ContentCheck.Everything());
    }
}
