namespace Kestrom.Content.Maps;

/// <summary>One kind of prop in a landscape: its share of a patch, and the colours it comes in.</summary>
public sealed record Planting(string Prop, float Share, params Livery[] Colours)
{
    public float Scale { get; init; } = 1;

    /// <summary>A main colour and its lighter trim.</summary>
    public static Livery Tones(uint main, uint trim) => new() { Main = Rgba.Hex(main), Trim = Rgba.Hex(trim) };

    public static Livery Tone(uint main) => Tones(main, main);
}
