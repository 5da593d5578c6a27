using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The lives row: a dark plate, nearly opaque, that keeps it readable over any target, and one socket per life.</summary>
internal static class LivesPainter
{
    public const int PlateWidth = 480;
    public const int PlateHeight = 112;
    public const int SlotSize = 72;

    public static void Plate(SKCanvas canvas)
    {
        var plate = new SKRect(4f, 4f, PlateWidth - 4f, PlateHeight - 4f);
        float radius = plate.Height / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, plate.Top), new SKPoint(0f, plate.Bottom),
            [UiColor.Hex(0x1A1626, 0.94f), UiColor.Hex(0x0C0A12, 0.9f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(plate, radius, radius, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f };
        rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, plate.Top), new SKPoint(0f, plate.Bottom),
            [UiColor.Hex(0xFFFFFF, 0.35f), UiColor.Hex(0xFFFFFF, 0.06f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(plate, radius, radius, rim);
    }

    /// <summary>A white socket, tinted by the game: bright while the life is kept, dark once it is lost.</summary>
    public static void Slot(SKCanvas canvas)
    {
        // For a size of 72 the centre is 36 and the radius 31, leaving 5 pixels clear around the
        // socket.
        const float centre = SlotSize / 2f, radius = SlotSize / 2f - 5f;
        using var paint = new SKPaint { IsAntialias = true };
        // The highlight sits up and to the left. The far edge is 10 + 31 = 41 from it, within the
        // gradient's 43.4, so the shading runs on across the whole socket.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(centre - 6f, centre - 8f), radius * 1.4f,
            [UiColor.Hex(0xFFFFFF), UiColor.Hex(0xE8E8E8), UiColor.Hex(0xA0A0A0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, centre, radius, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = UiColor.Hex(0x6E6E6E, 0.9f) };
        // Drawn 1.5 inside, so the 3 pixel line ends flush with the disc.
        canvas.DrawCircle(centre, centre, radius - 1.5f, rim);
    }
}
