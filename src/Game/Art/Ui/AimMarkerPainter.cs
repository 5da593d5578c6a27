/*
 * Paints five layers, each over the last, by altering one shared paint between draws: glow, dark
 * ring, gold ring, ticks and centre dot.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The aim marker for keys and pads: a gold ring with four inward ticks and a bright centre, on a soft glow.</summary>
internal static class AimMarkerPainter
{
    public const int Size = 112;

    public static void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = UiColor.Hex(0xFFD75A, 0.35f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
        canvas.DrawCircle(centre, 34f, paint);
        // The blur belongs to the glow alone; left set, it would soften every later layer.
        paint.MaskFilter = null;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        // At the same radius, 11 wide under 6 leaves a dark edge of 2.5 pixels on both sides of
        // the gold.
        paint.Color = UiColor.Hex(0x2A1A00, 0.55f);
        paint.StrokeWidth = 11f;
        canvas.DrawCircle(centre, 32f, paint);
        paint.Color = UiColor.Hex(0xFFD75A, 1f);
        paint.StrokeWidth = 6f;
        canvas.DrawCircle(centre, 32f, paint);
        // Each tick crosses the ring at radius 32: quarter 1 points down, from (56, 100) to (56,
        // 78).
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var angle = quarter * MathF.PI / 2f;
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(centre.X + dx * 44f, centre.Y + dy * 44f, centre.X + dx * 22f, centre.Y + dy * 22f, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = UiColor.Hex(0xFFF4C8, 1f);
        canvas.DrawCircle(centre, 6f, paint);
    }
}
