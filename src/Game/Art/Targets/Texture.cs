using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Seeded noise overlays that break up flat fills on stone, rubber and planets. Noise is costly per
/// pixel, so it is rendered small over the unit disc and stretched; it is soft anyway.
/// </summary>
internal static class Texture
{
    private const int NoiseSize = 128;

    /// <summary>Grey fractal noise laid over the path in overlay mode: lightens and darkens in place.</summary>
    public static void Grain(SKCanvas c, SKPath path, float frequency, float seed, float strength)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, seed);
        using var grey = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, strength]);
        Overlay(c, path, noise, grey, SKBlendMode.Overlay);
    }

    /// <summary>Swirly turbulence in one colour, its alpha following the noise: marbling, gas bands.</summary>
    public static void Swirl(SKCanvas c, SKPath path, float frequencyX, float frequencyY, float seed, SKColor color, float contrast)
    {
        using var noise = SKShader.CreatePerlinNoiseTurbulence(frequencyX, frequencyY, 3, seed);
        var a = color.Alpha / 255f;
        using var tint = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.Red / 255f,
            0, 0, 0, 0, color.Green / 255f,
            0, 0, 0, 0, color.Blue / 255f,
            contrast * a, 0, 0, 0, -0.25f * contrast * a,
        ]);
        Overlay(c, path, noise, tint, SKBlendMode.SrcOver);
    }

    private static void Overlay(SKCanvas c, SKPath path, SKShader noise, SKColorFilter filter, SKBlendMode mode)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(NoiseSize, NoiseSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var small = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Shader = noise, ColorFilter = filter })
        {
            small.Scale(NoiseSize / 2f);
            small.Translate(1f, 1f);
            small.DrawRect(new SKRect(-1f, -1f, 1f, 1f), paint);
        }
        var save = c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var paint = new SKPaint { BlendMode = mode })
            c.DrawBitmap(bitmap, new SKRect(-1f, -1f, 1f, 1f), new SKSamplingOptions(SKFilterMode.Linear), paint);
        c.RestoreToCount(save);
    }
}
