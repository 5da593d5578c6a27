using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// A cell of the knife grid: a dark glass back for the knife picture, and a separate white frame ring
/// the game tints to show the knife's state. Both share one rounded rectangle so they line up exactly.
/// </summary>
internal static class KnifeCellPainter
{
    public const int Width = 190;
    public const int Height = 290;
    public const int TagWidth = 160;
    public const int TagHeight = 50;
    public const int BadgeSize = 64;
    private const float Radius = 26f;
    private const float Ring = 9f;
    private const float GlowBlur = 3f;
    private const float BrowsedRing = 4f;
    private const float BrowsedGap = 5f;

    // Inset so the ring's outer glow still fits inside the picture.
    private static readonly SKRect Cell = new(10f, 10f, Width - 10f, Height - 10f);

    public static void Back(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, Cell.Top), new SKPoint(0f, Cell.Bottom),
            [UiColor.Hex(0x262E52, 0.94f), UiColor.Hex(0x151A34, 0.94f), UiColor.Hex(0x0C0F22, 0.96f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(Cell, Radius, Radius, paint);

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Cell, Radius), SKClipOperation.Intersect, true);
        // The middle is lit a little, the edges sink into shadow, so the knife seems to sit in a recess.
        var centre = new SKPoint(Cell.MidX, Cell.MidY - 20f);
        paint.Shader = SKShader.CreateRadialGradient(centre, Cell.Width * 0.75f,
            [UiColor.Hex(0x7C96E6, 0.16f), UiColor.Hex(0x7C96E6, 0f)], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, Cell.Height / Cell.Width, centre.X, centre.Y));
        canvas.DrawRect(Cell, paint);
        paint.Shader = null;
        using var vignette = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26f, Color = UiColor.Hex(0x000000, 0.45f) };
        vignette.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
        canvas.DrawRoundRect(Cell, Radius, Radius, vignette);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, Cell.Top), new SKPoint(0f, Cell.Top + 60f),
            [UiColor.Hex(0xFFFFFF, 0.14f), UiColor.Hex(0xFFFFFF, 0f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(Cell.Left + 8f, Cell.Top + 5f, Cell.Right - 8f, Cell.Top + 60f), Radius - 6f, Radius - 6f, paint);
        canvas.Restore();

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        edge.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, Cell.Top), new SKPoint(0f, Cell.Bottom),
            [UiColor.Hex(0xFFFFFF, 0.3f), UiColor.Hex(0xFFFFFF, 0.06f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(SKRect.Inflate(Cell, -1f, -1f), Radius - 1f, Radius - 1f, edge);
    }

    /// <summary>Pure white on transparent, so any tint shows as that exact colour; the inside stays empty.</summary>
    public static void Frame(SKCanvas canvas)
    {
        var ring = SKRect.Inflate(Cell, -Ring / 2f, -Ring / 2f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Ring, Color = SKColors.White };
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(Cell, -Ring, -Ring), Radius - Ring), SKClipOperation.Difference, true);
        paint.Color = UiColor.Hex(0xFFFFFF, 0.7f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur);
        canvas.DrawRoundRect(ring, Radius - Ring / 2f, Radius - Ring / 2f, paint);
        canvas.Restore();
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(ring, Radius - Ring / 2f, Radius - Ring / 2f, paint);
    }

    /// <summary>
    /// A second, thinner ring just inside the frame, on the browsed knife's cell only: the frame's tint says browsed too,
    /// but a double rim says it to an eye that cannot tell the tints apart.
    /// </summary>
    public static void Browsed(SKCanvas canvas)
    {
        var inner = SKRect.Inflate(Cell, -(Ring + BrowsedGap), -(Ring + BrowsedGap));
        var radius = Radius - Ring - BrowsedGap;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = BrowsedRing + 3f, Color = UiColor.Hex(0x000000, 0.55f) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        canvas.DrawRoundRect(inner, radius, radius, paint);
        paint.MaskFilter = null;
        paint.StrokeWidth = BrowsedRing;
        paint.Color = UiColor.Hex(0xFFF6D8);
        canvas.DrawRoundRect(inner, radius, radius, paint);
    }

    /// <summary>A small white tag for the foot of a cell, tinted by what it says: how a knife unlocks, or that it is in use.</summary>
    public static void Tag(SKCanvas canvas)
    {
        var face = new SKRect(2f, 2f, TagWidth - 2f, TagHeight - 2f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.Bottom),
            [SKColors.White, UiColor.Hex(0xC8CCD8)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, face.Height / 2f, face.Height / 2f, paint);
    }

    /// <summary>A green disc with a white tick: the knife is the player's.</summary>
    public static void Owned(SKCanvas canvas)
    {
        const float centre = BadgeSize / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 4f), new SKPoint(0f, BadgeSize - 4f),
            [UiColor.Hex(0x7ED957), UiColor.Hex(0x3E9A2C)], null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, centre, centre - 4f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = UiColor.Hex(0xFFFFFF, 0.55f);
        canvas.DrawCircle(centre, centre, centre - 5.5f, paint);
        Glyphs.Paint(canvas, IconGlyph.Tick, centre, centre, 17f, SKColors.White);
    }
}
