namespace Carpool.Tests;

/// <summary>A folder that lasts as long as a test: for a save that outlives a game, or content that is tampered with.</summary>
public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("carpool-").FullName;

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Copies the shipped content into the folder, and returns where it is.</summary>
    public string CopyOfContent()
    {
        var (from, to) = (new RuntimeOptions().ContentDirectory, PathOf("content"));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return to;
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
