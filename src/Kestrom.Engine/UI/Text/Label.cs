namespace Kestrom.Engine.UI;

/// <summary>
/// Outlined text. It understands the tags <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=30&gt;</c>, and shrinks until it fits its
/// rectangle. A side of length 0 sets no limit.
/// </summary>
public class Label(string name = "") : Widget(name)
{
    private char[] characters = [];
    private int length;
    private string? text = "";
    private TextLayout? layout;
    private (float FontSize, Vector2 Box, Vector2 Align, bool Wrap, bool Literal)? laidOutFor;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The height of the type in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 30;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Breaks long lines between words.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shows tags as they are written. For text that a player typed.</summary>
    public bool Literal { get; set; }

    /// <summary>The index of the character that a caret stands before, if one is shown.</summary>
    public int? Caret { get; set; }

    /// <summary>The characters shown as selected, if any.</summary>
    public Range? Selection { get; set; }

    /// <summary>Sets the text without making a string, for labels that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (value.Length > characters.Length) characters = new char[Math.Max(value.Length, 2 * characters.Length)];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        laidOutFor = null;
    }

    /// <summary>Shows a number as the player's locale writes it, in symbols that the font has, without making a string.</summary>
    public void SetNumber(long number, ReadOnlySpan<char> format = default)
    {
        Span<char> digits = stackalloc char[48];
        number.TryFormat(digits, out int written, format, DrawableCulture.Current);
        SetText(digits[..written]);
    }

    /// <summary>Where in the text a click at a canvas point puts a caret. In a text not yet drawn, that is the end.</summary>
    public int IndexAt(Vector2 point) => laidOutFor is null ? length : layout!.IndexNear(ToLocal(point) - Bounds.Min) ?? length;

    /// <summary>Where each letter goes, measured from the rectangle's bottom left. Worked out again only after a change.</summary>
    public TextLayout LayOut(IFontMetrics font)
    {
        layout ??= new TextLayout();
        var settings = (FontSize, Bounds.Size, Align, Wrap, Literal);
        if (laidOutFor != settings)
        {
            laidOutFor = settings;
            layout.Set(characters.AsSpan(0, length), FontSize, Literal);
            layout.Fit(font, Bounds.Size, Align, Wrap);
        }

        return layout;
    }
}
