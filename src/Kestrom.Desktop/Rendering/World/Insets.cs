/*
 * Draws small separate pictures through the shared world renderer and hands them to the painter as
 * textured quads. Portraits are rendered once per path and kept, while a model view is rendered
 * again on each Paint. Both run the same sequence: remember the bound canvas, fill the frame from
 * BeginAlone, call DrawAlone, then bind the canvas again. Particles use the frame only to gather
 * and sort sprites, which the painter then draws directly.
 */
namespace Kestrom.Desktop.Rendering;

/// <summary>The pieces of the world that appear on canvases: portraits, second cameras and particles.</summary>
internal sealed class Insets(WorldRenderer world, Painter painter) : IDisposable
{
    private const int PortraitSide = 320;
    private const int Supersampling = 2;

    // Portraits are shown well below their full size, so they are inked as if for a larger window.
    private const float PortraitWindowHeight = 1150;

    /// <summary>
    /// A null value records a portrait that failed to load, so the warning is logged once and the
    /// load is not tried again.
    /// </summary>
    private readonly Dictionary<string, RenderTarget?> portraits = [];
    private readonly RenderTarget portraitDraft = new();
    private readonly RenderTarget viewPicture = new();

    /// <summary>The picture of the portrait asset at a path, rendered when it is first asked for.</summary>
    public TextureRegion? PortraitAt(string path)
    {
        if (!portraits.TryGetValue(path, out RenderTarget? picture))
        {
            portraits[path] = picture = Render(path);
        }

        return picture is null ? null : Whole(picture);
    }

    /// <summary>
    /// The painter argument is ignored in favour of the one given to the constructor, whose scale
    /// and pending quads PaintModels relies on.
    /// </summary>
    public void Paint(Widget widget, Painter _)
    {
        if (widget is ModelView view && view.Camera.Exists())
        {
            PaintModels(view, view.Camera);
        }
        else if (widget is ParticleView particles)
        {
            PaintParticles(particles);
        }
    }

    public void Dispose()
    {
        foreach (RenderTarget? picture in portraits.Values) picture?.Dispose();
        portraitDraft.Dispose();
        viewPicture.Dispose();
    }

    private static TextureRegion Whole(RenderTarget picture) => new(picture.Texture, Vector2.Zero, Vector2.One, picture.Size);

    private RenderTarget? Render(string path)
    {
        if (Resources.Load<Portrait>(path) is not { } portrait)
        {
            Log.Warning($"There is no portrait at '{path}'.");
            return null;
        }

        // Drawing the portrait binds other targets, so the canvas is captured first and bound
        // again below; PortraitAt can then be called halfway through painting.
        Destination canvas = Destination.Current(Display.PixelSize);
        portrait.Draw(world.BeginAlone(portrait.ViewFor(PortraitSide), PortraitWindowHeight));
        world.DrawAlone(portraitDraft, Supersampling);
        RenderTarget picture = new(hasDepth: false);
        picture.Begin(new(PortraitSide));
        // The draft has twice the portrait's side, 640 pixels for 320, and this copy shrinks it,
        // which smooths the edges. Mipmaps must wait until the copy has filled the picture.
        world.Copier.Copy(portraitDraft);
        canvas.Bind();
        picture.GenerateMipmaps();
        return picture;
    }

    private void PaintModels(ModelView view, Camera camera)
    {
        // Bounds of 200 by 150 at a painter scale of 1.5 give 300 by 225 pixels, drawn at 600 by
        // 450. A side that rounds to zero has nothing to draw.
        Vector2 pixels = Vector2.Round(view.Bounds.Size * painter.Scale);
        if (pixels.X < 1 || pixels.Y < 1) return;

        // An earlier view's quad may still be waiting for the picture that is about to be replaced.
        painter.End();
        Destination canvas = Destination.Current(Display.PixelSize);
        Runtime.Current.Graphics.Draw(world.BeginAlone(camera.ViewFor(pixels), Display.Scale * Display.ReferenceSize.Y));
        world.DrawAlone(viewPicture, Supersampling);
        canvas.Bind();
        painter.Texture(Whole(viewPicture), view.Bounds, Rgba.White);
    }

    private void PaintParticles(ParticleView view)
    {
        const float Reach = 1000;
        View front = new(new(0, 0, -Reach), Quaternion.Identity, Reach, new(Reach), orthographic: true, far: 2 * Reach);
        WorldFrame frame = world.BeginAlone(front, Reach);
        frame.AddTree(view);
        foreach (ref readonly Sprite sprite in frame.SortSprites())
        {
            Vector2 centre = sprite.Transform.Translation.AsVector2() * view.Zoom;
            // Half of each axis reaches from the centre to an edge: an X axis of length 2 at zoom
            // 50 gives a quad 100 wide. Depth only affects the sorting.
            Vector2 right = sprite.Transform.X.AsVector2() * view.Zoom / 2;
            Vector2 up = sprite.Transform.Y.AsVector2() * view.Zoom / 2;
            painter.Quad(sprite.Picture, centre - right - up, centre + right - up, centre + right + up, centre - right + up, sprite.Color);
        }
    }
}
