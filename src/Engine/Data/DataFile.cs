using System.Text.Json;

namespace Carpool.Engine;

/// <summary>Reads the JSON files of the content folder. Every mistake is a <see cref="ContentException"/> that says where it is.</summary>
public static class DataFile
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <inheritdoc cref="Open"/>
    public static T Read<T>(string path) => Open(path).As<T>();

    /// <param name="path">Of a file inside the content folder: relative to that folder, or in full.</param>
    public static DataNode Open(string path)
    {
        var root = Path.GetFullPath(Runtime.Current.Options.ContentDirectory);
        var fullPath = Path.GetFullPath(path, root);
        var name = Path.GetRelativePath(root, fullPath).Replace('\\', '/');
        if (name.StartsWith("../", StringComparison.Ordinal) || Path.IsPathRooted(name))
            throw new ContentException($"{path}: expected a file inside the content folder {root}.");
        try
        {
            return Parse(File.ReadAllText(fullPath), name);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException($"{name}: this file is missing from the content folder {root}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{name}: {e.Message}", e);
        }
    }

    /// <param name="fileName">What error messages call the text.</param>
    public static DataNode Parse(string json, string fileName)
    {
        try
        {
            return new DataNode(JsonElement.Parse(json, Syntax), fileName, "$");
        }
        catch (JsonException e)
        {
            throw new ContentException(
                $"{fileName}: line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: expected valid JSON.",
                e
            );
        }
    }
}
