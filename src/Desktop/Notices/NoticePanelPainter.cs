using SkiaSharp;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Notices;

/// <summary>The plates of the host's storage notice: an amber warning sign for trouble, a green tick for its end.</summary>
public static class NoticePanelPainter
{
    /// <summary>Size in pixels, which is also the panel's size in canvas units.</summary>
    public const int Width = 1000;
    public const int Height = 170;

    private const float Radius = 44f;
    private static readonly SKColor BodyTop = new(0x26, 0x2A, 0x3C, 0xF0);
    private static readonly SKColor BodyBottom = new(0x14, 0x16, 0x22, 0xF0);
    private static readonly SKColor Amber = new(0xFF, 0xC1, 0x3A);
    private static readonly SKColor Green = new(0x4C, 0xC7, 0x5A);
    private static readonly SKColor SignInk = new(0x1A, 0x1C, 0x28);

    public static Sprite Warning() => NoticePlate.Sprite("StorageNotice", Width, Height, Radius, BodyTop, BodyBottom, WarningSign);

    public static Sprite GoodNews() => NoticePlate.Sprite("StorageNoticeGood", Width, Height, Radius, BodyTop, BodyBottom, Tick);

    /// <summary>An amber disc with a dark exclamation mark, drawn as shapes so it needs no glyph.</summary>
    private static void WarningSign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Amber };
        canvas.DrawCircle(centre, NoticePlate.SignRadius, paint);
        paint.Color = SignInk;
        canvas.DrawRoundRect(new SKRect(centre.X - 6f, centre.Y - 28f, centre.X + 6f, centre.Y + 8f), 6f, 6f, paint);
        canvas.DrawCircle(centre.X, centre.Y + 22f, 7f, paint);
    }

    /// <summary>A green disc with a dark tick.</summary>
    private static void Tick(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Green };
        canvas.DrawCircle(centre, NoticePlate.SignRadius, paint);
        paint.Color = SignInk;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 11f;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(centre.X - 19f, centre.Y + 1f, centre.X - 5f, centre.Y + 15f, paint);
        canvas.DrawLine(centre.X - 5f, centre.Y + 15f, centre.X + 20f, centre.Y - 14f, paint);
    }
}
