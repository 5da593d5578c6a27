using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Noise-driven skylines: hills, mountain ranges, far tree lines.</summary>
internal static class Ridge
{
    /// <summary>
    /// A filled shape whose top edge wanders around <paramref name="baseY"/> and which runs down to
    /// <paramref name="bottom"/>. Sharpness above zero pulls the peaks into points, for mountains.
    /// </summary>
    public static SKPath Path(float baseY, float amplitude, float wavelength, int seed, float bottom,
        int octaves = 4, float sharpness = 0f)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-4f, bottom);
        const float step = 4f;
        for (float x = -4f; x <= Fill.Width + 4f; x += step)
            builder.LineTo(x, baseY - Height(x, amplitude, wavelength, seed, octaves, sharpness));
        builder.LineTo(Fill.Width + 4f, bottom);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>How far above the base line the ridge stands at <paramref name="x"/>.</summary>
    public static float Height(float x, float amplitude, float wavelength, int seed, int octaves = 4, float sharpness = 0f)
    {
        float n = Noise.Fractal(x / wavelength, seed, octaves);
        if (sharpness > 0f) n += (Noise.Ridged(x / wavelength, seed, octaves) * 1.1f - n) * sharpness;
        // Layered noise huddles around one half; stretch it so the amplitude is actually reached.
        return Math.Clamp((n - 0.5f) * 2.3f, -1f, 1f) * amplitude;
    }
}
