using System.Diagnostics;
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Runs a game in the window, on the real clock.</summary>
public sealed class DesktopHost : IDisposable
{
    private const string IconSprite = "app";

    private readonly GameWindow window;
    private readonly FramePainter painter;
    private readonly WindowInput input;
    private int frameRate;

    /// <param name="listen">
    /// Called once the data folder is claimed, before the window reads the preferences: where the log is attached, so
    /// that it reports a damaged file among them.
    /// </param>
    public DesktopHost(RuntimeOptions options, WindowOptions windowOptions, Action<Runtime>? listen = null)
    {
        // The runtime comes first for its preferences, which remember the picture chosen for this machine.
        Runtime = new Runtime(options);
        _ = DataFolder.Current;
        listen?.Invoke(Runtime);
        window = new GameWindow(windowOptions, Preferences.Current);
        Runtime.ScreenSize = window.Picture.Size;
        painter = new FramePainter(window);
        input = new WindowInput(window);
        Loudspeaker.ConnectTo(Runtime);
        Runtime.Provide<IUrlOpener>(new SystemUrlOpener());
        Runtime.Provide<IPictureWriter>(painter.PictureWriter);
    }

    public Runtime Runtime { get; }

    /// <summary>Returns the exit code when the player closes the window or the game quits.</summary>
    /// <exception cref="ContentException">The game met bad content, and cannot be trusted to go on.</exception>
    public int Run()
    {
        window.SetIcon(Sprite.Load(IconSprite));
        ContentException? badContent = null;
        Runtime.Logged += entry => badContent ??= entry.Exception as ContentException;
        Log.Info(window.PictureSetting.Choice.Reason);
        var last = Stopwatch.GetTimestamp();
        while (!window.IsClosing && Application.Current.ExitCode == null)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (badContent != null)
                throw badContent;
            if (Application.Current.Failure is { } failure)
            {
                Console.Error.WriteLine(failure);
                return 1;
            }
        }
        return Application.Current.ExitCode ?? 0;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    /// <summary>The game's frame rate, or the monitor's where that is lower and the window waits for it.</summary>
    private int HeldFrameRate()
    {
        var monitor = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return monitor > 0 ? Math.Min(monitor, Runtime.TargetFrameRate) : Runtime.TargetFrameRate;
    }

    private void RunFrame(float seconds)
    {
        // The frame rate's cap waits only when a frame is quicker than the frame rate allows, so the time between
        // frames, when it counts against the full picture, is all work. A minimised window may be drawn seldom.
        var picture = window.PictureSetting;
        if (
            picture.IsTiming
            && picture.TakeFrame(seconds, painter.DrewScene && !Raylib.IsWindowMinimized(), HeldFrameRate())
        )
            Log.Info(picture.Timing!.Reason);
        if (frameRate != Runtime.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = Runtime.TargetFrameRate);
        Runtime.ScreenSize = window.Picture.Size;
        input.Poll();
        Runtime.RunFrame(seconds);
        painter.Show(Runtime);
    }
}
