namespace Kestrom.Desktop.Rendering;

/// <summary>How much the world's picture may cost.</summary>
/// <param name="Supersamples">Whether edges are smoothed by drawing at twice the size, rather than by a filter.</param>
/// <param name="Tolerance">How many pixels a round edge may stray from a true curve.</param>
/// <param name="ShadowSize">The side of the shadow map.</param>
/// <param name="SoftShadows">Whether shadow edges take nine samples rather than four.</param>
internal sealed record Quality(bool Supersamples, float Tolerance, int ShadowSize, bool SoftShadows)
{
    public static readonly Quality Best = new(Supersamples: true, Tolerance: .25f, ShadowSize: 2048, SoftShadows: true);

    /// <summary>For software OpenGL, which pays dearly for each triangle and each pixel.</summary>
    public static readonly Quality Thrifty = new(Supersamples: false, Tolerance: .75f, ShadowSize: 1536, SoftShadows: false);
}
