using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>
/// The last pass on every background: a shade under the HUD, a soft vignette that keeps the eye
/// on the middle, and a light film grain so the gradients do not band.
/// </summary>
internal static class Finish
{
    private const int GrainTile = 128;

    public static void Apply(SKCanvas canvas, int seed, float vignette = 0.5f, float grain = 0.03f)
    {
        TopShade(canvas);
        Vignette(canvas, vignette);
        Grain(canvas, seed, grain);
    }

    private static void TopShade(SKCanvas canvas)
    {
        Fill.Band(canvas, 0f, 190f, [Rgb.Hex(0x000000, 0.32f), Rgb.Hex(0x000000, 0f)]);
    }

    private static void Vignette(SKCanvas canvas, float strength)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(Fill.Width / 2f, Fill.Height * 0.48f);
        var stretch = SKMatrix.CreateScale(1f, Fill.Height / Fill.Width * 0.78f, centre.X, centre.Y);
        paint.Shader = SKShader.CreateRadialGradient(centre, Fill.Width * 0.92f,
            [Rgb.Hex(0x000000, 0f), Rgb.Hex(0x000000, strength * 0.35f), Rgb.Hex(0x000000, strength)],
            [0.45f, 0.8f, 1f], SKShaderTileMode.Clamp, stretch);
        canvas.DrawRect(0, 0, Fill.Width, Fill.Height, paint);
    }

    private static void Grain(SKCanvas canvas, int seed, float strength)
    {
        using var tile = GrainBitmap(seed);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Overlay, Color = Rgb.Hex(0xFFFFFF, strength * 4f) };
        paint.Shader = SKShader.CreateBitmap(tile, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        canvas.DrawRect(0, 0, Fill.Width, Fill.Height, paint);
    }

    /// <summary>Mid-grey noise: overlaying it lightens and darkens by turns and leaves the average alone.</summary>
    private static SKBitmap GrainBitmap(int seed)
    {
        var bitmap = new SKBitmap(new SKImageInfo(GrainTile, GrainTile, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = new byte[GrainTile * GrainTile * 4];
        for (int i = 0; i < GrainTile * GrainTile; i++)
        {
            float n = (Noise.Hash(i, seed) + Noise.Hash(i, seed + 7)) * 0.5f;
            byte v = (byte)(128 + (n - 0.5f) * 2f * 127f);
            pixels[i * 4] = v;
            pixels[i * 4 + 1] = v;
            pixels[i * 4 + 2] = v;
            pixels[i * 4 + 3] = 255;
        }
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }
}
