namespace Carpool.Tools;

public static class ApplicationUtils
{
    public static void Quit(int exitCode = 0) => Application.Current.ExitCode = exitCode;
}

public static class UrlUtils
{
    public static void SendEmail(string email, string subject, string body)
    {
        // Escaped too, or an address with a "?" in it could add recipients.
        var address = MyEscapeURL(email).Replace("%40", "@");
        Runtime
            .Current.Service<IUrlOpener>()
            .Open($"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>A space becomes "%20", never "+".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
