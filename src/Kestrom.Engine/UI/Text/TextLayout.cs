using System.Runtime.InteropServices;

namespace Kestrom.Engine.UI;

/// <summary>Breaks a text into lines, shrinks it to fit a box and places its letters. Reusing one allocates nothing.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.15f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private float baseSize;
    private Vector2 endPen;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>How much every letter was shrunk; 1 when the text fits as it is.</summary>
    public float Scale { get; private set; }

    /// <summary>The size of the placed text.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => lines.Count;

    public void Set(ReadOnlySpan<char> text, float fontSize, bool literal)
    {
        baseSize = fontSize;
        letters.Clear();
        RichText.Parse(text, fontSize, literal, letters);
    }

    /// <summary>Places the letters in a box whose bottom left is at zero. A side of length 0 sets no limit.</summary>
    public void Fit(IFontMetrics font, Vector2 box, Vector2 align, bool wrap)
    {
        Vector2 limit = new(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        Scale = 1;
        while (true)
        {
            Extent = BreakLines(font, wrap ? limit.X / Scale : float.PositiveInfinity) * Scale;
            if ((Extent.X <= limit.X && Extent.Y <= limit.Y) || Scale < SmallestScale) break;
            Scale *= ShrinkStep;
        }

        PlaceLetters(font, box, align);
    }

    /// <summary>The point on the baseline before the character at an index of the source text.</summary>
    public Vector2 PenBefore(int index)
    {
        foreach (Letter letter in Letters)
        {
            if (letter.Index >= index) return letter.Pen;
        }

        return endPen;
    }

    /// <summary>The index in the source text of the letter that starts nearest to a point; null when the text's end is nearer.</summary>
    public int? IndexNear(Vector2 point)
    {
        int? index = null;
        float nearest = Vector2.DistanceSquared(point, endPen);
        foreach (Letter letter in Letters)
        {
            float distance = Vector2.DistanceSquared(point, letter.Pen);
            if (distance < nearest) (index, nearest) = (letter.Index, distance);
        }

        return index;
    }

    private Vector2 BreakLines(IFontMetrics font, float maxWidth)
    {
        lines.Clear();
        Vector2 extent = Vector2.Zero;
        for (int start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            Line line = ReadLine(font, start, maxWidth);
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Size * (start == 0 ? 1 : LineSpacing));
            lines.Add(line);
        }

        return extent;
    }

    // A line ends at a line feed, or at the last space before it grows too long. A single long word is left to shrinking.
    private Line ReadLine(IFontMetrics font, int start, float maxWidth)
    {
        Line line = new(start, start, 0, 0);
        Line? upToSpace = null;
        while (line.End < letters.Count && letters[line.End].Rune.Value != '\n')
        {
            Letter letter = letters[line.End];
            if (letter.Rune.Value == ' ') upToSpace = line;
            line = new Line(start, line.End + 1, line.Width + font.AdvanceOf(letter.Rune) * letter.Size, Math.Max(line.Size, letter.Size));
            if (line.Width > maxWidth && upToSpace is { } shorter) return shorter;
        }

        return line.Size > 0 ? line : line with { Size = baseSize };
    }

    private void PlaceLetters(IFontMetrics font, Vector2 box, Vector2 align)
    {
        Span<Letter> placed = CollectionsMarshal.AsSpan(letters);
        float bottom = (box.Y - Extent.Y) * align.Y + Extent.Y;
        foreach (Line line in lines)
        {
            float size = line.Size * Scale;
            bottom -= size * (line.Start == 0 ? 1 : LineSpacing);

            // Capitals are centred in the line, which is where the eye expects a label's middle.
            endPen = new Vector2((box.X - line.Width * Scale) * align.X, bottom + size * (1 - font.CapHeight) / 2);
            for (int i = line.Start; i <= line.End && i < placed.Length; i++)
            {
                placed[i].Pen = endPen;
                endPen.X += font.AdvanceOf(placed[i].Rune) * placed[i].Size * Scale;
            }
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
