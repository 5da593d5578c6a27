/*
 * Paints the banner from back to front at fixed coordinates, from x = 10 to x = 990. Both tails go
 * first, so the band and its shadow fall over their inner ends; gloss, gold trim, outline and
 * studs follow on top. The positions of these parts derive from the band rectangle, except for the
 * outer tips of the tails, which are fixed in Tail.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// A ribbon banner: a wide red band edged in gold, with folded tails tucked behind each end.
/// The middle is left plain for the headline.
/// </summary>
internal static class BannerPainter
{
    private static readonly SKColor Red = UiColor.Hex(0xC8283A);
    private static readonly SKColor Gold = UiColor.Hex(0xF6C54A);

    public static void Paint(SKCanvas canvas)
    {
        // Moving this rectangle moves the trim, studs and folds with it, but only stretches or
        // shortens the tails.
        var band = new SKRect(130f, 40f, 870f, 180f);
        Tail(canvas, band, -1f);
        Tail(canvas, band, 1f);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = UiColor.Hex(0x000000, 0.35f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
        canvas.DrawRoundRect(new SKRect(band.Left, band.Top + 10f, band.Right, band.Bottom + 10f), 18f, 18f, paint);
        // The same paint draws the band next, which would come out blurred if the filter stayed.
        paint.MaskFilter = null;
        // A shader is still scaled by the paint's alpha, so the shadow's 0.35 would leave the band
        // see-through. Opaque white lets the gradient show in full.
        paint.Color = SKColors.White;

        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, band.Top), new SKPoint(0f, band.Bottom),
            [UiColor.Lighter(Red, 0.25f), Red, UiColor.Darker(Red, 0.3f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(band, 18f, 18f, paint);
        // A white sheen over the upper half only, fading almost to nothing at the middle so that
        // it ends without a visible line.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, band.Top), new SKPoint(0f, band.MidY),
            [UiColor.Hex(0xFFFFFF, 0.28f), UiColor.Hex(0xFFFFFF, 0.02f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(band.Left + 14f, band.Top + 10f, band.Right - 14f, band.MidY), 12f, 12f, paint);
        paint.Shader = null;

        Trim(canvas, band.Top + 12f, band);
        Trim(canvas, band.Bottom - 12f, band);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, Color = UiColor.Darker(Gold, 0.25f) };
        canvas.DrawRoundRect(band, 18f, 18f, edge);
        Stud(canvas, band.Left + 40f, band.MidY);
        Stud(canvas, band.Right - 40f, band.MidY);
    }

    /// <summary>A tail behind one end: darker, lower, and cut into a swallowtail notch.</summary>
    private static void Tail(SKCanvas canvas, SKRect band, float side)
    {
        // The tail reaches 40 units in behind the band, so no gap opens at the band's rounded
        // corners.
        float inner = side < 0 ? band.Left + 40f : band.Right - 40f;
        float outer = side < 0 ? 10f : 990f;
        float top = band.Top + 40f, bottom = band.Bottom + 40f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(inner, top);
        builder.LineTo(outer, top);
        // Side is -1 or 1, so subtracting it moves the notch inwards at both ends: x = 70 on the
        // left, 930 on the right.
        builder.LineTo(outer - side * 60f, (top + bottom) / 2f);
        builder.LineTo(outer, bottom);
        builder.LineTo(inner, bottom);
        builder.Close();
        using var tail = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom),
            [UiColor.Darker(Red, 0.2f), UiColor.Darker(Red, 0.5f)], null, SKShaderTileMode.Clamp);
        canvas.DrawPath(tail, paint);
        using var trim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = UiColor.Darker(Gold, 0.35f) };
        canvas.DrawPath(tail, trim);
        // The fold where the tail tucks under the band, in deep shadow.
        float foldX = side < 0 ? band.Left : band.Right;
        // On the left this is the triangle (130, 180), (90, 180), (130, 220): it fills the step
        // between the band's bottom edge and the lower edge of the tail.
        using var fold = new SKPathBuilder();
        fold.MoveTo(foldX, band.Bottom);
        fold.LineTo(foldX + side * 40f, band.Bottom);
        fold.LineTo(foldX, bottom);
        fold.Close();
        using var foldPath = fold.Detach();
        // A shader takes precedence over the colour, so it has to go before the flat fold colour
        // can show.
        paint.Shader = null;
        paint.Color = UiColor.Darker(Red, 0.72f);
        canvas.DrawPath(foldPath, paint);
    }

    private static void Trim(SKCanvas canvas, float y, SKRect band)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f };
        // The stops mirror each other around the middle, giving two highlights and equally dark
        // ends.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(band.Left, 0f), new SKPoint(band.Right, 0f),
            [UiColor.Darker(Gold, 0.2f), UiColor.Lighter(Gold, 0.4f), Gold, UiColor.Lighter(Gold, 0.4f), UiColor.Darker(Gold, 0.2f)],
            [0f, 0.25f, 0.5f, 0.75f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawLine(band.Left + 20f, y, band.Right - 20f, y, paint);
    }

    private static void Stud(SKCanvas canvas, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The light sits up and to the left of the stud's middle. The right corner is about 15.5
        // away, beyond the radius of 12, and clamping keeps it at the darkest gold.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 3f, y - 4f), 12f,
            [UiColor.Lighter(Gold, 0.6f), Gold, UiColor.Darker(Gold, 0.4f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(x, y - 12f), new(x + 12f, y), new(x, y + 12f), new(x - 12f, y)], true);
        using var diamond = builder.Detach();
        canvas.DrawPath(diamond, paint);
    }
}
