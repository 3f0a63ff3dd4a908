namespace Carpool.Engine;

/// <summary>Runs a game without a window, on a hand-turned clock, and keeps what it logs.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly string? temporaryData;

    /// <summary>Without a data folder in <paramref name="options"/> the game gets a temporary one.</summary>
    public HeadlessHost(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        if (options.DataDirectory.Length == 0)
        {
            temporaryData = Directory.CreateTempSubdirectory("carpool-").FullName;
            options = options with { DataDirectory = temporaryData };
        }
        Runtime = new Runtime(options);
        Runtime.Logged += Entries.Add;
    }

    public Runtime Runtime { get; }
    public List<LogEntry> Entries { get; } = [];
    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame(FrameSeconds);
    }

    public void RunFor(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds; false when it still does not after <paramref name="seconds"/>.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        Runtime.MakeCurrent();
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            RunFrames();
        }
        return true;
    }

    /// <summary>Returns the errors logged so far and forgets them.</summary>
    public List<string> TakeErrors()
    {
        var errors = Errors.ToList();
        Entries.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (temporaryData != null && Directory.Exists(temporaryData))
            Directory.Delete(temporaryData, recursive: true);
    }
}
