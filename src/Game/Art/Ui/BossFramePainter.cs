/*
 * Paints the portrait frame in greys, from back to front: a blurred shadow, the shaded ring with
 * its rims and highlight, the studs, and last the crown, which overlaps the top of the ring. Paint
 * fixes the centre and hands it to Studs and Crown, so they follow if the ring moves. One paint is
 * reused between steps, so filter, shader and colour have to be reset in order.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// A round frame for the boss's portrait: a bevelled ring in light greys, so the game's tint
/// colours it, with a small three-pointed crown perched on top. The middle is left clear.
/// </summary>
internal static class BossFramePainter
{
    private const float C = 64f;
    /// <summary>
    /// Radius of the middle of the ring's stroke. With a width of 14 the ring covers 31 to 45.
    /// </summary>
    private const float Ring = 38f;

    public static void Paint(SKCanvas canvas)
    {
        // Shifted down by 16 to make room for the crown, whose top jewel reaches up to y = 5,
        // while the outer rim ends at y = 126.
        var centre = new SKPoint(C, C + 16f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };

        paint.StrokeWidth = 14f;
        paint.Color = UiColor.Hex(0x000000, 0.35f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        canvas.DrawCircle(centre.X, centre.Y + 3f, Ring, paint);
        paint.MaskFilter = null;
        // Back to full opacity, as the shader would otherwise inherit the shadow's 0.35.
        paint.Color = SKColors.White;

        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, centre.Y - Ring), new SKPoint(0f, centre.Y + Ring),
            [UiColor.Hex(0xFFFFFF), UiColor.Hex(0xD6D6D6), UiColor.Hex(0x9A9A9A)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre.X, centre.Y, Ring, paint);
        paint.Shader = null;
        paint.StrokeWidth = 2f;
        paint.Color = UiColor.Hex(0x6E6E6E, 0.9f);
        // The 7 is half the ring's stroke width, so these two lines trace its inner and outer
        // edges; change them together.
        canvas.DrawCircle(centre.X, centre.Y, Ring - 7f, paint);
        canvas.DrawCircle(centre.X, centre.Y, Ring + 7f, paint);
        paint.Color = UiColor.Hex(0xFFFFFF, 0.8f);
        // Skia measures clockwise from the right, so 200 to 290 degrees lights the upper left, up
        // to just past the top.
        canvas.DrawArc(new SKRect(centre.X - Ring - 4f, centre.Y - Ring - 4f, centre.X + Ring + 4f, centre.Y + Ring + 4f), 200f, 90f, false, paint);
        Studs(canvas, centre);
        Crown(canvas, centre.X, centre.Y - Ring - 2f);
    }

    private static void Studs(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Y points down, so these angles lie on the sides and the lower half; the top stays free
        // for the crown.
        foreach (float degrees in new[] { 0f, 60f, 120f, 180f })
        {
            float a = degrees * MathF.PI / 180f;
            float x = centre.X + MathF.Cos(a) * Ring, y = centre.Y + MathF.Sin(a) * Ring;
            // The gradient is centred on each stud's own position, so it has to be rebuilt for
            // every one.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 1.5f, y - 1.5f), 5f,
                [UiColor.Hex(0xFFFFFF), UiColor.Hex(0x8A8A8A)], null, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, 4f, paint);
        }
    }

    /// <summary>
    /// Here baseY is 40 and the crown's foot lies 6 below it, at 46, well inside the ring's top
    /// edge at 35, so no gap shows between them.
    /// </summary>
    private static void Crown(SKCanvas canvas, float x, float baseY)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(x - 26f, baseY + 6f);
        builder.LineTo(x - 30f, baseY - 20f);
        builder.LineTo(x - 14f, baseY - 8f);
        builder.LineTo(x, baseY - 30f);
        builder.LineTo(x + 14f, baseY - 8f);
        builder.LineTo(x + 30f, baseY - 20f);
        builder.LineTo(x + 26f, baseY + 6f);
        builder.Close();
        using var crown = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = UiColor.Hex(0x000000, 0.35f) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.Save();
        // The shadow is the crown's own path moved down by 3; restoring afterwards keeps the crown
        // itself in place.
        canvas.Translate(0f, 3f);
        canvas.DrawPath(crown, paint);
        canvas.Restore();
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, baseY - 30f), new SKPoint(0f, baseY + 6f),
            [UiColor.Hex(0xFFFFFF), UiColor.Hex(0xDADADA), UiColor.Hex(0xA0A0A0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(crown, paint);
        paint.Shader = null;
        // Round joins keep the outline from running out into spikes at the sharp points.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = UiColor.Hex(0x707070), StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(crown, edge);
        paint.Color = UiColor.Hex(0x7A7A7A);
        canvas.DrawRect(x - 26f, baseY - 2f, 52f, 3f, paint);
        // The jewels sit 1 above the three points and are drawn after the outline, so they cover
        // its tips.
        foreach (var (gx, gy) in new[] { (x - 30f, baseY - 21f), (x, baseY - 31f), (x + 30f, baseY - 21f) })
        {
            paint.Color = UiColor.Hex(0xFFFFFF);
            canvas.DrawCircle(gx, gy, 4f, paint);
        }
    }
}
