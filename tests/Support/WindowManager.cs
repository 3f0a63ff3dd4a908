using System.Runtime.InteropServices;

namespace Carpool.Tests;

/// <summary>The one thing that the tests need of a window manager, which Xvfb lacks and xdotool cannot stand in for.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsInAnEvent = 24;
    private const int BitsPerDatum = 32;

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        var (protocols, delete) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        // An XClientMessageEvent: type, serial, whether sent, display, window, message type, format, data.
        nint[] message = [ClientMessage, 0, 1, display, window, protocols, BitsPerDatum, delete];
        Array.Resize(ref message, WordsInAnEvent);
        var status = XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
        Assert.NotEqual(0, status);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
