namespace Carpool.Tools;

public static class TextureSpriteUtils
{
    /// <summary>Writes what the camera sees, at the size of <paramref name="renderTexture"/>, and leaves it drawing there.</summary>
    public static void Save(Camera camera, RenderTexture renderTexture, string path)
    {
        camera.Target = renderTexture;
        Graphics.Current.Fill(renderTexture.Content, camera.View, Atmosphere.Day, camera.VisibleLayers);
        Runtime.Current.Service<IPictureWriter>().Write(renderTexture, path);
    }

    public static Texture? LoadTexturePNG(string path) => File.Exists(path) ? PictureFiles.Read(path) : null;

    public static Sprite? LoadSpritePNG(string path) =>
        LoadTexturePNG(path) is { } texture ? new Sprite(texture) : null;
}
