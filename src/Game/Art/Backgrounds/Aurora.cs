using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Curtains of northern light: fine vertical rays hanging from a bright, folding lower edge.</summary>
internal static class Aurora
{
    /// <summary>
    /// One curtain whose lower edge wanders around <paramref name="baseY"/> and whose rays reach up to
    /// <paramref name="height"/> pixels, fading from <paramref name="low"/> into <paramref name="high"/>.
    /// </summary>
    public static void Curtain(SKCanvas canvas, float baseY, float height, float swing, SKColor low, SKColor high, int seed)
    {
        // Screened on, the layer can only brighten the sky; laid over normally, its piled-up alpha would dim it.
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.5f, 7f), BlendMode = SKBlendMode.Screen };
        float reach = swing * 1.5f + 40f;
        canvas.SaveLayer(new SKRect(0f, baseY - height - reach, Fill.Width, baseY + reach), blur);
        // Rays are blurred afterwards, so they need no antialiasing of their own.
        using var ray = new SKPaint { BlendMode = SKBlendMode.Plus };
        for (float x = -20f; x < Fill.Width + 20f; x += 2f)
        {
            float edge = EdgeY(x, baseY, swing, seed);
            float body = Math.Clamp((Noise.Fractal(x / 150f, seed + 5, 3) - 0.32f) * 2.6f, 0f, 1f);
            float streak = 0.45f + 0.55f * Noise.Value(x / 4f, seed + 7);
            float strength = body * streak;
            if (strength <= 0.02f) continue;
            float top = edge - height * (0.45f + 0.55f * Noise.Fractal(x / 50f, seed + 9, 2));
            ray.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, edge + 28f), new SKPoint(0f, top),
                [Rgb.Alpha(low, 0f), Rgb.Alpha(Rgb.Mix(low, SKColors.White, 0.3f), low.Alpha / 255f * strength),
                 Rgb.Alpha(low, low.Alpha / 255f * strength * 0.55f), Rgb.Alpha(high, high.Alpha / 255f * strength * 0.45f), Rgb.Alpha(high, 0f)],
                [0f, 28f / (edge + 28f - top), 0.3f, 0.62f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(x - 1.25f, top, 2.5f, edge + 28f - top, ray);
        }
        canvas.Restore();
    }

    // Two sine folds of different lengths plus noise give the drapery its S-bends.
    private static float EdgeY(float x, float baseY, float swing, int seed) =>
        baseY + MathF.Sin(x / 110f + seed) * swing * 0.7f + MathF.Sin(x / 47f + seed * 2f) * swing * 0.25f
        + (Noise.Fractal(x / 80f, seed, 3) - 0.5f) * swing;
}
