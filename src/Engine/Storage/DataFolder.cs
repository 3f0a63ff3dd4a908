namespace Carpool.Engine;

/// <summary>
/// The folder of one player's files, held by one running game at a time through its lock: by the file itself, not by
/// its name. It knows whether the stores in it are saving, tries again every few seconds to write what they hold, and
/// makes itself again, with all that they hold, when it is removed, moved or replaced while the game runs.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    /// <summary>How often what could not be written is tried again, and the folder is checked to be still this game's.</summary>
    public const float RetrySeconds = 3;

    private readonly Runtime runtime;
    private readonly List<KeyValueStore> stores = [];
    private FileStream claim;
    private double lastLook;

    // Another game took the folder after it was gone from under this one, which then writes no more.
    private bool lost;

    // What was said of why the folder cannot be made again, or looked into, until it can.
    private string? trouble;

    /// <exception cref="DataFolderUnwritableException">The folder cannot be made, or takes no file.</exception>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder()
    {
        runtime = Runtime.Current;
        Files = DataFiles.Of(runtime);
        // What the gate sets aside on its own is said in the log; at the claim, the log may not be attached yet.
        Files.Noted += note => runtime.Post(() => Log.Warning(note));
        Location = Files.Location;
        RequireWritable(Files, clearFirst: true);
        claim = Claim();
        runtime.Loop.Add(FramePhase.Loading, LookAgain);
    }

    /// <summary>The usual per-user place for an application's data.</summary>
    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Carpool"
        );

    /// <summary>The current runtime's folder, claimed on first use and let go when the runtime ends.</summary>
    public static DataFolder Current => Runtime.Current.Get<DataFolder>();

    public string Location { get; }

    /// <summary>The gate to the folder's files.</summary>
    public DataFiles Files { get; }

    /// <summary>
    /// False while the own file of a store that the player would miss, the save or the preferences, could not be
    /// written: for a full disk, a folder that may not be written or looked into, a damaged file that cannot yet be set
    /// aside, or a file that is left alone while it stands; true again once each of them has written.
    /// </summary>
    public bool IsSaving => !lost && stores.TrueForAll(store => !store.IsFailing || !store.WouldBeMissed);

    public string FileNamed(string name) => Files.PathOf(name);

    public void Dispose()
    {
        runtime.Loop.Remove(FramePhase.Loading, LookAgain);
        claim.Dispose();
    }

    internal void Join(KeyValueStore store) => stores.Add(store);

    /// <summary>
    /// Writes a store, and after it every other store that holds what it could not write before. A folder that is no
    /// longer this game's is made and claimed again first, and then every store writes all that it holds.
    /// </summary>
    internal void Write(KeyValueStore store)
    {
        lastLook = runtime.Clock.Real;
        if (!Reclaim())
            store.Refused();
        else if (store.TryWrite())
            foreach (var other in stores.Where(other => other != store && other.HasUnwritten).ToList())
                other.TryWrite();
    }

    // Every few seconds: so that progress held through a full disk reaches it soon after space comes back, and a folder
    // moved away is made again before another game could start on it.
    private void LookAgain()
    {
        if (lost || runtime.Clock.Real - lastLook < RetrySeconds)
            return;
        lastLook = runtime.Clock.Real;
        var reclaimed = Reclaim();
        // Each on its own: a store that may not write, such as one whose file could not be read, stops no other.
        foreach (var store in stores.Where(store => store.HasUnwritten).ToList())
            if (reclaimed)
                store.TryWrite();
            else
                store.Refused();
    }

    /// <summary>
    /// Whether the folder, with its lock, is there and this game's; makes it and takes it again if not. A folder that
    /// cannot be looked into now is still this game's, and its stores write where they may. Until a new lock is taken,
    /// the game keeps the one it holds.
    /// </summary>
    private bool Reclaim()
    {
        if (lost)
            return false;
        switch (Files.Holds(claim, LockName))
        {
            case true:
                trouble = null;
                return true;
            case null:
                // As one whose owner took away the right to search it, or on a drive that fails. Nothing is set aside.
                SayOnce(
                    $"{Location} cannot be looked into now: {Files.Look(LockName).What}. The game goes on, and saves as soon as it can."
                );
                return true;
        }
        try
        {
            RequireWritable(Files, clearFirst: true);
        }
        catch (DataFolderUnwritableException e)
        {
            // Tried again in a few seconds.
            SayOnce($"{Location} is gone, and cannot be made again: {e.InnerException?.Message}");
            return false;
        }
        FileStream taken;
        try
        {
            taken = Claim();
        }
        catch (DataFolderInUseException)
        {
            lost = true;
            claim.Dispose();
            Log.Error(
                $"{Location} was removed or moved, and another game now uses it. This game's progress is not saved."
            );
            return false;
        }
        catch (DataFolderUnwritableException e)
        {
            // As a lock of another user's: tried again in a few seconds, while the old lock is kept.
            SayOnce(
                $"{Location} was removed, moved or replaced, and cannot be taken again yet: {e.Why}. The game saves as soon as it can."
            );
            return false;
        }
        trouble = null;
        claim.Dispose();
        claim = taken;
        Log.Warning(
            $"{Location} was removed, moved or replaced, and is made again: all that the game holds is written again, unless a file that it has not read stands in the way."
        );
        foreach (var each in stores)
            each.Lost();
        return true;
    }

    private void SayOnce(string said)
    {
        if (said != trouble)
            Log.Error(said);
        trouble = said;
    }

    /// <summary>
    /// Takes the lock, after setting aside anything in its place that is no plain file. A lock holds the file, whichever
    /// name reaches it, so a file with other names is locked as it is. Of two games that start on the folder at once, one
    /// takes it and the other is told that the folder is in use.
    /// </summary>
    private FileStream Claim()
    {
        try
        {
            Files.SetAsideUnless(LockName, found => found.Shape == FileShape.File, " A new lock is made.");
            Files.MakeIfMissing(LockName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnwritableException(
                Location,
                $"no lock can be made in it: {e.Message.TrimEnd('.')}",
                e
            );
        }
        try
        {
            return Files.Lock(LockName);
        }
        catch (CannotBeLookedAtException e)
        {
            // No game need be holding it.
            throw new DataFolderUnwritableException(Location, $"it cannot be looked into ({e.Why})", e);
        }
        catch (UnauthorizedAccessException e)
        {
            // Such as a lock left by another user: no game need be running.
            throw new DataFolderUnwritableException(
                Location,
                $"its lock {FileNamed(LockName)} may not be opened, as when it belongs to another user",
                e
            );
        }
        catch (IOException e)
        {
            throw new DataFolderInUseException(Location, e);
        }
    }

    /// <summary>
    /// Makes the folder where it is missing, and its lock, and tries a new file in it. A game that went on without
    /// them would lose every save of the session; a host calls this before it opens a window.
    /// </summary>
    /// <exception cref="DataFolderUnwritableException">The folder cannot be made, or takes no file.</exception>
    public static void RequireWritable(string location) =>
        // Nothing is set aside before the log can say so: the game's own check, as it takes the folder, does that.
        RequireWritable(new DataFiles(location), clearFirst: false);

    private static void RequireWritable(DataFiles files, bool clearFirst)
    {
        try
        {
            files.MakeFolder();
            if (files.Look(LockName) is { Shape: FileShape.CannotBeLookedAt } unseen)
                throw new CannotBeLookedAtException(files.PathOf(LockName), unseen.What);
            // Anything else in the lock's place is set aside when it is claimed.
            files.MakeIfMissing(LockName);
            // A save is a new file renamed over the old, so the folder must take new files, not only the lock.
            TryNewFile(files, clearFirst);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnwritableException(files.Location, WhyNot(files.Location, e), e);
        }
    }

    private static void TryNewFile(DataFiles files, bool clearFirst)
    {
        try
        {
            files.CreateNew(LockName + ".tmp", FileOptions.DeleteOnClose, clearFirst).Dispose();
        }
        catch (IOException e) when (DataFiles.IsTaken(e))
        {
            // Another game starting at the same moment made its own new file there first: so the folder takes them.
            // Or something was left there, which the game's own check sets aside as it takes the folder.
        }
    }

    private static string WhyNot(string location, Exception failure)
    {
        // "file/" names the file too, and the system says only that it is there.
        location = Path.TrimEndingDirectorySeparator(location);
        var (parent, name) = (Path.GetDirectoryName(location), Path.GetFileName(location));
        var found =
            parent != null && name.Length > 0
                ? new DataFiles(parent).Look(name)
                : new FileLook(FileShape.Nothing, "nothing", "");
        return failure switch
        {
            CannotBeLookedAtException unseen => $"it cannot be looked into ({unseen.Why})",
            _ when found.Shape == FileShape.CannotBeLookedAt => $"it cannot be looked into ({found.What})",
            _ when found.Shape is FileShape.File or FileShape.LinkToFile || found.What.EndsWith(DataFiles.TooLarge) =>
                "it is a file, not a folder",
            _ when found.Shape is FileShape.Other or FileShape.Unreachable && !found.IsFolder =>
                $"it is {found.What}, not a folder",
            UnauthorizedAccessException => "it may not be written",
            FileNotFoundException or DirectoryNotFoundException => "no folder can be made there",
            // Such as a read-only disk, which the system names.
            _ => failure.Message.TrimEnd('.'),
        };
    }
}

public sealed class DataFolderInUseException(string folder, Exception cause)
    : Exception($"Another game is using {folder}. Close it first, or choose another folder with --data-dir.", cause);

public sealed class DataFolderUnwritableException(string folder, string why, Exception cause)
    : Exception($"Carpool cannot save in {folder}: {why}. Choose another folder with --data-dir.", cause)
{
    /// <summary>Why not, as "it may not be written".</summary>
    public string Why { get; } = why;
}
