namespace Carpool.Engine;

/// <summary>
/// Copies a runtime's log, without its markup, to the console and to a file in the data folder. A file that grows past
/// its bound becomes the previous log and a new one begins, so the two never hold much more than twice the bound.
/// </summary>
public sealed class LogWriter : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";
    public const int DefaultBound = 512 * 1024;

    private readonly Runtime runtime;
    private readonly TextWriter? console;
    private readonly int bound;
    private StreamWriter? file;
    private bool fileFailed;

    private LogWriter(Runtime runtime, TextWriter? console, int bound)
    {
        this.runtime = runtime;
        this.console = console;
        this.bound = bound;
        runtime.Logged += Write;
    }

    /// <summary>Writes the runtime's log from now until the runtime ends.</summary>
    public static void Attach(Runtime runtime, TextWriter? console, int bound = DefaultBound) =>
        runtime.Provide(new LogWriter(runtime, console, bound));

    public void Dispose()
    {
        runtime.Logged -= Write;
        file?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var line = $"{runtime.Clock.Now:yyyy-MM-dd HH:mm:ss} {entry.Level, -7} {entry.PlainText}";
        console?.WriteLine(line);
        if (fileFailed)
            return;
        try
        {
            OpenFile().WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not logged: that would come straight back here.
            (fileFailed, file) = (true, null);
            console?.WriteLine($"The log file cannot be written: {exception.Message}");
        }
    }

    private StreamWriter OpenFile()
    {
        var folder = runtime.Options.DataDirectory;
        var path = Path.Combine(folder, FileName);
        if (file?.BaseStream.Position >= bound)
        {
            file.Dispose();
            file = null;
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        }
        if (file == null)
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        return file;
    }
}
