using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>The short 440 Hz tone <c>--test-tone</c> plays at start, so a recording can show the device works.</summary>
public static class TestTone
{
    public const int SampleRate = 48000;
    public const float Frequency = 440f;
    public const float Seconds = 0.6f;

    public static AudioClip Clip() => new("TestTone", SampleRate, Synthesise);

    private static float[] Synthesise()
    {
        var samples = new float[(int)(SampleRate * Seconds)];
        var ramp = SampleRate / 100;
        for (var i = 0; i < samples.Length; i++)
        {
            // Short fades at both ends keep the tone free of clicks.
            var envelope = Math.Min(1f, Math.Min(i, samples.Length - 1 - i) / (float)ramp);
            samples[i] = 0.5f * envelope * MathF.Sin(MathF.Tau * Frequency * i / SampleRate);
        }
        return samples;
    }
}
