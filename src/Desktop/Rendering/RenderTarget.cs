/*
 * Wraps a framebuffer and its colour texture, for drawing into after Bind and for reading through
 * Texture. The constructor lets Raylib build a target with depth, and builds one without depth
 * itself. The contents are undefined until Clear or a full overwrite, and Clear must come before
 * Bind because it leaves the window bound. ReadWindow uses a target of its own to copy the window
 * into an image.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Carpool.Desktop;

internal enum TargetKind
{
    Plain,
    WithDepth,

    /// <summary>Half floats in place of bytes.</summary>
    Precise,
}

/// <summary>A picture that can be drawn into, and then read with filtering.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;

    private readonly RenderTexture2D target;

    public RenderTarget(int width, int height, TargetKind kind)
    {
        target =
            kind == TargetKind.WithDepth
                ? Raylib.LoadRenderTexture(width, height)
                : WithoutDepth(width, height, kind == TargetKind.Precise);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        // A filter that reads past the edge gets the edge texel again, not one from the opposite
        // side.
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => target.Texture;
    public Vector2 Size => new(Texture.Width, Texture.Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(target.Id);
        // The viewport does not follow the framebuffer by itself, so whoever returns to the window
        // must set it again.
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    /// <summary>Leaves the viewport as it is, and the window as the framebuffer.</summary>
    public void Clear()
    {
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The window's picture with its samples merged, which a plain read does not do on every driver.</summary>
    public static Image ReadWindow(Vector2 size)
    {
        const int ColorBuffer = 0x4000;
        (int width, int height) = ((int)size.X, (int)size.Y);
        using var copy = new RenderTarget(width, height, TargetKind.Plain);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.target.Id);
        // OpenGL merges samples only between rectangles of equal size, so the copy is as big as
        // the window.
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.DisableFramebuffer();
        var image = Raylib.LoadImageFromTexture(copy.Texture);
        // OpenGL reads the bottom row first, while an image starts at the top.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        // The image is unmanaged memory, which the caller must unload.
        return image;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    // The package declares this function without its parameters.
    [DllImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(
        int x,
        int y,
        int width,
        int height,
        int toX,
        int toY,
        int toWidth,
        int toHeight,
        int buffers
    );

    private static unsafe RenderTexture2D WithoutDepth(int width, int height, bool precise)
    {
        var blank = Images.Over(null, width, height);
        if (precise)
            blank.Format = PixelFormat.UncompressedR16G16B16A16;
        // Null pixels reserve the texture's storage without filling it.
        var texture = Raylib.LoadTextureFromImage(blank);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // Given as Raylib's own type, so that Dispose can free framebuffer and texture with one
        // call, as for a target with depth.
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }
}
