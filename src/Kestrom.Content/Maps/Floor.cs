namespace Kestrom.Content.Maps;

/// <summary>What a map is fought on: a road across it, or an oval of finite length.</summary>
public sealed record Floor(GroundPattern Pattern, float HalfWidth, float Wobble, float HalfLength = float.PositiveInfinity)
{
    public static readonly Floor Trail = new(GroundPattern.Patches, HalfWidth: 8.4f, Wobble: 1);
    public static readonly Floor Track = new(GroundPattern.Ripples, HalfWidth: 8, Wobble: 1.4f);
    public static readonly Floor Paved = new(GroundPattern.Flagstones, HalfWidth: 8.2f, Wobble: .4f);
    public static readonly Floor Ring = new(GroundPattern.Flagstones, HalfWidth: 11.5f, Wobble: 0, HalfLength: 31);
    public static readonly Floor Pit = new(GroundPattern.Cracks, HalfWidth: 11, Wobble: .8f, HalfLength: 30);
    public static readonly Floor None = new(GroundPattern.Patches, HalfWidth: 0, Wobble: 0);
}
