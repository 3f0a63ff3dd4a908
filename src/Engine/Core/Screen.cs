namespace Carpool.Engine;

/// <summary>The current runtime's picture, in pixels with the origin bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>The part that no notch or rounded corner hides: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
