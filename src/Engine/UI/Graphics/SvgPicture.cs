/*
 * Keeps the markup as text and parses it twice: the constructor reads just the view box for the
 * size, and each Rasterize call builds and paints the whole drawing anew.
 */
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Carpool.Engine;

/// <summary>An SVG drawing. Only its size is read at first, so a game without a window never pays for more.</summary>
internal sealed class SvgPicture : IUiPicture
{
    private readonly string markup;

    /// <exception cref="FormatException">The markup is not an SVG drawing with a view box.</exception>
    public SvgPicture(string markup)
    {
        this.markup = markup;
        Size = ReadSize(markup);
    }

    public Vector2 Size { get; }

    public UiBitmap Rasterize(int size)
    {
        // A 64 by 32 view box at size 256 gives 256 by 128; the floor of one pixel keeps very thin
        // drawings from rounding to nothing.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * size / MathF.Max(Size.X, Size.Y)));
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Without a picture the bitmap stays transparent.
        if (svg.FromSvg(markup) is { } picture)
        {
            canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return new UiBitmap(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    private static Vector2 ReadSize(string markup)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(markup));
            reader.MoveToContent();
            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            // Reading to the end makes malformed XML after the root tag throw here, not at the
            // first drawing.
            while (reader.Read()) { }
            return box is [_, _, var width, var height]
                ? new Vector2(float.Parse(width), float.Parse(height))
                : throw new FormatException("expected an <svg> element with a viewBox");
        }
        catch (XmlException error)
        {
            // Callers such as Sprite.Read catch only FormatException.
            throw new FormatException(error.Message);
        }
    }
}
