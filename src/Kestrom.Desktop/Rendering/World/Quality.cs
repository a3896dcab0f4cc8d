namespace Kestrom.Desktop.Rendering;

/// <summary>How much the world's picture may cost.</summary>
/// <param name="Supersamples">Whether edges are smoothed by drawing at twice the size, rather than by a filter.</param>
/// <param name="Limits">What is left out or simplified when it is small.</param>
/// <param name="ShadowSize">The side of the shadow map.</param>
/// <param name="SoftShadows">Whether shadow edges take nine samples rather than four on the ground and one elsewhere.</param>
internal sealed record Quality(bool Supersamples, DetailLimits Limits, int ShadowSize, bool SoftShadows)
{
    public static readonly Quality Best = new(Supersamples: true, DetailLimits.Fine, ShadowSize: 2048, SoftShadows: true);

    /// <summary>For software OpenGL, which pays dearly for each triangle and each pixel.</summary>
    public static readonly Quality Thrifty = new(Supersamples: false, DetailLimits.Coarse, ShadowSize: 1536, SoftShadows: false);
}
