using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Carpool.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private HeadlessHost host;

    public SaveStoreTests() => host = NewHost();

    private static SaveStore Store => SaveStore.Current;
    private static DataFiles Disk => DataFolder.Current.Files;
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
    [InlineData("\"four\"", false)]
    [InlineData("null", false)]
    [InlineData("1e99", false)]
    [InlineData("{}", false)]
    [InlineData("\"four\"", true)]
    [InlineData("1e99", true)]
    public void OneValueOfTheWrongTypeSpoilsNoOtherAndComesFromTheLastGoodCopyWhereItCan(string wrong, bool copy)
    {
        var save = $$"""{ "Level": {{wrong}}, "Gems": 70 }""";
        File.WriteAllText(SaveFile, save);
        if (copy)
            File.WriteAllText(folder.PathOf("save.last-good.json"), """{ "Level": 4, "Gems": 60, "Skin": 2 }""");

        // What the file lacks comes from the copy too, whatever is read first.
        Assert.Equal((copy ? 2 : 0, 70), (Store.Load("Skin", 0), Store.Load("Gems", 0)));
        Assert.Equal(copy ? 4 : 1, Store.Load("Level", 1));
        Assert.Contains("\"Level\"", Assert.Single(host.TakeErrors()));
        Assert.Equal([save], KeptFiles);

        // Never a default over the copy: both files hold what was read.
        Restart();
        File.Delete(SaveFile);
        Assert.Equal((copy ? 4 : 1, 70), (Store.Load("Level", 1), Store.Load("Gems", 0)));
        host.TakeErrors();
    }

    [Fact]
    public void ADiskThatRefusesAWriteIsLoggedAndTheValueLivesOn()
    {
        Store.Save("Level", 1);
        Disk.SpaceLeft = 0;
        Store.Save("Level", 2);
        Assert.StartsWith("Could not write", Assert.Single(host.TakeErrors()));
        Assert.Equal(2, Store.Load("Level", 0));
        Assert.Contains("\"Level\": 1", File.ReadAllText(SaveFile));

        Disk.SpaceLeft = null;
        Store.Save("Gems", 5);
        Restart();
        Assert.Equal(2, Store.Load("Level", 0));
    }

    public static TheoryData<string, string, string, int, bool, int> WhatTheFilesOfAStoreTurnOutToBe()
    {
        var rows = new TheoryData<string, string, string, int, bool, int>
        {
            // The save and its last good copy, holding levels 8 and 7 where they are good, and what happens to them while
            // the game runs: the level used, whether the game saves at the end, and the level of the next start, when
            // all can be read again.
            // Damage is kept aside, and then written over.
            { "damaged", "good", "", 7, true, 7 },
            { "good", "damaged", "", 8, true, 8 },
            { "a folder", "missing", "", 1, true, 1 },
            { "held", "good", "", 7, false, 8 },
            { "another user's", "good", "", 7, false, 8 },
            { "held", "missing", "", 1, false, 8 },
            { "held", "damaged", "", 1, false, 8 },
            { "held", "held", "", 1, false, 8 },
            { "another user's", "another user's", "", 1, false, 8 },
            { "good", "held", "", 8, true, 8 },
            { "good", "another user's", "", 8, true, 8 },
            { "missing", "held", "", 1, false, 7 },
            { "damaged", "another user's", "", 1, false, 7 },
            { "a folder", "held", "", 1, false, 7 },
            // A value of the wrong type is damage to its file, read at the start or later.
            { "a wrong level", "held", "", 1, false, 7 },
            { "a wrong skin", "another user's", "the skin read", 8, false, 8 },
            { "a wrong level", "good", "", 7, true, 7 },
            // As a link to a save on a drive that is not there now.
            { "a link to nowhere", "good", "", 7, false, 7 },
            { "a link to nowhere", "good", "lock made again", 7, false, 7 },
            // Once it can be read, its bytes decide: those of the copy that stood in for it lose nothing.
            { "a link to nowhere", "good", "plugged in, as the copy", 7, true, 7 },
            { "held as the copy", "good", "let go", 7, true, 7 },
            // What was left as it is stays so while it stands, even once it can be read, and after the folder is made
            // again.
            { "held", "good", "let go", 7, false, 8 },
            { "held", "missing", "let go, lock made again", 1, false, 8 },
            { "held", "good", "let go, lock made again", 7, false, 8 },
            { "good", "good", "lock made again", 8, true, 8 },
            { "a wrong level", "another user's", "lock made again", 1, false, 7 },
            // Once such a copy is gone, the save with the wrong value is kept aside, and written over.
            { "a wrong level", "another user's", "copy taken away", 1, true, 1 },
            // Once it is gone, all that the game holds is written instead.
            { "held", "good", "let go, folder removed", 7, true, 7 },
            { "good", "good", "save put in place, then taken away", 8, true, 8 },
            { "good", "good", "both deleted", 8, true, 8 },
            // A fresh save would be read before a copy that the game has not read, and hide it.
            { "missing", "held", "lock made again", 1, false, 7 },
            { "missing", "held", "let go, lock made again", 1, false, 7 },
            { "good", "held", "save deleted", 8, false, 7 },
            { "good", "good", "folder replaced by one with only a copy", 8, false, 20 },
            // Damage that cannot be kept aside on a full disk is no copy that the game has not read, but only while that
            // file stands: another put in its place is.
            { "missing", "damaged", "on a full disk until space comes back", 1, true, 1 },
            {
                "missing",
                "damaged",
                "on a full disk until a copy is put in its place and space comes back",
                1,
                false,
                20
            },
            // A folder that cannot be looked into is no damage, nor nothing: what the game knows of its files stays, and
            // all is saved once it can be looked into again.
            { "good", "good", "looked into not at all at a write", 8, true, 8 },
            { "held", "good", "let go while the folder cannot be looked into", 7, false, 8 },
            { "missing", "damaged", "on a full disk, looked into not at all as space comes back", 1, true, 1 },
            // A save at level 20 that the game never read is never written over.
            { "missing", "missing", "save put in place", 1, false, 20 },
            { "good", "good", "save put in place", 8, false, 20 },
            { "good", "good", "folder replaced", 8, false, 20 },
            // No start reads the backup, so whatever file an earlier update left there is written over.
            { "good", "good", "backed up at a second update", 8, true, 8 },
            { "held", "good", "backed up while the save is held", 7, false, 8 },
            // A file that holds just what the game wrote is still its own, as backup and sync tools leave it; one with
            // other bytes is not, even where it is the same file.
            { "good", "good", "touched", 8, true, 8 },
            // The game's own file, held shut, is written over unread.
            { "good", "good", "held shut at the write", 8, true, 8 },
            // So is damage that was kept aside, put back.
            { "damaged", "good", "its damage put back", 7, true, 7 },
            // A value of the wrong type no longer holds the save back once it is written.
            { "a wrong level", "good", "a copy put in place once the save is written", 7, true, 7 },
            { "good", "good", "rewritten with its own bytes", 8, true, 8 },
            { "good", "good", "an identical copy moved in", 8, true, 8 },
            // Looked at again at the next try, once another program lets go of it, or a tool has written it whole.
            { "good", "good", "an identical copy held at the write", 8, true, 8 },
            { "good", "good", "rewritten empty, then with its own bytes", 8, true, 8 },
            { "good", "good", "edited in place", 8, false, 18 },
        };
        // Told apart by which file it is, where its size and time are the same.
        if (OperatingSystem.IsLinux())
            rows.Add("good", "good", "a look-alike put in place", 8, false, 9);
        return rows;
    }

    [Theory]
    [MemberData(nameof(WhatTheFilesOfAStoreTurnOutToBe))]
    public void WhatEachFileOfAStoreTurnsOutToBeDecidesWhatIsUsedSetAsideAndLeftAlone(
        string save,
        string copy,
        string happening,
        int level,
        bool saving,
        int next
    )
    {
        using var elsewhere = new TempFolder();
        (string Path, string Shape)[] both = [(SaveFile, save), (folder.PathOf("save.last-good.json"), copy)];
        foreach (var ((path, shape), saved) in both.Zip([8, 7]))
            if (shape == "a folder")
                Directory.CreateDirectory(path);
            else if (shape == "a link to nowhere")
                File.CreateSymbolicLink(path, elsewhere.PathOf("unplugged/save.json"));
            else if (shape != "missing")
                File.WriteAllText(
                    path,
                    shape switch
                    {
                        "held as the copy" => "{ \"Level\": 7 }",
                        "damaged" => "{ \"Level\": 9",
                        "a wrong level" => "{ \"Level\": \"x\" }",
                        "a wrong skin" => $"{{ \"Level\": {saved}, \"Skin\": \"x\" }}",
                        _ => $"{{ \"Level\": {saved} }}",
                    }
                );
        var before = both.Select(file => What(file.Path)).ToList();
        var holds = both.Where(file => file.Shape.StartsWith("held"))
            .Select(file => File.Open(file.Path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            .ToList();
        foreach (var (path, _) in both.Where(file => file.Shape == "another user's"))
            Disk.Forbid(Path.GetFileName(path));
        if (happening.StartsWith("on a full disk"))
            Disk.SpaceLeft = 0;

        Assert.Equal(level, Store.Load("Level", 1));
        // A save that cannot be read shows the notice from the start, before anything is written.
        if (save is "held" or "held as the copy" or "another user's" or "a link to nowhere")
            Assert.False(DataFolder.Current.IsSaving);
        Store.Save("Gems", 5);
        if (happening != "")
        {
            During(happening, holds, elsewhere);
            // What is still held open is as it was.
            before =
            [
                .. both.Zip(before, (file, was) =>
                    file.Shape.StartsWith("held") && !happening.StartsWith("let go") ? was : What(file.Path)
                ),
            ];
        }
        // Damage to a value that is read only now, once the store has written its file.
        Store.Load("Skin", 0);
        Store.Save("Gems", 6);
        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.Equal(saving, DataFolder.Current.IsSaving);
        holds.ForEach(hold => hold.Dispose());

        var errors = host.TakeErrors();
        foreach (var ((path, shape), was) in both.Zip(before))
        {
            // Where nothing is saved, nothing is moved either; and what could not be read now is never called damaged.
            var unread = shape.StartsWith("held") || shape is "another user's" or "a link to nowhere";
            // Where nothing stands any more, or what stands holds just what the game read, it may write.
            var mayBeWritten = was == "missing" || shape.EndsWith("as the copy") || happening.EndsWith("as the copy");
            if (!saving || unread && !mayBeWritten)
                Assert.Equal((path, was), (path, What(path)));
            if (unread)
            {
                var why = shape switch
                {
                    "held" or "held as the copy" => "another program is using it",
                    "another user's" => "the game may not open it",
                    _ => $"it is a link to {elsewhere.PathOf("unplugged/save.json")}, which cannot be reached now",
                };
                Assert.Single(errors, error => error.StartsWith($"{path} cannot be read now: {why}"));
                Assert.DoesNotContain(errors, error => error.Contains($"{path} is damaged"));
            }
        }
        if (happening.EndsWith("put in place") || happening is "folder replaced" or "edited in place")
            Assert.Single(errors, error => error.StartsWith($"{SaveFile} is not the file that the game read or wrote"));
        // A save let go holding other bytes than the copy's is said to be readable now, not to be another file.
        if (save == "held" && copy == "good" && happening.StartsWith("let go") && !happening.EndsWith("removed"))
            Assert.Single(errors, error =>
                error.StartsWith($"{SaveFile} can be read now, but holds what the game did not read or write there")
            );
        if (happening == "an identical copy held at the write")
        {
            Assert.Single(errors, error =>
                error.StartsWith($"{SaveFile} cannot be read now: another program is using")
            );
            Assert.DoesNotContain(errors, error => error.Contains("is not the file"));
        }
        // Damage is kept aside before anything is written over it.
        var damage = new Dictionary<string, string>
        {
            ["damaged"] = "{ \"Level\": 9",
            ["a wrong level"] = "{ \"Level\": \"x\" }",
        };
        foreach (var (path, shape) in both.Where(file => damage.ContainsKey(file.Shape) && saving))
            Assert.Contains(
                damage[shape],
                Directory
                    .GetFiles(folder.Location, Path.GetFileNameWithoutExtension(path) + ".damaged-*")
                    .Select(File.ReadAllText)
            );

        Restart();
        Assert.Equal(next, Store.Load("Level", 1));
        host.TakeErrors();
    }

    /// <summary>Does to the folder what happens to it while the game runs.</summary>
    private void During(string happening, List<FileStream> holds, TempFolder elsewhere)
    {
        if (happening.StartsWith("let go"))
            holds.ForEach(hold => hold.Dispose());
        if (happening.EndsWith("lock made again"))
            File.Delete(folder.PathOf("game.lock"));
        if (happening == "save put in place")
        {
            // As a player puts back a copy from another machine.
            File.WriteAllText(elsewhere.PathOf("save.json"), "{ \"Level\": 20 }");
            File.Move(elsewhere.PathOf("save.json"), SaveFile, overwrite: true);
        }
        if (happening == "a look-alike put in place")
        {
            var lookAlike = elsewhere.PathOf("save.json");
            File.WriteAllText(lookAlike, File.ReadAllText(SaveFile).Replace("\"Level\": 8", "\"Level\": 9"));
            // To the nanosecond, which the file system keeps and .NET does not.
            using (var touch = System.Diagnostics.Process.Start("touch", ["-r", SaveFile, lookAlike]))
                touch.WaitForExit();
            Assert.Equal(new FileInfo(SaveFile).Length, new FileInfo(lookAlike).Length);
            File.Move(lookAlike, SaveFile, overwrite: true);
        }
        if (happening == "touched")
            File.SetLastWriteTimeUtc(SaveFile, DateTime.UtcNow.AddMinutes(1));
        if (happening == "rewritten with its own bytes")
        {
            // So that the file's time moves on, as it does for a later write.
            Thread.Sleep(20);
            File.WriteAllBytes(SaveFile, File.ReadAllBytes(SaveFile));
        }
        if (happening == "an identical copy moved in")
        {
            File.Copy(SaveFile, elsewhere.PathOf("save.json"));
            File.Move(elsewhere.PathOf("save.json"), SaveFile, overwrite: true);
        }
        if (happening == "edited in place")
        {
            var edited = File.ReadAllText(SaveFile).Replace("\"Level\": 8", "\"Level\": 18");
            using var same = new FileStream(SaveFile, FileMode.Open, FileAccess.Write);
            same.Write(System.Text.Encoding.UTF8.GetBytes(edited));
        }
        if (happening.EndsWith("folder removed"))
            Directory.Delete(folder.Location, recursive: true);
        if (happening.StartsWith("folder replaced"))
        {
            Directory.Move(folder.Location, elsewhere.PathOf("moved"));
            Directory.CreateDirectory(folder.Location);
            var onlyACopy = happening.EndsWith("only a copy");
            File.WriteAllText(onlyACopy ? folder.PathOf("save.last-good.json") : SaveFile, "{ \"Level\": 20 }");
        }
        if (happening == "plugged in, as the copy")
        {
            Directory.CreateDirectory(elsewhere.PathOf("unplugged"));
            File.Copy(folder.PathOf("save.last-good.json"), elsewhere.PathOf("unplugged/save.json"));
        }
        if (happening == "save put in place, then taken away")
        {
            // The same values in other bytes, as another program may write them: left alone while it stands.
            File.WriteAllText(elsewhere.PathOf("save.json"), File.ReadAllText(SaveFile).Replace("\n", ""));
            File.Move(elsewhere.PathOf("save.json"), SaveFile, overwrite: true);
            Store.Save("Gems", 5);
            File.Delete(SaveFile);
        }
        if (happening.EndsWith("deleted"))
            File.Delete(SaveFile);
        if (happening == "copy taken away")
            File.Delete(folder.PathOf("save.last-good.json"));
        if (happening == "both deleted")
            File.Delete(folder.PathOf("save.last-good.json"));
        if (happening.Contains("a copy is put in its place"))
        {
            File.WriteAllText(elsewhere.PathOf("copy.json"), "{ \"Level\": 20 }");
            File.Move(elsewhere.PathOf("copy.json"), folder.PathOf("save.last-good.json"), overwrite: true);
        }
        if (happening.Contains("looked into not at all") || happening.EndsWith("cannot be looked into"))
        {
            Disk.Refuses = true;
            Store.Save("Gems", 5);
            host.RunFor(DataFolder.RetrySeconds + 0.5f);
            Assert.False(DataFolder.Current.IsSaving);
            Disk.Refuses = false;
            Assert.Empty(Directory.GetFileSystemEntries(folder.Location, "*.damaged-*"));
        }
        if (happening.StartsWith("on a full disk"))
            Disk.SpaceLeft = null;
        if (happening == "an identical copy held at the write")
        {
            // As a backup or sync tool puts the game's own bytes back, and holds them shut a moment.
            File.Copy(SaveFile, elsewhere.PathOf("save.json"));
            File.Move(elsewhere.PathOf("save.json"), SaveFile, overwrite: true);
            using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Store.Save("Gems", 5);
        }
        if (happening == "rewritten empty, then with its own bytes")
        {
            // As a tool that writes the file in place, slowly: the game's write finds it empty.
            var bytes = File.ReadAllBytes(SaveFile);
            new FileStream(SaveFile, FileMode.Truncate).Dispose();
            Store.Save("Gems", 5);
            File.WriteAllBytes(SaveFile, bytes);
        }
        if (happening.StartsWith("backed up"))
        {
            var backup = folder.PathOf("save.backup.json");
            File.WriteAllText(backup, "{ \"Level\": 3 }");
            Store.Backup();
            // Only while the save itself may be written.
            var saving = happening.EndsWith("second update");
            Assert.Equal(saving ? File.ReadAllText(SaveFile) : "{ \"Level\": 3 }", File.ReadAllText(backup));
        }
        if (happening == "held shut at the write")
        {
            using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Store.Save("Gems", 7);
            Assert.True(DataFolder.Current.IsSaving);
            Assert.Contains("\"Gems\": 7", File.ReadAllText(SaveFile));
        }
        if (happening == "its damage put back")
        {
            File.WriteAllText(elsewhere.PathOf("save.json"), "{ \"Level\": 9");
            File.Move(elsewhere.PathOf("save.json"), SaveFile, overwrite: true);
        }
        if (happening == "a copy put in place once the save is written")
        {
            File.WriteAllText(elsewhere.PathOf("copy.json"), "{ \"Level\": 20 }");
            File.Move(elsewhere.PathOf("copy.json"), folder.PathOf("save.last-good.json"), overwrite: true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileLeftAloneIsReadOnceWhileItStandsAndNotAtAllWhereItsSizeIsNoneOfTheGames(bool sameSize)
    {
        Store.Save("Level", 8);
        using var elsewhere = new TempFolder();
        var other = File.ReadAllText(SaveFile).Replace("8", sameSize ? "9" : "10");
        File.WriteAllText(elsewhere.PathOf("save.json"), other);
        File.Move(elsewhere.PathOf("save.json"), SaveFile, overwrite: true);

        // From when it may not be opened, a read of it would be said.
        if (!sameSize)
            Disk.Forbid("save.json");
        Store.Save("Level", 9);
        if (sameSize)
            Disk.Forbid("save.json");
        Store.Save("Level", 10);
        host.RunFor(2 * DataFolder.RetrySeconds + 0.5f);

        Assert.StartsWith($"{SaveFile} is not the file that the game read or wrote", Assert.Single(host.TakeErrors()));
        Assert.Equal(other, File.ReadAllText(SaveFile));
        Assert.False(DataFolder.Current.IsSaving);
    }

    [Fact]
    public void ASaveThatWouldPassTheBoundIsNotWrittenAndTheFileOnDiskStaysAsItIs()
    {
        // As a tool may leave it: just within the bound, where the game's own indented text is not.
        var save = """{"Level":3,"Note":""" + $"\"{new string('x', (int)DataFiles.MaxBytes - 25)}\"}}";
        File.WriteAllText(SaveFile, save);
        Restart();

        for (var start = 0; start < 2; start++)
        {
            Assert.Equal(3, Store.Load("Level", 0));
            Store.Save("Level", 4);
            host.RunFor(DataFolder.RetrySeconds + 0.5f);
            Assert.False(DataFolder.Current.IsSaving);
            Assert.Contains("larger than 16 MB", Assert.Single(host.TakeErrors()));
            Assert.Equal(save, File.ReadAllText(SaveFile));
            Assert.Equal([SaveFile], Directory.GetFiles(folder.Location, "save*"));
            Restart();
        }

        // Once what it holds fits again, it is written.
        Store.Save("Note", "");
        Assert.True(DataFolder.Current.IsSaving);
        Restart();
        Assert.Equal((3, ""), (Store.Load("Level", 0), Store.Load("Note", "?")));
    }

    public static TheoryData<string, string> PlacesThatTakeNoFile =>
        OperatingSystem.IsLinux()
            ? new()
            {
                { "a file", "it is a file, not a folder" },
                { "a file/", "it is a file, not a folder" },
                { "a broken link", "it is a broken link, not a folder" },
                { "/proc/carpool-data", "no folder can be made there" },
                { "a folder with another user's lock", "its lock {0}/game.lock may not be opened" },
                { "a folder that cannot be looked into", "it cannot be looked into (Permission denied)" },
            }
            : new() { { "a file", "it is a file, not a folder" }, { "a file/", "it is a file, not a folder" } };

    [Theory]
    [MemberData(nameof(PlacesThatTakeNoFile))]
    public void AFolderThatTakesNoFileIsRefusedAtTheClaim(string place, string why)
    {
        _ = DataFolder.Current;
        Assert.Equal([folder.PathOf("game.lock")], Directory.GetFiles(folder.Location));
        var anotherUsersLock = place.EndsWith("lock");
        var refuses = place.EndsWith("looked into");
        if (place == "a broken link")
            File.CreateSymbolicLink(place = folder.PathOf(place), folder.PathOf("nowhere"));
        else if (refuses)
            Directory.CreateDirectory(place = folder.PathOf(place));
        else if (anotherUsersLock)
            File.WriteAllText(
                Path.Combine(Directory.CreateDirectory(place = folder.PathOf(place)).FullName, "game.lock"),
                ""
            );
        else if (!Path.IsPathRooted(place))
            File.WriteAllText(folder.PathOf(place.TrimEnd('/')), "");
        place = Path.IsPathRooted(place) ? place : folder.PathOf(place);

        using (var other = new HeadlessHost(new RuntimeOptions { DataDirectory = place }))
        {
            if (anotherUsersLock)
                DataFiles.Of(other.Runtime).Forbid("game.lock");
            DataFiles.Of(other.Runtime).Refuses = refuses;
            var refusal = Assert.Throws<DataFolderUnwritableException>(() => DataFolder.Current);
            Assert.True(
                refusal.Message.StartsWith($"Carpool cannot save in {place}: {string.Format(why, place)}"),
                refusal.Message
            );
        }
        if (!anotherUsersLock && !refuses)
            Assert.Throws<DataFolderUnwritableException>(() => DataFolder.RequireWritable(place));
    }

    [Fact]
    public async Task OfTwoGamesThatStartAtOnceOnANewFolderOneIsToldThatTheOtherUsesIt()
    {
        for (var attempt = 0; attempt < 40; attempt++)
        {
            var location = folder.PathOf($"new-{attempt}");
            using var bothTried = new System.Threading.Barrier(2);
            var outcomes = Enumerable
                .Range(0, 2)
                .Select(each =>
                    Task.Run(() =>
                    {
                        bothTried.SignalAndWait();
                        using var game = new HeadlessHost(new RuntimeOptions { DataDirectory = location });
                        try
                        {
                            DataFolder.RequireWritable(location);
                            _ = DataFolder.Current;
                            return "claimed";
                        }
                        catch (Exception e) when (e is DataFolderInUseException or DataFolderUnwritableException)
                        {
                            return e.Message;
                        }
                        finally
                        {
                            // The first holds the folder until the second has tried it.
                            bothTried.SignalAndWait();
                        }
                    })
                )
                .ToArray();

            var (first, second) = (await outcomes[0], await outcomes[1]);
            Assert.Equal(1, new[] { first, second }.Count(outcome => outcome == "claimed"));
            var refused = first == "claimed" ? second : first;
            Assert.True(refused.StartsWith("Another game is using"), refused);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondGameIsRefusedUntilTheFirstEndsWhateverOtherNameTheLockHas(bool hardLinked)
    {
        Store.Save("Level", 1);
        using var outside = new TempFolder();
        // As some backups leave it: a lock holds the file, whichever name reaches it.
        if (hardLinked && OperatingSystem.IsLinux())
            Assert.Equal(0, Shapes.HardLink(folder.PathOf("game.lock"), outside.PathOf("elsewhere.lock")));
        using (NewHost())
            Assert.Contains(folder.Location, Assert.Throws<DataFolderInUseException>(() => Store).Message);
        host.Runtime.MakeCurrent();

        Store.Save("Level", 2);
        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.True(DataFolder.Current.IsSaving);
        Assert.DoesNotContain(host.Entries, entry => entry.Level >= LogLevel.Warning);
        Restart();
        Assert.Equal(2, Store.Load("Level", 0));
        Assert.Equal([folder.PathOf("game.lock")], Directory.GetFiles(folder.Location, "game*"));
    }

    [Fact]
    public void AValueOfTheLastGoodCopyThatProvesDamagedIsKeptAsideOnce()
    {
        const string copy = """{"Level": "7", "Gems": 300}""";
        File.WriteAllText(SaveFile, "{ \"Level\": 9");
        File.WriteAllText(folder.PathOf("save.last-good.json"), copy);

        Assert.Equal((1, 300), (Store.Load("Level", 1), Store.Load("Gems", 0)));
        Assert.Equal(1, Store.Load("Level", 1));
        Assert.Equal(2, host.TakeErrors().Count);
        Assert.Equal(
            copy,
            File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Location, "save.last-good.damaged-*.json")))
        );
        Restart();
        Assert.Equal((1, 300), (Store.Load("Level", 1), Store.Load("Gems", 0)));
    }

    [Fact]
    public void AValueThatTheRunHasNotReadGoesToTheLastGoodCopyAsTheCopyHadIt()
    {
        File.WriteAllText(SaveFile, """{ "Level": 8, "Won": "oops", "Skin": 3, "Future": "x" }""");
        File.WriteAllText(folder.PathOf("save.last-good.json"), """{ "Level": 7, "Won": true, "Skin": 2 }""");

        Assert.Equal(8, Store.Load("Level", 1));
        Store.Save("Gems", 5);
        Restart();
        File.Delete(SaveFile);
        // What was read or set reaches the copy, and what was not stays as the copy had it, or out of it.
        Assert.Equal(
            (8, 5, true, 2, "none"),
            (
                Store.Load("Level", 1),
                Store.Load("Gems", 0),
                Store.Load("Won", false),
                Store.Load("Skin", 0),
                Store.Load("Future", "none")
            )
        );
        Assert.Contains("is missing", Assert.Single(host.Entries, entry => entry.Level == LogLevel.Warning).Message);
    }

    public static TheoryData<string> ThingsThatAreNoSave =>
        OperatingSystem.IsLinux()
            ? ["a folder", "a link to /dev/zero", "a named pipe", "a file of a gigabyte"]
            : ["a folder", "a file of a gigabyte"];

    [Theory]
    [MemberData(nameof(ThingsThatAreNoSave))]
    public void WhatIsNoSaveIsSetAsideUnreadAndTheLastGoodCopyUsed(string thing)
    {
        SaveProgress();
        Restart();
        File.Delete(SaveFile);
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(SaveFile);
                File.WriteAllText(Path.Combine(SaveFile, "inside.txt"), "kept");
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(SaveFile, "/dev/zero");
                break;
            case "a named pipe":
                Assert.Equal(0, MakeFifo(SaveFile, Convert.ToInt32("644", 8)));
                break;
            default:
                using (var huge = File.Create(SaveFile))
                    huge.SetLength(1L << 30);
                break;
        }

        var (progress, allocated) = WithinSeconds(10, LoadProgress);
        Assert.Equal((7, 70, "Car"), progress);
        Assert.InRange(allocated, 0, 1 << 20);
        Assert.Contains("is damaged and was kept as", Assert.Single(host.TakeErrors()));
        var kept = Assert.Single(Directory.GetFileSystemEntries(folder.Location, "save.damaged-*"));
        Assert.Equal(thing == "a folder", Directory.Exists(kept));
        Assert.True(DataFolder.Current.IsSaving);

        Store.Save("Gems", 71);
        Restart();
        Assert.Equal((7, 71, "Car"), LoadProgress());
    }

    [Fact]
    public void TheOtherFilesOfTheFolderAreReadOnlyWhenTheyArePlainFiles()
    {
        Preferences.Current.Save("Level", 9);
        Restart();
        Directory.CreateDirectory(folder.PathOf("notifications.json"));
        File.Delete(folder.PathOf("preferences.json"));
        using (var huge = File.Create(folder.PathOf("preferences.json")))
            huge.SetLength(1L << 30);

        Assert.Equal(9, Preferences.Current.Load("Level", 0));
        Assert.Empty(new StoredNotifications().Pending);
        Assert.Equal(2, host.TakeErrors().Count(error => error.Contains("is damaged and was kept")));
    }

    [Fact]
    public void ADamagedSaveThatCannotBeSetAsideStaysAsItIsButTheLastGoodCopyIsRead()
    {
        SaveProgress();
        Restart();
        const string damage = "{ \"Level\": 1";
        File.WriteAllText(SaveFile, damage);
        var copy = folder.PathOf($"save.damaged-{Fingerprint(damage)}.json");
        Disk.SpaceLeft = 0;

        Assert.Equal((7, 70, "Car"), LoadProgress());
        Assert.Contains("cannot be kept aside", Assert.Single(host.TakeErrors()));
        Store.Save("Gems", 71);
        Assert.Equal(damage, File.ReadAllText(SaveFile));
        Assert.False(DataFolder.Current.IsSaving);
        host.TakeErrors();

        // Once the disk takes the copy, the next write keeps it and saves all that the game holds.
        Disk.SpaceLeft = null;
        Store.Save("Level", 8);
        Assert.True(DataFolder.Current.IsSaving);
        Assert.Equal(damage, File.ReadAllText(copy));
        Restart();
        Assert.Equal((8, 71, "Car"), LoadProgress());
    }

    [Fact]
    public void WritesThatFailSayThatNothingIsSavedUntilAWriteSucceedsAndThenAllIsWritten()
    {
        Store.Save("Level", 1);
        Assert.True(DataFolder.Current.IsSaving);
        Disk.SpaceLeft = 0;
        Store.Save("Level", 2);
        Preferences.Current.Save("Sounds", 0);
        Assert.False(DataFolder.Current.IsSaving);
        Assert.Equal(2, host.TakeErrors().Count);

        Disk.SpaceLeft = null;
        Preferences.Current.Save("Haptic", 0);
        Assert.True(DataFolder.Current.IsSaving);
        Restart();
        Assert.Equal((2, 0), (Store.Load("Level", 0), Preferences.Current.Load("Sounds", 1)));
    }

    [Fact]
    public void AWriteThatFailsLeavesNoDraftBehind()
    {
        Store.Save("Level", 1);
        // A draft on a full disk: it is made, and takes a few bytes.
        Disk.SpaceLeft = 4;
        Store.Save("Level", 2);

        Assert.StartsWith("Could not write", Assert.Single(host.TakeErrors()));
        Assert.Equal(
            [SaveFile, folder.PathOf("save.last-good.json")],
            Directory.GetFiles(folder.Location, "save*").Order()
        );
        Assert.False(DataFolder.Current.IsSaving);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("moved")]
    [InlineData("given a new lock")]
    public void AFolderThatIsNoLongerTheGamesIsMadeAndClaimedAgainWithAllThatTheGameHolds(string how)
    {
        SaveProgress();
        Preferences.Current.Save("Sounds", 0);
        var moved = folder.Location + "-moved";
        switch (how)
        {
            case "removed":
                Directory.Delete(folder.Location, recursive: true);
                break;
            case "moved":
                Directory.Move(folder.Location, moved);
                break;
            default:
                File.Delete(folder.PathOf("game.lock"));
                File.WriteAllText(folder.PathOf("game.lock"), "");
                break;
        }

        Store.Save("Gems", 71);
        Assert.True(DataFolder.Current.IsSaving);
        Assert.Contains("is made again", Assert.Single(host.Entries, entry => entry.Level == LogLevel.Warning).Message);
        using (NewHost())
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Current);

        Restart();
        Assert.Equal(((7, 71, "Car"), 0), (LoadProgress(), Preferences.Current.Load("Sounds", 1)));
        if (how == "moved")
            Directory.Delete(moved, recursive: true);
    }

    [Fact]
    public void AFolderMovedAwayIsMadeAgainWithinAFewSecondsEvenWithoutASave()
    {
        SaveProgress();
        var moved = folder.Location + "-moved";
        Directory.Move(folder.Location, moved);

        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.Contains("\"Level\": 7", File.ReadAllText(SaveFile));
        using (NewHost())
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Current);
        Directory.Delete(moved, recursive: true);
    }

    [Fact]
    public void WhatCouldNotBeWrittenIsWrittenWithinAFewSecondsOfSpaceComingBack()
    {
        Store.Save("Level", 1);
        Disk.SpaceLeft = 0;
        Store.Save("Level", 2);
        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.False(DataFolder.Current.IsSaving);
        // Said once, however often it is tried.
        Assert.StartsWith("Could not write", Assert.Single(host.TakeErrors()));

        Disk.SpaceLeft = null;
        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.True(DataFolder.Current.IsSaving);
        Assert.Contains("\"Level\": 2", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void ADamagedLastGoodCopyIsKeptLikeADamagedSave()
    {
        SaveProgress();
        Restart();
        File.WriteAllText(SaveFile, "{ \"Level\": 3");
        File.WriteAllText(folder.PathOf("save.last-good.json"), "{ \"Level\": 9");

        Assert.Equal(1, Store.Load("Level", 1));
        Assert.Equal(2, host.TakeErrors().Count(error => error.Contains("is damaged and was kept")));
        Store.Save("Level", 2);
        Assert.Equal(["{ \"Level\": 3"], KeptFiles);
        Assert.Equal(
            "{ \"Level\": 9",
            File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Location, "save.last-good.damaged-*.json")))
        );
    }

    [Fact]
    public void WhatIsNoFileAtAStoresNamesIsSetAsideWhenItTurnsUpAndTheSaveGoesOn()
    {
        Store.Save("Level", 1);
        Restart();
        File.Delete(folder.PathOf("save.last-good.json"));
        Directory.CreateDirectory(folder.PathOf("save.last-good.json"));

        Store.Save("Level", 2);
        Store.Save("Level", 3);
        Assert.Contains("unread because it is a folder", Assert.Single(host.TakeErrors()));
        Assert.True(DataFolder.Current.IsSaving);
        Assert.Contains("\"Level\": 3", File.ReadAllText(folder.PathOf("save.last-good.json")));

        // Or the save itself, while the game runs.
        File.Delete(SaveFile);
        Directory.CreateDirectory(SaveFile);
        Store.Save("Level", 4);
        Assert.Contains("unread because it is a folder", Assert.Single(host.TakeErrors()));
        Assert.Contains("\"Level\": 4", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void AFolderPutInPlaceWithALockThatMayNotBeOpenedKeepsTheOldLockUntilANewOneCanBeTaken()
    {
        SaveProgress();
        var moved = folder.Location + "-moved";
        Directory.Move(folder.Location, moved);
        Directory.CreateDirectory(folder.Location);
        File.WriteAllText(folder.PathOf("game.lock"), "");
        Disk.Forbid("game.lock");

        Store.Save("Gems", 71);
        host.RunFor(2 * DataFolder.RetrySeconds + 0.5f);
        Assert.False(DataFolder.Current.IsSaving);
        Assert.Contains("game.lock may not be opened", Assert.Single(host.TakeErrors()));
        // The folder moved away is still this game's.
        using (new HeadlessHost(new RuntimeOptions { DataDirectory = moved }))
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Current);
        host.Runtime.MakeCurrent();

        // The lock is given back, as another file that the game may open.
        File.WriteAllText(folder.PathOf("given-back.lock"), "");
        File.Move(folder.PathOf("given-back.lock"), folder.PathOf("game.lock"), overwrite: true);
        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.True(DataFolder.Current.IsSaving);
        Assert.Contains("is made again", Assert.Single(host.Entries, entry => entry.Level == LogLevel.Warning).Message);
        Restart();
        Assert.Equal((7, 71, "Car"), LoadProgress());
        Directory.Delete(moved, recursive: true);
    }

    [Fact]
    public void PreferencesThatCouldNotBeReadAtTheStartAreWrittenOnceLetGoHoldingJustTheirCopysBytes()
    {
        Preferences.Current.Save("Sounds", 0);
        Restart();
        var own = folder.PathOf("preferences.json");
        Assert.Equal(File.ReadAllText(folder.PathOf("preferences.last-good.json")), File.ReadAllText(own));

        using (File.Open(own, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(0, Preferences.Current.Load("Sounds", 1));
            Assert.False(DataFolder.Current.IsSaving);
        }
        Assert.Contains("cannot be read now", Assert.Single(host.TakeErrors()));
        // With nothing more to write, it is looked at again within a few seconds.
        host.RunFor(DataFolder.RetrySeconds + 0.5f);
        Assert.True(DataFolder.Current.IsSaving);
    }

    [Fact]
    public void AFolderThatAnotherGameTookWhileItWasGoneIsNotWrittenOver()
    {
        SaveProgress();
        Directory.Delete(folder.Location, recursive: true);
        using var other = NewHost();
        SaveStore.Current.Save("Level", 2);

        host.Runtime.MakeCurrent();
        Store.Save("Gems", 71);
        Assert.False(DataFolder.Current.IsSaving);
        Assert.Contains("another game now uses it", Assert.Single(host.TakeErrors()));
        other.Runtime.MakeCurrent();
        Assert.Equal((2, 0), (SaveStore.Current.Load("Level", 0), SaveStore.Current.Load("Gems", 0)));
        Assert.Contains("\"Level\": 2", File.ReadAllText(SaveFile));
        host.Runtime.MakeCurrent();
    }

    private static void SaveProgress()
    {
        Store.Save("Level", 7);
        Store.Save("Gems", 70);
        Store.Save("Vehicles", new List<string> { "Unicycle", "Car" });
    }

    private static (int, int, string) LoadProgress() =>
        (Store.Load("Level", 1), Store.Load("Gems", 0), Store.Load<List<string>>("Vehicles", []).LastOrDefault("none"));

    /// <summary>Fails where the work is not done in time, as when it would wait for good. Returns what it allocated too.</summary>
    private (T Result, long Allocated) WithinSeconds<T>(int seconds, Func<T> work)
    {
        var runtime = host.Runtime;
        var done = Task.Run(() =>
        {
            runtime.MakeCurrent();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var result = work();
            return (result, GC.GetAllocatedBytesForCurrentThread() - before);
        });
        Assert.True(done.Wait(TimeSpan.FromSeconds(seconds)), $"Not done in {seconds} s.");
        return done.Result;
    }

    private static string What(string path) =>
        new FileInfo(path).LinkTarget is { } target ? "a link to " + target
        : Directory.Exists(path) ? "a folder"
        : File.Exists(path) ? File.ReadAllText(path)
        : "missing";

    private static string Fingerprint(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)))[..8];

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
