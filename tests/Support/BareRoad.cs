namespace Carpool.Tests;

/// <summary>Levels for tests that are about what surrounds a race.</summary>
public static class BareRoad
{
    /// <summary>Long enough that nobody reaches its end by accident.</summary>
    public static SceneObject Long() => With();

    public static SceneObject With(string items = "", string track = "", int length = 600) =>
        LevelFile.Parse($$"""{ "name": "Test", "length": {{length}}, "track": [{{track}}], "items": [{{items}}] }""");
}
