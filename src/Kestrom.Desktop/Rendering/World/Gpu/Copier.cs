/*
 * Copy draws one quad with a shader that reads the source, in a plain or an FXAA variant; the
 * caller binds the destination first.
 */
using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>Replaces the whole of the current target with an off-screen picture.</summary>
internal sealed class Copier : IDisposable
{
    private readonly ShaderProgram plain = new("copy.vert", ["copy.frag"]);
    private readonly ShaderProgram fxaa = new("copy.vert", ["copy.frag"], "FXAA");
    private readonly GpuMesh quad = GpuMesh.Quad();

    public void Copy(RenderTarget source, bool smoothEdges = false)
    {
        ShaderProgram program = smoothEdges ? fxaa : plain;
        program.SetTexture("image", 0, source.Texture);
        program.Set("texel", Vector2.One / source.Size);
        program.Use();
        // Without this, transparent source pixels would let the old target show through.
        Rlgl.DisableColorBlend();
        quad.Draw(null, new(0, 1));
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        plain.Dispose();
        fxaa.Dispose();
        quad.Dispose();
    }
}
