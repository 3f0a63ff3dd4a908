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

    public DesktopHost(RuntimeOptions options, WindowOptions windowOptions)
    {
        window = new GameWindow(windowOptions);
        painter = new FramePainter(window);
        input = new WindowInput(window);
        Runtime = new Runtime(options with { ScreenSize = window.Picture.Size });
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
