using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>The plate behind the "link not available" notice: a dark rounded body, a faint rim, a blue link sign on the left.</summary>
public static class LinkNoticePainter
{
    /// <summary>Size in pixels, which is also the plate's size in canvas units.</summary>
    public const int Width = 940;
    public const int Height = 160;

    /// <summary>Where the text starts, right of the sign.</summary>
    public const float TextLeft = 140f;

    private const float Inset = 4f;
    private const float Radius = 42f;
    private const float SignRadius = 40f;
    private const float SignCentre = 76f;
    private static readonly SKColor BodyTop = new(0x24, 0x2C, 0x44, 0xF0);
    private static readonly SKColor BodyBottom = new(0x12, 0x16, 0x26, 0xF0);
    private static readonly SKColor Rim = new(0xFF, 0xFF, 0xFF, 0x38);
    private static readonly SKColor Blue = new(0x4C, 0x9A, 0xF0);

    public static Sprite Sprite() => SkiaPainter.Sprite("LinkNotice", Width, Height, UiArt.PixelsPerUnit, Paint);

    private static void Paint(SKCanvas canvas)
    {
        NoticePlate.Paint(canvas, new SKRect(Inset, Inset, Width - Inset, Height - Inset), Radius, BodyTop, BodyBottom, Rim);
        Sign(canvas, new SKPoint(SignCentre, Height / 2f));
    }

    /// <summary>A blue disc with two white chain links crossed by a slash: a link that goes nowhere.</summary>
    private static void Sign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Blue };
        canvas.DrawCircle(centre, SignRadius, paint);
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
