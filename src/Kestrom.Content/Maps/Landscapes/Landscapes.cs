namespace Kestrom.Content.Maps;

/// <summary>The countries of the campaign, one to a file.</summary>
public static partial class Landscapes
{
    /// <summary>In the order in which the worlds pass through them.</summary>
    public static IReadOnlyList<Landscape> All => [Meadow, Desert, Snow, Autumn, Swamp, Volcano, Beach, Crystal];
}
