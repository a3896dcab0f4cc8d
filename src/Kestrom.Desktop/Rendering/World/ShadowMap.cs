using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>The depth of the world as the sun sees it, around where the camera looks.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int TextureUnit = 7;
    private const float SpanPerViewWidth = 1.65f;

    // A camera that hardly looks down is treated as if it did by this much, or its focus would lie at the horizon.
    private const float LeastSlope = .17f;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depth;
    private readonly int size;
    private float texel;

    public ShadowMap(int size)
    {
        this.size = size;

        // A render texture's depth is a renderbuffer, which a shader cannot sample.
        depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            throw new InvalidOperationException("The graphics driver cannot draw a shadow map.");
        }
    }

    public Matrix4x4 SunViewProjection { get; private set; }

    /// <summary>Aims the map and draws into it from now on.</summary>
    public void Begin(in View view, Vector3 toSun, float groundY)
    {
        float distance = (view.Eye.Y - groundY) / MathF.Max(LeastSlope, -view.Forward.Y);

        // A span that changes in steps and moves by whole texels keeps shadow edges still while the camera pans and zooms.
        float wanted = MathF.Max(1, view.HalfSizeAt(MathF.Abs(distance)).X * 2 * SpanPerViewWidth);
        float span = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 4) / 4);
        texel = span / size;
        Matrix4x4 sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitY);
        Vector3 centre = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * distance, sunView) / texel) * texel;
        Matrix4x4 projection = Matrix4x4.CreateOrthographicLeftHanded(span, span, -span, span);
        SunViewProjection = sunView * Matrix4x4.CreateTranslation(-centre) * projection;

        new Destination(framebuffer, new(size)).Bind();
        Rlgl.ClearScreenBuffers();
    }

    public void Supply(ShaderProgram program)
    {
        program.SetTexture("shadowMap", TextureUnit, depth);
        program.Set("sunViewProjection", SunViewProjection);
        program.Set("shadowTexel", new Vector2(size, texel));
    }

    // Unloading a framebuffer frees its depth attachment too.
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
