using System.Text;

namespace Carpool.Engine;

/// <summary>
/// Copies a runtime's log, without its markup, to the console and to a file in the data folder. A file that grows past
/// its bound becomes the previous log and a new one begins, so the two never hold much more than twice the bound. A file
/// that cannot be written, as on a full disk, is said once, tried again at each line, and goes on once it can be; a
/// line cut off part way never runs into the next. The file is never opened through a link: anything at its names that
/// is no plain file of that name alone is set aside, and so is a file that may not be written, and a new one begun; while
/// its names cannot be looked at, nothing there is set aside, and the log goes on in the file that it holds open.
/// </summary>
public sealed class LogWriter : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";
    public const int DefaultBound = 512 * 1024;

    private readonly Runtime runtime;
    private readonly TextWriter? console;
    private readonly int bound;
    private readonly List<string> notes = [];
    private FileStream? file;
    private long turnOverAt;
    private bool midLine;

    // What was said of the trouble with the file, until it passes.
    private bool failing;
    private bool turnOverFailed;

    private LogWriter(Runtime runtime, TextWriter? console, int bound)
    {
        this.runtime = runtime;
        this.console = console;
        this.bound = bound;
        Files = new DataFiles(runtime.Options.DataDirectory);
        Files.Noted += notes.Add;
        runtime.Logged += Write;
    }

    /// <summary>The log's own way to the data folder.</summary>
    internal DataFiles Files { get; }

    /// <summary>Writes the runtime's log from now until the runtime ends.</summary>
    public static void Attach(Runtime runtime, TextWriter? console, int bound = DefaultBound) =>
        runtime.Provide(new LogWriter(runtime, console, bound));

    public void Dispose()
    {
        runtime.Logged -= Write;
        CloseFile();
    }

    private void Write(LogEntry entry) => WriteLine(entry.Level, entry.PlainText);

    private void WriteLine(LogLevel level, string text)
    {
        var line = $"{runtime.Clock.Now:yyyy-MM-dd HH:mm:ss} {level, -7} {text}";
        console?.WriteLine(line);
        try
        {
            var stream = OpenFile();
            Files.Put(stream, Encoding.UTF8.GetBytes((midLine ? "\n" : "") + line + "\n"));
            midLine = false;
            if (failing)
                console?.WriteLine("The log file is written again.");
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not logged: that would come straight back here. Said once, and tried again at the next line.
            CloseFile();
            if (!failing)
                console?.WriteLine($"The log file cannot be written: {exception.Message}");
            failing = true;
        }
        // What the gate set aside is said in the log, as the log's own lines.
        if (notes.Count > 0 && !failing)
        {
            var said = notes.ToList();
            notes.Clear();
            foreach (var note in said)
                WriteLine(LogLevel.Warning, note);
        }
    }

    private FileStream OpenFile()
    {
        // A file whose folder was removed or moved takes every line, but not where the log is looked for. Where its
        // names cannot be looked at now, it goes on in the file that it holds, and turns over once they can be.
        if (file != null && !Files.StillHolds(file, FileName))
            CloseFile();
        if (file?.Length >= turnOverAt && CanBeLookedAt(FileName) && CanBeLookedAt(PreviousFileName))
            TurnOver();
        if (file == null)
        {
            Files.MakeFolder();
            file = Files.OpenToAdd(FileName);
            midLine = DataFiles.EndsMidLine(file);
            turnOverAt = Math.Max(bound, turnOverFailed ? file.Length + bound : 0);
        }
        return file;
    }

    private bool CanBeLookedAt(string name) => Files.Look(name).Shape != FileShape.CannotBeLookedAt;

    /// <summary>
    /// The file becomes the previous log. Where that cannot be, the log goes on in the file, and it is tried again once
    /// the file has grown by another bound.
    /// </summary>
    private void TurnOver()
    {
        CloseFile();
        try
        {
            // A link, or a file with other names, is moved too, since the log is never written through one.
            Files.SetAsideUnless(PreviousFileName, found => found.IsOwnFile);
            Files.Rename(FileName, PreviousFileName);
            turnOverFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!turnOverFailed)
                notes.Add($"The log cannot be turned over: {exception.Message} It goes on in {FileName}.");
            turnOverFailed = true;
        }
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
