using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Carpool.Desktop;

public sealed record WindowOptions
{
    /// <summary>Without one, the window is as tall as suits the monitor.</summary>
    public Vector2? Size { get; init; }

    /// <summary>Without one, the picture that the machine can afford.</summary>
    public PictureLevel? Picture { get; init; }

    /// <summary>A window for taking pictures and timings: never shown, and never waiting for the monitor.</summary>
    public bool Hidden { get; init; }
}

/// <summary>The process's one native window.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Carpool";
    private const float NarrowestAspect = 9f / 21;
    private const float UsualAspect = 9f / 16;
    private const float WidestAspect = 3f / 4;
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestWidth = 216;
    private const int SmallestHeight = 384;
    private const string RendererLine = "    > Renderer: ";

    // The numbers are GLFW's for a missing API and a missing version of it.
    private static readonly string[] NoContext =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Failed to initialize Window",
    ];

    private static string? lastRenderer;

    /// <summary>Where no window can be opened, says why in one line and ends the process.</summary>
    /// <param name="preferences">Where the picture chosen for this machine is remembered.</param>
    public unsafe GameWindow(WindowOptions options, Preferences? preferences = null)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            GiveUp("there is no display");
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        PictureSetting = new PictureSetting(options.Picture, preferences);
        Multisampled = PictureSetting.OpensMultisampled;
        Open(options);
        var wanted = PictureSetting.Choose(lastRenderer ?? "an unnamed renderer");
        // Raylib keeps a request for multisampling once made: a window can be opened again to gain it, never to lose it.
        if (wanted && !Multisampled)
        {
            // Still unseen, and nothing is on the graphics card yet.
            using (DisplayHold.Take())
            {
                Raylib.CloseWindow();
                Multisampled = true;
                Open(options);
            }
        }
        else if (Multisampled && !wanted)
            PictureSetting.KeepMultisampling();
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Hidden)
            return;
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        if (options.Size == null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The choice of picture, which the window has followed.</summary>
    public PictureSetting PictureSetting { get; }

    public bool Multisampled { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>The part of the window that shows the game, in pixels. It is centred.</summary>
    public Rect Picture => PictureIn(Size);

    public static Rect PictureIn(Vector2 window)
    {
        var size = Vector2.Min(window, new Vector2(window.Y * WidestAspect, window.X / NarrowestAspect));
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    public unsafe void SetIcon(Sprite icon)
    {
        const int Side = 128;
        (int width, int height, byte[] pixels) = icon.Rasterize(Side);
        fixed (byte* first = pixels)
            Raylib.SetWindowIcon(Images.Over(first, width, height));
    }

    public void Dispose() => Raylib.CloseWindow();

    private void Open(WindowOptions options)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (Multisampled)
            flags |= ConfigFlags.Msaa4xHint;
        if (!options.Hidden)
            flags |= ConfigFlags.VSyncHint;
        // Elsewhere windows are measured in true pixels already.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        var size = options.Size ?? new RuntimeOptions().ScreenSize;
        // Raylib names the renderer among the news of the opening.
        lastRenderer = null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y < SmallestHeight)
            return;
        var size = new Vector2(UsualAspect, 1) * screen.Y * ShareOfMonitor;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib only warns when it gets no window, and then crashes: this is the last chance to leave politely.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith(RendererLine, StringComparison.Ordinal))
            lastRenderer = text[RendererLine.Length..].Trim();
        if (level < (int)TraceLogLevel.Warning)
            return;
        if (text.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp("the display cannot be opened");
        if (NoContext.Any(text.StartsWith))
            GiveUp("OpenGL 3.3 is not available");
        if (text.StartsWith("SHADER:", StringComparison.Ordinal) && text.Contains("error", StringComparison.Ordinal))
            Console.Error.WriteLine(text);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}

/// <summary>
/// A connection of its own to the X display, held while the window is opened again. An X server whose last client
/// leaves starts afresh and drops whoever is connecting meanwhile, as a server with no desktop on it does.
/// </summary>
internal sealed unsafe class DisplayHold : IDisposable
{
    private readonly nint close;
    private readonly nint display;

    private DisplayHold(nint close, nint display)
    {
        this.close = close;
        this.display = display;
    }

    /// <summary>Nothing is held where there is no X library, or no display it can reach.</summary>
    public static DisplayHold? Take()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)
        )
            return null;
        var display = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(0);
        return display == 0 ? null : new DisplayHold(close, display);
    }

    public void Dispose() => ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
}
