/*
 * Sorts a copy of the samples and picks one of them, without interpolating.
 */
namespace Kestrom.Tools.Bench;

/// <summary>Reads figures off a series of measurements.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Needs at least one sample and a percent from 0 to 99; the index rounds down, so 20
        // samples at 99 give index 19.
        return sorted[sorted.Length * percent / 100];
    }
}
