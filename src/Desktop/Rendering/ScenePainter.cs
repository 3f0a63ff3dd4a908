/*
 * Paints each frame in a fixed order: first the render textures that are out of date, then the
 * list's shadow map, then its meshes and sky in the window. Render textures go through the same
 * shadow and mesh steps, into an oversized target that is then scaled down. All share one pair of
 * shadow targets, so DrawShadowMap must run for a list before DrawMeshes does, with no other list
 * between. PassPainter makes the mesh calls, LitShaders supplies their shader, and CoverViewport
 * does the steps that fill a whole target.
 */
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>Draws a draw list: shadow map, solid meshes, sky, blended meshes.</summary>
internal sealed class ScenePainter : IDisposable
{
    // Raylib's numbers for which faces to cull. OpenGL takes the world's clockwise fronts for backs.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private const int Supersampling = 2;
    private const float BlurTexels = 0.7f;

    private readonly GpuTextures textures;
    private readonly PassPainter passes = new();
    private readonly LitShaders lit;
    private readonly ShaderProgram caster = new("caster.vert", "caster.frag");
    private readonly ShaderProgram soften = new("cover.vert", "soften.frag");
    private readonly ShaderProgram resolve = new("cover.vert", "resolve.frag");
    private readonly ShaderProgram sky = new("cover.vert", "sky.frag");
    private readonly RenderTarget hardShadows = new(ShadowArea.MapWidth, ShadowArea.MapLength, TargetKind.Precise);
    private readonly RenderTarget softShadows = new(ShadowArea.MapWidth, ShadowArea.MapLength, TargetKind.Precise);
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private readonly Action<BatchStyle> prepareLit;
    private readonly Action<DrawList, RenderTarget> drawTexture;
    private RenderTarget? oversized;
    private int coveringCalls;

    public ScenePainter(GpuTextures textures)
    {
        this.textures = textures;
        lit = new LitShaders(textures);
        prepareLit = lit.Prepare;
        drawTexture = DrawTexture;
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => passes.DrawCalls + coveringCalls;

    /// <summary>Draws into a part of the window. Leaves the depth test on, and Raylib's other state as Raylib expects it.</summary>
    public void Draw(DrawList list, Rect viewport)
    {
        coveringCalls = 0;
        // Both counts are reset before the render textures are drawn, so that their calls count
        // too.
        passes.NextFrame();
        Rlgl.SetCullFace(CullFront);
        // Render textures overwrite the shared shadow map and bind other framebuffers, so they
        // must be finished before this list's own shadows and the window.
        textures.NextFrame(drawTexture);
        DrawShadowMap(list);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        DrawMeshes(list, withSky: true);
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        foreach (
            var part in (IDisposable?[])[passes, lit, caster, soften, resolve, sky, hardShadows, softShadows, oversized]
        )
            part?.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }

    private void DrawTexture(DrawList list, RenderTarget target)
    {
        var size = target.Size * Supersampling;
        // Kept between textures and replaced only when the size differs: a texture of 256 by 128
        // needs 512 by 256.
        if (oversized?.Size != size)
        {
            oversized?.Dispose();
            oversized = new RenderTarget((int)size.X, (int)size.Y, TargetKind.WithDepth);
        }
        DrawShadowMap(list);
        oversized.Clear();
        oversized.Bind();
        DrawMeshes(list, withSky: false);
        Filter(resolve, oversized, target, texels: Supersampling);
    }

    private void DrawShadowMap(DrawList list)
    {
        hardShadows.Clear();
        hardShadows.Bind();
        Rlgl.DisableDepthTest();
        // Keeps the highest caster of each texel.
        Rlgl.EnableColorBlend();
        // Raylib applies custom factors when the Custom mode is set, so they come first; OpenGL
        // ignores the factors themselves for MAX.
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, Rlgl.MAX);
        Rlgl.SetBlendMode(BlendMode.Custom);
        caster.Use();
        caster.Set("toShadowMap", list.ShadowArea.ToMap);
        passes.Draw(list, list.ShadowCasters, static _ => { });
        // Leaves the soft target bound, so callers must choose their own framebuffer and viewport
        // next.
        Filter(soften, hardShadows, softShadows, BlurTexels);
    }

    private void DrawMeshes(DrawList list, bool withSky)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        lit.BeginPass(list, softShadows.Texture.Id, opaque: true);
        passes.Draw(list, list.Solid, prepareLit);

        // From here on, things are still hidden by solid meshes but leave no depth of their own,
        // so blended surfaces do not hide one another.
        Rlgl.DisableDepthMask();
        if (withSky)
            DrawSky(list);
        Rlgl.EnableColorBlend();
        lit.BeginPass(list, softShadows.Texture.Id, opaque: false);
        passes.Draw(list, list.Blended, prepareLit, ordered: true);
        // Clearing depth obeys this mask, so if it stayed off, the next Clear would leave old
        // depths behind.
        Rlgl.EnableDepthMask();
    }

    private void DrawSky(DrawList list)
    {
        // The rays of an orthographic view are parallel and would all meet the same point of the
        // sky, so a perspective view takes its place. At distance 1, forward plus right plus up is
        // then the ray through a corner.
        var view = list.View with { OrthographicSize = null };
        var reach = view.HalfSizeAt(1);
        sky.Use();
        sky.Set("forward", view.Forward);
        sky.Set("right", view.Right * reach.X);
        sky.Set("up", view.Up * reach.Y);
        sky.Set("fogColor", list.Atmosphere.FogColor);
        sky.Set("skyColor", list.Atmosphere.Sky);
        CoverViewport();
    }

    private void Filter(ShaderProgram shader, RenderTarget source, RenderTarget target, float texels)
    {
        target.Bind();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        shader.Use();
        shader.SetTexture("source", 0, source.Texture.Id);
        shader.Set("reach", new Vector2(texels) / source.Size);
        CoverViewport();
    }

    private void CoverViewport()
    {
        coveringCalls++;
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(noVertices);
        // The three vertices carry no data, so the shader must place them by their number;
        // OpenGL's core profile still wants a vertex array bound.
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }
}
