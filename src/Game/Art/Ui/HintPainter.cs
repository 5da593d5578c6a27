/*
 * Paints two separate pictures onto a canvas the caller supplies, each laid out in fixed
 * coordinates from the size constants. Both build up from back to front: a blurred black shadow, a
 * gradient body, then an edge. One paint is reused from shadow to body, so its blur must be
 * cleared and its colour reset in between. The methods share no state and can be called in either
 * order.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The first-run hint: a dark glassy pill for two short lines of text, and a fat gold arrow pointing up from it.
/// </summary>
internal static class HintPainter
{
    public const int PillWidth = 680;
    public const int PillHeight = 176;
    public const int ArrowWidth = 104;
    public const int ArrowHeight = 120;

    public static void Pill(SKCanvas canvas)
    {
        // The margins leave room for the blurred shadow, with more below because it is drawn 5
        // lower. The face is 176 - 14 - 8 = 154 high, so a radius of 77 makes the ends full half
        // circles.
        var face = new SKRect(10f, 8f, PillWidth - 10f, PillHeight - 14f);
        float radius = face.Height / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = UiColor.Hex(0x000000, 0.4f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
        canvas.DrawRoundRect(new SKRect(face.Left, face.Top + 5f, face.Right, face.Bottom + 5f), radius, radius, paint);
        paint.MaskFilter = null;
        // The paint's own alpha would thin the shader's colours.
        paint.Color = SKColors.White;

        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.Bottom),
            [UiColor.Hex(0x2C3560, 0.97f), UiColor.Hex(0x10142A, 0.96f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, radius, radius, paint);
        paint.Shader = null;

        GoldRim.Draw(canvas, face, radius, 3f, 0.45f);

        using var gloss = new SKPaint { IsAntialias = true };
        gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.MidY),
            [UiColor.Hex(0xFFFFFF, 0.16f), UiColor.Hex(0xFFFFFF, 0f)], null, SKShaderTileMode.Clamp);
        // The gloss fades to nothing at the face's middle, so its lower edge leaves no visible
        // line.
        canvas.DrawRoundRect(new SKRect(face.Left + 12f, face.Top + 4f, face.Right - 12f, face.MidY), radius - 6f, radius - 6f, gloss);
    }

    public static void Arrow(SKCanvas canvas)
    {
        const float mid = ArrowWidth / 2f;
        using var builder = new SKPathBuilder();
        const float head = 58f;
        const float shaft = 17f;
        // The outline runs clockwise from the tip at (52, 8); the shaft spans x 35 to 69 and ends
        // at y 104, leaving 16 below for the shadow.
        builder.MoveTo(mid, 8f);
        builder.LineTo(ArrowWidth - 10f, head);
        builder.LineTo(mid + shaft, head);
        builder.LineTo(mid + shaft, ArrowHeight - 16f);
        builder.LineTo(mid - shaft, ArrowHeight - 16f);
        builder.LineTo(mid - shaft, head);
        builder.LineTo(10f, head);
        builder.Close();
        using var raw = builder.Detach();
        using var arrow = Targets.Shapes.RoundCorners(raw, 6f);

        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = UiColor.Hex(0x000000, 0.45f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        // Only the shadow is shifted; without the restore the body and outline would move down
        // with it.
        canvas.Save();
        canvas.Translate(0f, 4f);
        canvas.DrawPath(arrow, paint);
        canvas.Restore();
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 8f), new SKPoint(0f, ArrowHeight - 16f),
            [UiColor.Hex(0xFFF3B0), UiColor.Hex(0xFFD54A), UiColor.Hex(0xF0A52A)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(arrow, paint);
        paint.Shader = null;
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = UiColor.Hex(0x7A4A08, 0.8f) };
        canvas.DrawPath(arrow, outline);
    }
}
