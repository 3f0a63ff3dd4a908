using System.Runtime.InteropServices;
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

    private readonly GameWindow _window;
    private readonly List<(bool Down, Vector2 At)> _changes = [];

    // Kept in a field: the window calls it for as long as it is open.
    private readonly ButtonCallback _onButton;
    private readonly bool _hearsEvents;

    public WindowInput(GameWindow window)
    {
        _window = window;
        _onButton = OnButton;
        _hearsEvents = TryListen();
    }

    private delegate void ButtonCallback(nint window, int button, int action, int modifiers);

    private Vector2 Mouse
    {
        get
        {
            var pixelsPerPoint = _window.Size.X / Math.Max(1, Raylib.GetScreenWidth());
            var point = Raylib.GetMousePosition() * pixelsPerPoint;
            return new Vector2(point.X, _window.Size.Y - point.Y) - _window.Picture.Min;
        }
    }

    /// <summary>Call before each frame.</summary>
    public void Poll()
    {
        if (!_hearsEvents && Raylib.IsMouseButtonPressed(MouseButton.Left))
            _changes.Add((true, Mouse));
        if (!_hearsEvents && Raylib.IsMouseButtonReleased(MouseButton.Left))
            _changes.Add((false, Mouse));
        foreach (var (down, at) in _changes)
        {
            Pointers.Move(at);
            if (down)
                Pointers.Press(at);
            else
                Pointers.Release();
        }
        _changes.Clear();
        Pointers.Move(Mouse);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Pointers.Wheel(notches);
        PollKeys();
    }

    private static void PollKeys()
    {
        while (Raylib.GetKeyPressed() != 0)
            Keyboard.Press(Key.Other);
        Keyboard.Release(Key.Other);
        foreach (var (real, key) in Keys)
            if (Raylib.IsKeyPressed(real))
                Keyboard.Press(key);
            else if (Raylib.IsKeyReleased(real))
                Keyboard.Release(key);
    }

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwGetCurrentContext")]
    private static extern nint CurrentWindow();

    [DllImport(Raylib.NativeLibName, EntryPoint = "glfwSetMouseButtonCallback")]
    private static extern nint SetButtonCallback(nint window, ButtonCallback callback);

    /// <summary>
    /// Raylib keeps only the button's latest state, and so loses a tap that is over within one frame. Where its
    /// build lets us, we take the events themselves.
    /// </summary>
    private bool TryListen()
    {
        try
        {
            SetButtonCallback(CurrentWindow(), _onButton);
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    private void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            _changes.Add((action != 0, Mouse));
    }
}
