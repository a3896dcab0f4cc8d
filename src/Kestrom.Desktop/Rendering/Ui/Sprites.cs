/*
 * Get turns a requested width into a whole number of pixels and looks it up; on a miss, the SVG is
 * replayed into a new atlas region. Parsed drawings and their sizes are kept until disposal, but
 * regions last only as long as the atlas holds their pixels, so they are cleared when it empties.
 */
using SkiaSharp;

namespace Kestrom.Desktop.Rendering;

/// <summary>Rasterises the game's SVG pictures into the atlas, once for each width they are asked for.</summary>
internal sealed class Sprites : IDisposable
{
    /// <summary>
    /// Limits either side: a picture of 100 by 200 gets at most 2048 * 0.5 = 1024 pixels of width,
    /// and so 2048 of height.
    /// </summary>
    private const int LongestSide = 2048;
    private const int SolidSide = 4;

    private readonly Atlas atlas;
    private readonly Dictionary<Picture, SKPicture?> drawings = [];
    private readonly Dictionary<Picture, Vector2> sizes = [];
    private readonly Dictionary<(Picture Picture, int Width), TextureRegion> regions = [];
    private TextureRegion? solid;

    public Sprites(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptied += () =>
        {
            regions.Clear();
            solid = null;
        };
    }

    /// <summary>One white texel.</summary>
    public TextureRegion Solid => solid ??= AddSolid();

    /// <summary>The size that the picture was drawn at, or zero when there is no such picture.</summary>
    public Vector2 SizeOf(Picture picture)
    {
        if (!sizes.TryGetValue(picture, out Vector2 size))
        {
            SKRect bounds = DrawingOf(picture)?.CullRect ?? default;
            sizes[picture] = size = new Vector2(bounds.Width, bounds.Height);
        }

        return size;
    }

    /// <summary>Only for a picture that has a size.</summary>
    public TextureRegion Get(Picture picture, float pixelWidth)
    {
        Vector2 size = SizeOf(picture);
        // The limited, rounded width is the key, so requests for 99.8 and 100.3 share one raster.
        int width = Math.Max(1, (int)MathF.Round(Math.Min(pixelWidth, LongestSide * Math.Min(1, size.X / size.Y))));
        if (!regions.TryGetValue((picture, width), out TextureRegion region))
        {
            region = Rasterise(picture, size, width);
            regions[(picture, width)] = region;
        }

        return region;
    }

    public void ForgetBackdrops()
    {
        atlas.DropBackdrops();
        foreach (var (key, region) in regions)
        {
            // A region left here would be handed out again after its raster was dropped.
            // Dictionary allows removal during enumeration.
            if (atlas.IsBackdrop(region)) regions.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (SKPicture? drawing in drawings.Values) drawing?.Dispose();
    }

    private TextureRegion AddSolid()
    {
        TextureRegion block = atlas.Add(SolidSide, SolidSide, canvas => canvas.Clear(SKColors.White));
        // Both corners meet at the block's centre, so every sample lands there and filtering
        // cannot pick up neighbours in the atlas.
        return block with { BottomLeft = block.At(Anchor.Centre), TopRight = block.At(Anchor.Centre) };
    }

    private TextureRegion Rasterise(Picture picture, Vector2 size, int width)
    {
        int height = Math.Max(1, (int)MathF.Round(width * size.Y / size.X));
        return atlas.Add(width, height, canvas =>
        {
            // The axes scale separately, since rounding the height can alter the proportions
            // slightly.
            canvas.Scale(width / size.X, height / size.Y);
            canvas.DrawPicture(DrawingOf(picture));
        });
    }

    private SKPicture? DrawingOf(Picture picture)
    {
        if (!drawings.TryGetValue(picture, out SKPicture? drawing))
        {
            // A missing picture is stored as null too, so it is looked for and warned about only
            // once.
            drawings[picture] = drawing = Drawings.Read(picture);
            if (drawing is null) Log.Warning($"There is no picture called '{picture.Id}'.");
        }

        return drawing;
    }
}
