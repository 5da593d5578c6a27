namespace Whirlblade.Sound;

/// <summary>Seeded white noise (xorshift32) so every clip comes out identical on every run.</summary>
internal sealed class Noise(uint seed)
{
    private uint _state = seed == 0 ? 1u : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public double Uniform()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 4294967296.0;
    }

    /// <summary>White noise sample in [-1, 1).</summary>
    public float Next() => (float)(Uniform() * 2 - 1);

    public double Range(double low, double high) => low + (high - low) * Uniform();

    /// <summary>Adds a filtered noise burst with an instant attack and exponential decay.</summary>
    public void Burst(float[] buffer, Biquad filter, double start, double decay, float amplitude)
    {
        int first = Pcm.Index(start);
        int last = Math.Min(buffer.Length, first + Pcm.Index(decay * 7));
        for (int i = first; i < last; i++)
            buffer[i] += amplitude * filter.Process(Next()) * (float)Envelope.Hit(Pcm.Time(i - first), 0.0005, decay);
    }
}
