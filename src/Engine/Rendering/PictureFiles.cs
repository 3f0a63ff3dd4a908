using SkiaSharp;

namespace Carpool.Engine;

/// <summary>Draws a picture and stores it as a PNG file. Only a host with a window has one.</summary>
public interface IPictureWriter
{
    void Write(RenderTexture picture, string path);
}

public static class PictureFiles
{
    /// <exception cref="InvalidDataException">The file holds no picture.</exception>
    public static Texture Read(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, format);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }
}
