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
        // As a full disk, which refuses every new file of the stores.
        var obstacles = Stores.Select(store => Directory.CreateDirectory(data.PathOf(store + ".tmp"))).ToList();
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        game.Start(TinyLevel.Empty);
        var notice = game.Find<SavingNotice>()!._notice;

        Assert.True(notice.IsActiveInHierarchy);
        var line = Assert.Single(notice.GetAllInChildren<UiText>());
        Assert.Equal("PROGRESS IS NOT BEING SAVED", line.Text);
        var place = line.RectTransform.WorldRect;
        Assert.Equal(place, place.Intersect(new Rect(Vector2.Zero, Screen.Size)));
        Assert.All(game.Host.TakeErrors(), error => Assert.StartsWith("Could not write", error));

        obstacles.ForEach(obstacle => obstacle.Delete());
        game.SetLevelNumber(3);
        game.Host.RunFrames();
        Assert.False(notice.IsActiveInHierarchy);
        Assert.Contains("\"Level\": 2", File.ReadAllText(data.PathOf("save.json")));
        Assert.All(Stores, store => Assert.True(File.Exists(data.PathOf(store)), $"{store} is written."));
    }

    [Fact]
    public void AWindowOverTheGameHidesTheNotice()
    {
        var obstacle = Directory.CreateDirectory(data.PathOf("save.json.tmp"));
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        game.Start(new TinyLevel(length: 30));
        var notice = game.Find<SavingNotice>()!._notice;
        game.TapToPlay();
        game.RunFor(0.5f);
        Assert.True(notice.IsActiveInHierarchy, "The notice shows during the race.");

        game.WaitFor<GCLevelWinWindow>();
        game.Host.RunFrames();
        Assert.False(notice.IsActiveInHierarchy);
        Assert.All(game.Host.TakeErrors(), error => Assert.StartsWith("Could not write", error));
        obstacle.Delete();
    }

    [Fact]
    public void AGameThatSavesShowsNoNotice()
    {
        using var game = new TestGame(new RuntimeOptions { DataDirectory = data.Location });
        game.Start(TinyLevel.Empty);
        Assert.False(game.Find<SavingNotice>()!._notice.IsActiveInHierarchy);
    }
}
