/*
 * Draws the flash in white alone, with only the opacity varying: first the fading glow, then the
 * rays, and last a solid core that hides where the rays meet.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The flash where two knives strike: a hot core, a soft glow and eight tapered rays of two lengths.</summary>
internal static class ClashPainter
{
    public const int Size = 160;
    /// <summary>
    /// Keep this even: long and short rays alternate by index, and an odd count would put two long
    /// ones side by side.
    /// </summary>
    private const int Rays = 8;

    public static void Paint(SKCanvas canvas)
    {
        const float centre = Size / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(centre, centre), centre * 0.7f,
            [UiColor.Hex(0xFFFFFF, 0.9f), UiColor.Hex(0xFFFFFF, 0.35f), UiColor.Hex(0xFFFFFF, 0f)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, centre, centre * 0.7f, paint);
        paint.Shader = null;
        paint.Color = SKColors.White;
        for (var i = 0; i < Rays; i++)
        {
            float angle = i * MathF.Tau / Rays;
            // A factor above 1 would push the tip past the edge; 0.96 ends 3.2 short of it.
            float length = centre * (i % 2 == 0 ? 0.96f : 0.6f);
            float half = i % 2 == 0 ? 9f : 6f;
            var along = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            // The direction turned by 90 degrees and scaled to half the ray's base. Ray 0 thus
            // runs from (80, 89) and (80, 71) to its tip at (156.8, 80).
            var across = new SKPoint(-along.Y * half, along.X * half);
            using var builder = new SKPathBuilder();
            builder.AddPoly([
                new SKPoint(centre + across.X, centre + across.Y),
                new SKPoint(centre + along.X * length, centre + along.Y * length),
                new SKPoint(centre - across.X, centre - across.Y),
            ], true);
            using var ray = builder.Detach();
            canvas.DrawPath(ray, paint);
        }
        // Radius 10 just covers the widest ray base, which reaches 9 from the centre.
        canvas.DrawCircle(centre, centre, 10f, paint);
    }
}
