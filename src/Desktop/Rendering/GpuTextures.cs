/*
 * Keeps image textures and render textures on the graphics card, each kind in a cache of its own.
 * Get uploads an image on first use, or hands out a render texture's target and notes it as stale
 * if its content has another version. NextFrame ages both caches and then draws the stale targets
 * through the caller's delegate, so a frame may show a render texture's earlier picture until the
 * next begins.
 */
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>The engine's textures on the graphics card: top row first, straight alpha.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly GpuCache<Texture, Upload> uploads = new(texture => new Upload(texture));
    private readonly GpuCache<RenderTexture, Drawing> drawings = new(texture => new Drawing(texture));
    private readonly HashSet<RenderTexture> stale = [];

    public bool HasStale => stale.Count > 0;

    /// <summary>A render texture that is out of date is noted, and drawn before the next frame.</summary>
    public Texture2D Get(Texture texture)
    {
        // An image's pixels are read once, at upload; no version is compared here, as it is for a
        // render texture.
        if (texture is not RenderTexture drawn)
            return uploads.Get(texture).Texture;
        var drawing = drawings.Get(drawn);
        if (drawing.Version != drawn.Content.Version)
            stale.Add(drawn);
        return drawing.Target.Texture;
    }

    public void NextFrame(Action<DrawList, RenderTarget> draw)
    {
        uploads.NextFrame();
        drawings.NextFrame();
        // Drawing one texture may call Get for others and add to the set, so this takes one at a
        // time until none is left.
        while (stale.Count > 0)
        {
            var texture = stale.First();
            var drawing = drawings.Get(texture);
            // Set before the draw, so that a texture that shows itself finds its version current
            // and is not noted again, which would keep the loop going.
            drawing.Version = texture.Content.Version;
            stale.Remove(texture);
            draw(texture.Content, drawing.Target);
        }
    }

    public void Dispose()
    {
        uploads.Dispose();
        drawings.Dispose();
    }

    private sealed unsafe class Upload : IDisposable
    {
        public Upload(Texture source)
        {
            Texture2D texture;
            fixed (byte* pixels = source.Pixels)
                texture = Raylib.LoadTextureFromImage(Images.Over(pixels, source.Width, source.Height));
            Raylib.GenTextureMipmaps(ref texture);
            // The nearest mip level alone: blending two doubles what a landscape costs a software renderer.
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Texture = texture;
        }

        public Texture2D Texture { get; }

        public void Dispose() => Raylib.UnloadTexture(Texture);
    }

    private sealed class Drawing : IDisposable
    {
        public Drawing(RenderTexture source)
        {
            Target = new RenderTarget(source.Width, source.Height, TargetKind.Plain);
            // A new target holds undefined memory and may be shown before it is first drawn, so it
            // starts out transparent.
            Target.Clear();
        }

        public RenderTarget Target { get; }
        public int Version { get; set; }

        public void Dispose() => Target.Dispose();
    }
}

internal static unsafe class Images
{
    /// <summary>An image over pixels that the caller owns and keeps pinned.</summary>
    public static Image Over(byte* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
}
