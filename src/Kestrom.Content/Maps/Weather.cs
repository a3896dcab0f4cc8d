/*
 * Makes looping weather emitters by copying one shared template and changing its colour, origin
 * and vertical speed, so an edit to the template changes both directions.
 */
namespace Kestrom.Content.Maps;

/// <summary>Specks that fall or rise over a whole battlefield.</summary>
public static class Weather
{
    private static readonly Emitter Specks = new()
    {
        Prop = Prop.Of(Shape.Crystal, Finish.Glow),
        Loops = true,
        Prewarmed = true,
        Count = 90,
        Life = 6,
        Scatter = new(48, 0, 15),
        Outward = .6f,
        Size = new(.16f, .28f),
        SizeOverLife = new(0, 1, 1, 1, 1, 0),
        Spin = new(60, 160),
        Tumbles = true,
    };

    /// <summary>
    /// A speck starts at height 9 and sinks 1.5 × 6 = 9 over its life, reaching height 0 as it
    /// shrinks away.
    /// </summary>
    public static Emitter Falling(uint colour) => Specks with { Color = Rgba.Hex(colour), Origin = new(0, 9, 3), Upward = -1.5f };

    public static Emitter Rising(uint colour) => Specks with { Color = Rgba.Hex(colour), Origin = new(0, 0, 3), Upward = new(.3f, .9f) };
}
