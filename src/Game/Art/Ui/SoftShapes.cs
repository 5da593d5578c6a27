using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The plain radial pieces: stage marker, screen vignette, edge flash and glow.</summary>
internal static class SoftShapes
{
    public static void StageCircle(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = UiColor.Hex(0x000000, 0.3f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
        canvas.DrawCircle(32f, 33.5f, 27f, paint);
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(28f, 27f), 30f,
            [UiColor.Hex(0xFFFFFF), UiColor.Hex(0xF4F4F4), UiColor.Hex(0xB8B8B8)], [0f, 0.65f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(32f, 32f, 26f, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = UiColor.Hex(0x8C8C8C, 0.8f) };
        canvas.DrawCircle(32f, 32f, 25f, rim);
    }

    /// <summary>The stage marker of a stage not yet reached: the same bead with a dark hollow, so it reads as a ring under any tint.</summary>
    public static void StageCircleOpen(SKCanvas canvas)
    {
        StageCircle(canvas);
        using var hollow = new SKPaint { IsAntialias = true };
        hollow.Shader = SKShader.CreateRadialGradient(new SKPoint(32f, 30f), 14f,
            [UiColor.Hex(0x05060E, 0.95f), UiColor.Hex(0x1C2038, 0.9f)], [0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(32f, 32f, 13f, hollow);
        using var lip = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = UiColor.Hex(0x000000, 0.5f) };
        canvas.DrawCircle(32f, 32f, 13.5f, lip);
    }

    public static void Vignette(SKCanvas canvas) =>
        Edges(canvas, UiColor.Hex(0x000000), [0f, 0.08f, 0.4f, 0.78f], [0f, 0.5f, 0.82f, 1f]);

    /// <summary>White along the screen's edges only, for a tinted flash that leaves the play area clear.</summary>
    public static void EdgeFlash(SKCanvas canvas) =>
        Edges(canvas, UiColor.Hex(0xFFFFFF), [0f, 0f, 0.5f, 1f], [0f, 0.58f, 0.84f, 1f]);

    private static void Edges(SKCanvas canvas, SKColor color, float[] alphas, float[] stops)
    {
        const float width = 270f, height = 480f;
        var centre = new SKPoint(width / 2f, height / 2f);
        using var paint = new SKPaint { IsAntialias = true };
        // Stretched to the screen's shape so the clear middle is an upright oval, not a circle.
        paint.Shader = SKShader.CreateRadialGradient(centre, width * 0.78f,
            alphas.Select(a => UiColor.Alpha(color, a)).ToArray(),
            stops, SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, height / width, centre.X, centre.Y));
        canvas.DrawRect(0, 0, width, height, paint);
    }

    public static void Glow(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Stops follow a bell curve, so the glow has no visible edge when scaled up.
        float[] stops = [0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1f];
        var colors = stops.Select(t => UiColor.Hex(0xFFFFFF, MathF.Exp(-t * t * 5f) * (1f - t))).ToArray();
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(128f, 128f), 128f, colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 256, 256, paint);
    }
}
