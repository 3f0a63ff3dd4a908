namespace Carpool.Tools;

/// <summary>Questions to the browser around the game. This build runs in none.</summary>
public static class TCWebGLHelper
{
    public static bool IsMobileBrowser() => false;

    public static bool WindowFocus() => false;
}
