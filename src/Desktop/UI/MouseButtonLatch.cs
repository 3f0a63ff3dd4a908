using Raylib_cs;

namespace Carpool.Desktop;

internal enum ButtonEvent
{
    None,
    Press,
    Release,
}

/// <summary>
/// Remembers the left button's last event. Raylib keeps only the button's state and lets no one at its callbacks, so
/// a touchpad's tap, down and up within a frame, would leave no trace. But it writes each event to two places, the
/// mouse's button and the first touch, and counts the button as down if either is: set at odds, the two agree again
/// only after an event.
/// </summary>
internal static class MouseButtonLatch
{
    // The numbers of Raylib's automation events, which its binding does not name.
    private enum Automation : uint
    {
        MouseButtonUp = 5,
        TouchUp = 14,
        TouchDown = 15,
    }

    /// <summary>Forgets what has happened. From the first call on, Raylib's own view of the button means nothing.</summary>
    public static void Reset()
    {
        Play(Automation.MouseButtonUp);
        Play(Automation.TouchDown);
    }

    /// <summary>The last event since the latch was reset, which this does again.</summary>
    public static ButtonEvent Take()
    {
        var released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Play(Automation.TouchUp);
        bool pressed = Raylib.IsMouseButtonDown(MouseButton.Left);
        Reset();
        return pressed ? ButtonEvent.Press
            : released ? ButtonEvent.Release
            : ButtonEvent.None;
    }

    // Its parameters stay zero, which stands for the left button and for the first touch.
    private static void Play(Automation type) => Raylib.PlayAutomationEvent(new AutomationEvent { Type = (uint)type });
}
