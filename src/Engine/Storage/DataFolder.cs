namespace Carpool.Engine;

/// <summary>The folder of one player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream claim;

    /// <exception cref="DataFolderUnwritableException">The folder cannot be made, or takes no file.</exception>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder()
    {
        Location = Path.GetFullPath(Runtime.Current.Options.DataDirectory);
        RequireWritable(Location);
        try
        {
            claim = File.Open(FileNamed(LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderInUseException(Location, e);
        }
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

    public string FileNamed(string name) => Path.Combine(Location, name);

    public void Dispose() => claim.Dispose();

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
