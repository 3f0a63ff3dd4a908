/*
 * Builds a GLSL program from embedded sources and feeds it uniforms and textures through Raylib's
 * low-level layer. The setters act on whichever program is enabled, so Use must come before them.
 * Values end in the private pointer overload, except matrices, which go straight to Rlgl, and both
 * routes look names up in one cache of locations.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>A program made of two embedded GLSL files. Uniforms are set on the program in use.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string vertexFile, string fragmentFile, string defines = "")
    {
        // GLSL wants the version line first, so the header precedes the file's text. Defines must
        // end in a newline, or the source's first line would join them.
        var header = $"#version 330\n{defines}";
        shader = Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        // Raylib falls back to its default shader when compiling fails, so that id means failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Color value) => Set(name, value.ToVector4().AsVector3());

    // Raylib's matrices are for column vectors.
    public void Set(string name, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        Set(name, &slot, ShaderUniformDataType.Sampler2D);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Location(name), value, (int)type, 1);

    /// <summary>
    /// A name the program lacks gives -1, which is cached as well; OpenGL ignores a uniform set at
    /// -1.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!
        );
        // Included text is expanded in the same way, so includes may nest but must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}
