namespace Carpool.Engine;

public enum Key
{
    Other,
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
}

/// <summary>The keys. The host reports them between frames; the game sees them from the next frame on.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static State Current => Runtime.Current.Get<State>();

    /// <summary>Whether a key or a finger came down in this frame.</summary>
    public static bool AnyDown => Current.WentDown || Pointers.AnyPressed;

    /// <summary>The text typed for this frame, <see cref="Backspace"/> and <see cref="Enter"/> included.</summary>
    public static string Typed => Current.Typed;

    public static void Type(string text) => Current.PendingText += text;

    public static bool IsHeld(Key key) => Current.Held.Contains(key);

    /// <summary>−1, 0 or 1 from the arrows or W, A, S, D, for the axis "Horizontal" or "Vertical".</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such axis."),
        };

    public static void Press(Key key)
    {
        Current.Held.Add(key);
        Current.Pending = true;
    }

    public static void Release(Key key) => Current.Held.Remove(key);

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    private sealed class State
    {
        public readonly HashSet<Key> Held = [];
        public bool Pending;
        public bool WentDown;

        public string PendingText = "";
        public string Typed = "";

        public State() => Runtime.Current.Loop.Add(FramePhase.Input, Deliver);

        private void Deliver() => (WentDown, Pending, Typed, PendingText) = (Pending, false, PendingText, "");
    }
}
