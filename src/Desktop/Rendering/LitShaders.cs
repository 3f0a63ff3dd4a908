/*
 * Picks, compiles and sets up the surface shader for each draw call. BeginPass must come first, as
 * it stores the list, shadow map and solidity that Prepare relies on. Prepare then chooses a
 * variant by texture and shading, gives it the scene's values on its first use in the pass, and
 * sets the texture for each textured call.
 */
namespace Carpool.Desktop;

/// <summary>The shader of all surfaces, in a variant for each need: a software renderer pays for every line of it.</summary>
internal sealed class LitShaders(GpuTextures textures) : IDisposable
{
    private const int BaseMapSlot = 0;
    private const int ShadowMapSlot = 1;

    private readonly Dictionary<(bool Textured, Shading Shading), ShaderProgram> variants = [];
    private readonly HashSet<ShaderProgram> upToDate = [];
    private DrawList list = null!;
    private uint shadowMap;
    private bool solid;

    public void BeginPass(DrawList drawn, uint shadows, bool opaque)
    {
        (list, shadowMap, solid) = (drawn, shadows, opaque);
        // Uniforms stay with their program, and one variant may serve both the solid and the
        // blended pass, so each pass must set them again.
        upToDate.Clear();
    }

    public void Prepare(BatchStyle style)
    {
        uint? baseMap = style.Texture == null ? null : textures.Get(style.Texture).Id;
        var shader = Variant(baseMap != null, style.Shading);
        shader.Use();
        if (upToDate.Add(shader))
            SetScene(shader);
        if (baseMap is { } id)
        {
            shader.SetTexture("baseMap", BaseMapSlot, id);
            shader.Set("textureScale", style.TextureScale);
        }
    }

    public void Dispose()
    {
        foreach (var shader in variants.Values)
            shader.Dispose();
    }

    private ShaderProgram Variant(bool textured, Shading shading)
    {
        if (variants.TryGetValue((textured, shading), out ShaderProgram? known))
            return known;
        // The enum's names reach the shader source: a textured glossy variant defines TEXTURED and
        // GLOSSY, so renaming a Shading member changes what the shader sees.
        var defines = (textured ? "#define TEXTURED\n" : "") + $"#define {shading.ToString().ToUpperInvariant()}\n";
        return variants[(textured, shading)] = new ShaderProgram("lit.vert", "lit.frag", defines);
    }

    private void SetScene(ShaderProgram shader)
    {
        var air = list.Atmosphere;
        shader.Set("viewProjection", list.View.ViewProjection);
        shader.Set("eye", list.View.Position);
        shader.Set("toShadowMap", list.ShadowArea.ToMap);
        shader.SetTexture("shadowMap", ShadowMapSlot, shadowMap);
        shader.Set("towardsSun", Atmosphere.TowardsSun);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("shade", air.Shade);
        shader.Set("fogColor", air.FogColor);
        shader.Set("skyColor", air.Sky);
        // The start and the reciprocal of the length, which is held to at least 1 to avoid
        // dividing by zero: fog from 50 to 250 gives 1/200, or 0.005.
        shader.Set("fogRange", new Vector2(air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 1)));
        shader.Set("solid", solid ? 1f : 0);
    }
}
