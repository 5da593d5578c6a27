namespace Whirlblade.Tests.Window;

/// <summary>A RIFF wave file as OpenAL Soft's wave writer records it: 32-bit float frames, interleaved channels.</summary>
public sealed record WaveFile(int Format, int Channels, int SampleRate, int BitsPerSample, float[] Samples)
{
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    /// <summary>True for 32-bit float samples, stated plainly or through the extensible header.</summary>
    public bool IsFloat32 => BitsPerSample == 32 && Format is FloatFormat or ExtensibleFormat;

    public static WaveFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) is false || bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8) is false)
            throw new InvalidDataException($"{path} is not a RIFF wave file ({bytes.Length} bytes).");
        int format = 0, channels = 0, rate = 0, bits = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = bytes.AsSpan(at, 4);
            var size = BitConverter.ToInt32(bytes, at + 4);
            var body = at + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                format = BitConverter.ToUInt16(bytes, body);
                channels = BitConverter.ToUInt16(bytes, body + 2);
                rate = BitConverter.ToInt32(bytes, body + 4);
                bits = BitConverter.ToUInt16(bytes, body + 14);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // A writer stopped before it closed the file leaves the size unset: the samples run to the end.
                var length = size <= 0 || body + size > bytes.Length ? bytes.Length - body : size;
                var samples = new float[length / 4];
                Buffer.BlockCopy(bytes, body, samples, 0, samples.Length * 4);
                return new WaveFile(format, channels, rate, bits, samples);
            }
            at = body + size + (size & 1);
        }
        throw new InvalidDataException($"{path} has no data chunk.");
    }

    /// <summary>The loudest stretch: the highest root mean square over windows of the given length.</summary>
    public double LoudestRms(double windowSeconds)
    {
        var window = Math.Max(1, (int)(windowSeconds * SampleRate) * Math.Max(1, Channels));
        var loudest = 0.0;
        for (var start = 0; start + window <= Samples.Length; start += window)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++) sum += Samples[i] * (double)Samples[i];
            loudest = Math.Max(loudest, Math.Sqrt(sum / window));
        }
        return loudest;
    }
}
