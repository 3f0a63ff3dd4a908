using System.Diagnostics;

namespace Carpool.Playtest;

/// <param name="SimMedianMs">Simulation and draw list.</param>
/// <param name="DrawOnlyMedianMs">Every few frames' lists drawn a second time.</param>
/// <param name="BytesPerFrame">The median, over simulation and drawing.</param>
/// <param name="Triangles">The most in any frame, shadow map and user interface included; as is <paramref name="DrawCalls"/>.</param>
/// <param name="StartMs">From the start of the process to a level that takes a touch.</param>
/// <param name="ReloadMs">The median work from asking for a restart to the level in view, without drawing.</param>
/// <param name="Vehicle">The one that carried <paramref name="Crowd"/>, the largest crowd of the run.</param>
/// <param name="RidersLost">Before the finish line: it shows that the run had its crashes.</param>
/// <param name="Picture">What the window drew, and <paramref name="PictureReason"/> why, as the game logs it.</param>
public sealed record BenchReport(
    double SimMedianMs,
    double SimP99Ms,
    double FrameMedianMs,
    double DrawOnlyMedianMs,
    long BytesPerFrame,
    int Triangles,
    int DrawCalls,
    double StartMs,
    double ReloadMs,
    double HeapGrowth,
    double RssMb,
    string Picture,
    string PictureReason,
    string Level,
    string Vehicle,
    int Crowd,
    int RidersLost,
    int Frames
);

/// <summary>Starts the game, races one level twice (once well, once into a crash), then reloads it many times.</summary>
internal sealed class Bench(HeadlessGame game, PictureSetting picture, FramePainter painter, int levelNumber)
{
    private const int FramesPerRedraw = 7;
    private const int EarlyReloads = 10;
    private const int Reloads = 200;
    private const float LongestRace = 120;
    private const float LongestStart = 60;

    private readonly List<FrameCost> frames = [];
    private (int Crowd, string Vehicle) largest = (0, "");
    private int ridersLost;

    private Runtime Runtime => game.Host.Runtime;

    public BenchReport Run()
    {
        var startMs = Start();
        RaceOnce(crashAtCrowd: int.MaxValue);
        Restart();
        RaceOnce(crashAtCrowd: largest.Crowd);

        List<double> reloads = [.. Enumerable.Range(0, EarlyReloads).Select(_ => Restart())];
        var earlyHeap = LiveHeap();
        reloads.AddRange(Enumerable.Range(0, Reloads - EarlyReloads).Select(_ => Restart()));
        var growth = (double)LiveHeap() / earlyHeap;

        using var process = Process.GetCurrentProcess();
        return new BenchReport(
            Percentile(frames.Select(frame => frame.Sim), 50),
            Percentile(frames.Select(frame => frame.Sim), 99),
            Percentile(frames.Select(frame => frame.Sim + frame.Draw), 50),
            Percentile(frames.Select(frame => frame.Redraw).OfType<double>(), 50),
            (long)Percentile(frames.Select(frame => (double)frame.Bytes), 50),
            frames.Max(frame => frame.Triangles),
            frames.Max(frame => frame.DrawCalls),
            Math.Round(startMs),
            Percentile(reloads, 50),
            Math.Round(growth, 3),
            Math.Round(process.PeakWorkingSet64 / 1024.0 / 1024),
            picture.Choice.Level.ToString(),
            string.Join(" ", picture.Choice.Reason, picture.Timing?.Reason).Trim(),
            game.Level.levelName,
            largest.Vehicle,
            largest.Crowd,
            ridersLost,
            frames.Count
        );
    }

    // On the real clock and with every frame drawn, as a player meets it.
    private double Start()
    {
        game.SetLevelNumber(levelNumber);
        GameLauncher.Start(Runtime);
        for (var last = Stopwatch.GetTimestamp(); !game.IsLevelInView; painter.Show(Runtime))
        {
            if (Time.Real > LongestStart)
                throw new TimeoutException($"The game did not start.\n{string.Join('\n', game.Host.Errors)}");
            var seconds = Lap(ref last) / 1000;
            picture.TakeFrame(seconds, painter.DrewScene, Runtime.TargetFrameRate);
            Runtime.RunFrame((float)seconds);
        }
        using var process = Process.GetCurrentProcess();
#pragma warning disable RS0030 // The process began before any clock of ours.
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
#pragma warning restore RS0030
    }

    private void RaceOnce(int crashAtCrowd)
    {
        (Level level, var racer) = (game.Level, game.Racer);
        var crowd = game.Riders;
        Race.Begin(game);
        var careful = Drivers.Create(DriverKind.Careful, game);
        IDriver? wild = null;
        for (var end = Time.Real + LongestRace; !level.completed && Time.Real < end; )
        {
            if (crowd.Count > largest.Crowd)
                largest = (crowd.Count, racer.vehicleDummy.id);
            if (crowd.Count >= crashAtCrowd)
                wild ??= Drivers.Create(DriverKind.Wild, game);
            (wild ?? careful).Drive();
            int riders = crowd.Count;
            frames.Add(MeasureFrame());
            ridersLost += level.finished ? 0 : Math.Max(0, riders - crowd.Count);
        }
        Pointers.Release();
    }

    private FrameCost MeasureFrame()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var time = Stopwatch.GetTimestamp();
        game.Host.RunFrames();
        var sim = Lap(ref time);
        painter.Show(Runtime);
        var draw = Lap(ref time);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        picture.TakeFrame((sim + draw) / 1000, painter.DrewScene, Runtime.TargetFrameRate);
        double? redraw = null;
        if (frames.Count % FramesPerRedraw == 0)
        {
            painter.Show(Runtime);
            redraw = Lap(ref time);
        }

        var ui = UiSystem.Current;
        var triangles =
            Graphics.Current.Frame.TriangleCount + (ui.Overlay.Vertices.Length + ui.Labels.Vertices.Length) / 3;
        return new FrameCost(sim, draw, redraw, bytes, triangles, painter.DrawCalls);
    }

    private double Restart()
    {
        // A win has moved the saved level on.
        LevelManager.instance.levelNumSaveProperty.value = levelNumber - 1;
        var time = Stopwatch.GetTimestamp();
        game.Reload(game.Level.Restart);
        var work = Lap(ref time);
        painter.Show(Runtime);
        return work;
    }

    private long LiveHeap()
    {
        // Only this host keeps its whole log; the player's does not.
        game.Host.Entries.RemoveAll(entry => entry.Level != LogLevel.Error);
        game.Host.Entries.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>The milliseconds since a timestamp, which then moves on to now.</summary>
    private static double Lap(ref long timestamp)
    {
        var before = timestamp;
        timestamp = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, timestamp).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2);
    }

    private readonly record struct FrameCost(
        double Sim,
        double Draw,
        double? Redraw,
        long Bytes,
        int Triangles,
        int DrawCalls
    );
}
