using System.Text;

namespace Kestrom.Desktop.Rendering;

internal sealed partial class Painter
{
    private const float TextShadowDrop = 0.07f;
    private const byte DarkTextBelow = 64;
    private const int LargestLetter = 400;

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
        Letters(layout, label.Bounds.Min, label.Color, exact: true);
        if (label.Caret is int caret)
        {
            float size = label.FontSize * layout.Scale;
            Vector2 centre = label.Bounds.Min + layout.PenBefore(caret) + new Vector2(0, size * glyphs.CapHeight / 2);
            Box(Snapped(Rect.Around(centre, new Vector2(0.09f, 1.1f) * size)), Palette.Yellow);
        }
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
            SetTint(letter.Color is { } tagged ? tagged * (Rgba.White with { A = color.A }) : color);
            Stamp(letter.Rune, origin + letter.Pen, letter.Size * layout.Scale, outline: false, exact);
        }
    }

    private void Stamp(Rune letter, Vector2 pen, float size, bool outline, bool exact)
    {
        if (Rune.IsWhiteSpace(letter) || Rune.IsControl(letter)) return;
        float wanted = size * density;
        int pixelSize = Math.Clamp((int)MathF.Round(exact ? wanted : Stepped(wanted)), 1, LargestLetter);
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
            min.Y -= MathF.Ceiling(pixelSize * TextShadowDrop) * unitsPerPixel;
            Blit(glyph.Mask, new Rect(min, min + extent), Whole);
        }
    }
}
