using System.ComponentModel;
using System.Diagnostics;

namespace Carpool.Desktop;

/// <summary>
/// Hands an address to the desktop's own opener as its one argument. No shell reads it, and an address that names a
/// file is refused, so that nothing the game is given can start a program of its choosing.
/// </summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        if (!IsAddress(url))
        {
            Log.Error($"\"{url}\" is not an address that can be opened.");
            return;
        }
        try
        {
            Process.Start(StartInfo(url))?.Dispose();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open {url}: {e.Message}");
        }
    }

    internal static bool IsAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile && !uri.IsUnc;

    internal static ProcessStartInfo StartInfo(string url)
    {
        // Windows has no opener program: its shell API is the opener, and runs no command line.
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(url) { UseShellExecute = true };

        var opener = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        opener.ArgumentList.Add(url);
        return opener;
    }
}
