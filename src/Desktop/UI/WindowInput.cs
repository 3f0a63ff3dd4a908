/*
 * Turns Raylib's mouse and keyboard state into calls on Pointers and Keyboard, once per Poll: the
 * mouse first, then the wheel, then the keys. The left button is read through MouseButtonLatch,
 * which the constructor resets and which yields just the last event since the previous poll. The
 * held field carries the button's state from poll to poll, so that PollMouse can infer an event
 * the latch did not keep.
 */
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Reports the window's mouse, as one finger, and its keys to the current runtime.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Right, Key.Right),
    ];

    private readonly GameWindow window;
    private bool held;

    public WindowInput(GameWindow window)
    {
        this.window = window;
        MouseButtonLatch.Reset();
    }

    /// <summary>
    /// Scales points to pixels, turns y to count upwards and measures from the picture's corner.
    /// With 2880 pixels on 1440 points the scale is 2, so (100, 50) in a window 1800 pixels high
    /// gives (200, 1700) before Picture.Min is taken off.
    /// </summary>
    private Vector2 Mouse
    {
        get
        {
            var pixelsPerPoint = window.Size.X / Math.Max(1, Raylib.GetScreenWidth());
            var point = Raylib.GetMousePosition() * pixelsPerPoint;
            return new Vector2(point.X, window.Size.Y - point.Y) - window.Picture.Min;
        }
    }

    /// <summary>Call before each frame.</summary>
    public void Poll()
    {
        PollMouse();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Pointers.Wheel(notches);
        PollKeys();
    }

    // Only the frame's last event is known. Presses and releases alternate, which gives away the one before it.
    private void PollMouse()
    {
        var last = MouseButtonLatch.Take();
        // A press while held implies a release in between. It is reported before the move, so the
        // old press ends where the finger last was.
        if (last == ButtonEvent.Press && held)
            Pointers.Release();
        Pointers.Move(Mouse);
        if (last == ButtonEvent.None)
            return;
        // A release while not held implies a press within the same frame, so both are reported, as
        // a whole click.
        if (last == ButtonEvent.Press || !held)
            Pointers.Press(Mouse);
        if (last == ButtonEvent.Release)
            Pointers.Release();
        held = last == ButtonEvent.Press;
    }

    private static void PollKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var letter)
            Keyboard.Type(char.ConvertFromUtf32(letter));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Every key in the queue counts as Other too, even those in the table below, and Other
            // is let go once the queue is empty.
            Keyboard.Press(Key.Other);
            if (pressed == KeyboardKey.Backspace)
                Keyboard.Type($"{Keyboard.Backspace}");
            else if (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter)
                Keyboard.Type($"{Keyboard.Enter}");
        }
        Keyboard.Release(Key.Other);
        foreach (var (real, key) in Keys)
            if (Raylib.IsKeyPressed(real))
                Keyboard.Press(key);
            else if (Raylib.IsKeyReleased(real))
                Keyboard.Release(key);
    }
}
