/*
 * Draws text as letter masks with an outline and a drop shadow. Loose text and labels differ in
 * where their layout comes from, but both pass through Letters, which walks the layout once for
 * outlines and once for faces, stamping one mask at a time. The exact flag maps a label's masks to
 * whole screen pixels, while loose text scales masks of stepped sizes, so that a changing size
 * does not need a new raster every frame.
 */
using System.Text;

namespace Kestrom.Desktop.Rendering;

internal sealed partial class Painter
{
    private const float TextShadowDrop = 0.07f;
    private const byte DarkTextBelow = 64;
    private const int LargestLetter = 400;
    private const float CaretWidth = 0.09f;
    private const float CaretHeight = 1.1f;

    /// <summary>
    /// Overwritten by each call of Text, so nothing may hold on to its letters.
    /// </summary>
    private readonly TextLayout looseText = new();

    /// <summary>Draws outlined text around a point. Its size may change every frame.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 centre, float size, Rgba color, float scale = 1)
    {
        looseText.Set(text, size * scale, literal: false);
        looseText.Fit(glyphs, Vector2.Zero, Anchor.Centre, wrap: false);
        Letters(looseText, centre, color, exact: false);
    }

    public void Label(Label label)
    {
        TextLayout layout = label.LayOut(glyphs);
        float size = label.FontSize * layout.Scale;
        // Half a capital's height above the baseline, where the selection and caret are centred:
        // 14.54 units up at size 40.
        Vector2 middle = label.Bounds.Min + new Vector2(0, size * glyphs.CapHeight / 2);
        if (label.Selection is Range selection) Highlight(layout, selection, middle, size * CaretHeight);
        Letters(layout, label.Bounds.Min, label.Color, exact: true);
        if (label.Caret is int caret)
        {
            Box(Snapped(Rect.Around(middle + layout.PenBefore(caret), new Vector2(CaretWidth, CaretHeight) * size)), Palette.Yellow);
        }
    }

    // One band a line, behind the letters, as tall as the caret.
    private void Highlight(TextLayout layout, Range selection, Vector2 middle, float height)
    {
        Rect? band = null;
        foreach (ref readonly Letter letter in layout.Letters)
        {
            // The end is exclusive: 2..5 takes letters 2, 3 and 4. Both bounds must count from the
            // start, because Value drops a from-end mark.
            if (letter.Index < selection.Start.Value || letter.Index >= selection.End.Value) continue;
            float advance = glyphs.AdvanceOf(letter.Rune) * letter.Size * layout.Scale;
            Rect box = Rect.Around(middle + letter.Pen + new Vector2(advance / 2, 0), new Vector2(advance, height));
            // An equal bottom edge means the same line, so the band stretches to this letter's
            // right edge. A new line paints the finished band and opens another, which leaves the
            // last one to be painted after the loop.
            if (band is { } open && open.Min.Y == box.Min.Y) band = open with { Max = box.Max };
            else
            {
                if (band is { } done) Box(Snapped(done), Palette.Selection);
                band = box;
            }
        }

        if (band is { } last) Box(Snapped(last), Palette.Selection);
    }

    // Every outline goes down before any face, so that no letter's outline covers its neighbour.
    private void Letters(TextLayout layout, Vector2 origin, Rgba color, bool exact)
    {
        // Dark letters would drown in ink, so they get a light outline.
        bool isDark = Math.Max(color.R, Math.Max(color.G, color.B)) < DarkTextBelow;
        SetTint((isDark ? Rgba.White : Palette.Ink) with { A = color.A });
        foreach (ref readonly Letter letter in layout.Letters)
        {
            Stamp(letter.Rune, origin + letter.Pen, letter.Size * layout.Scale, outline: true, exact);
        }

        foreach (ref readonly Letter letter in layout.Letters)
        {
            // A tagged letter keeps its own colour but takes the text's alpha, so that it fades
            // with the rest.
            SetTint(letter.Color is { } tagged ? tagged * (Rgba.White with { A = color.A }) : color);
            Stamp(letter.Rune, origin + letter.Pen, letter.Size * layout.Scale, outline: false, exact);
        }
    }

    private void Stamp(Rune letter, Vector2 pen, float size, bool outline, bool exact)
    {
        if (Rune.IsWhiteSpace(letter) || Rune.IsControl(letter)) return;
        float wanted = size * density;
        int pixelSize = Math.Clamp((int)MathF.Round(exact ? wanted : Stepped(wanted)), 1, LargestLetter);
        // One mask pixel covers one screen pixel for exact text below the limit. Otherwise the
        // mask is stretched to the size asked for: size 300 at density 2 wants 600 pixels, gets
        // 400, and draws each as 0.75 units.
        float unitsPerPixel = exact && pixelSize < LargestLetter ? 1 / density : size / pixelSize;
        if (exact)
        {
            // Only the baseline snaps: snapping sideways would make the spacing uneven.
            pen.Y = Snapped(new Rect(pen, pen)).Min.Y;
        }

        Glyph glyph = glyphs.Get(letter, pixelSize, outline);
        Vector2 min = pen + glyph.Offset * unitsPerPixel;
        Vector2 extent = glyph.Mask.Pixels * unitsPerPixel;
        Blit(glyph.Mask, new Rect(min, min + extent), Whole);
        if (outline)
        {
            // The shadow is the outline's mask again, lowered by whole mask pixels and by at least
            // one: 30 * 0.07 = 2.1 becomes 3. Being part of the outline pass, it stays beneath the
            // faces.
            min.Y -= MathF.Ceiling(pixelSize * TextShadowDrop) * unitsPerPixel;
            Blit(glyph.Mask, new Rect(min, min + extent), Whole);
        }
    }
}
