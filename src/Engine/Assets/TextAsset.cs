namespace Carpool.Engine;

/// <summary>A content file, as the text that it holds.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    /// <summary>Gives an address to every file of a kind under a content folder.</summary>
    public static void Register(AssetCatalog catalog, string folder, string extension) =>
        catalog.AddFiles(folder, extension, file => new TextAsset(File.ReadAllText(file)));
}
