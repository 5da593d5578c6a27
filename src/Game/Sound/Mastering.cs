namespace Whirlblade.Sound;

/// <summary>Final pass for every clip: click-free edges and matched loudness without clipping.</summary>
internal static class Mastering
{
    private const float Peak = 0.8f;
    private const double FadeIn = 0.001;
    private const double FadeOut = 0.008;
    private const double LoudnessWindow = 0.1;
    private const double TargetLoudness = 0.13;

    public static float[] Finish(float[] samples)
    {
        Fade(samples);
        return Normalise(samples);
    }

    /// <summary>For a loop: matched loudness only, since a fade at either end would dip at every pass's seam.</summary>
    public static float[] FinishLoop(float[] samples) => Normalise(samples);

    private static float[] Normalise(float[] samples)
    {
        float peak = samples.Max(MathF.Abs);
        if (peak == 0)
            return samples;
        float gain = (float)Math.Min(Peak / peak, TargetLoudness / Loudness(samples));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static void Fade(float[] samples)
    {
        int fadeIn = Math.Min(Pcm.Index(FadeIn), samples.Length / 2);
        int fadeOut = Math.Min(Pcm.Index(FadeOut), samples.Length / 2);
        for (int i = 0; i < fadeIn; i++)
            samples[i] *= Smooth(i / (float)fadeIn);
        for (int i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= Smooth(i / (float)fadeOut);
    }

    private static float Smooth(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);

    /// <summary>
    /// Loudest RMS over a window about as long as the ear integrates, after a gentle high-pass:
    /// short clicks and low thuds sound quieter than their peaks suggest, so they earn more gain.
    /// </summary>
    private static double Loudness(float[] samples)
    {
        int window = Pcm.Index(LoudnessWindow);
        var weighted = new double[samples.Length];
        var highPass = new OnePole(250);
        for (int i = 0; i < samples.Length; i++)
            weighted[i] = Math.Pow(highPass.HighPass(samples[i]), 2);
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += weighted[i];
            if (i >= window)
                sum -= weighted[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(loudest / window);
    }
}
