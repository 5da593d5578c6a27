namespace Whirlblade.Sound;

/// <summary>Converts between seconds and sample indices at the bank's rate.</summary>
internal static class Pcm
{
    public static float[] Allocate(double seconds) => new float[Index(seconds)];

    public static int Index(double seconds) => (int)Math.Round(seconds * SoundBank.SampleRate);

    public static double Time(int index) => index / (double)SoundBank.SampleRate;
}
