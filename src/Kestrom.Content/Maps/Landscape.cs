/*
 * Describes a country as plain data, which map builders use in two ways. `CreateAtmosphere` joins
 * its colours and light with a floor's shape to give the sky and ground, while the planting lists,
 * fence and landmarks go to a `Gardener`. As a record it can be varied with `with`, leaving the
 * shared instance untouched.
 */
namespace Kestrom.Content.Maps;

/// <summary>A kind of country: its ground, sky and light, and what grows and stands in it.</summary>
public sealed record Landscape
{
    public required string Name { get; init; }
    public required Picture Sky { get; init; }
    public required (uint Top, uint Haze) Air { get; init; }
    public required (uint Dark, uint Light) Ground { get; init; }
    public required (uint Face, uint Edge) Road { get; init; }
    public GroundPattern Pattern { get; init; }
    public (uint Face, uint Edge) Liquid { get; init; } = (0x3FB8F0, 0xD8F6FF);
    public float Pools { get; init; }
    /// <summary>
    /// Infinity means no shore: the smaller of it and a map's far edge is then the far edge.
    /// </summary>
    public float ShoreZ { get; init; } = float.PositiveInfinity;
    public Vector3 Sun { get; init; } = new(1.05f, 1.02f, .95f);
    public Vector3 Shade { get; init; } = new(.74f, .77f, .96f);

    /// <summary>
    /// Each share is a fraction of the count asked of `Scatter`, so shares adding up to less than 1
    /// give a sparser land.
    /// </summary>
    public required Planting[] Trees { get; init; }
    public required Planting[] Undergrowth { get; init; }

    /// <summary>Flat detail beside the road.</summary>
    public required Planting[] Verge { get; init; }

    /// <summary>Flat detail on the road.</summary>
    public required Planting[] Litter { get; init; }

    public required Planting Fence { get; init; }
    /// <summary>
    /// Must hold at least one name, since `Battlefield.Road` takes an index modulo its length.
    /// </summary>
    public required string[] Landmarks { get; init; }

    /// <summary>The colour of the landmarks' roofs and lights.</summary>
    public required uint Accent { get; init; }

    /// <summary>What drifts through the air.</summary>
    public Emitter? Weather { get; init; }

    /// <summary>
    /// `Pattern` marks the open ground, while the floor supplies the road's own pattern and shape.
    /// </summary>
    public Atmosphere CreateAtmosphere(Floor floor, float farZ) => new()
    {
        Sky = Sky,
        SkyColor = Rgba.Hex(Air.Top),
        Fog = Rgba.Hex(Air.Haze),
        FarZ = farZ,
        GroundDark = Rgba.Hex(Ground.Dark),
        GroundLight = Rgba.Hex(Ground.Light),
        Pattern = Pattern,
        Road = Rgba.Hex(Road.Face),
        RoadEdge = Rgba.Hex(Road.Edge),
        RoadPattern = floor.Pattern,
        RoadHalfWidth = floor.HalfWidth,
        RoadHalfLength = floor.HalfLength,
        RoadWobble = floor.Wobble,
        Liquid = Rgba.Hex(Liquid.Face),
        LiquidEdge = Rgba.Hex(Liquid.Edge),
        Pools = Pools,
        ShoreZ = ShoreZ,
        Sun = Sun,
        Shade = Shade,
    };
}
