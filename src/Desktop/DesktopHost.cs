using System.Diagnostics;
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Runs a game in the window, on the real clock.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameWindow window;
    private readonly FramePainter painter;
    private readonly WindowInput input;
    private int frameRate;

    public DesktopHost(RuntimeOptions options, WindowOptions windowOptions)
    {
        window = new GameWindow(windowOptions);
        painter = new FramePainter(window, options.ContentDirectory);
        input = new WindowInput(window);
        Runtime = new Runtime(options with { ScreenSize = window.Picture.Size });
        Loudspeaker.ConnectTo(Runtime);
    }

    public Runtime Runtime { get; }

    /// <summary>Returns when the player closes the window.</summary>
    /// <exception cref="ContentException">The game met bad content, and cannot be trusted to go on.</exception>
    public void Run()
    {
        ContentException? badContent = null;
        Runtime.Logged += entry => badContent ??= entry.Exception as ContentException;
        long last = Stopwatch.GetTimestamp();
        while (!window.IsClosing)
        {
            long now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (badContent != null)
                throw badContent;
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    private void RunFrame(float seconds)
    {
        if (frameRate != Runtime.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = Runtime.TargetFrameRate);
        Runtime.ScreenSize = window.Picture.Size;
        input.Poll();
        Runtime.RunFrame(seconds);
        painter.Show(Runtime);
    }
}
