/*
 * Checks how DataFiles looks at, writes, locks and sets aside files by their names within one
 * folder. Each test gets a fresh folder with a DataFiles over it, and a second folder for what
 * links lead to, so that a write through a link would show there. SpaceLeft and Refuses make the
 * disk full or the folder unreadable on demand; a test that sets Refuses clears it again before it
 * checks what is left on disk.
 */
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

        // The name is part of both tuples so that a failure tells which shape was misjudged. Only
        // the shapes whose names start with "a hard link" may report other names.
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
        // The draft's name and the file's own name both lead to the same outside file, so
        // following either link would change "theirs".
        File.CreateSymbolicLink(folder.PathOf("save.json.tmp"), target);
        File.CreateSymbolicLink(folder.PathOf("save.json"), target);

        files.Write("save.json", "ours"u8);

        Assert.Equal("theirs", File.ReadAllText(target));
        Assert.Equal(FileShape.File, files.Look("save.json").Shape);
        Assert.Equal("ours", File.ReadAllText(folder.PathOf("save.json")));
        // File.Exists follows links and the target still exists, so false here means that the link
        // at the draft's name is gone too.
        Assert.False(File.Exists(folder.PathOf("save.json.tmp")));
    }

    [Fact]
    public void AFullDiskTakesPartOfAWriteAndTheDraftIsRemoved()
    {
        files.Write("save.json", "old"u8);
        // Two bytes of the three in "new" fit, so the write fails after the draft has been
        // started, not before.
        files.SpaceLeft = 2;

        Assert.Throws<IOException>(() => files.Write("save.json", "new"u8));
        Assert.Equal("old", File.ReadAllText(folder.PathOf("save.json")));
        Assert.Equal([folder.PathOf("save.json")], Directory.GetFiles(folder.Location));
    }

    [Fact]
    public void ANameThatCannotBeLookedAtIsNeitherNothingNorDamageAndNothingThereIsChanged()
    {
        // The system's own refusal: a name longer than any it takes.
        var tooLong = files.Look(new string('x', 300));
        Assert.Equal((FileShape.CannotBeLookedAt, "File name too long"), (tooLong.Shape, tooLong.What));

        files.Write("save.json", "ours"u8);
        files.MakeIfMissing("game.lock");
        // The lock is taken before the folder refuses, since taking one afterwards throws, as the
        // list below shows.
        using var held = files.Lock("game.lock");
        files.Refuses = true;
        // What is open goes on, and counts as still the file of its name.
        Assert.Equal((null, true), (files.Holds(held, "game.lock"), files.StillHolds(held, "game.lock")));
        var unseen = files.Look("save.json");
        Assert.Equal(FileShape.CannotBeLookedAt, unseen.Shape);
        // The look itself is handed back unchanged, which tells the caller that nothing was moved,
        // even though the test given would have had the file set aside.
        Assert.Equal(unseen, files.SetAsideUnless("save.json", _ => false));
        Assert.All(
            new Action[]
            {
                () => files.Write("save.json", "new"u8),
                () => files.Rename("save.json", "other.json"),
                () => files.MoveAside("save.json", unseen),
                () => files.Lock("save.json"),
                () => files.Read("save.json"),
                () => files.OpenToAdd("save.json"),
            },
            change => Assert.Throws<CannotBeLookedAtException>(change)
        );

        // Looks work again from here, so the folder can show that none of the refused changes left
        // a trace: no other.json, no draft and no file set aside.
        files.Refuses = false;
        Assert.Equal(
            [folder.PathOf("game.lock"), folder.PathOf("save.json")],
            Directory.GetFiles(folder.Location).Order()
        );
        Assert.Equal("ours", File.ReadAllText(folder.PathOf("save.json")));
        Assert.True(files.Holds(held, "game.lock"));
        // The open handle outlives the name. With the folder readable again, a missing name counts
        // as no longer held, unlike the unknown answer above.
        File.Delete(folder.PathOf("game.lock"));
        Assert.False(files.StillHolds(held, "game.lock"));
    }

    [Fact]
    public void SettingAsideEndsHoweverManyNamesAreTakenAndWhereOneCannotBeLookedAt()
    {
        Directory.CreateDirectory(folder.PathOf("save.json"));
        // The stamp seen here goes into the name of what is set aside, so the loop can take those
        // names beforehand: the plain one, then -2 up to -100.
        var seen = files.Look("save.json");
        // Every numbered name that an earlier run could have left.
        for (var attempt = 1; attempt <= 100; attempt++)
            File.WriteAllText(folder.PathOf($"save.damaged-{seen.Stamp}{(attempt > 1 ? $"-{attempt}" : "")}.json"), "");

        var kept = files.MoveAside("save.json", seen);
        // The names taken above are all files, so a folder at the returned path proves that a
        // further, free name was found.
        Assert.True(Directory.Exists(kept), kept);
        Assert.Equal(FileShape.Nothing, files.Look("save.json").Shape);

        Directory.CreateDirectory(folder.PathOf("save.json"));
        // Another stamp is used below so that its first name is free: only the refusal, not a
        // taken name, can stop the search.
        files.Refuses = true;
        // As seen a moment before the folder refused: the search for a free name ends at the first look.
        var search = Task.Run(() => files.MoveAside("save.json", seen with { Stamp = "a1b2c3d4" }));
        // Waiting on the handle does not rethrow the task's failure, as Wait would, so the
        // exception can be examined next. The time limit turns an endless search into a failed
        // test.
        Assert.True(((IAsyncResult)search).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)), "The search ends.");
        var refused = Assert.IsType<IOException>(search.Exception?.InnerException);
        Assert.Contains("cannot be set aside now", refused.Message);
        files.Refuses = false;
        Assert.True(Directory.Exists(folder.PathOf("save.json")));
    }
}
