using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>The plate behind the "link not available" notice, with a blue broken-link sign.</summary>
public static class LinkNoticePainter
{
    private const int Width = 940;
    private const int Height = 160;
    private const float Radius = 42f;
    private static readonly SKColor BodyTop = new(0x24, 0x2C, 0x44, 0xF0);
    private static readonly SKColor BodyBottom = new(0x12, 0x16, 0x26, 0xF0);
    private static readonly SKColor Blue = new(0x4C, 0x9A, 0xF0);

    public static Sprite Sprite() => NoticePlate.Sprite("LinkNotice", Width, Height, Radius, BodyTop, BodyBottom, Sign);

    /// <summary>A blue disc with two white chain links crossed by a slash: a link that goes nowhere.</summary>
    private static void Sign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Blue };
        canvas.DrawCircle(centre, NoticePlate.SignRadius, paint);
        paint.Color = SKColors.White;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6f;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.Save();
        canvas.RotateDegrees(-45f, centre.X, centre.Y);
        canvas.DrawRoundRect(new SKRect(centre.X - 24f, centre.Y - 9f, centre.X + 2f, centre.Y + 9f), 9f, 9f, paint);
        canvas.DrawRoundRect(new SKRect(centre.X - 2f, centre.Y - 9f, centre.X + 24f, centre.Y + 9f), 9f, 9f, paint);
        canvas.Restore();
        canvas.DrawLine(centre.X - 24f, centre.Y - 24f, centre.X + 24f, centre.Y + 24f, paint);
    }
}
