using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>A gold coin in the old style, with a raised rim, a square centre stamp and a glint.</summary>
internal static class CoinPainter
{
    /// <summary>The centre of the coin in its 96 x 96 picture.</summary>
    public const float C = 48f;

    /// <summary>The coin's radius, edge included.</summary>
    public const float Radius = 42f;

    /// <summary>The colour of the coin's milled edge.</summary>
    public static readonly SKColor Edge = UiColor.Hex(0xA8620E);

    public static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = UiColor.Hex(0x000000, 0.3f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.DrawCircle(C, C + 3f, Radius, paint);
        paint.MaskFilter = null;

        // The coin's edge, seen a little from below.
        paint.Color = Edge;
        canvas.DrawCircle(C, C + 2.5f, Radius, paint);
        Face(canvas);
    }

    /// <summary>The rim, the sunken field, the stamp and the glint, without the edge or a shadow.</summary>
    public static void Face(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Gold(C - 14f, C - 16f, 52f, 0xFFF1A0, 0xFFC83A, 0xD88A18);
        canvas.DrawCircle(C, C, 41f, paint);
        paint.Shader = Gold(C + 12f, C + 14f, 44f, 0xFFE27A, 0xF2AE2A, 0xC47812);
        canvas.DrawCircle(C, C, 32f, paint);
        paint.Shader = null;

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        line.Color = UiColor.Hex(0xB8700E, 0.9f);
        canvas.DrawCircle(C, C, 32f, line);
        line.Color = UiColor.Hex(0xFFF6C8, 0.8f);
        canvas.DrawArc(new SKRect(C - 33.5f, C - 33.5f, C + 33.5f, C + 33.5f), 20f, 140f, false, line);

        // The square stamp in the middle, bevelled: bright lower-right edge, dark upper-left.
        var square = new SKRect(C - 11f, C - 11f, C + 11f, C + 11f);
        paint.Color = UiColor.Hex(0xB06A10);
        canvas.DrawRoundRect(square, 3f, 3f, paint);
        paint.Color = UiColor.Hex(0xFFE590);
        canvas.DrawRoundRect(new SKRect(square.Left + 2.5f, square.Top + 2.5f, square.Right, square.Bottom), 2.5f, 2.5f, paint);
        paint.Color = UiColor.Hex(0xE79A22);
        canvas.DrawRoundRect(new SKRect(square.Left + 2.5f, square.Top + 2.5f, square.Right - 2.5f, square.Bottom - 2.5f), 2f, 2f, paint);
        Glint(canvas, C - 20f, C - 22f);
    }

    private static SKShader Gold(float x, float y, float r, uint light, uint body, uint dark) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, [UiColor.Hex(light), UiColor.Hex(body), UiColor.Hex(dark)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);

    private static void Glint(SKCanvas canvas, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = UiColor.Hex(0xFFFFFF, 0.9f) };
        using var builder = new SKPathBuilder();
        builder.MoveTo(x, y - 9f);
        builder.QuadTo(x + 1.2f, y - 1.2f, x + 9f, y);
        builder.QuadTo(x + 1.2f, y + 1.2f, x, y + 9f);
        builder.QuadTo(x - 1.2f, y + 1.2f, x - 9f, y);
        builder.QuadTo(x - 1.2f, y - 1.2f, x, y - 9f);
        builder.Close();
        using var star = builder.Detach();
        canvas.DrawPath(star, paint);
    }
}
