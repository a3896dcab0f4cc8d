namespace Kestrom.Content.Theme;

/// <summary>The three tones of a bevelled surface. Art marks their places with #EEEEEE, #AAAAAA and #666666.</summary>
public sealed record Skin(string Name, Rgba Light, Rgba Face, Rgba Lip)
{
    /// <summary>The main action, titles and Legend heroes.</summary>
    public static readonly Skin Gold = Of("gold", 0xFFE866, 0xFFB01F, 0xD1700F);

    /// <summary>Gem skills, special offers and Epic heroes.</summary>
    public static readonly Skin Purple = Of("purple", 0xDB94FF, 0x9A4BEE, 0x5F2AB0);

    /// <summary>Ordinary buttons, the player's side and Rage heroes.</summary>
    public static readonly Skin Blue = Of("blue", 0x6FD3FF, 0x2B8CF2, 0x1B55B8);

    /// <summary>Settings, things turned off and Normal heroes.</summary>
    public static readonly Skin Steel = Of("steel", 0xCFDEF0, 0x8BA2C4, 0x56688F);

    /// <summary>Buy, confirm, on and ready.</summary>
    public static readonly Skin Green = Of("green", 0xA2F25A, 0x45C232, 0x238530);

    /// <summary>Attack, back, badges and the enemy.</summary>
    public static readonly Skin Red = Of("red", 0xFF8A75, 0xF03E45, 0xA81F3D);

    /// <summary>Panels.</summary>
    public static readonly Skin Navy = Of("navy", 0x4A62B8, 0x33448F, 0x222C66);

    /// <summary>Lists, and the wells of bars and pills.</summary>
    public static readonly Skin Night = Of("night", 0x222C66, 0x1D2557, 0x161B45);

    public static readonly IReadOnlyList<Skin> All = [Gold, Purple, Blue, Steel, Green, Red, Navy, Night];

    /// <summary>In the order of <see cref="ETypeCharacter"/>.</summary>
    public static readonly IReadOnlyList<Skin> Rarities = [Steel, Blue, Purple, Gold];

    /// <summary>A picture in this skin's colours.</summary>
    public Picture Dress(string picture) => $"{picture}:{Name}";

    /// <summary>The skin that a picture wears, if any.</summary>
    public static Skin? Of(Picture picture) =>
        picture.ToString().Split(':') is [_, var name] ? All.FirstOrDefault(skin => skin.Name == name) : null;

    private static Skin Of(string name, uint light, uint face, uint lip) => new(name, Rgba.Hex(light), Rgba.Hex(face), Rgba.Hex(lip));
}
