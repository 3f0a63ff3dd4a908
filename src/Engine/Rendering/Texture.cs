namespace Carpool.Engine;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture : Asset
{
    private readonly Lazy<byte[]> pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, new Lazy<byte[]>(pixels)) { }

    private Texture(int width, int height, Lazy<byte[]> pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Empty for a <see cref="RenderTexture"/>, whose pixels are on the graphics card.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Paints each pixel from its place in the picture, 0 to 1 from the top left, when it is first drawn.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt) =>
        new(width, height, new Lazy<byte[]>(() => PaintPixels(width, height, colorAt)));

    private static byte[] PaintPixels(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            pixels[i * 4] = Color.ToByte(color.R);
            pixels[i * 4 + 1] = Color.ToByte(color.G);
            pixels[i * 4 + 2] = Color.ToByte(color.B);
            pixels[i * 4 + 3] = Color.ToByte(color.A);
        }
        return pixels;
    }
}

/// <summary>A picture of a draw list. The host draws it only when something shows it, and again when it changes.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, [])
{
    public DrawList Content { get; } = new();
}
