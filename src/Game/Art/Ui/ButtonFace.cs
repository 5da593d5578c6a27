using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The candy-like body shared by every button: a soft shadow, a darker lip underneath that makes
/// it look pressable, a face lit from above, a glossy cap and a thin bright bevel along the top.
/// </summary>
internal static class ButtonFace
{
    /// <param name="face">Where the face sits; the lip and shadow hang below it.</param>
    /// <param name="radius">Corner radius; half the height gives a pill, half the size a disc.</param>
    public static void Paint(SKCanvas canvas, SKRect face, float radius, SKColor fill)
    {
        float lip = face.Height * 0.08f;
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = UiColor.Hex(0x000000, 0.38f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, face.Height * 0.05f);
        canvas.DrawRoundRect(Offset(face, lip * 1.4f), radius, radius, paint);
        paint.MaskFilter = null;

        paint.Color = UiColor.Darker(fill, 0.45f);
        canvas.DrawRoundRect(Offset(face, lip), radius, radius, paint);

        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.Bottom),
            [UiColor.Lighter(fill, 0.3f), fill, UiColor.Darker(fill, 0.14f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, radius, radius, paint);

        // A dark inner edge at the bottom reads as the face curving away.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = face.Height * 0.05f };
        rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.Bottom),
            [UiColor.Hex(0xFFFFFF, 0.55f), UiColor.Hex(0xFFFFFF, 0f), UiColor.Alpha(UiColor.Darker(fill, 0.4f), 0.7f)],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.Save();
        using var facePath = new SKPathBuilder();
        facePath.AddRoundRect(face, radius, radius);
        using var clip = facePath.Detach();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        canvas.DrawRoundRect(face, radius, radius, rim);
        Gloss(canvas, face, radius);
        canvas.Restore();
    }

    private static void Gloss(SKCanvas canvas, SKRect face, float radius)
    {
        float inset = face.Height * 0.07f;
        var cap = new SKRect(face.Left + inset * 1.6f, face.Top + inset, face.Right - inset * 1.6f, face.MidY - inset * 0.2f);
        float capRadius = Math.Min(radius - inset, cap.Height / 2f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, cap.Top), new SKPoint(0f, cap.Bottom),
            [UiColor.Hex(0xFFFFFF, 0.42f), UiColor.Hex(0xFFFFFF, 0.06f)], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(cap, capRadius, capRadius, paint);
    }

    private static SKRect Offset(SKRect r, float dy) => new(r.Left, r.Top + dy, r.Right, r.Bottom + dy);
}
