namespace Carpool.Engine;

/// <summary>The current runtime's picture, in pixels with the origin bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}
