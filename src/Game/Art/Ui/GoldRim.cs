using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The gold rim inside a rounded face, brighter along the top, that ties a plate to the HUD's coins and labels.</summary>
internal static class GoldRim
{
    public static void Draw(SKCanvas canvas, SKRect face, float radius, float width, float bottomAlpha)
    {
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.Bottom),
            [UiColor.Hex(0xFFE27A, 0.95f), UiColor.Hex(0xFFC24A, bottomAlpha)], null, SKShaderTileMode.Clamp);
        var edge = face;
        edge.Inflate(-width / 2f, -width / 2f);
        canvas.DrawRoundRect(edge, radius - width / 2f, radius - width / 2f, rim);
    }
}
