namespace Kestrom.Engine.Graphics;

/// <summary>Where a piece takes its colour from.</summary>
public enum ColorSlot : byte { Fixed, Skin, Hair, Main, Trim, Team }

/// <summary>The colours that fill a prop's named slots. A slot left at its default is unset.</summary>
public readonly record struct Livery(Rgba Skin, Rgba Hair, Rgba Main, Rgba Trim, Rgba Team)
{
    /// <summary>The colour of a slot. An unset team colour is the main one; any other unset slot is white.</summary>
    public Rgba this[ColorSlot slot] => Either(slot switch
    {
        ColorSlot.Skin => Skin,
        ColorSlot.Hair => Hair,
        ColorSlot.Trim => Trim,
        ColorSlot.Team => Either(Team, Main),
        _ => Main,
    }, Rgba.White);

    /// <summary>This livery with its unset slots filled from another.</summary>
    public Livery Or(in Livery other) => new(
        Either(Skin, other.Skin), Either(Hair, other.Hair), Either(Main, other.Main),
        Either(Trim, other.Trim), Either(Team, other.Team));

    private static Rgba Either(Rgba first, Rgba second) => first.A > 0 ? first : second;
}
