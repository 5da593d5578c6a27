using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The dark rounded plate of a notice: a top-to-bottom gradient body with a faint light rim.</summary>
public static class NoticePlate
{
    private const float RimWidth = 3f;

    public static void Paint(SKCanvas canvas, SKRect body, float radius, SKColor top, SKColor bottom, SKColor rim)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, body.Top), new SKPoint(0f, body.Bottom), [top, bottom], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, radius, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = RimWidth;
        paint.Color = rim;
        canvas.DrawRoundRect(body, radius, radius, paint);
    }
}
