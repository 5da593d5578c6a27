namespace Whirlblade.Sound;

/// <summary>
/// Samples of one pass of a loop: what rings on past the end is added at the start, where the next pass plays it,
/// so the seam has no step and no gap.
/// </summary>
internal readonly struct LoopBuffer(float[] samples)
{
    public float[] Samples => samples;

    public void Add(int index, float value) => samples[index % samples.Length] += value;
}
