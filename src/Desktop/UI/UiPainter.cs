using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Draws the labels in the world and the canvases on the screen: one call each, plus those for textures.</summary>
internal sealed class UiPainter(GpuTextures textures) : IDisposable
{
    private const int BatchVertices = 3 * 4096;
    private const int RingLaps = 4;

    private static readonly VertexLayout Layout = new(
        perInstance: false,
        (Attribute.Position, 3),
        (Attribute.Uv, 2),
        (Attribute.Color, 4),
        (Attribute.Finish, 2)
    );

    // Textures are stored top row first.
    private static readonly Rect WholeTexture = new(0, 1, 1, -1);

    private readonly UiAtlas _atlas = new();
    private readonly ShaderProgram _world = new("ui.vert", "ui.frag", "#define FOGGED\n");
    private readonly ShaderProgram _screen = new("ui.vert", "ui.frag");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuRing<UiVertex> _ring = new(RingLaps * BatchVertices);
    private readonly UiVertex[] _batch = new UiVertex[BatchVertices];
    private int _count;
    private uint _texture;

    /// <summary>In the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Call after the scene, whose depth hides labels, with the viewport still on the picture.</summary>
    public void Draw(UiSystem ui, DrawList scene, Vector2 screen)
    {
        DrawCalls = 0;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();

        var air = scene.Atmosphere;
        Rlgl.EnableDepthTest();
        _world.Use();
        _world.Set("viewProjection", scene.View.ViewProjection);
        _world.Set("eye", scene.View.Position);
        _world.Set("fogRange", new Vector2(air.FogStart, 1 / MathF.Max(1, air.FogEnd - air.FogStart)));
        _world.Set("fogColor", air.FogColor);
        _world.Set("skyColor", air.Sky);
        Draw(ui.Labels, _world);

        Rlgl.DisableDepthTest();
        _screen.Use();
        _screen.Set(
            "viewProjection",
            Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );
        Draw(ui.Overlay, _screen);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _world.Dispose();
        _screen.Dispose();
        _ring.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }

    private void Draw(UiMesh mesh, ShaderProgram shader)
    {
        var vertices = mesh.Vertices;
        foreach (var run in mesh.Runs)
        {
            var (texture, place) = Locate(run, shader);
            if (texture != _texture || _count + run.VertexCount > BatchVertices)
                Flush(shader);
            _texture = texture;
            foreach (var vertex in vertices[..run.VertexCount])
                _batch[_count++] = vertex with { Uv = place.Min + vertex.Uv * place.Size };
            vertices = vertices[run.VertexCount..];
        }
        Flush(shader);
    }

    private (uint Texture, Rect Place) Locate(UiRun run, ShaderProgram shader)
    {
        if (run.Picture is TexturePicture picture)
            return (textures.Get(picture.Texture).Id, WholeTexture);
        if (!_atlas.TryPlace(run.Picture, run.Size, out var place))
        {
            Flush(shader);
            _atlas.Clear();
            _atlas.TryPlace(run.Picture, run.Size, out place);
        }
        return (_atlas.Texture.Id, place);
    }

    private void Flush(ShaderProgram shader)
    {
        if (_count == 0)
            return;
        shader.SetTexture("picture", 0, _texture);
        shader.Set("straightAlpha", _texture == _atlas.Texture.Id ? 0 : 1);
        Rlgl.EnableVertexArray(_array);
        Layout.Apply(_ring.Id, _ring.Write(_batch.AsSpan(0, _count)));
        Rlgl.DrawVertexArray(0, _count);
        _count = 0;
        DrawCalls++;
    }
}
