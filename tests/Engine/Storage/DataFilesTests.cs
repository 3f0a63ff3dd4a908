namespace Carpool.Tests;

public sealed class DataFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();
    private readonly DataFiles files;

    public DataFilesTests() => files = new DataFiles(folder.Location);

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void AWriteReplacesTheFileAndTheFolderIsSyncedWhereTheSystemAllowsIt()
    {
        files.Write("save.json", "old"u8);
        files.Write("save.json", "new"u8);

        Assert.Equal("new", File.ReadAllText(folder.PathOf("save.json")));
        Assert.Equal([folder.PathOf("save.json")], Directory.GetFiles(folder.Location));
        Assert.Equal(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), NativeFiles.SyncFolder(folder.Location));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("/proc/self")]
    public void AFolderThatCannotBeSyncedIsNoError(string where)
    {
        // Linux opens its process folders, but cannot sync them.
        Assert.False(NativeFiles.SyncFolder(Path.IsPathRooted(where) ? where : folder.PathOf(where)));
    }

    [Fact]
    public void EachShapeIsToldWithoutOpeningIt()
    {
        var shapes = Shapes.All.Where(shape => shape.Name != "damaged").ToList();
        foreach (var shape in shapes)
            shape.Make(folder.PathOf(shape.Name), outside);

        Assert.All(shapes, shape =>
            Assert.Equal(
                (shape.Name, shape.Shape, shape.Name.StartsWith("a hard link")),
                (shape.Name, files.Look(shape.Name).Shape, files.Look(shape.Name).HasOtherNames)
            )
        );
        Assert.Equal("a broken link", files.Look("a broken link").What);
    }

    [Fact]
    public void ADraftIsAlwaysANewFileAndALinkInTheFilesPlaceIsReplacedNotFollowed()
    {
        var target = outside.PathOf("elsewhere.json");
        File.WriteAllText(target, "theirs");
        File.CreateSymbolicLink(folder.PathOf("save.json.tmp"), target);
        File.CreateSymbolicLink(folder.PathOf("save.json"), target);

        files.Write("save.json", "ours"u8);

        Assert.Equal("theirs", File.ReadAllText(target));
        Assert.Equal(FileShape.File, files.Look("save.json").Shape);
        Assert.Equal("ours", File.ReadAllText(folder.PathOf("save.json")));
        Assert.False(File.Exists(folder.PathOf("save.json.tmp")));
    }

    [Fact]
    public void AFullDiskTakesPartOfAWriteAndTheDraftIsRemoved()
    {
        files.Write("save.json", "old"u8);
        files.SpaceLeft = 2;

        Assert.Throws<IOException>(() => files.Write("save.json", "new"u8));
        Assert.Equal("old", File.ReadAllText(folder.PathOf("save.json")));
        Assert.Equal([folder.PathOf("save.json")], Directory.GetFiles(folder.Location));
    }
}
