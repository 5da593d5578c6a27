/*
 * Does the colour sums for the knife painters and wraps SkiaSharp drawing calls whose paints live
 * for one call. Colour helpers return new values and share no state, so order of calls matters
 * only on the canvas, where later strokes cover earlier ones. Shader helpers hand back a native
 * object that the caller must dispose.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Colour arithmetic and one-line strokes for the knife painters (fills are in <see cref="SkiaFills"/>).</summary>
internal static class Ink
{
    /// <summary>
    /// Forces alpha to 255, so 0xD9A53A comes out opaque.
    /// </summary>
    public static SKColor Hex(uint rgb) => new(rgb | 0xFF000000u);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// The black carries c's own alpha, so mixing changes the tone but not the transparency.
    /// </summary>
    public static SKColor Darker(SKColor c, float amount) => Mix(c, new SKColor(0, 0, 0, c.Alpha), amount);

    public static SKColor Lighter(SKColor c, float amount) => Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    /// <summary>
    /// Scales the alpha the colour already has instead of replacing it: 0.5 turns 255 into 127, and
    /// again into 63.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * c.Alpha, 0f, 255f));

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0f)
    {
        // With no blur the mask stays null; using accepts that and disposes nothing.
        using var mask = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, MaskFilter = mask,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Blur(this SKCanvas canvas, SKPath path, SKColor color, float sigma)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = mask };
        canvas.DrawPath(path, paint);
    }

    public static void Dot(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static SKShader Linear(float x0, float y0, float x1, float y1, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Light on the left, shade on the right: makes a flat shape read as round.</summary>
    public static SKShader Round(float left, float right, float light = 0.45f, float shade = 0.4f) =>
        Linear(left, 0, right, 0,
            [SKColors.White.WithAlpha((byte)(light * 255)), SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha((byte)(shade * 255))],
            [0f, 0.4f, 0.6f, 1f]);

    /// <summary>Repeatable 0..1 noise, so scattered details land in the same place every run.</summary>
    public static float Noise(int seed, int i)
    {
        // The hash relies on unsigned overflow wrapping round.
        var h = (uint)(seed * 73856093) ^ (uint)(i * 19349663 + 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995u;
        h ^= h >> 15;
        // Keeps 24 bits, which a float holds exactly, so the result can reach 0 but stays below 1.
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>
    /// Bytes widen to int before subtracting, so falling values work: 200 to 100 at 0.25 gives 175.
    /// </summary>
    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0f, 255f);
}
