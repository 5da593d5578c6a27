namespace Whirlblade.Sound;

/// <summary>Amplitude shapes over time, all 0 before they start.</summary>
internal static class Envelope
{
    /// <summary>Linear attack then exponential decay: plucks, hits, chimes.</summary>
    public static double Hit(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Smooth attack, flat sustain until <paramref name="releaseAt"/>, smooth release.</summary>
    public static double Gate(double t, double attack, double releaseAt, double release) =>
        t < 0 ? 0
        : t < attack ? Smooth(t / attack)
        : t < releaseAt ? 1
        : t < releaseAt + release ? Smooth(1 - (t - releaseAt) / release)
        : 0;

    /// <summary>Smooth rise to 1 at <paramref name="peakAt"/> and smooth fall to 0 at <paramref name="length"/>.</summary>
    public static double Swell(double t, double peakAt, double length) =>
        t < 0 || t > length ? 0 : t < peakAt ? Smooth(t / peakAt) : Smooth((length - t) / (length - peakAt));

    private static double Smooth(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
