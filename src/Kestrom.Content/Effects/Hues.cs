/*
 * Keeps one palette for the stock sprays, the effects and the screen particles, so changing an
 * entry recolours whatever draws on it; Dust, for one, reaches each Puffs cloud that sets no
 * colour of its own.
 */
namespace Kestrom.Content.Effects;

/// <summary>The colours that effects are made of.</summary>
internal static class Hues
{
    public static readonly Rgba Dust = Rgba.Hex(0xFFF6E3);
    public static readonly Rgba Smoke = Rgba.Hex(0x6B6488);
    /// <summary>
    /// Translucent, so the ground shows through the scorch marks even before they fade.
    /// </summary>
    public static readonly Rgba Soot = Rgba.Hex(0x33223B).WithAlpha(.4f);
    public static readonly Rgba Stone = Rgba.Hex(0xE6DBCB);
    public static readonly Rgba Wood = Rgba.Hex(0xB9773A);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC226);
    public static readonly Rgba Sunlight = Rgba.Hex(0xFFF07A);
    public static readonly Rgba Fire = Rgba.Hex(0xFF6A2B);
    public static readonly Rgba Blood = Rgba.Hex(0xF02E55);
    public static readonly Rgba Leaf = Rgba.Hex(0xB4FFA0);
    public static readonly Rgba Sky = Rgba.Hex(0x45B8FF);
    public static readonly Rgba Frost = Rgba.Hex(0xBDF3FF);
    public static readonly Rgba Violet = Rgba.Hex(0xB45CFF);
    public static readonly Rgba Pink = Rgba.Hex(0xFF6FAE);
}
