namespace Carpool.Tests;

/// <summary>
/// Every file of the data folder, with something else at its name: the folder still opens at once, the save or, where
/// it cannot be read, its last good copy is used, nothing outside the folder is touched, and nothing that was not read as
/// good is lost. A store's own file that cannot be read now is left as it is, and nothing is saved over it while it
/// stands, for the next start to read.
/// </summary>
public sealed class FolderShapeTests : IDisposable
{
    private static readonly string[] Names =
    [
        "save.json",
        "save.last-good.json",
        "save.backup.json",
        "save.json.tmp",
        "preferences.json",
        "notifications.json",
        "game.lock",
        "game.lock.tmp",
        "log.txt",
        "log.previous.txt",
    ];

    private readonly TempFolder data = new();
    private readonly TempFolder outside = new();

    public static TheoryData<string> AllShapes => [.. Shapes.All.Select(shape => shape.Name)];

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void EachFileOfTheFolderInEachShape(string shapeName)
    {
        var shape = Shapes.All.Single(each => each.Name == shapeName);
        // A lock that another program holds open is a game using the folder, and is refused as one; one that may not be
        // opened is refused too.
        foreach (var name in Names.Where(name => !shape.CannotBeReadNow || name != "game.lock"))
        {
            var folder = data.PathOf(name);
            MakeFolder(folder);
            var path = Path.Combine(folder, name);
            shape.Make(path, outside);
            var before = Outside();
            var stood = What(path);

            (int Level, List<string> Errors, bool Saving, List<string> Said) played;
            using (shape.Hold?.Invoke(path))
                played = WithinSeconds(5, () => Play(folder, shape.IsAnotherUsers ? name : null));
            var (level, errors, saving, said) = played;

            var unreadSave = name == "save.json" && !shape.ReadThrough;
            // A reminder that is not kept costs the player nothing, and is only logged.
            var heldStore = (shape.CannotBeReadNow || shape.IsUnreachable) && name is "save.json" or "preferences.json";
            Assert.Equal((name, unreadSave ? 7 : 8), (name, level));
            Assert.True(saving != heldStore, $"The game saves with {shape} as {name}: {saving}.");
            Assert.All(errors, error => Assert.Matches("is damaged|has the wrong type|cannot be read now", error));
            Assert.Equal(before, Outside());
            // The log is written, and has turned over.
            var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
            Assert.Contains("The last line.", log);
            Assert.DoesNotContain(new string('.', 200), log);
            // A folder is set aside, and said once, whatever the name.
            if (shape.Name == "a folder")
                Assert.Single(said, line => line.StartsWith($"{path} ") && line.Contains("folder"));
            // A leftover draft is removed by design, and the previous log is replaced when the log turns over.
            // A link to a file that the store read as good is replaced by the file, as any save does; and the backup, which
            // no start reads, is written over whatever plain file stands there.
            var replaced =
                shape.ReadThrough && name.EndsWith(".json")
                || name == "save.backup.json" && shape.Shape == FileShape.File;
            if (
                shape.Shape != FileShape.Nothing
                && !replaced
                && name is not ("save.json.tmp" or "game.lock.tmp" or "log.previous.txt")
            )
                Assert.True(
                    Directory.EnumerateFileSystemEntries(folder).Any(entry => What(entry) == stood),
                    $"{shape} at {name} is kept."
                );
            if (name == "save.backup.json" && shape.Shape == FileShape.File)
                Assert.Contains("\"Gems\": 5", File.ReadAllText(path));
            // What could not be read is read at the next start.
            var readLater = unreadSave && !shape.CannotBeReadNow;
            Assert.Equal((name, readLater ? 7 : 8), (name, WithinSeconds(5, () => Play(folder)).Level));
        }
    }

    /// <summary>A game that has saved level 8, with level 7 in its last good copy and a log that is about to turn over.</summary>
    private static void MakeFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "save.json"), """{ "Level": 8 }""");
        File.WriteAllText(Path.Combine(folder, "save.last-good.json"), """{ "Level": 7 }""");
        File.WriteAllText(Path.Combine(folder, "save.backup.json"), """{ "Level": 6 }""");
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{ "Sounds": 0 }""");
        File.WriteAllText(Path.Combine(folder, "preferences.last-good.json"), """{ "Sounds": 0 }""");
        File.WriteAllText(Path.Combine(folder, "notifications.json"), """{ "pending": [] }""");
        File.WriteAllText(Path.Combine(folder, "game.lock"), "");
        File.WriteAllText(Path.Combine(folder, "log.txt"), new string('.', 200) + "\n");
        File.WriteAllText(Path.Combine(folder, "log.previous.txt"), "before\n");
    }

    /// <param name="forbidden">The name of a file that the game may not open, as one of another user's.</param>
    private static (int Level, List<string> Errors, bool Saving, List<string> Said) Play(
        string folder,
        string? forbidden = null
    )
    {
        // As the program does before it opens its window.
        DataFolder.RequireWritable(folder);
        using var host = new HeadlessHost(new RuntimeOptions { DataDirectory = folder });
        var console = new StringWriter();
        LogWriter.Attach(host.Runtime, console, bound: 100);
        if (forbidden != null)
        {
            DataFiles.Of(host.Runtime).Forbid(forbidden);
            host.Runtime.Find<LogWriter>()!.Files.Forbid(forbidden);
        }
        var level = SaveStore.Current.Load("Level", 1);
        Assert.Equal(0, Preferences.Current.Load("Sounds", 1));
        SaveStore.Current.Save("Gems", 5);
        SaveStore.Current.Backup();
        Preferences.Current.Save("Haptic", 0);
        var notifications = new StoredNotifications();
        Assert.Empty(notifications.Pending);
        notifications.Cancel(1);
        host.RunFrames(2);
        Log.Info("A line past the log's bound.");
        Log.Info("The last line.");
        // All that the log was given, whether or not it was turned over since.
        var said = console.ToString().Split('\n').Select(line => line.Length > 28 ? line[28..] : line).ToList();
        return (level, host.TakeErrors(), DataFolder.Current.IsSaving, said);
    }

    /// <summary>What the thing at a path is, for telling whether it is still somewhere in the folder.</summary>
    private static string What(string path)
    {
        var info = new FileInfo(path);
        var found = new DataFiles(info.DirectoryName!).Look(info.Name);
        return found switch
        {
            _ when info.LinkTarget is { } target => "link to " + target,
            { HasOtherNames: true } => "file with other names",
            { What: "a named pipe" } => "pipe",
            { What: "a folder" } => "folder of " + string.Join(",", Directory.GetFiles(path).Select(File.ReadAllText)),
            { Shape: FileShape.Nothing } => "nothing",
            { Shape: FileShape.Other } => $"file of {info.Length}",
            _ => File.ReadAllText(path).Contains(Shapes.Damage) ? "the damage" : "a good file",
        };
    }

    private string Outside() =>
        string.Join(
            "\n",
            Directory
                .GetFiles(outside.Location, "*", SearchOption.AllDirectories)
                .Order()
                .Select(file => $"{file} {File.ReadAllText(file)} {File.GetLastWriteTimeUtc(file).Ticks}")
        );

    private static T WithinSeconds<T>(int seconds, Func<T> work)
    {
        var done = Task.Run(work);
        Assert.True(done.Wait(TimeSpan.FromSeconds(seconds)), $"Not done in {seconds} s.");
        return done.Result;
    }
}
