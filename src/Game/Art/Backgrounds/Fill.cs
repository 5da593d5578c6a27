using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Gradient washes and soft blurred shapes shared by the background painters.</summary>
internal static class Fill
{
    public const float Width = BackgroundArt.PixelWidth;
    public const float Height = BackgroundArt.PixelHeight;

    /// <summary>Fills the whole canvas with a top-to-bottom gradient; stops are fractions of the height.</summary>
    public static void Vertical(SKCanvas canvas, SKColor[] colors, float[] stops)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, paint);
    }

    /// <summary>A vertical gradient over a band of the canvas, e.g. water below a horizon.</summary>
    public static void Band(SKCanvas canvas, float top, float bottom, SKColor[] colors, float[]? stops = null)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, top, Width, bottom - top, paint);
    }

    /// <summary>A round light that fades to nothing at its radius.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = blend };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            [color, Rgb.Alpha(color, color.Alpha / 255f * 0.45f), Rgb.Alpha(color, 0f)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// A soft elliptical spot drawn with a stretched radial gradient: looks like a heavily blurred
    /// oval but costs a fraction of a real blur.
    /// </summary>
    public static void Spot(SKCanvas canvas, float x, float y, float rx, float ry, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), rx,
            [color, Rgb.Alpha(color, color.Alpha / 255f * 0.5f), Rgb.Alpha(color, 0f)], [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, ry / rx, x, y));
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>A blurred ellipse with a defined body: clouds, small glints, motes.</summary>
    public static void SoftOval(SKCanvas canvas, float x, float y, float rx, float ry, SKColor color, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        if (blur > 0f) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>Fills a path with a vertical gradient between two heights.</summary>
    public static void PathVertical(SKCanvas canvas, SKPath path, float top, float bottom, SKColor[] colors, float[]? stops = null)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a path with one colour, optionally blurred, e.g. a reflection.</summary>
    public static void PathSolid(SKCanvas canvas, SKPath path, SKColor color, float blur = 0f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        if (blur > 0f) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }
}
