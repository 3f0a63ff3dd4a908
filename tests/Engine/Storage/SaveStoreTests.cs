namespace Carpool.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private HeadlessHost host;

    public SaveStoreTests() => host = NewHost();

    private static SaveStore Store => SaveStore.Current;
    private string SaveFile => folder.PathOf("save.json");
    private IEnumerable<string> KeptFiles =>
        Directory.GetFiles(folder.Location, "save.damaged-*").Select(File.ReadAllText);

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
        Assert.Empty(host.Errors);
    }

    private HeadlessHost NewHost() => new(new RuntimeOptions { DataDirectory = folder.Location });

    private void Restart()
    {
        Assert.Empty(host.Errors);
        host.Dispose();
        host = NewHost();
    }

    [Fact]
    public void AWriteIsOnDiskWhenItReturnsAndPreferencesStayApart()
    {
        Store.Save("Level", 4);
        Preferences.Current.Save("Level", 9);
        Assert.Contains("\"Level\": 4", File.ReadAllText(SaveFile));

        Restart();
        Assert.Equal(
            (4, 9, -1),
            (Store.Load("Level", 0), Preferences.Current.Load("Level", 0), Store.Load("None", -1))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Level\": 4, \"Ge")]
    [InlineData("\0\0garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void ADamagedSaveIsKeptAndTheLastGoodCopyUsed(string damage)
    {
        Store.Save("Level", 3);
        Store.Save("Level", 4);
        Restart();
        File.WriteAllText(SaveFile, damage);

        Assert.Equal(4, Store.Load("Level", 0));
        Assert.Contains("is damaged", Assert.Single(host.TakeErrors()));
        Store.Save("Gems", 1);
        Assert.Equal([damage], KeptFiles);

        Restart();
        Assert.Equal(4, Store.Load("Level", 0));
    }

    [Theory]
    [InlineData("\"four\"")]
    [InlineData("null")]
    [InlineData("1e99")]
    [InlineData("{}")]
    public void OneValueOfTheWrongTypeSpoilsNoOther(string wrong)
    {
        var save = $$"""{ "Level": {{wrong}}, "Gems": 70 }""";
        File.WriteAllText(SaveFile, save);

        Assert.Equal((1, 70), (Store.Load("Level", 1), Store.Load("Gems", 0)));
        Assert.Contains("\"Level\"", Assert.Single(host.TakeErrors()));
        Assert.Equal([save], KeptFiles);
    }

    [Fact]
    public void ADiskThatRefusesAWriteIsLoggedAndTheValueLivesOn()
    {
        Store.Save("Level", 1);
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Store.Save("Level", 2);
        Assert.StartsWith("Could not write", Assert.Single(host.TakeErrors()));
        Assert.Equal(2, Store.Load("Level", 0));
        Assert.Contains("\"Level\": 1", File.ReadAllText(SaveFile));

        obstacle.Delete();
        Store.Save("Gems", 5);
        Restart();
        Assert.Equal(2, Store.Load("Level", 0));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsNotOverwritten()
    {
        File.WriteAllText(SaveFile, """{ "Level": 30 }""");
        using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(0, Store.Load("Level", 0));
        Assert.StartsWith("Could not read", Assert.Single(host.TakeErrors()));
        Store.Save("Level", 1);

        Restart();
        Assert.Equal(30, Store.Load("Level", 0));
    }

    public static TheoryData<string> PlacesThatTakeNoFile =>
        OperatingSystem.IsLinux() ? ["a file", "/proc/carpool-data"] : ["a file"];

    [Theory]
    [MemberData(nameof(PlacesThatTakeNoFile))]
    public void AFolderThatTakesNoFileIsRefusedAtTheClaim(string place)
    {
        _ = DataFolder.Current;
        Assert.Equal([folder.PathOf("game.lock")], Directory.GetFiles(folder.Location));
        if (!Path.IsPathRooted(place))
            File.WriteAllText(place = folder.PathOf(place), "");

        using (new HeadlessHost(new RuntimeOptions { DataDirectory = place }))
        {
            var refusal = Assert.Throws<DataFolderUnwritableException>(() => DataFolder.Current);
            Assert.StartsWith($"Carpool cannot save in {place}: ", refusal.Message);
        }
        Assert.Throws<DataFolderUnwritableException>(() => DataFolder.RequireWritable(place));
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstEnds()
    {
        Store.Save("Level", 1);
        using (NewHost())
            Assert.Contains(folder.Location, Assert.Throws<DataFolderInUseException>(() => Store).Message);

        Restart();
        Assert.Equal(1, Store.Load("Level", 0));
    }
}
