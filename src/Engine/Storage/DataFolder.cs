namespace Carpool.Engine;

/// <summary>The folder of one player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream? claim;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder()
    {
        Location = Path.GetFullPath(Runtime.Current.Options.DataDirectory);
        var lockFile = FileNamed(LockName);
        try
        {
            Directory.CreateDirectory(Location);
            if (!File.Exists(lockFile))
                File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no file takes no save either, and each failed save says so.
            if (!File.Exists(lockFile))
                return;
        }

        try
        {
            claim = File.Open(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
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

    public void Dispose() => claim?.Dispose();
}

public sealed class DataFolderInUseException(string folder, Exception cause)
    : Exception($"Another game is using {folder}. Close it first, or choose another folder with --data-dir.", cause);
