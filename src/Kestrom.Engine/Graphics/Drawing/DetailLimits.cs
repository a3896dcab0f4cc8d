namespace Kestrom.Engine.Graphics;

/// <summary>The sizes on screen below which a frame saves triangles.</summary>
/// <param name="Tolerance">How many pixels a round edge may stray from a true curve.</param>
/// <param name="ShadowTolerance">The same for the edge of its shadow.</param>
/// <param name="FinePixelsPerUnit">A prop drawn smaller than this goes without its fine pieces.</param>
/// <param name="OutlinedPixels">A piece shorter than this has no outline.</param>
/// <param name="ShadowPixels">A piece smaller than this casts no shadow.</param>
public sealed record DetailLimits(float Tolerance, float ShadowTolerance, float FinePixelsPerUnit, float OutlinedPixels, float ShadowPixels)
{
    /// <summary>Leaves out next to nothing that could be seen.</summary>
    public static readonly DetailLimits Fine = new(.25f, .9f, FinePixelsPerUnit: 26, OutlinedPixels: 4, ShadowPixels: 8);

    /// <summary>Far fewer triangles, at a cost that shows only on a close look.</summary>
    public static readonly DetailLimits Coarse = new(.9f, 3.5f, FinePixelsPerUnit: 52, OutlinedPixels: 9, ShadowPixels: 17);
}
