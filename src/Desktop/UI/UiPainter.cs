/*
 * Turns UI meshes into batched draw calls: labels first, in the world with depth and fog, then the
 * overlay in screen pixels. A mesh is a list of runs with one picture each; Locate finds the run's
 * texture and place, the private Draw copies its vertices into the batch, and Flush uploads and
 * draws what has gathered. The fields batch, count and texture hold the pending vertices between
 * these methods, and each mesh ends with a flush, so no batch spans two shaders.
 */
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Draws the labels in the world and the canvases on the screen: one call each, plus those for textures.</summary>
internal sealed class UiPainter(GpuTextures textures) : IDisposable
{
    /// <summary>
    /// Room for 4096 triangles. Runs are never split, so no single run may hold more vertices than
    /// this.
    /// </summary>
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

    private readonly UiAtlas atlas = new();
    private readonly ShaderProgram world = new("ui.vert", "ui.frag", "#define FOGGED\n");
    private readonly ShaderProgram screen = new("ui.vert", "ui.frag");
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly GpuRing<UiVertex> ring = new(RingLaps * BatchVertices);
    private readonly UiVertex[] batch = new UiVertex[BatchVertices];
    private int count;
    private uint texture;

    /// <summary>In the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Call after the scene, whose depth hides labels, with the viewport still on the picture.</summary>
    public void Draw(UiSystem ui, DrawList scene, Vector2 screen)
    {
        DrawCalls = 0;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // Labels are tested against depth but write none, so a label's clear parts cannot hide
        // what is drawn behind it later.
        Rlgl.DisableDepthMask();

        var air = scene.Atmosphere;
        Rlgl.EnableDepthTest();
        world.Use();
        world.Set("viewProjection", scene.View.ViewProjection);
        world.Set("eye", scene.View.Position);
        // The second number is one over the fog's length, which is held to at least 1 to avoid
        // dividing by zero: fog from 50 to 250 gives 1 / 200 = 0.005.
        world.Set("fogRange", new Vector2(air.FogStart, 1 / MathF.Max(1, air.FogEnd - air.FogStart)));
        world.Set("fogColor", air.FogColor);
        world.Set("skyColor", air.Sky);
        Draw(ui.Labels, world);

        Rlgl.DisableDepthTest();
        this.screen.Use();
        // Maps pixels counted from the bottom left to clip space: on a screen 1920 wide, x = 960
        // becomes 960 * 2 / 1920 - 1 = 0.
        this.screen.Set(
            "viewProjection",
            Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );
        Draw(ui.Overlay, this.screen);

        // Depth writes, culling and plain alpha blending are put back for later drawing, while the
        // depth test stays off.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        atlas.Dispose();
        world.Dispose();
        screen.Dispose();
        ring.Dispose();
        Rlgl.UnloadVertexArray(array);
    }

    private void Draw(UiMesh mesh, ShaderProgram shader)
    {
        var vertices = mesh.Vertices;
        foreach (var run in mesh.Runs)
        {
            // Locate may flush vertices that still belong to the old texture, so the field changes
            // only after this call and the check below.
            var (texture, place) = Locate(run, shader);
            if (texture != this.texture || count + run.VertexCount > BatchVertices)
                Flush(shader);
            this.texture = texture;
            foreach (var vertex in vertices[..run.VertexCount])
                batch[count++] = vertex with { Uv = place.Min + vertex.Uv * place.Size };
            vertices = vertices[run.VertexCount..];
        }
        Flush(shader);
    }

    private (uint Texture, Rect Place) Locate(UiRun run, ShaderProgram shader)
    {
        if (run.Picture is TexturePicture picture)
            return (textures.Get(picture.Texture).Id, WholeTexture);
        if (!atlas.TryPlace(run.Picture, run.Size, out var place))
        {
            // Pending vertices point into the full atlas, so they are drawn before new pictures
            // can overwrite it. The second try relies on an empty atlas having room for the
            // picture.
            Flush(shader);
            atlas.Clear();
            atlas.TryPlace(run.Picture, run.Size, out place);
        }
        return (atlas.Texture.Id, place);
    }

    private void Flush(ShaderProgram shader)
    {
        if (count == 0)
            return;
        shader.SetTexture("picture", 0, texture);
        shader.Set("straightAlpha", texture == atlas.Texture.Id ? 0 : 1);
        Rlgl.EnableVertexArray(array);
        // The ring's answer serves as the batch's byte offset, so the attributes are pointed there
        // anew and drawing starts at vertex 0.
        Layout.Apply(ring.Id, ring.Write(batch.AsSpan(0, count)));
        Rlgl.DrawVertexArray(0, count);
        count = 0;
        DrawCalls++;
    }
}
