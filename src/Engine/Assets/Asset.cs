namespace Carpool.Engine;

/// <summary>Authored data that is no scene object: settings, a theme, a skin. All its users share the one instance.</summary>
public abstract class Asset
{
    /// <summary>Unless it is set, the last part of the address under which the asset was loaded.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>A mistake in the game's content. The message says where it is and what was expected.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
