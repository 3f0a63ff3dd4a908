/*
 * Checks that AtomicFile.Write replaces a file's content and leaves nothing beside it, and that
 * SyncFolder answers false, rather than throwing, where a folder cannot be synced. Each test has
 * its own TempFolder, which xUnit disposes through Dispose once the test ends.
 */
namespace Carpool.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AWriteReplacesTheFileAndTheFolderIsSyncedWhereTheSystemAllowsIt()
    {
        var path = folder.PathOf("save.json");
        AtomicFile.Write(path, "old"u8);
        AtomicFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.Location));
        Assert.Equal(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), AtomicFile.SyncFolder(folder.Location));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("/proc/self")]
    public void AFolderThatCannotBeSyncedIsNoError(string where)
    {
        // Linux opens its process folders, but cannot sync them.
        Assert.False(AtomicFile.SyncFolder(Path.IsPathRooted(where) ? where : folder.PathOf(where)));
    }
}
