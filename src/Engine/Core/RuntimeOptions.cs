namespace Carpool.Engine;

public enum Platform
{
    Android,
    Ios,
    WebGl,
}

/// <summary>What a host decides before a game starts.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder of the player's save, preferences and log.</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>The folder of settings, levels and sprites.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int Seed { get; init; } = 1;

    /// <summary>The game's version: numbers separated by points.</summary>
    public string Version { get; init; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    /// <summary>The local date and time of the first frame.</summary>
    public DateTime StartTime { get; init; } = new(2025, 1, 1, 12, 0, 0);

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>The platform reported to the game. A desktop poses as a handset.</summary>
    public Platform Platform { get; init; } = Platform.Android;
}
