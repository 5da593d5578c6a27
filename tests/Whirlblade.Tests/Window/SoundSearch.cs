namespace Whirlblade.Tests.Window;

/// <summary>
/// Looks for an effect that varies from play to play: every take, at pitches across the spread it may be played at,
/// each matched by its opening only (a pitch between two tried drifts too little over it to lower the score).
/// </summary>
public sealed class SoundSearch(IReadOnlyList<ClipMatcher> matchers)
{
    /// <summary>The tried pitches lie this far apart, as a ratio of playback rates.</summary>
    public const double RateStep = 0.001;

    /// <summary>The best offset and score over every take and pitch.</summary>
    public (int Offset, double Score) Best(float[] recording)
    {
        var best = (Offset: 0, Score: 0.0);
        foreach (var matcher in matchers)
        {
            var found = matcher.Best(recording);
            if (found.Score > best.Score) best = found;
        }
        return best;
    }

    /// <summary>Playback rates (2 to the pitch in octaves) from <c>2^-spread</c> to <c>2^spread</c>, 1 among them.</summary>
    public static IEnumerable<double> Rates(double spreadOctaves)
    {
        var steps = (int)Math.Ceiling((Math.Pow(2, spreadOctaves) - 1) / RateStep);
        for (var i = -steps; i <= steps; i++) yield return 1 + i * RateStep;
    }
}
