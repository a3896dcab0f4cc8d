namespace Kestrom.Content.Theme;

/// <summary>The colours of text and outlines. Surfaces take theirs from a <see cref="Skin"/>.</summary>
public static class Palette
{
    /// <summary>Every outline and shadow.</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x1E1838);

    /// <summary>Key numbers.</summary>
    public static readonly Rgba Yellow = Rgba.Hex(0xFFE14D);

    /// <summary>Secondary text.</summary>
    public static readonly Rgba Mist = Rgba.Hex(0xBFD8FF);

    /// <summary>Behind selected text.</summary>
    public static readonly Rgba Selection = Skin.Blue.Face;

    /// <summary>The shade behind a dialog.</summary>
    public static readonly Rgba Dimmer = Rgba.Hex(0x120E2A).WithAlpha(0.74f);
}
