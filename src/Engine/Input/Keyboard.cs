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
    private static State Current => Runtime.Current.Get<State>();

    /// <summary>Whether a key or a finger came down in this frame.</summary>
    public static bool AnyDown => Current.WentDown || Pointers.AnyPressed;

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

        public State() => Runtime.Current.Loop.Add(FramePhase.Input, () => (WentDown, Pending) = (Pending, false));
    }
}
