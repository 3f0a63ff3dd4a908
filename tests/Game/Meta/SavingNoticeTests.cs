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
}
