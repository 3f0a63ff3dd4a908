using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Turns what a runtime's last frame left in its draw lists into the window's picture.</summary>
public sealed class FramePainter : IDisposable
{
    private static readonly Raylib_cs.Color Surround = new(22, 28, 52);

    private readonly GameWindow window;
    private readonly GpuTextures textures = new();
    private readonly ScenePainter scene;
    private readonly UiPainter ui;

    public FramePainter(GameWindow window)
    {
        this.window = window;
        scene = new ScenePainter(textures);
        ui = new UiPainter(textures);
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => scene.DrawCalls + ui.DrawCalls;

    /// <summary>Whether the last frame had a scene to draw, not only the interface.</summary>
    public bool DrewScene { get; private set; }

    public IPictureWriter PictureWriter => new TextureWriter(this);

    /// <summary>Draws and shows a frame, and takes in the window's events.</summary>
    public void Show(Runtime runtime)
    {
        Raylib.BeginDrawing();
        Draw(runtime);
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame and writes the whole window to a PNG file.</summary>
    public void Photograph(Runtime runtime, string path)
    {
        Raylib.BeginDrawing();
        Draw(runtime);
        if (textures.HasStale)
            Draw(runtime);
        var image = RenderTarget.ReadWindow(window.Size);
        Raylib.EndDrawing();
        Export(image, path);
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        textures.Dispose();
    }

    private static void Export(Image image, string path)
    {
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"The picture {path} cannot be written.");
    }

    private void Draw(Runtime runtime)
    {
        var frame = runtime.Get<Graphics>().Frame;
        frame.PixelTolerance = PicturePolicy.PixelTolerance(window.PictureSetting.Choice.Level);
        DrewScene = frame.TriangleCount > 0;
        Raylib.ClearBackground(Surround);
        scene.Draw(frame, window.Picture);
        ui.Draw(runtime.Get<UiSystem>(), frame, runtime.ScreenSize);
    }

    private sealed class TextureWriter(FramePainter painter) : IPictureWriter
    {
        public void Write(RenderTexture picture, string path)
        {
            // Asking for the texture has it drawn along with the next frame, which is never shown.
            var drawn = painter.textures.Get(picture);
            painter.Draw(Runtime.Current);
            Export(Raylib.LoadImageFromTexture(drawn), path);
        }
    }
}
