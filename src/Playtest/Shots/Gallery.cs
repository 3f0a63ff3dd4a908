namespace Carpool.Playtest;

/// <summary>A picture's name, and what to do in a fresh studio before it is taken.</summary>
public sealed record Shot(string Name, Action<Studio> Arrange);

/// <summary>A family of pictures. Every gallery in this project is found and taken by <c>playtest shots</c>.</summary>
public interface IGallery
{
    /// <summary>Listed while a runtime with the game's assets is current; each shot then gets a runtime of its own.</summary>
    IEnumerable<Shot> Shots();
}
