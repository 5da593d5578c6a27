/*
 * Filters a signal one sample at a time, with coefficients worked out from a frequency in hertz
 * and a q. The factories return a tuned filter with silent history, while the Tune methods replace
 * only the coefficients. As a mutable struct it copies its history on assignment or when passed by
 * value, so a running filter must stay in one variable.
 */
namespace Whirlblade.Sound;

/// <summary>Second-order filter (audio cookbook form). Retuning keeps its state, so sweeps stay smooth.</summary>
internal struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public static Biquad BandPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.TuneBandPass(frequency, q);
        return filter;
    }

    public static Biquad LowPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.TuneLowPass(frequency, q);
        return filter;
    }

    public void TuneBandPass(double frequency, double q)
    {
        var (cos, alpha) = Angle(frequency, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void TuneLowPass(double frequency, double q)
    {
        var (cos, alpha) = Angle(frequency, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// The history shifts only after the output is computed, older slot first, or the previous
    /// sample would be lost.
    /// </summary>
    public float Process(float input)
    {
        double output = _b0 * input + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = input;
        _y2 = _y1;
        _y1 = output;
        return (float)output;
    }

    private static (double Cos, double Alpha) Angle(double frequency, double q)
    {
        // The cap, 19845 Hz at 44100, keeps w below pi, so the sine and alpha stay positive for a
        // positive q.
        double w = 2 * Math.PI * Math.Min(frequency, SoundBank.SampleRate * 0.45) / SoundBank.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    /// <summary>
    /// Dividing by a0 once here spares Process a division per sample.
    /// </summary>
    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }
}
