namespace Whirlblade.Sound;

/// <summary>First-order smoothing filter; the high-pass is the input minus the low-pass.</summary>
internal struct OnePole(double cutoff)
{
    private readonly double _coefficient = 1 - Math.Exp(-2 * Math.PI * cutoff / SoundBank.SampleRate);
    private double _state;

    public float LowPass(float input)
    {
        _state += _coefficient * (input - _state);
        return (float)_state;
    }

    public float HighPass(float input) => input - LowPass(input);
}
