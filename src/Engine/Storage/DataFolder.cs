namespace Carpool.Engine;

/// <summary>
/// The folder of one player's files, held by one running game at a time. It knows whether the stores in it are saving,
/// and makes itself again, with all that they hold, when it is removed while the game runs.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly List<KeyValueStore> stores = [];
    private FileStream claim;

    // Another game took the folder after it was removed from under this one, which then writes no more.
    private bool lost;

    /// <exception cref="DataFolderUnwritableException">The folder cannot be made, or takes no file.</exception>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder()
    {
        Location = Path.GetFullPath(Runtime.Current.Options.DataDirectory);
        RequireWritable(Location);
        claim = Claim(Location);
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

    /// <summary>
    /// False while a store holds what it could not write, for a full disk, a folder that may not be written or a
    /// damaged file that cannot yet be set aside; true again once each of them has written.
    /// </summary>
    public bool IsSaving => !lost && stores.TrueForAll(store => !store.IsFailing);

    public string FileNamed(string name) => Path.Combine(Location, name);

    public void Dispose() => claim.Dispose();

    internal void Join(KeyValueStore store) => stores.Add(store);

    /// <summary>
    /// Writes a store, and after it every other store that holds what it could not write before. A folder that was
    /// removed is made and claimed again first, and then every store writes all that it holds.
    /// </summary>
    internal void Write(KeyValueStore store)
    {
        if (!Reclaim())
            store.Refused();
        else if (store.TryWrite())
            foreach (var other in stores.Where(other => other != store && other.HasUnwritten).ToList())
                other.TryWrite();
    }

    /// <summary>Whether the folder, with its lock, is there and this game's; makes it and takes it again if not.</summary>
    private bool Reclaim()
    {
        if (lost)
            return false;
        var removed = StoredFile.IsUnlinked(claim.SafeFileHandle)
            ?? !(Directory.Exists(Location) && File.Exists(FileNamed(LockName)));
        if (!removed)
            return true;
        try
        {
            RequireWritable(Location);
        }
        catch (DataFolderUnwritableException e)
        {
            // Tried again at the next write.
            Log.Error($"{Location} was removed, and cannot be made again: {e.InnerException?.Message}");
            return false;
        }
        claim.Dispose();
        try
        {
            claim = Claim(Location);
        }
        catch (DataFolderInUseException)
        {
            lost = true;
            Log.Error($"{Location} was removed, and another game now uses it. This game's progress is not saved.");
            return false;
        }
        Log.Warning($"{Location} was removed, and is made again with all that the game holds.");
        foreach (var each in stores)
            each.Lost();
        return true;
    }

    private static FileStream Claim(string location)
    {
        try
        {
            return File.Open(Path.Combine(location, LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderInUseException(location, e);
        }
    }

    /// <summary>
    /// Makes the folder where it is missing, and its lock, and tries a new file in it. A game that went on without
    /// them would lose every save of the session; a host calls this before it opens a window.
    /// </summary>
    /// <exception cref="DataFolderUnwritableException">The folder cannot be made, or takes no file.</exception>
    public static void RequireWritable(string location)
    {
        location = Path.GetFullPath(location);
        var lockFile = Path.Combine(location, LockName);
        try
        {
            Directory.CreateDirectory(location);
            if (!File.Exists(lockFile))
                File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            // A save is a new file renamed over the old, so the folder must take new files, not only the lock.
            new FileStream(
                lockFile + ".tmp",
                FileMode.Create,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete,
                1,
                FileOptions.DeleteOnClose
            ).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnwritableException(location, WhyNot(location, e), e);
        }
    }

    private static string WhyNot(string location, Exception failure) =>
        failure switch
        {
            _ when File.Exists(location) => "it is a file, not a folder",
            UnauthorizedAccessException => "it may not be written",
            FileNotFoundException or DirectoryNotFoundException => "no folder can be made there",
            // Such as a read-only disk, which the system names.
            _ => failure.Message.TrimEnd('.'),
        };
}

public sealed class DataFolderInUseException(string folder, Exception cause)
    : Exception($"Another game is using {folder}. Close it first, or choose another folder with --data-dir.", cause);

public sealed class DataFolderUnwritableException(string folder, string why, Exception cause)
    : Exception($"Carpool cannot save in {folder}: {why}. Choose another folder with --data-dir.", cause);
