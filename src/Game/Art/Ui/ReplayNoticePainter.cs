/*
 * Hands a size, colours and a drawing callback to NoticePlate, which makes the sprite; the
 * callback adds only the warning mark, placed relative to the centre it is given.
 */
using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>The plate of the sign that says why a replay is not played: two lines of room and a red warning mark.</summary>
public static class ReplayNoticePainter
{
    private const int Width = 1040;
    private const int Height = 220;
    private const float Radius = 40f;
    /// <summary>
    /// Alpha 0xF2 is 242 of 255, so both body colours are about 95% opaque.
    /// </summary>
    private static readonly SKColor BodyTop = new(0x3A, 0x16, 0x16, 0xF2);
    private static readonly SKColor BodyBottom = new(0x1E, 0x0A, 0x0A, 0xF2);
    private static readonly SKColor Red = new(0xF0, 0x50, 0x46);
    private static readonly SKColor Mark = new(0xFF, 0xF4, 0xEC);

    public static Sprite Sprite() => NoticePlate.Sprite("ReplayNotice", Width, Height, Radius, BodyTop, BodyBottom, Sign);

    private static void Sign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Red };
        canvas.DrawCircle(centre, NoticePlate.SignRadius - 4f, paint);
        paint.Color = Mark;
        paint.StrokeWidth = 9f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Style = SKPaintStyle.Stroke;
        // Round caps add 4.5 at each end, so the bar ends at 10.5 below centre and the dot starts
        // at 17.
        canvas.DrawLine(centre.X, centre.Y - 22f, centre.X, centre.Y + 6f, paint);
        // Left on stroke, the 9 wide pen would swell the dot's radius from 5 to 9.5.
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(centre.X, centre.Y + 22f, 5f, paint);
    }
}
