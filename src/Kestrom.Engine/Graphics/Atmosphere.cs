namespace Kestrom.Engine.Graphics;

/// <summary>The markings of the ground or of its road.</summary>
public enum GroundPattern { Patches, Ripples, Flagstones, Cracks }

/// <summary>
/// A scene's flat ground, its sky and its light. The defaults are a sunny meadow. Distances are in its object's space,
/// which may be moved and scaled but not turned.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>The backdrop. It reaches from the top of the view to a little below the ground's far edge.</summary>
    public Picture Sky { get; init; } = new("sky");

    /// <summary>What shows wherever neither ground nor backdrop does.</summary>
    public Rgba SkyColor { get; init; } = Rgba.Hex(0x3FA5F7);

    /// <summary>Where the ground ends and the backdrop begins.</summary>
    public float FarZ { get; init; } = 22;

    /// <summary>The darkest tone of the ground.</summary>
    public Rgba GroundDark { get; init; } = Rgba.Hex(0x5CBA40);

    /// <summary>The lightest tone of the ground.</summary>
    public Rgba GroundLight { get; init; } = Rgba.Hex(0x80CF47);

    /// <summary>The markings of the ground.</summary>
    public GroundPattern Pattern { get; init; }

    /// <summary>The colour of the road, which runs along x.</summary>
    public Rgba Road { get; init; } = Rgba.Hex(0xF2D18C);

    /// <summary>The colour of the road's verge, and of the joints and cracks in it.</summary>
    public Rgba RoadEdge { get; init; } = Rgba.Hex(0xD9A866);

    /// <summary>The markings of the road.</summary>
    public GroundPattern RoadPattern { get; init; }

    /// <summary>Half the road's width; 0 for no road.</summary>
    public float RoadHalfWidth { get; init; } = 8.4f;

    /// <summary>Half the road's length. A finite one makes an oval floor.</summary>
    public float RoadHalfLength { get; init; } = float.PositiveInfinity;

    /// <summary>How much the road's edge wanders: 0 is built, 1 is trodden.</summary>
    public float RoadWobble { get; init; } = 1;

    /// <summary>The colour of pools, of the sea and of cracks in the ground: water, ice or lava.</summary>
    public Rgba Liquid { get; init; } = Rgba.Hex(0x3FB8F0);

    /// <summary>The colour of the liquid's rim and ripples.</summary>
    public Rgba LiquidEdge { get; init; } = Rgba.Hex(0xD8F6FF);

    /// <summary>How much of the ground beside the road lies under pools, from 0 to 1.</summary>
    public float Pools { get; init; }

    /// <summary>Beyond this z the ground is all liquid.</summary>
    public float ShoreZ { get; init; } = float.PositiveInfinity;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun { get; init; } = new(-.42f, .72f, -.6f);

    /// <summary>Multiplies sunlit colours.</summary>
    public Vector3 Sun { get; init; } = new(1.05f, 1.02f, .95f);

    /// <summary>Multiplies shaded colours.</summary>
    public Vector3 Shade { get; init; } = new(.74f, .77f, .96f);

    /// <summary>The colour that the distance fades to.</summary>
    public Rgba Fog { get; init; } = Rgba.Hex(0xA8E3ED);

    /// <summary>The z at which the fog begins.</summary>
    public float FogStart { get; init; } = 11;

    /// <summary>The z at which the fog is thickest.</summary>
    public float FogEnd { get; init; } = 40;

    /// <summary>How thick the fog gets, from 0 to 1.</summary>
    public float FogAmount { get; init; } = .42f;

    protected override void OnEnabled() => Runtime.Current.Graphics.Atmospheres.Add(this);

    protected override void OnDisabled() => Runtime.Current.Graphics.Atmospheres.Remove(this);
}
