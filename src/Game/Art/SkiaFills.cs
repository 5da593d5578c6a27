using SkiaSharp;

namespace Whirlblade.Art;

/// <summary>One-line antialiased path fills for every painter; the shader overload owns and disposes its shader.</summary>
internal static class SkiaFills
{
    public static void Fill(this SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawPath(path, paint);
    }
}
