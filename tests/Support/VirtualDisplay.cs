/*
 * Runs programs on a private X server, so that tests can send real input and read real pixels. The
 * constructor starts Xvfb and learns its display name, which every later program gets unless told
 * otherwise. All processes go through one private method that records them, and disposal ends them
 * from that record. The attribute decides beforehand whether a test can run at all.
 */
using System.Diagnostics;

namespace Carpool.Tests;

/// <summary>Skipped where the X tools are missing, except in CI, where it then fails.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        // The first tool that no folder on the PATH holds is the one named in the skip message;
        // null means that all were found.
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string? missing = ((string[])["Xvfb", "xdotool", "import"]).FirstOrDefault(tool =>
            !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))
        );
        if (missing != null && Environment.GetEnvironmentVariable("CI") == null)
            Skip = $"{missing} is not installed.";
    }
}

/// <summary>An X server of the test's own, and the programs started on it; all end with it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 800;

    /// <summary>
    /// Limits each single wait for output, so reading many lines may take longer in total.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<Process> started = [];

    /// <summary>
    /// With -displayfd 1 the server picks a free display and writes its number to standard output
    /// once it is ready, so reading that line also waits for the start. A line of "99" makes the
    /// name ":99".
    /// </summary>
    public VirtualDisplay(string serverOptions = "") =>
        Name =
            ":" + ReadLine(Start("Xvfb", $"-displayfd 1 -nolisten tcp -screen 0 {Width}x{Height}x24 {serverOptions}"));

    public string Name { get; } = "";
    public TempFolder Folder { get; } = new();

    /// <summary>
    /// Gives null when the output has ended, and throws a TimeoutException when no line comes in
    /// time.
    /// </summary>
    public static string? ReadLine(Process process) =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();

    /// <summary>Skips to the first line that holds the text; none if the process ends first.</summary>
    public static string? ReadUntil(Process process, string text)
    {
        string? line;
        do line = ReadLine(process);
        while (line != null && !line.Contains(text));
        return line;
    }

    public static (int ExitCode, string Errors) Finish(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    /// <summary>Starts one of the assemblies that lie beside the tests.</summary>
    /// <param name="environment">Variables to set for it, beside the display.</param>
    public Process StartAssembly(
        string name,
        string arguments,
        string? display = null,
        params (string Name, string Value)[] environment
    ) => Start("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, name)}\" {arguments}", display, environment);

    /// <summary>
    /// Any text on the error stream fails the test, even with exit code 0.
    /// </summary>
    public void Do(string xdotoolCommand) => Assert.Equal((0, ""), Finish(Start("xdotool", xdotoolCommand)));

    /// <summary>
    /// The title is placed in a pattern that must match the whole window name, and the first match
    /// is used. Without a match there is no line to read, and the parse throws.
    /// </summary>
    public void CloseWindow(string title) =>
        WindowManager.AskToClose(Name, nint.Parse(ReadLine(Start("xdotool", $"search --name ^{title}$"))!));

    /// <summary>The screen's pixels, counted from its top left.</summary>
    public List<(Vector2 At, Color Color)> Photograph()
    {
        // The extension makes import write bare pixels, three bytes each and row by row with no
        // header. So the index alone gives the place: pixel 801 is at x = 1, y = 1.
        var file = Folder.PathOf("screen.rgb");
        Assert.Equal(0, Finish(Start("import", $"-window root -depth 8 \"{file}\"")).ExitCode);
        return
        [
            .. File.ReadAllBytes(file)
                .Chunk(3)
                .Select(
                    (rgb, i) =>
                        (new Vector2(i % Width, i / Width), new Color(rgb[0] / 255f, rgb[1] / 255f, rgb[2] / 255f))
                ),
        ];
    }

    public void Dispose()
    {
        // Newest first, so that the server, which was started first, outlives the programs that
        // are connected to it. The folder goes last, when none of them can still be writing there.
        foreach (var process in started.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Folder.Dispose();
    }

    private Process Start(
        string program,
        string arguments,
        string? display = null,
        params (string Name, string Value)[] environment
    )
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Set before the caller's variables, so one of those may still replace it.
        info.Environment["DISPLAY"] = display ?? Name;
        foreach (var (name, value) in environment)
            info.Environment[name] = value;
        started.Add(Process.Start(info)!);
        return started[^1];
    }
}
