namespace Whirlblade.Engine.Audio;

/// <summary>A mono sound as float samples in [-1, 1]; synthesised on first use.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]>? _samples;
    private readonly Func<float[]> _synthesise;
    private readonly int? _sampleCount;

    public AudioClip(string name, int sampleRate, Func<float[]> synthesise)
    {
        Name = name;
        SampleRate = sampleRate;
        _synthesise = synthesise;
        _samples = new Lazy<float[]>(synthesise, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>
    /// A long clip (music), whose length is known before it is made: asking its length makes nothing, and its samples
    /// are made afresh each time they are asked for and not kept, since the host asks once, off the game thread, and
    /// keeps its own copy in the device's format.
    /// </summary>
    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> synthesise)
    {
        Name = name;
        SampleRate = sampleRate;
        _synthesise = synthesise;
        _sampleCount = sampleCount;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples => _samples?.Value ?? _synthesise();
    public float Length => (_sampleCount ?? Samples.Length) / (float)SampleRate;

    public override string ToString() => Name;
}
