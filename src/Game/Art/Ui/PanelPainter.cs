using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// A dark, see-through window for menus and results: soft outer shadow, cool translucent body,
/// a light double border and a faint glow creeping in from the edges.
/// </summary>
internal static class PanelPainter
{
    public const int Width = 900;
    public const int WindowHeight = 1100;
    public const int DialogHeight = 620;
    private const float Radius = 64f;

    /// <summary>A tall window with a faint rule under its title.</summary>
    public static void Window(SKCanvas canvas) => Paint(canvas, WindowHeight, titled: true);

    /// <summary>A short window for a question; no title rule, so the text may sit anywhere.</summary>
    public static void Dialog(SKCanvas canvas) => Paint(canvas, DialogHeight, titled: false);

    private static void Paint(SKCanvas canvas, int height, bool titled)
    {
        // Room for the shadow below, and a little on every side.
        var body = new SKRect(30f, 24f, Width - 30f, height - 36f);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = UiColor.Hex(0x000000, 0.45f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f);
        canvas.DrawRoundRect(new SKRect(body.Left, body.Top + 12f, body.Right, body.Bottom + 12f), Radius, Radius, paint);
        paint.MaskFilter = null;
        paint.Color = SKColors.White;

        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, body.Top), new SKPoint(0f, body.Bottom),
            [UiColor.Hex(0x28325A, 0.9f), UiColor.Hex(0x161C36, 0.88f), UiColor.Hex(0x0E1226, 0.92f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, Radius, Radius, paint);
        paint.Shader = null;

        using var outline = new SKPathBuilder();
        outline.AddRoundRect(body, Radius, Radius);
        using var shape = outline.Detach();
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        InnerGlow(canvas, shape);
        Header(canvas, body, titled);
        canvas.Restore();
        Borders(canvas, body);
    }

    private static void InnerGlow(SKCanvas canvas, SKPath shape)
    {
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 60f, Color = UiColor.Hex(0x7FA8FF, 0.16f) };
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22f);
        canvas.DrawPath(shape, glow);
    }

    /// <summary>A gentle sheen across the top, where a title usually sits, and the rule under the title.</summary>
    private static void Header(SKCanvas canvas, SKRect body, bool titled)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(body.MidX, body.Top);
        paint.Shader = SKShader.CreateRadialGradient(centre, body.Width * 0.6f,
            [UiColor.Hex(0xA8C4FF, 0.2f), UiColor.Hex(0xA8C4FF, 0f)], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, 0.4f, centre.X, centre.Y));
        canvas.DrawRect(body, paint);
        if (!titled) return;
        using var line = new SKPaint { IsAntialias = true, StrokeWidth = 2f, Style = SKPaintStyle.Stroke };
        line.Shader = SKShader.CreateLinearGradient(new SKPoint(body.Left + 80f, 0f), new SKPoint(body.Right - 80f, 0f),
            [UiColor.Hex(0xFFFFFF, 0f), UiColor.Hex(0xFFFFFF, 0.22f), UiColor.Hex(0xFFFFFF, 0f)], null, SKShaderTileMode.Clamp);
        canvas.DrawLine(body.Left + 80f, body.Top + 170f, body.Right - 80f, body.Top + 170f, line);
    }

    private static void Borders(SKCanvas canvas, SKRect body)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, body.Top), new SKPoint(0f, body.Bottom),
            [UiColor.Hex(0xD8E4FF, 0.75f), UiColor.Hex(0x8EA4D8, 0.45f), UiColor.Hex(0x6A7CB0, 0.55f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        var outer = SKRect.Inflate(body, -2.5f, -2.5f);
        canvas.DrawRoundRect(outer, Radius - 2.5f, Radius - 2.5f, paint);
        paint.Shader = null;
        paint.StrokeWidth = 2f;
        paint.Color = UiColor.Hex(0xFFFFFF, 0.12f);
        var inner = SKRect.Inflate(body, -16f, -16f);
        canvas.DrawRoundRect(inner, Radius - 16f, Radius - 16f, paint);
    }
}
