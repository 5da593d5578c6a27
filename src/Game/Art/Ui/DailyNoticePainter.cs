/*
 * Builds the notice's sprite by passing NoticePlate the size, corner radius, body colours and
 * Sign, the callback that draws a clock around the centre it receives.
 */
using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>The plate of the "played today" sign: a gold clock face.</summary>
public static class DailyNoticePainter
{
    private const int Width = 900;
    private const int Height = 150;
    private const float Radius = 40f;
    /// <summary>
    /// Alpha 0xF2 is 242 of 255, so the body is about 95% opaque.
    /// </summary>
    private static readonly SKColor BodyTop = new(0x3A, 0x2A, 0x14, 0xF2);
    private static readonly SKColor BodyBottom = new(0x1E, 0x14, 0x08, 0xF2);
    private static readonly SKColor Gold = new(0xFF, 0xC8, 0x3C);
    private static readonly SKColor Hands = new(0x5A, 0x36, 0x08);

    public static Sprite Sprite() => NoticePlate.Sprite("DailyNotice", Width, Height, Radius, BodyTop, BodyBottom, Sign);

    private static void Sign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        // Four pixels short of the sign radius, which leaves a narrow margin around the disc.
        canvas.DrawCircle(centre, NoticePlate.SignRadius - 4f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Hands;
        // The long hand points straight up and the short one to the lower right, so the clock
        // reads close to four.
        canvas.DrawLine(centre.X, centre.Y, centre.X, centre.Y - 24f, paint);
        canvas.DrawLine(centre.X, centre.Y, centre.X + 17f, centre.Y + 8f, paint);
    }
}
