using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>One texture that holds every letter and drawing in use, each at about the size at which it is shown.</summary>
internal sealed unsafe class UiAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Gap = 2;
    private const int SmallestPicture = 16;
    private const int LargestPicture = 720;
    private const float SizesPerDoubling = 3;

    private readonly Dictionary<(IUiPicture, int), Rect> places = [];
    private readonly List<Shelf> shelves = [];

    public UiAtlas()
    {
        Texture = Raylib.LoadTextureFromImage(Images.Over(null, Side, Side));
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    /// <summary>
    /// Finds or adds a picture. The place maps the picture's coordinates, from its bottom left, to the texture's.
    /// False when the atlas is full and must be cleared.
    /// </summary>
    public bool TryPlace(IUiPicture picture, int size, out Rect place)
    {
        size = RoundUp(size);
        if (places.TryGetValue((picture, size), out place))
            return true;
        var bitmap = picture.Rasterize(size);
        var (width, height) = (bitmap.Width + 2 * Gap, bitmap.Height + 2 * Gap);
        if (FindShelf(width, height) is not { } shelf)
            return false;

        // The clear border goes up with the picture: what lay here before would bleed in.
        var padded = new byte[width * height * 4];
        for (var y = 0; y < bitmap.Height; y++)
            Array.Copy(bitmap.Pixels, y * bitmap.Width * 4, padded, ((y + Gap) * width + Gap) * 4, bitmap.Width * 4);
        fixed (byte* pixels = padded)
            Raylib.UpdateTextureRec(Texture, new Rectangle(shelf.Used, shelf.Top, width, height), pixels);

        var corner = new Vector2(shelf.Used + Gap, shelf.Top + Gap + bitmap.Height);
        places[(picture, size)] = place = new Rect(corner / Side, new Vector2(bitmap.Width, -bitmap.Height) / Side);
        shelf.Used += width;
        return true;
    }

    public void Clear()
    {
        places.Clear();
        shelves.Clear();
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    // To a few sizes, so that a window being resized does not draw everything anew at each pixel.
    private static int RoundUp(int size)
    {
        if (size <= SmallestPicture)
            return SmallestPicture;
        var step = MathF.Ceiling(MathF.Log2(size) * SizesPerDoubling);
        return Math.Min(LargestPicture, (int)MathF.Pow(2, step / SizesPerDoubling));
    }

    private Shelf? FindShelf(int width, int height)
    {
        const float slack = 1.3f;
        foreach (var shelf in shelves)
            if (shelf.Height >= height && shelf.Height <= height * slack && shelf.Used + width <= Side)
                return shelf;
        var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > Side)
            return null;
        shelves.Add(new Shelf(top, height));
        return shelves[^1];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
