/*
 * Turns a text into letters that each carry the size and colour in force where they stand, in one
 * pass from left to right. Parse offers the stretch between angle brackets to Apply, which either
 * updates one of two nesting stacks, so that the tag vanishes, or refuses it, so that its
 * characters become letters. WithoutTags runs the same pass and keeps just the runes.
 */
using System.Globalization;
using System.Text;

namespace Kestrom.Engine.UI;

/// <summary>Reads the colour and size tags of a text. Anything that is not a known tag is kept as it is written.</summary>
public static class RichText
{
    private const int MaxNesting = 8;

    /// <summary>The text as the player reads it.</summary>
    public static string WithoutTags(string text)
    {
        List<Letter> letters = [];
        Parse(text, 1, literal: false, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Parse(ReadOnlySpan<char> text, float size, bool literal, List<Letter> letters)
    {
        Nesting<Rgba?> colors = new(stackalloc Rgba?[MaxNesting], null);
        Nesting<float> sizes = new(stackalloc float[MaxNesting], size);
        int index = 0;
        while (index < text.Length)
        {
            ReadOnlySpan<char> rest = text[index..];
            int close = !literal && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (close > 0 && Apply(rest[1..close], ref colors, ref sizes))
            {
                index += close + 1;
                continue;
            }

            // A lone surrogate decodes to the replacement character and still consumes one char,
            // so the loop moves on.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int consumed);
            // The index counts the chars of skipped tags too: in "<b>a" the letter a gets 3, which
            // lets a caret map back to the source.
            letters.Add(new Letter(rune, index, sizes.Current, colors.Current));
            index += consumed;
        }
    }

    /// <summary>
    /// Returns whether the tag is swallowed. The stacks are structs, so they come by ref for the
    /// new depth to reach Parse.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, ref Nesting<Rgba?> colors, ref Nesting<float> sizes)
    {
        const string ColorTag = "color=";
        const string SizeTag = "size=";
        if (tag is "/color")
        {
            colors.Close();
        }
        else if (tag is "/size")
        {
            sizes.Close();
        }
        else if (tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..].Trim('"')) is { } color)
        {
            colors.Open(color);
        }
        else if (tag.StartsWith(SizeTag) && float.TryParse(tag[SizeTag.Length..], CultureInfo.InvariantCulture, out float size)
            && size > 0)
        {
            sizes.Open(size);
        }
        else
        {
            // The one typeface is bold already.
            return tag is "b" or "/b";
        }

        return true;
    }

    private static Rgba? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Rgba.Hex(0xFF5A5A),
        "green" => Rgba.Hex(0x7CF04A),
        "yellow" => Rgba.Hex(0xFFE14D),
        "white" => Rgba.White,
        _ => Rgba.TryParse(value, out Rgba color) ? color : null,
    };

    private ref struct Nesting<T>
    {
        private readonly Span<T> values;
        private int depth;

        public Nesting(Span<T> values, T outermost)
        {
            this.values = values;
            values[0] = outermost;
        }

        public readonly T Current => values[depth];

        public void Open(T value)
        {
            // Slot 0 holds the outermost value, so seven tags nest; an eighth overwrites the
            // seventh rather than running past the span.
            depth = Math.Min(depth + 1, values.Length - 1);
            values[depth] = value;
        }

        /// <summary>
        /// A closing tag with nothing open leaves the outermost value in force.
        /// </summary>
        public void Close() => depth = Math.Max(0, depth - 1);
    }
}
