/*
 * Defers synthesis until Samples or Length is first read, then keeps the one array for later
 * reads.
 */
namespace Whirlblade.Engine.Audio;

/// <summary>A mono sound as float samples in [-1, 1]; synthesised on first use.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, int sampleRate, Func<float[]> synthesise)
    {
        Name = name;
        SampleRate = sampleRate;
        // Concurrent first readers share one run, and an exception from synthesise is cached and
        // rethrown on later reads.
        _samples = new Lazy<float[]>(synthesise, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples => _samples.Value;
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
