using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Seeded noise overlays that break up flat fills on stone, rubber and planets.</summary>
internal static class Texture
{
    /// <summary>Grey fractal noise laid over the path in overlay mode: lightens and darkens in place.</summary>
    public static void Grain(SKCanvas c, SKPath path, float frequency, float seed, float strength)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 4, seed);
        using var grey = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, strength]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = grey, IsAntialias = true, BlendMode = SKBlendMode.Overlay };
        c.DrawPath(path, paint);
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
        using var paint = new SKPaint { Shader = noise, ColorFilter = tint, IsAntialias = true };
        c.DrawPath(path, paint);
    }
}
