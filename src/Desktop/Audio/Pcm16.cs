namespace Whirlblade.Desktop.Audio;

/// <summary>Float samples in [-1, 1] as the little-endian 16-bit PCM bytes a sound effect is made from.</summary>
public static class Pcm16
{
    public static byte[] FromFloats(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            bytes[i * 2] = (byte)value;
            bytes[i * 2 + 1] = (byte)(value >> 8);
        }
        return bytes;
    }
}
