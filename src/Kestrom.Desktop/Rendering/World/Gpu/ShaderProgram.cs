/*
 * The constructor joins the sources and compiles them, or throws. After that, callers set uniforms
 * by name, call Use and draw; values stay in the program until they are set again.
 */
using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, each put together from embedded files and compiled with some switches defined.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    /// <summary>
    /// Absent names are remembered as well, as -1, which OpenGL ignores. A caller can therefore set
    /// a uniform that the chosen switches have compiled out.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string[] fragmentFiles, params string[] defines)
    {
        // GLSL wants the version ahead of all other code, so the switches come after it and before
        // the files.
        string head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(head + Source(vertexFile), head + string.Concat(fragmentFiles.Select(Source)));

        // raylib answers a compile error with its default shader instead of failing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            // Names the last fragment file only, though the error may lie in the vertex shader or
            // an earlier fragment file.
            throw new InvalidOperationException($"The shader {fragmentFiles[^1]} did not compile.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    // System.Numerics multiplies row vectors; raylib and GLSL multiply column vectors.
    public void Set(string name, in Matrix4x4 value) => Raylib.SetShaderValueMatrix(shader, Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, Vector3 value) => Raylib.SetShaderValue(shader, Locate(name), value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector2 value) => Raylib.SetShaderValue(shader, Locate(name), value, ShaderUniformDataType.Vec2);

    public void Set(string name, float value) => Raylib.SetShaderValue(shader, Locate(name), value, ShaderUniformDataType.Float);

    /// <summary>
    /// Alpha is dropped, so the uniform must be a vec3.
    /// </summary>
    public void Set(string name, Rgba value) => Set(name, value.ToVector().AsVector3());

    public void SetTexture(string name, int unit, uint texture)
    {
        // A sampler holds the number of a texture unit, not a texture. Slot 0 is made active again
        // for code that binds textures without choosing a slot.
        Raylib.SetShaderValue(shader, Locate(name), unit, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using StreamReader reader = new(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException("The shader is not embedded.", file));
        return reader.ReadToEnd();
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
