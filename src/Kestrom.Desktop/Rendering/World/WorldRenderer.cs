/*
 * Collects what a camera sees into one frame, uploads its instances to one buffer, and draws them
 * in passes into an off-screen picture. DrawScene runs the whole path and copies the result to the
 * target that was bound on entry. BeginAlone and DrawAlone split it, so that a caller can fill the
 * frame in between. Both paths reuse the same frame and instance buffer, so one picture must be
 * finished before another is begun.
 */
using Raylib_cs;
using Pass = Kestrom.Desktop.Rendering.ShapeRenderer.Pass;

namespace Kestrom.Desktop.Rendering;

/// <summary>Draws the world: shadow map, backdrop, toon shapes, inverted-hull outlines, ground, then all that is see-through.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    // From this height up pixels are small enough that the filter does as well as four times the work.
    private const float SupersampledUpToHeight = 1440;

    /// <summary>
    /// Stands in for a missing atmosphere's colours and sun. Position and scale are read only from
    /// a real atmosphere's owner.
    /// </summary>
    private static readonly Atmosphere Daylight = new();

    private readonly Painter painter;
    private readonly Quality quality;
    private readonly WorldFrame frame = new();
    /// <summary>
    /// Ground, shapes and sprites all add to this buffer and keep runs that point into it, so those
    /// runs hold only until the next Clear.
    /// </summary>
    private readonly InstanceBuffer instances = new();
    private readonly RenderTarget picture = new();
    private readonly GpuMesh quad = GpuMesh.Quad();
    private readonly ShaderProgram depth = new("instance.vert", ["depth.frag"], "DEPTH");
    private readonly ShaderProgram outline = new("instance.vert", ["outline.frag"], "OUTLINE");
    private readonly ShaderProgram unshadowed = new("instance.vert", ["lighting.glsl", "toon.frag"], "LIT");
    private readonly ShaderProgram shadowed;
    private readonly ShadowMap shadowMap;
    private readonly GroundRenderer ground;
    private readonly ShapeRenderer shapes;
    private readonly SpriteRenderer sprites;

    public WorldRenderer(Painter painter, Quality quality)
    {
        (this.painter, this.quality) = (painter, quality);
        // The ground gets the same defines as the shapes, so both sample the shadow map in the
        // same way.
        string[] lighting = quality.SoftShadows ? ["LIT", "SHADOWS", "SOFT_SHADOWS"] : ["LIT", "SHADOWS"];
        shadowed = new("instance.vert", ["lighting.glsl", "toon.frag"], lighting);
        shadowMap = new(quality.ShadowSize);
        ground = new(lighting);
        shapes = new(instances);
        sprites = new(instances, painter);
    }

    public Copier Copier { get; } = new();

    /// <summary>Fills the bound target with what a camera sees.</summary>
    public void DrawScene(Camera camera, Vector2 pixels)
    {
        GraphicsSystem graphics = Runtime.Current.Graphics;
        Atmosphere? atmosphere = graphics.Atmosphere;
        // Must be read before the shadow map and the picture bind targets of their own.
        Destination destination = Destination.Current(pixels);
        // A target 1440 pixels high is drawn at 2880 and shrunk; one of 1441 is drawn at its own
        // size and smoothed by the filter in the final copy.
        int scale = quality.Supersamples && pixels.Y <= SupersampledUpToHeight ? 2 : 1;
        View view = camera.ViewFor(pixels);
        frame.Limits = quality.Limits;
        frame.Begin(view, Display.Scale * Display.ReferenceSize.Y);
        graphics.Draw(frame);
        // Comes after the scene has filled the frame and before the first pass, since each pass
        // reads its runs from the uploaded buffer.
        InstanceRun slab = Upload(scale, atmosphere);

        shadowMap.Begin(view, Vector3.Normalize((atmosphere ?? Daylight).ToSun), atmosphere?.Owner.Position.Y ?? 0);
        // The previous picture ended with the depth test off, and the shadow pass needs it to keep
        // the surface nearest the sun.
        Rlgl.EnableDepthTest();
        shapes.Draw(Pass.Shadow, depth, shadowMap.SunViewProjection);

        picture.Begin(pixels * scale, (atmosphere ?? Daylight).SkyColor);
        if (atmosphere is not null)
        {
            painter.Begin(pixels * scale);
            FlatLayers.PaintSky(painter, atmosphere, camera.ViewFor(pixels * scale));
            painter.End();
        }

        DrawOpaque(shadowed, atmosphere);
        if (atmosphere is not null)
        {
            // The ground comes after the shapes, so that the depth test spares its hidden pixels.
            ShaderProgram program = ground.Prepare(atmosphere);
            Light(program, atmosphere);
            program.Use();
            quad.Draw(instances, slab);
        }

        DrawSeeThrough(shadowed);
        destination.Bind();
        Copier.Copy(picture, smoothEdges: scale == 1);
        // Overlays are painted after the copy, at the target's own size, so neither the shrinking
        // nor the edge filter touches them.
        painter.Begin(pixels);
        FlatLayers.PaintOverlays(painter, frame);
        painter.End();
    }

    /// <summary>Empties the frame for a picture of its own, which <see cref="DrawAlone"/> then draws.</summary>
    public WorldFrame BeginAlone(in View view, float windowHeight)
    {
        // Set on each call because DrawScene leaves its own quality's limits in the shared frame.
        frame.Limits = DetailLimits.Fine;
        frame.Begin(view, windowHeight);
        return frame;
    }

    /// <summary>Draws the frame on a clear background, in daylight without shadows, at a multiple of its view's size.</summary>
    public void DrawAlone(RenderTarget target, float scale)
    {
        // The target stays bound afterwards, so the caller has to bind its own destination again.
        Upload(scale, atmosphere: null);
        target.Begin(frame.View.Pixels * scale);
        DrawOpaque(unshadowed, atmosphere: null);
        DrawSeeThrough(unshadowed);
    }

    public void Dispose()
    {
        IDisposable[] parts = [instances, picture, quad, depth, outline, unshadowed, shadowed, shadowMap, ground, shapes, sprites, Copier];
        foreach (IDisposable part in parts) part.Dispose();
    }

    private InstanceRun Upload(float scale, Atmosphere? atmosphere)
    {
        instances.Clear();
        InstanceRun slab = atmosphere is null ? default : instances.Add(GroundRenderer.Slab(atmosphere, frame.View));
        shapes.Prepare(frame);
        // The scale makes sprite rasters match the enlarged picture: a sprite 100 pixels wide at
        // scale 2 counts as 200, which rounds up to 256.
        sprites.Prepare(frame, scale);
        instances.Upload();
        return slab;
    }

    private void DrawOpaque(ShaderProgram toon, Atmosphere? atmosphere)
    {
        ref readonly View view = ref frame.View;
        Rlgl.EnableDepthTest();
        // Opaque pixels replace what is there. DrawSeeThrough switches blending on again.
        Rlgl.DisableColorBlend();
        Light(toon, atmosphere);
        shapes.Draw(Pass.Opaque, toon, view.ViewProjection);
        Driver.Flush();

        // The world size of one pixel at distance 1: a half height of 0.5 over 1000 pixels gives
        // 0.001. It uses the view's own pixels, not the enlarged ones, so supersampling does not
        // thin the outlines.
        float pixelSize = 2 * view.HalfSizeAt(1).Y / view.Pixels.Y;
        outline.Set("pixelSize", pixelSize);
        // With front faces dropped, only the far side of each hull is drawn, and it shows just
        // around the shape's rim. Culling is global state, so it is put back for the next pass.
        Rlgl.SetCullFace(CullFront);
        shapes.Draw(Pass.Outline, outline, view.ViewProjection);
        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>
    /// Expects DrawOpaque to have run first with the same program, since the light is not set again
    /// here.
    /// </summary>
    private void DrawSeeThrough(ShaderProgram toon)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // See-through surfaces are still hidden by opaque ones but do not hide each other. Depth
        // writes must come back on afterwards, because OpenGL's depth clear obeys this mask too.
        Rlgl.DisableDepthMask();
        shapes.Draw(Pass.Translucent, toon, frame.View.ViewProjection);
        sprites.Draw(frame.View);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private void Light(ShaderProgram program, Atmosphere? atmosphere)
    {
        Atmosphere light = atmosphere ?? Daylight;
        // Fog distances follow the atmosphere's owner along z: at z 100 with scale 2, a start of
        // 30 and an end of 80 become 160 and 260.
        var (z, scale) = atmosphere is null ? (0, 1) : (atmosphere.Owner.Position.Z, atmosphere.Owner.WorldScale.Z);
        program.Set("viewProjection", frame.View.ViewProjection);
        program.Set("eye", frame.View.Eye);

        // Without an atmosphere the sun turns with the viewer, so a subject is lit from the front whichever way it faces.
        Vector3 right = frame.View.Right;
        // Daylight's direction is rebuilt on the viewer's right, the world's up and their cross
        // product. With right at +X it is unchanged; with right at -X its x and z flip while its
        // height stays.
        Vector3 toSun = atmosphere?.ToSun
            ?? right * Daylight.ToSun.X + Vector3.UnitY * Daylight.ToSun.Y + Vector3.Cross(right, Vector3.UnitY) * Daylight.ToSun.Z;
        program.Set("toSun", Vector3.Normalize(toSun));
        program.Set("sun", light.Sun);
        program.Set("shade", light.Shade);
        program.Set("fog", light.Fog);
        program.Set("fogRange", new Vector3(z + light.FogStart * scale, z + light.FogEnd * scale, atmosphere?.FogAmount ?? 0));
        // The unshadowed program is built without the SHADOWS define, and pictures drawn alone do
        // not fill the map.
        if (program != unshadowed) shadowMap.Supply(program);
    }
}
