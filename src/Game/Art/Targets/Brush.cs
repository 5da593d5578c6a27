/*
 * Extends the canvas with short calls for filled, stroked and blurred shapes. Each call makes its
 * own paint, draws and disposes it, so no paint settings carry over to the next. Strokes share
 * StrokePaint for their settings, and the blurred calls add a mask filter. Sizes are in canvas
 * units, so a painter that works in world units passes small fractions.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>
/// One-line fills and strokes for the painters. Overloads that take a shader own it and dispose it.
/// </summary>
internal static class Brush
{
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// The shader is disposed on return, so build a new one for each call.
    /// </summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// rx and ry are radii, so the oval is twice as wide and high as these values.
    /// </summary>
    public static void Oval(this SKCanvas canvas, float x, float y, float rx, float ry, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKShader shader, float width)
    {
        // The paint is disposed before the shader it uses. White is only a base: the shader
        // supplies the colours, and the paint's full alpha leaves their transparency unchanged.
        using (shader)
        using (var paint = StrokePaint(SKColors.White, width))
        {
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Strokes the rim only, half of the width lying on either side of the radius; Disc is the
    /// filled one.
    /// </summary>
    public static void Circle(this SKCanvas canvas, float x, float y, float radius, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A soft blurred fill: glows, shadows, blush.</summary>
    public static void Glow(this SKCanvas canvas, SKPath path, SKColor color, float sigma)
    {
        // The blur scales with the canvas like the shape does, so sigma is in the same units as
        // the path.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = blur };
        canvas.DrawPath(path, paint);
    }

    public static void GlowDisc(this SKCanvas canvas, float x, float y, float radius, SKColor color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = blur };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// For soft lines rather than soft areas: the stroke is widened first and then blurred, so the
    /// glow spreads beyond half the width.
    /// </summary>
    public static void GlowStroke(this SKCanvas canvas, SKPath path, SKColor color, float width, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = StrokePaint(color, width);
        paint.MaskFilter = blur;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The caller owns the paint and must dispose it. Round caps lengthen an open line by half its
    /// width at both ends, which matters when a line has to stop short of an edge.
    /// </summary>
    private static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
