/*
 * Builds the night from back to front: sky and stars, moon, water, mountains with their
 * reflection, then the reeds and glowing specks of the shore. Water has to come after the moon,
 * because its opaque band cuts off the glow that spills below the horizon, and before the
 * mountains, because their reflection is painted onto it. The horizon height ties the sky
 * gradient, the lake and the mirror line together, while the moon's x also centres the glitter.
 * Fixed seeds keep the scene repeatable.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>A deep-blue night: stars, a low moon over dark mountains, and its glitter on a still lake.</summary>
internal static class MoonLake
{
    private const float MoonX = 548f;
    private const float MoonY = 610f;
    /// <summary>
    /// The sky's last gradient stop is this over the canvas height, so it must stay above the 0.58
    /// stop before it.
    /// </summary>
    private const float Horizon = 800f;

    public static void Paint(SKCanvas canvas)
    {
        Fill.Vertical(canvas,
            [Rgb.Hex(0x060A1E), Rgb.Hex(0x0B1533), Rgb.Hex(0x15285A), Rgb.Hex(0x284A82), Rgb.Hex(0x3C679A)],
            [0f, 0.25f, 0.45f, 0.58f, Horizon / Fill.Height]);
        Stars.Band(canvas, new SKPoint(-40f, 560f), new SKPoint(760f, 120f), 150f, Rgb.Hex(0x8FA8E0, 0.07f), 21);
        Stars.Field(canvas, 170, 40f, Horizon - 60f, Rgb.Hex(0xE6EEFF), 22, 0.8f);
        Moon(canvas);
        Water(canvas);
        Mountains(canvas);
        Shore(canvas);
        Finish.Apply(canvas, seed: 12, vignette: 0.55f);
    }

    private static void Moon(SKCanvas canvas)
    {
        Fill.Glow(canvas, MoonX, MoonY, 330f, Rgb.Hex(0x7FA6E8, 0.35f), SKBlendMode.Screen);
        Fill.Glow(canvas, MoonX, MoonY, 110f, Rgb.Hex(0xD8E6FF, 0.45f), SKBlendMode.Screen);
        using var paint = new SKPaint { IsAntialias = true };
        // Centring the gradient up and to the left shades the lower right of the disc. Its far rim
        // is about 59 from that centre, past the radius of 54, and clamps to the last colour.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(MoonX - 12f, MoonY - 12f), 54f,
            [Rgb.Hex(0xFFFDF2), Rgb.Hex(0xE8EEF6), Rgb.Hex(0xC9D5E8)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(MoonX, MoonY, 42f, paint);
        // A shader would override the paint's colour, so it is cleared before the spots are drawn.
        paint.Shader = null;
        // A few shallow maria keep the disc from looking like a flat sticker.
        paint.Color = Rgb.Hex(0xAEBCD6, 0.35f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        canvas.DrawCircle(MoonX - 10f, MoonY - 8f, 11f, paint);
        canvas.DrawCircle(MoonX + 13f, MoonY + 6f, 8f, paint);
        canvas.DrawCircle(MoonX - 4f, MoonY + 18f, 6f, paint);
    }

    private static void Water(SKCanvas canvas)
    {
        Fill.Band(canvas, Horizon, Fill.Height, [Rgb.Hex(0x2E5689), Rgb.Hex(0x13284F), Rgb.Hex(0x07122A)], [0f, 0.35f, 1f]);
        var random = new Random(23);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        for (int i = 0; i < 90; i++)
        {
            float depth = random.NextSingle();
            // Squaring depth crowds glints towards the horizon: depth 0.5 lands 118 below it, not
            // 228.
            float y = Horizon + 8f + depth * depth * 440f;
            float spread = 20f + depth * 120f;
            // Two random numbers summed, less one, favour zero, so glints gather under the moon
            // and thin out sideways. The spread widens from 20 to 140 with depth.
            float x = MoonX + (random.NextSingle() + random.NextSingle() - 1f) * spread;
            float length = (6f + random.NextSingle() * 28f) * (0.5f + depth);
            paint.StrokeWidth = 1.5f + depth * 2.5f;
            paint.Color = Rgb.Hex(0xDDE8FF, (0.7f - depth * 0.6f) * (0.4f + random.NextSingle() * 0.6f));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f + depth);
            canvas.DrawLine(x - length, y, x + length, y, paint);
        }
        // Faint ripples across the whole lake so the open water is not a flat gradient.
        paint.StrokeWidth = 1.2f;
        // Drops the last glint's blur. The ripples go on drawing from the same Random, so changing
        // the glint loop moves them as well.
        paint.MaskFilter = null;
        for (int i = 0; i < 50; i++)
        {
            float depth = random.NextSingle();
            float y = Horizon + 12f + depth * 460f;
            float x = random.NextSingle() * Fill.Width;
            float length = 20f + random.NextSingle() * 60f * (0.4f + depth);
            paint.Color = Rgb.Hex(0x7FA0D0, 0.12f);
            canvas.DrawLine(x - length, y, x + length, y, paint);
        }
    }

    private static void Mountains(SKCanvas canvas)
    {
        // Both ridge paths are kept until the end of the method because the reflection draws them
        // again.
        using var far = Ridge.Path(Horizon - 40f, 60f, 150f, 31, Horizon + 1f, 5, 0.6f);
        Fill.PathVertical(canvas, far, Horizon - 110f, Horizon, [Rgb.Hex(0x223C6C), Rgb.Hex(0x2C4C7E)]);
        using var near = Ridge.Path(Horizon - 8f, 14f, 90f, 32, Horizon + 1f, 3);
        Fill.PathSolid(canvas, near, Rgb.Hex(0x101E44));
        Trees.Pines(canvas, _ => Horizon - 4f, 26, 46f, Rgb.Hex(0x101E44), 33);
        // Their upside-down ghost in the water, blurred and faint.
        canvas.Save();
        // Flips about the horizon, taking y to 1600 - y: a peak at 720 is mirrored at 880. Restore
        // must follow, or the shoreline glow and the shore would be flipped too.
        canvas.Scale(1f, -1f, 0f, Horizon);
        Fill.PathSolid(canvas, far, Rgb.Hex(0x1E3764, 0.55f), 3f);
        Fill.PathSolid(canvas, near, Rgb.Hex(0x0F1D40, 0.75f), 3f);
        canvas.Restore();
        Fill.Band(canvas, Horizon - 2f, Horizon + 3f, [Rgb.Hex(0x9DB8E8, 0f), Rgb.Hex(0x9DB8E8, 0.35f), Rgb.Hex(0x9DB8E8, 0f)]);
    }

    private static void Shore(SKCanvas canvas)
    {
        // Roots sit 10 below the canvas, which hides the blades' flat bases.
        Reeds.Clump(canvas, 50f, Fill.Height + 10f, 300f, 40, Rgb.Hex(0x050B1C), 41);
        Reeds.Clump(canvas, Fill.Width - 40f, Fill.Height + 10f, 240f, 34, Rgb.Hex(0x050B1C), 42);
        var random = new Random(43);
        for (int i = 0; i < 9; i++)
        {
            float side = i % 2 == 0 ? 0f : 1f;
            // Even specks fall 20 to 170 from the left edge and odd ones within 150 of the right
            // edge, leaving the middle dark.
            float x = side * (Fill.Width - 170f) + 20f + random.NextSingle() * 150f;
            float y = Fill.Height - 80f - random.NextSingle() * 220f;
            Fill.Glow(canvas, x, y, 14f, Rgb.Hex(0xF4E58A, 0.7f), SKBlendMode.Screen);
            Fill.SoftOval(canvas, x, y, 1.8f, 1.8f, Rgb.Hex(0xFFF8C8), 0.6f);
        }
    }
}
