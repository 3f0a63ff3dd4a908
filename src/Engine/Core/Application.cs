namespace Carpool.Engine;

/// <summary>Hands an address to whichever program of the device deals with it.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>The game's say in its own process.</summary>
public sealed class Application
{
    public static Application Current => Runtime.Current.Get<Application>();

    /// <summary>Once this is set, the host ends the game after the frame.</summary>
    public int? ExitCode { get; set; }

    /// <summary>Why the game cannot go on. Once this is set, the host says so and ends it after the frame.</summary>
    public string? Failure { get; set; }
}
