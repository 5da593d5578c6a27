using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The round gauge that sits in the boss frame's empty middle during a boss fight: a dark sunken groove, and a
/// white band over it that the game tints and shows as a dial.
/// </summary>
internal static class BossGaugePainter
{
    public const int Size = 96;

    private const float Middle = 33f;
    private const float BandWidth = 11f;
    private const float GrooveWidth = 17f;

    public static void Groove(SKCanvas canvas)
    {
        const float c = Size / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = GrooveWidth };
        paint.Color = UiColor.Hex(0x06080F, 0.8f);
        canvas.DrawCircle(c, c, Middle, paint);
        // The inner shadow falls from the top, as if the groove were cut into the frame.
        paint.StrokeWidth = 4f;
        paint.Color = UiColor.Hex(0x000000, 0.6f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        canvas.DrawArc(new SKRect(c - Middle, c - Middle + 2f, c + Middle, c + Middle + 2f), 200f, 140f, false, paint);
        paint.MaskFilter = null;
        paint.StrokeWidth = 1.5f;
        paint.Color = UiColor.Hex(0xFFD8C8, 0.3f);
        canvas.DrawCircle(c, c, Middle + GrooveWidth / 2f - 0.75f, paint);
    }

    /// <summary>Opacity alone varies, so the colour stays pure white under a tint: a bright core with softer edges.</summary>
    public static void Band(SKCanvas canvas)
    {
        const float c = Size / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = BandWidth, Color = UiColor.Hex(0xFFFFFF, 0.8f) };
        canvas.DrawCircle(c, c, Middle, paint);
        paint.StrokeWidth = BandWidth * 0.55f;
        paint.Color = SKColors.White;
        canvas.DrawCircle(c, c, Middle, paint);
    }
}
