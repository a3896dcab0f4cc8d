namespace Kestrom.Content.Theme;

/// <summary>The type sizes. A label shrinks to fit whatever size it is given; without one it is as wide as its text.</summary>
public static class Labels
{
    /// <summary>The main action, or a big number.</summary>
    public static Label Huge(string text = "") => Of(text, 54);

    public static Label Title(string text = "") => Of(text, 40);

    public static Label Heading(string text = "") => Of(text, 32);

    public static Label Body(string text = "") => Of(text, 27);

    public static Label Caption(string text = "") => Of(text, 22);

    /// <summary>Text that wraps. Give it a size.</summary>
    public static Label Paragraph(string text = "", float size = 30) => new() { Text = text, FontSize = size, Wrap = true };

    public static Label Of(string text, float size) => new() { Text = text, FontSize = size };

    public static Label Tinted(this Label label, Rgba color)
    {
        label.Color = color;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>For names that a player typed: tags in them are shown, not obeyed.</summary>
    public static Label Verbatim(this Label label)
    {
        label.Literal = true;
        return label;
    }
}
