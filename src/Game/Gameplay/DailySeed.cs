using System.Globalization;

namespace Whirlblade.Gameplay;

/// <summary>
/// The daily challenge's seed: 32-bit FNV-1a over the date's eight ASCII digits "yyyyMMdd", read as a signed integer.
/// A fixed hash of the calendar date alone (never the string hash, which .NET randomises per process), so every
/// machine plays the same run on one date.
/// </summary>
public static class DailySeed
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int For(DateOnly date)
    {
        var hash = OffsetBasis;
        foreach (var digit in date.ToString("yyyyMMdd", CultureInfo.InvariantCulture))
            hash = unchecked((hash ^ digit) * Prime);
        return unchecked((int)hash);
    }
}
