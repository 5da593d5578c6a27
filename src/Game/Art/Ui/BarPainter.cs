using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>A stat bar: a dark sunken track, and a white fill that the game stretches to any width and tints.</summary>
internal static class BarPainter
{
    public const int TrackWidth = 420;
    public const int TrackHeight = 36;
    public const int FillWidth = 64;
    public const int FillHeight = 28;

    public static void Track(SKCanvas canvas)
    {
        var track = new SKRect(1f, 1f, TrackWidth - 1f, TrackHeight - 1f);
        float radius = track.Height / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, track.Top), new SKPoint(0f, track.Bottom),
            [UiColor.Hex(0x06080F, 0.9f), UiColor.Hex(0x141A30, 0.86f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(track, radius, radius, paint);
        paint.Shader = null;

        // The inner shadow falls from the top edge, as if the track were cut into the panel.
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(track, radius), SKClipOperation.Intersect, true);
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8f, Color = UiColor.Hex(0x000000, 0.7f) };
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        canvas.DrawRoundRect(new SKRect(track.Left - 2f, track.Top - 1f, track.Right + 2f, track.Bottom + 3f), radius, radius, shadow);
        canvas.Restore();

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, track.Top), new SKPoint(0f, track.Bottom),
            [UiColor.Hex(0xFFFFFF, 0f), UiColor.Hex(0xFFFFFF, 0.05f), UiColor.Hex(0xB8C8FF, 0.32f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(track, radius, radius, rim);
    }

    /// <summary>
    /// Only opacity varies, so the colour stays pure white under a tint; over the dark track the more
    /// see-through lower half reads as the shaded side of a glossy bar. Square ends stretch cleanly.
    /// </summary>
    public static void Fill(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, FillHeight),
            [UiColor.Hex(0xFFFFFF, 0.95f), UiColor.Hex(0xFFFFFF, 1f), UiColor.Hex(0xFFFFFF, 0.82f), UiColor.Hex(0xFFFFFF, 0.7f), UiColor.Hex(0xFFFFFF, 0.8f)],
            [0f, 0.22f, 0.5f, 0.86f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, FillWidth, FillHeight, paint);
    }
}
