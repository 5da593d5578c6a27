namespace Whirlblade.Engine.Audio;

/// <summary>A mono sound as float samples in [-1, 1]; synthesised on first use.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;
    private readonly int? _sampleCount;

    public AudioClip(string name, int sampleRate, Func<float[]> synthesise)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(synthesise, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip whose length is known before it is made (a long one, made off the game thread): asking its length makes nothing.</summary>
    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> synthesise) : this(name, sampleRate, synthesise)
    {
        _sampleCount = sampleCount;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples => _samples.Value;
    public float Length => (_sampleCount ?? Samples.Length) / (float)SampleRate;

    public override string ToString() => Name;
}
