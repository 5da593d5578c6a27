/*
 * Lays a base wash first, then draws boards in perspective, each with a random tint, grain lines
 * and a seam, and ends with the glare, the far beam and its shadow. Board edges are spaced evenly
 * along the bottom of the screen and pulled towards one vanishing point to find their far ends.
 * One Random seeded by the caller feeds the tints and grain in loop order, so the same arguments
 * give the same floor, and an added draw changes what follows it.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>A wooden veranda floor seen from just above, its boards running away from the viewer.</summary>
internal static class Deck
{
    /// <summary>Paints the floor from <paramref name="top"/> (the far edge) down to the bottom of the screen.</summary>
    public static void Paint(SKCanvas canvas, float top, SKColor wood, int seed)
    {
        var random = new Random(seed);
        float bottom = Fill.Height;
        Fill.Band(canvas, top, bottom, [Rgb.Mix(wood, SKColors.White, 0.12f), wood, Rgb.Mix(wood, SKColors.Black, 0.45f)], [0f, 0.3f, 1f]);
        const int boards = 9;
        float vanishX = Fill.Width / 2f, vanishY = top - 900f;
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Rgb.Mix(wood, SKColors.Black, 0.55f) };
        using var grain = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f };
        using var tint = new SKPaint { IsAntialias = true };
        // Runs one step past the ninth board, so that board gets its right-hand seam; a tenth
        // board is tinted beyond it.
        for (int b = 0; b <= boards; b++)
        {
            float bx = -Fill.Width * 0.35f + b * Fill.Width * 1.7f / boards;
            // Similar triangles: offsets from vanishX shrink by 900 / (bottom - top + 900). A
            // floor 600 deep gives 0.6, so near edges spanning 1.7 screen widths span 1.02 at the
            // far side.
            float tx = vanishX + (bx - vanishX) * (top - vanishY) / (bottom - vanishY);
            float nextBx = -Fill.Width * 0.35f + (b + 1) * Fill.Width * 1.7f / boards;
            float nextTx = vanishX + (nextBx - vanishX) * (top - vanishY) / (bottom - vanishY);
            // Each board a touch lighter or darker than its neighbours.
            using (var board = Quad(tx, nextTx, nextBx, bx, top, bottom))
            {
                float shade = random.NextSingle() * 0.16f - 0.08f;
                // The sign picks warm light or black and the size becomes the alpha, so it must be
                // negated for black; -0.05 gives black at 0.05.
                tint.Color = shade > 0 ? Rgb.Hex(0xFFE6C0, shade) : Rgb.Hex(0x000000, -shade);
                canvas.DrawPath(board, tint);
                for (int g = 0; g < 7; g++)
                {
                    float u = 0.15f + random.NextSingle() * 0.7f;
                    grain.Color = Rgb.Mix(wood, SKColors.Black, 0.2f + random.NextSingle() * 0.3f).WithAlpha(60);
                    // Using the same fraction u at both ends makes the grain converge with the
                    // board's edges.
                    canvas.DrawLine(tx + (nextTx - tx) * u, top, bx + (nextBx - bx) * u, bottom, grain);
                }
            }
            // Drawn once the boards on both sides are down, so neither tint covers half the
            // stroke.
            canvas.DrawLine(tx, top, bx, bottom, seam);
        }
        Sheen(canvas, top, bottom);
        // The far edge beam and the shade it casts.
        Fill.Band(canvas, top - 14f, top + 4f, [Rgb.Mix(wood, SKColors.White, 0.3f), Rgb.Mix(wood, SKColors.Black, 0.5f)]);
        Fill.Band(canvas, top + 4f, top + 40f, [Rgb.Hex(0x000000, 0.35f), Rgb.Hex(0x000000, 0f)]);
    }

    /// <summary>Daylight from the grove glancing off the polished boards near the far edge.</summary>
    private static void Sheen(SKCanvas canvas, float top, float bottom)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        var centre = new SKPoint(Fill.Width * 0.5f, top + 40f);
        // The matrix squashes the circle about its own centre, so the glare reaches 0.6 screen
        // widths sideways but only 0.21 up and down.
        paint.Shader = SKShader.CreateRadialGradient(centre, Fill.Width * 0.6f,
            [Rgb.Hex(0xFFE2A8, 0.35f), Rgb.Hex(0xFFE2A8, 0f)], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, 0.35f, centre.X, centre.Y));
        canvas.DrawRect(0f, top, Fill.Width, bottom - top, paint);
    }

    /// <summary>
    /// Corners go round the outline, so the bottom right comes before the bottom left; swapping
    /// them would cross the sides. The caller disposes the path.
    /// </summary>
    private static SKPath Quad(float topLeft, float topRight, float bottomRight, float bottomLeft, float top, float bottom)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(topLeft, top);
        builder.LineTo(topRight, top);
        builder.LineTo(bottomRight, bottom);
        builder.LineTo(bottomLeft, bottom);
        builder.Close();
        return builder.Detach();
    }
}
