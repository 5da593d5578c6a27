namespace Whirlblade.Sound;

/// <summary>Phase accumulator, so pitch can glide sample by sample without clicks.</summary>
internal struct Oscillator
{
    private double _phase;

    public float Sine(double frequency) => (float)Math.Sin(2 * Math.PI * Advance(frequency));

    /// <summary>Band-limited sawtooth: only harmonics below the cutoff, so low buzzes stay alias-free.</summary>
    public float Saw(double frequency, double cutoff)
    {
        double phase = 2 * Math.PI * Advance(frequency);
        double sum = 0;
        for (int k = 1; k * frequency < cutoff; k++)
            sum += Math.Sin(k * phase) / k;
        return (float)(sum * 0.6);
    }

    private double Advance(double frequency)
    {
        double phase = _phase;
        _phase += frequency / SoundBank.SampleRate;
        _phase -= Math.Floor(_phase);
        return phase;
    }
}
