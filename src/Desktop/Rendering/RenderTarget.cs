using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>A picture that can be drawn into, and then read with filtering.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly RenderTexture2D target;

    public RenderTarget(int width, int height, bool depth)
    {
        target = depth ? Raylib.LoadRenderTexture(width, height) : WithoutDepth(width, height);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => target.Texture;
    public Vector2 Size => new(Texture.Width, Texture.Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(target.Id);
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

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    private static unsafe RenderTexture2D WithoutDepth(int width, int height)
    {
        Texture2D texture = Raylib.LoadTextureFromImage(Images.Over(null, width, height));
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }
}
