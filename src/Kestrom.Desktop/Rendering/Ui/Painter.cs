namespace Kestrom.Desktop.Rendering;

/// <summary>Draws pictures and text between <see cref="Begin"/> and <see cref="End"/>, in canvas units with y up.</summary>
internal sealed partial class Painter : IDisposable
{
    private readonly QuadBatch batch = new();
    private readonly Atlas atlas;
    private readonly Sprites sprites;
    private readonly Glyphs glyphs;
    private Matrix3x2 toPixels;
    private WidgetLook look;
    private uint tint;
    private uint effect;

    // Upright, unscaled drawing is rounded to whole pixels, which keeps it sharp.
    private bool snaps;

    // Pixels rasterised for each canvas unit. It ignores small scales, so that tweens reuse one raster.
    private float density;

    public Painter()
    {
        atlas = new Atlas(batch);
        sprites = new Sprites(atlas);
        glyphs = new Glyphs(atlas);
    }

    /// <summary>Supplies pictures rendered from models. It may draw, if it binds the current target again afterwards.</summary>
    public Func<string, TextureRegion?>? RenderedPictures { get; set; }

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The draw calls since this was last set to zero.</summary>
    public int DrawCalls { get => batch.DrawCalls; set => batch.DrawCalls = value; }

    /// <summary>Starts drawing into the bound target, which the canvas covers.</summary>
    public void Begin(Vector2 targetPixels)
    {
        batch.Target = targetPixels;
        Scale = Math.Min(targetPixels.X / Display.ReferenceSize.X, targetPixels.Y / Display.ReferenceSize.Y);
        Use(Matrix3x2.Identity, new WidgetLook { Opacity = 1, Clip = new Rect(Vector2.Zero, targetPixels / Scale) });
    }

    public void End() => batch.Flush();

    /// <summary>Drops every raster. Call it when the window's size has changed, since the old sizes will not be asked for again.</summary>
    public void Forget() => atlas.Empty();

    /// <summary>Drops the largest rasters only. Call it when the scene has changed.</summary>
    public void ForgetBackdrops() => sprites.ForgetBackdrops();

    /// <summary>Draws what follows in a widget's own space, faded, greyed and clipped as it is.</summary>
    public void Use(in Matrix3x2 matrix, in WidgetLook widgetLook)
    {
        const float Tolerance = 1e-4f;
        const float MagnifiedFrom = 1.3f;
        look = widgetLook;
        toPixels = matrix * Matrix3x2.CreateTranslation(0, -look.Sink) * Matrix3x2.CreateScale(Scale);
        snaps = Math.Abs(matrix.M11 - 1) + Math.Abs(matrix.M22 - 1) + Math.Abs(matrix.M12) < Tolerance;
        density = new Vector2(matrix.M11, matrix.M12).Length() > MagnifiedFrom ? 2 * Scale : Scale;
        effect = Pack(new Vector4(look.Greyed ? 1 : 0, look.Highlight, 0, 0));
        batch.Clip = new Rect(Vector2.Round(look.Clip.Min * Scale), Vector2.Round(look.Clip.Max * Scale));
    }

    public void Box(Rect area, Rgba color) => Texture(sprites.Solid, area, color);

    public void Texture(in TextureRegion region, Rect area, Rgba color)
    {
        SetTint(color);
        Blit(region, area, Whole);
    }

    public void Dispose()
    {
        sprites.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    private static Rect Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>Rounds up to one of two sizes an octave, for things whose size changes all the time.</summary>
    private static float Stepped(float pixels) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(pixels, 8))) / 2);

    private static uint Pack(Vector4 color)
    {
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    // With premultiplied colours, an alpha of zero adds light.
    private void SetTint(Rgba color, bool additive = false)
    {
        Vector4 straight = color.ToVector();
        tint = Pack(straight with { W = additive ? 0 : 1 } * (straight.W * look.Opacity));
    }

    /// <summary>Draws a part of a region, given in fractions, over an area.</summary>
    private void Blit(in TextureRegion region, Rect area, Rect part)
    {
        batch.Add(
            region.Texture,
            CornerAt(area.Min, region.At(part.Min)),
            CornerAt(new Vector2(area.Max.X, area.Min.Y), region.At(new Vector2(part.Max.X, part.Min.Y))),
            CornerAt(area.Max, region.At(part.Max)),
            CornerAt(new Vector2(area.Min.X, area.Max.Y), region.At(new Vector2(part.Min.X, part.Max.Y))));
    }

    private QuadBatch.Corner CornerAt(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, toPixels), uv, tint, effect);

    /// <summary>Moves an area onto whole pixels, rounding size and place apart so that it does not shiver as it moves.</summary>
    private Rect Snapped(Rect area)
    {
        if (!snaps) return area;
        Vector2 min = (Vector2.Round(area.Min * Scale + toPixels.Translation) - toPixels.Translation) / Scale;
        return new Rect(min, min + Vector2.Round(area.Size * Scale) / Scale);
    }
}
