namespace Kestrom.Content.Maps;

/// <summary>Dresses a map. Its draws are its own and seeded, so a map always looks the same and never changes a fight.</summary>
public sealed class Gardener(int seed)
{
    private const float SmallestScale = .75f;
    private const float LargestScale = 1.2f;
    private const int MostYaw = 40;
    private const float FenceSpan = 2.2f;

    private readonly Random random = new(seed);
    private readonly List<(Vector2 Centre, float Radius)> clearings = [];

    public MeshCombiner Scenery { get; } = new();

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Place(string prop, in Matrix4x4 transform, in Livery livery = default, bool outline = false) =>
        Scenery.Place(Props.Named(prop), transform, livery, outline);

    /// <summary>Keeps later scatterings off a spot.</summary>
    public void Clear(float x, float z, float radius) => clearings.Add((new(x, z), radius));

    /// <summary>Spreads about <paramref name="count"/> props over a patch of ground.</summary>
    public void Scatter(Planting[] plantings, (float From, float To) across, (float From, float To) deep, int count)
    {
        foreach (Planting planting in plantings)
        {
            // One prop to each strip of x spreads them evenly without looking planted.
            int strips = (int)MathF.Round(count * planting.Share);
            for (int strip = 0; strip < strips; strip++)
            {
                Vector2 spot = new(float.Lerp(across.From, across.To, Between(strip, strip + 1) / strips), Between(deep.From, deep.To));
                if (clearings.TrueForAll(clearing => Vector2.Distance(spot, clearing.Centre) > clearing.Radius))
                {
                    float scale = Between(SmallestScale, LargestScale) * planting.Scale;
                    Place(planting.Prop, Prop.Place(spot.X, 0, spot.Y, Between(-MostYaw, MostYaw), scale), ColourOf(planting));
                }
            }
        }
    }

    public void Fence(Planting fence, float fromX, float z, int spans)
    {
        for (int span = 0; span < spans; span++)
        {
            Place(fence.Prop, Prop.Place(fromX + span * FenceSpan, 0, z), ColourOf(fence));
        }
    }

    private Livery ColourOf(Planting planting) => planting.Colours.Length > 0 ? Pick(planting.Colours) : default;
}
