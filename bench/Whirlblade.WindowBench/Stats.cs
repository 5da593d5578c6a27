/*
 * Picks percentiles straight from the sorted sample, without interpolating; an empty sample gives
 * NaN.
 */
namespace Whirlblade.WindowBench;

/// <summary>Order statistics of a sample (nearest rank).</summary>
internal static class Stats
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        // For four values the median has rank 2, the lower middle one.
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
