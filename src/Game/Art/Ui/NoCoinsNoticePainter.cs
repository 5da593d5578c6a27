/*
 * Supplies the size, colours and sign for a notice plate, and leaves the body and rim to
 * NoticePlate, which calls Sign back with the centre point once those are painted.
 */
using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>The plate of the "not enough coins" sign: a gold coin crossed out in red.</summary>
public static class NoCoinsNoticePainter
{
    private const int Width = 760;
    private const int Height = 150;
    private const float Radius = 40f;
    private static readonly SKColor BodyTop = new(0x2C, 0x22, 0x3A, 0xF2);
    private static readonly SKColor BodyBottom = new(0x16, 0x10, 0x20, 0xF2);
    private static readonly SKColor Gold = new(0xFF, 0xC8, 0x3C);
    private static readonly SKColor GoldEdge = new(0xB8, 0x7A, 0x10);
    private static readonly SKColor Red = new(0xE8, 0x3A, 0x3A);

    public static Sprite Sprite() => NoticePlate.Sprite("NoCoinsNotice", Width, Height, Radius, BodyTop, BodyBottom, Sign);

    private static void Sign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        canvas.DrawCircle(centre, NoticePlate.SignRadius - 4f, paint);
        // Every later draw relies on this switch to stroke; left on fill, the next circle would
        // cover the gold.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5f;
        paint.Color = GoldEdge;
        canvas.DrawCircle(centre, NoticePlate.SignRadius - 14f, paint);
        paint.Color = Red;
        paint.StrokeWidth = 8f;
        paint.StrokeCap = SKStrokeCap.Round;
        // This stroke starts at radius 34, inside the gold disc's 36, so no gap shows between
        // them.
        canvas.DrawCircle(centre, NoticePlate.SignRadius - 2f, paint);
        // Each end lies about 36.8 from the centre, so the slash runs into the red ring.
        canvas.DrawLine(centre.X - 26f, centre.Y + 26f, centre.X + 26f, centre.Y - 26f, paint);
    }
}
