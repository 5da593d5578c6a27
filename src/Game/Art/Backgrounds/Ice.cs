/*
 * Lays down one glow, then draws each crystal upright at the origin of a moved and tilted canvas,
 * as two four-cornered faces meeting on a central ridge. Later crystals overlap earlier ones. A
 * seeded Random sets tilt, size and root position, so equal arguments repeat the cluster, and a
 * count of zero leaves only the glow.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Faceted ice crystals growing from the ground.</summary>
internal static class Ice
{
    /// <summary>A cluster of faceted crystals fanning up from (x, y): light left faces, dark right faces.</summary>
    public static void Crystals(SKCanvas canvas, float x, float y, float size, int count, SKColor color, int seed)
    {
        var random = new Random(seed);
        Fill.Glow(canvas, x, y - size * 0.35f, size * 0.9f, Rgb.Alpha(Rgb.Mix(color, SKColors.White, 0.4f), 0.3f), SKBlendMode.Screen);
        using var paint = new SKPaint { IsAntialias = true };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Rgb.Alpha(SKColors.White, 0.55f) };
        for (int i = 0; i < count; i++)
        {
            float angle = (random.NextSingle() - 0.5f) * 80f;
            float h = size * (0.4f + random.NextSingle() * 0.6f);
            // This is half the crystal's width: one 100 tall is 32 to 48 wide.
            float w = h * (0.16f + random.NextSingle() * 0.08f);
            canvas.Save();
            // Move first, then rotate, so each crystal tilts up to 40 degrees about its own root.
            canvas.Translate(x + (random.NextSingle() - 0.5f) * size * 0.6f, y);
            canvas.RotateDegrees(angle);
            Facet(canvas, paint, [new(-w, 0f), new(-w, -h * 0.75f), new(0f, -h), new(0f, 0f)], Rgb.Mix(color, SKColors.White, 0.35f), color);
            Facet(canvas, paint, [new(0f, 0f), new(0f, -h), new(w, -h * 0.75f), new(w, 0f)], Rgb.Mix(color, SKColors.Black, 0.2f), Rgb.Mix(color, SKColors.Black, 0.55f));
            canvas.DrawLine(-w, -h * 0.75f, 0f, -h, edge);
            canvas.DrawLine(0f, -h, 0f, 0f, edge);
            canvas.Restore();
        }
    }

    private static void Facet(SKCanvas canvas, SKPaint paint, SKPoint[] corners, SKColor top, SKColor bottom)
    {
        // The gradient runs from corners[1] at the top to corners[0] at the foot, so callers must
        // list the foot of an upright edge first and its top second.
        paint.Shader = SKShader.CreateLinearGradient(corners[1], corners[0], [Rgb.Alpha(top, 0.92f), Rgb.Alpha(bottom, 0.75f)], null, SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
