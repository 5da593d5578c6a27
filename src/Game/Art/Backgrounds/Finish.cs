using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>
/// The last pass on every background: a shade under the HUD, a soft vignette that keeps the eye
/// on the middle, and a light film grain so the gradients do not band.
/// </summary>
internal static class Finish
{
    private const int GrainTile = 128;
    private const float GrainStrength = 0.03f;

    public static void Apply(SKCanvas canvas, int seed, float vignette)
    {
        Fill.Band(canvas, 0f, 190f, [Rgb.Hex(0x000000, 0.32f), Rgb.Hex(0x000000, 0f)]);
        // Vignette and grain go on in one pass: the grain shader composed over the vignette shader.
        using var tile = GrainImage(seed);
        using var grainShader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var vignetteShader = Vignette(vignette);
        using var paint = new SKPaint { Shader = SKShader.CreateCompose(vignetteShader, grainShader, SKBlendMode.SrcOver) };
        canvas.DrawRect(0, 0, Fill.Width, Fill.Height, paint);
    }

    private static SKShader Vignette(float strength)
    {
        var centre = new SKPoint(Fill.Width / 2f, Fill.Height * 0.48f);
        var stretch = SKMatrix.CreateScale(1f, Fill.Height / Fill.Width * 0.78f, centre.X, centre.Y);
        return SKShader.CreateRadialGradient(centre, Fill.Width * 0.92f,
            [Rgb.Hex(0x000000, 0f), Rgb.Hex(0x000000, strength * 0.35f), Rgb.Hex(0x000000, strength)],
            [0.45f, 0.8f, 1f], SKShaderTileMode.Clamp, stretch);
    }

    /// <summary>Specks of white and black at a low alpha: laid over the picture they lighten and darken by turns.</summary>
    private static SKImage GrainImage(int seed)
    {
        var pixels = new byte[GrainTile * GrainTile * 4];
        for (int i = 0; i < GrainTile * GrainTile; i++)
        {
            float n = (Noise.Hash(i, seed) + Noise.Hash(i, seed + 7)) - 1f;
            byte alpha = (byte)(MathF.Abs(n) * GrainStrength * 255f * 2f);
            byte value = n > 0f ? alpha : (byte)0;
            pixels[i * 4] = value;
            pixels[i * 4 + 1] = value;
            pixels[i * 4 + 2] = value;
            pixels[i * 4 + 3] = alpha;
        }
        var info = new SKImageInfo(GrainTile, GrainTile, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, pixels);
    }
}
