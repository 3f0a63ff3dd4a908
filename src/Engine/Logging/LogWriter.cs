namespace Carpool.Engine;

/// <summary>
/// Copies a runtime's log, without its markup, to the console and to a file in the data folder. A file that grows past
/// its bound becomes the previous log and a new one begins, so the two never hold much more than twice the bound. A file
/// that cannot be written, as on a full disk, is tried again at each line, and goes on once it can be.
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
        CloseFile();
    }

    private void Write(LogEntry entry)
    {
        var line = $"{runtime.Clock.Now:yyyy-MM-dd HH:mm:ss} {entry.Level, -7} {entry.PlainText}";
        console?.WriteLine(line);
        try
        {
            OpenFile().WriteLine(line);
            if (fileFailed)
                console?.WriteLine("The log file is written again.");
            fileFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not logged: that would come straight back here. Said once, and tried again at the next line.
            CloseFile();
            if (!fileFailed)
                console?.WriteLine($"The log file cannot be written: {exception.Message}");
            fileFailed = true;
        }
    }

    private StreamWriter OpenFile()
    {
        var folder = runtime.Options.DataDirectory;
        var path = Path.Combine(folder, FileName);
        // A file whose folder was removed takes every line and keeps none.
        if (file != null && !File.Exists(path))
            CloseFile();
        if (file?.BaseStream.Position >= bound)
        {
            CloseFile();
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        }
        if (file == null)
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        return file;
    }

    private void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What it held could not be written, and is given up.
        }
        file = null;
    }
}
