namespace Carpool.Engine;

/// <summary>A picture for the user interface: an SVG drawing, sharp at any size, or a texture.</summary>
public sealed class Sprite : Asset
{
    private const string Folder = "Sprites";
    private const int HitMapSize = 256;

    private readonly Lazy<IUiPicture> source;
    private UiBitmap? hitMap;

    /// <summary>The texture is made when the sprite is first shown.</summary>
    public Sprite(Func<Texture> texture)
        : this(new Lazy<IUiPicture>(() => new TexturePicture(texture()))) { }

    public Sprite(Texture texture)
        : this(() => texture) { }

    private Sprite(Lazy<IUiPicture> source) => this.source = source;

    /// <summary>A white disc that touches its edges: what round corners are cut from.</summary>
    public static Sprite Disc { get; } =
        FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="32" fill="#fff"/></svg>"""
        );

    /// <summary>Only its proportions matter.</summary>
    public Vector2 Size => Source.Size;

    /// <summary>The same shape in plain white, which takes an image's colour.</summary>
    public Sprite Silhouette => field ??= new(source) { Name = Name, IsSilhouette = true };

    /// <summary>The silhouette grown a little on all sides, to put behind the sprite.</summary>
    public Sprite Outline =>
        field ??= new(source)
        {
            Name = Name,
            IsSilhouette = true,
            IsOutline = true,
        };

    internal IUiPicture Source => source.Value;
    internal bool IsSilhouette { get; private init; }
    internal bool IsOutline { get; private init; }

    /// <summary>The drawing "Sprites/<paramref name="name"/>.svg" of the content folder.</summary>
    public static Sprite Load(string name) => Assets.Load<Sprite>($"{Folder}/{name}");

    /// <exception cref="FormatException">The markup is not an SVG drawing with a view box.</exception>
    public static Sprite FromSvg(string markup) => new(new Lazy<IUiPicture>(new SvgPicture(markup)));

    /// <summary>Gives each drawing of the content folder its address.</summary>
    public static void Register(AssetCatalog catalog) => catalog.AddFiles(Folder, ".svg", Read);

    /// <param name="size">The longer side, in pixels.</param>
    public UiBitmap Rasterize(int size) => Source.Rasterize(size);

    /// <param name="uv">From 0 to 1, from the bottom left.</param>
    internal float AlphaAt(Vector2 uv)
    {
        var (width, height, pixels) = hitMap ??= Rasterize(HitMapSize);
        var x = Math.Clamp((int)(uv.X * width), 0, width - 1);
        var y = Math.Clamp((int)((1 - uv.Y) * height), 0, height - 1);
        return pixels.Length == 0 ? 1 : pixels[(y * width + x) * 4 + 3] / 255f;
    }

    private static Sprite Read(string file)
    {
        try
        {
            return FromSvg(File.ReadAllText(file));
        }
        catch (FormatException error)
        {
            throw new ContentException($"{file}: {error.Message}", error);
        }
    }
}

/// <summary>A texture as a picture. The host shows the texture itself, whose alpha is not premultiplied.</summary>
public sealed class TexturePicture(Texture texture) : IUiPicture
{
    public Texture Texture => texture;
    public Vector2 Size => new(texture.Width, texture.Height);

    UiBitmap IUiPicture.Rasterize(int size) => new(texture.Width, texture.Height, texture.Pixels);
}
