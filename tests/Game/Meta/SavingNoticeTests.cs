namespace Carpool.Tests;

/// <summary>A game that cannot save says so while that lasts, and saves all that it holds as soon as it can.</summary>
public sealed class SavingNoticeTests : IDisposable
{
    private static readonly string[] Stores = ["save.json", "preferences.json", "notifications.json"];

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void AGameThatStartsOnAFullDiskSaysThatProgressIsNotSavedUntilAWriteSucceeds()
    {
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        var disk = DataFiles.Of(game.Host.Runtime);
        disk.SpaceLeft = 0;
        game.Start(TinyLevel.Empty);
        var notice = game.Find<SavingNotice>()!._notice;

        Assert.True(notice.IsActiveInHierarchy);
        var line = Assert.Single(notice.GetAllInChildren<UiText>());
        Assert.Equal("PROGRESS IS NOT BEING SAVED", line.Text);
        var place = line.RectTransform.WorldRect;
        Assert.Equal(place, place.Intersect(new Rect(Vector2.Zero, Screen.Size)));
        Assert.All(game.Host.TakeErrors(), error => Assert.StartsWith("Could not write", error));

        // Space comes back: within a few seconds all is written and the line goes, with no new save.
        disk.SpaceLeft = null;
        Assert.True(game.Host.TryRunUntil(() => !notice.IsActiveInHierarchy, DataFolder.RetrySeconds + 1));
        Assert.All(Stores, store => Assert.True(File.Exists(data.PathOf(store)), $"{store} is written."));
        game.SetLevelNumber(3);
        Assert.Contains("\"Level\": 2", File.ReadAllText(data.PathOf("save.json")));
    }

    [Fact]
    public void AWindowOverTheGameHidesTheNotice()
    {
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        DataFiles.Of(game.Host.Runtime).SpaceLeft = 0;
        game.Start(new TinyLevel(length: 30));
        var notice = game.Find<SavingNotice>()!._notice;
        game.TapToPlay();
        game.RunFor(0.5f);
        Assert.True(notice.IsActiveInHierarchy, "The notice shows during the race.");

        game.WaitFor<GCLevelWinWindow>();
        game.Host.RunFrames();
        Assert.False(notice.IsActiveInHierarchy);
        Assert.All(game.Host.TakeErrors(), error => Assert.StartsWith("Could not write", error));
    }

    [Fact]
    public void AGameThatSavesShowsNoNotice()
    {
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        game.Start(TinyLevel.Empty);
        Assert.False(game.Find<SavingNotice>()!._notice.IsActiveInHierarchy);
    }

    [Fact]
    public async Task AFolderThatCannotBeLookedIntoHoldsUpNoRaceAndTheWinIsSavedOnceItCanBe()
    {
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        var runtime = game.Host.Runtime;
        // A log that is due to turn over at every line.
        LogWriter.Attach(runtime, console: null, bound: 100);
        game.Start(new TinyLevel(length: 30));
        var gates = new[] { DataFiles.Of(runtime), runtime.Find<LogWriter>()!.Files };
        game.TapToPlay();
        game.RunFor(0.5f);

        foreach (var gate in gates)
            gate.Refuses = true;
        // On a thread of its own, so that a race that stood still would fail here rather than hold up every test.
        var racing = Task.Run(() =>
        {
            runtime.MakeCurrent();
            game.WaitFor<GCLevelWinWindow>();
            game.RunFor(DataFolder.RetrySeconds + 0.5f);
            return (DataFolder.Current.IsSaving, Log: File.ReadAllText(data.PathOf(LogWriter.FileName)));
        });
        var (saving, log) = await racing.WaitAsync(TimeSpan.FromSeconds(60));
        runtime.MakeCurrent();
        Assert.False(saving, "The game knows that the win is not saved yet.");
        // The log went on in the file that it holds, past its bound.
        Assert.Contains("cannot be looked into now", log);
        Assert.True(log.Length > 1000, log);
        Assert.DoesNotContain("\"Level\": 1", File.ReadAllText(data.PathOf("save.json")));

        foreach (var gate in gates)
            gate.Refuses = false;
        Assert.True(
            game.Host.TryRunUntil(() => DataFolder.Current.IsSaving, DataFolder.RetrySeconds + 1),
            "Saved once the folder can be looked into."
        );
        Assert.Contains("\"Level\": 1", File.ReadAllText(data.PathOf("save.json")));
        var errors = game.Host.TakeErrors();
        Assert.Single(errors, error => error.StartsWith($"{data.Location} cannot be looked into now"));
        Assert.DoesNotContain(errors, error => error.Contains("is gone") || error.Contains("damaged"));
        Assert.Empty(Directory.GetFileSystemEntries(data.Location, "*.damaged-*"));
        // It turns over now that it can.
        Log.Info("The last line.");
        Assert.InRange(new FileInfo(data.PathOf(LogWriter.FileName)).Length, 1, 200);
    }
}
