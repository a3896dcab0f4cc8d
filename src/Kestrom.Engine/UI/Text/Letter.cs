using System.Text;

namespace Kestrom.Engine.UI;

/// <summary>One character of a text, with its style and its place.</summary>
/// <param name="Rune">The character.</param>
/// <param name="Index">Where it stands in the source text.</param>
/// <param name="Size">Its font size before shrinking.</param>
/// <param name="Color">The colour of the tag around it, if any.</param>
public record struct Letter(Rune Rune, int Index, float Size, Rgba? Color)
{
    /// <summary>The left end of its baseline.</summary>
    public Vector2 Pen { get; set; }
}
