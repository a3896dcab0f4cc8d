/*
 * Measures letters and paints their masks into the atlas, keeping both for reuse. Advances are
 * stored once per letter as a share of the font size, while masks are stored for each pixel size,
 * with and without outline. The atlas can void its regions at any Add, so the masks are tied to
 * its Emptied event.
 */
using System.Text;
using SkiaSharp;

namespace Kestrom.Desktop.Rendering;

/// <summary>A letter's mask, and the offset in pixels from the pen to the mask's bottom left.</summary>
internal readonly record struct Glyph(TextureRegion Mask, Vector2 Offset);

/// <summary>Turns Inter Bold into a heavy, rounded display face by stroking its outlines with round joins.</summary>
internal sealed class Glyphs : IFontMetrics
{
    private const float Weight = 0.05f;
    private const float Tracking = 0.03f;
    private const float OutlineWidth = 0.06f;
    private const float OutlineExtraPixels = 0.9f;
    private const int MeasuringSize = 256;

    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Glyphs).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));

    private readonly Atlas atlas;
    private readonly Dictionary<(Rune Letter, int Size, bool Outline), Glyph> masks = [];
    private readonly Dictionary<Rune, float> advances = [];

    public Glyphs(Atlas atlas)
    {
        this.atlas = atlas;
        // Advances are plain numbers and outlive an emptied atlas; masks point into its texture
        // and do not.
        atlas.Emptied += masks.Clear;
    }

    public float CapHeight => 0.727f;

    public float AdvanceOf(Rune letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
        {
            using SKFont font = FontOf(MeasuringSize);
            // Measured at one large size and divided by it: 128 pixels wide at 256 gives 0.5, plus
            // 0.03 tracking. Callers multiply by their own size.
            advances[letter] = advance = font.GetGlyphWidths([IdOf(font, letter)])[0] / MeasuringSize + Tracking;
        }

        return advance;
    }

    public Glyph Get(Rune letter, int pixelSize, bool outline)
    {
        if (!masks.TryGetValue((letter, pixelSize, outline), out Glyph glyph))
        {
            glyph = Rasterise(letter, pixelSize, outline);
            // Stored only after Rasterise returns, since its Add may empty the atlas and clear
            // this dictionary. The new glyph is then still kept.
            masks[(letter, pixelSize, outline)] = glyph;
        }

        return glyph;
    }

    private static SKFont FontOf(int size) => new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>
    /// Glyph 0 means that the font lacks the letter, so a question mark takes its place.
    /// </summary>
    private static ushort IdOf(SKFont font, Rune letter) => font.GetGlyph(letter.Value) is > 0 and var id ? id : font.GetGlyph('?');

    private Glyph Rasterise(Rune letter, int size, bool outline)
    {
        using SKFont font = FontOf(size);
        using SKPath path = font.GetGlyphPath(IdOf(font, letter)) ?? new SKPath();
        // A stroke lies half outside its path, so the outline's width counts twice. At size 100
        // the face's stroke is 5 and the outline's 5 + 2 * (0.9 + 6) = 18.8, which shows 6.9
        // pixels beyond the face.
        float stroke = size * Weight + (outline ? 2 * (OutlineExtraPixels + size * OutlineWidth) : 0);
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        TextureRegion mask = atlas.Add(box.Width, box.Height, canvas =>
        {
            using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            paint.StrokeWidth = stroke;
            canvas.DrawPath(path, paint);
        });
        // Skia's y runs downwards and the canvas's upwards, so a box that ends 20 below the
        // baseline gives an offset of -20.
        return new Glyph(mask, new Vector2(box.Left, -box.Bottom));
    }
}
