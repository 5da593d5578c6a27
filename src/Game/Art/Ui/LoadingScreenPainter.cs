using SkiaSharp;
using Whirlblade.Art.Backgrounds;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The loading picture: a night sky, the emblem glowing in the upper middle under soft rays, and distant hills.
/// The band where the loading text goes is left calm. Opaque everywhere, since the game tints it to show or hide it.
/// </summary>
internal static class LoadingScreenPainter
{
    public const int Width = 540;
    public const int Height = 960;

    private const float EmblemX = Width / 2f;
    private const float EmblemY = 322f;
    private const int Rays = 14;

    private static readonly SKColor Glow = UiColor.Hex(0x8FB4FF);

    public static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, Height),
            [UiColor.Hex(0x040818), UiColor.Hex(0x0C1740), UiColor.Hex(0x13225A), UiColor.Hex(0x0A1334), UiColor.Hex(0x03050F)],
            [0f, 0.28f, 0.5f, 0.8f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Width, Height, paint);
        paint.Shader = null;

        // The sky and the hills reuse the backgrounds' painters, drawn at this picture's smaller scale.
        canvas.Save();
        canvas.Scale(Width / Fill.Width);
        Stars.Field(canvas, 140, 0f, Fill.Height * 0.75f, UiColor.Hex(0xDDE6FF), 41, 0.8f);
        canvas.Restore();
        RaysAndHalo(canvas);
        TargetEmblem.Paint(canvas, EmblemX, EmblemY);
        Hills(canvas);
    }

    private static void RaysAndHalo(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(EmblemX, EmblemY), 420f,
            [UiColor.Alpha(Glow, 0.16f), UiColor.Alpha(Glow, 0f)], null, SKShaderTileMode.Clamp);
        // One path for every ray, blurred once: the rays meet only under the emblem, so this looks the same as
        // blurring each alone at a fraction of the cost (the blur is most of this picture's painting).
        using var builder = new SKPathBuilder();
        for (var i = 0; i < Rays; i++)
        {
            float angle = i * MathF.Tau / Rays + 0.1f;
            float half = i % 2 == 0 ? 0.09f : 0.05f;
            builder.MoveTo(EmblemX, EmblemY);
            builder.LineTo(EmblemX + MathF.Cos(angle - half) * 460f, EmblemY + MathF.Sin(angle - half) * 460f);
            builder.LineTo(EmblemX + MathF.Cos(angle + half) * 460f, EmblemY + MathF.Sin(angle + half) * 460f);
            builder.Close();
        }
        using var rays = builder.Detach();
        canvas.DrawPath(rays, paint);
        paint.MaskFilter = null;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(EmblemX, EmblemY), 260f,
            [UiColor.Alpha(Glow, 0.42f), UiColor.Alpha(Glow, 0.14f), UiColor.Alpha(Glow, 0f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(EmblemX, EmblemY, 260f, paint);
    }

    /// <summary>Two dark ranges along the bottom, well below the loading text.</summary>
    private static void Hills(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A low haze over the horizon keeps the far range apart from the sky.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, Height * 0.72f), new SKPoint(0f, Height * 0.9f),
            [UiColor.Alpha(Glow, 0f), UiColor.Alpha(Glow, 0.16f), UiColor.Alpha(Glow, 0f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, Height * 0.72f, Width, Height * 0.18f, paint);
        paint.Shader = null;
        canvas.Save();
        canvas.Scale(Width / Fill.Width);
        using var far = Ridge.Path(Fill.Height * 0.84f, 46f, 260f, 7, Fill.Height + 4f, sharpness: 0.5f);
        paint.Color = UiColor.Hex(0x0D1638);
        canvas.DrawPath(far, paint);
        using var near = Ridge.Path(Fill.Height * 0.92f, 30f, 200f, 19, Fill.Height + 4f);
        paint.Color = UiColor.Hex(0x050914);
        canvas.DrawPath(near, paint);
        canvas.Restore();
    }
}
