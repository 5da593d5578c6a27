/*
 * Covers the screen with ice rock except for a jagged arch, through which whatever was painted
 * before stays visible. Paint takes the outline from Opening and uses it to cut the rock fill, to
 * clip the facets and rim light to the rock, and to stroke the lit edge. Icicles come last and
 * find the edge again through RoofY, which must get the same seed as the outline.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>
/// The ice cave around the view: the whole screen minus a tall jagged arch, dark and blue, its
/// inner edge catching light from outside and hung with icicles.
/// </summary>
internal static class CaveMouth
{
    private const float CentreX = Fill.Width / 2f;
    private const float Crown = 120f;
    private const float Spring = 660f;
    private const float HalfWidth = Fill.Width * 0.47f;

    public static void Paint(SKCanvas canvas, SKColor wall, SKColor rim, int seed)
    {
        using var hole = Opening(seed);
        using var builder = new SKPathBuilder();
        builder.AddRect(new SKRect(-10f, -10f, Fill.Width + 10f, Fill.Height + 10f));
        builder.AddPath(hole);
        using var rock = builder.Detach();
        // With even-odd filling, the area inside both the rectangle and the opening counts as
        // outside, which leaves the hole unpainted.
        rock.FillType = SKPathFillType.EvenOdd;
        Fill.PathVertical(canvas, rock, 0f, Fill.Height, [Rgb.Mix(wall, SKColors.Black, 0.45f), wall, Rgb.Mix(wall, SKColors.Black, 0.55f)], [0f, 0.5f, 1f]);

        canvas.Save();
        // From here to Restore only the rock takes paint, so the strokes along the outline show
        // just their outer half: 22 of 44 pixels, then 2.5 of 5.
        canvas.ClipPath(hole, SKClipOperation.Difference, true);
        Facets(canvas, wall, seed);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 44f, Color = Rgb.Alpha(rim, rim.Alpha / 255f * 0.22f) };
        edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16f);
        canvas.DrawPath(hole, edge);
        edge.StrokeWidth = 5f;
        edge.Color = rim;
        edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.DrawPath(hole, edge);
        canvas.Restore();
        // Drawn after Restore because icicles hang into the opening, where the clip would cut them
        // off.
        Icicles(canvas, rim, seed);
    }

    /// <summary>Where the roof of the opening is at <paramref name="x"/>, jagged edge included.</summary>
    private static float RoofY(float x, int seed)
    {
        // The clamp keeps the square root valid beyond the arch's ends. Before the jag is added,
        // the centre gives Crown, 120; u = 0.6 gives 660 - 0.8 * 540 = 228; the ends give Spring,
        // 660.
        float u = Math.Clamp((x - CentreX) / HalfWidth, -1f, 1f);
        return Spring - MathF.Sqrt(1f - u * u) * (Spring - Crown) + Jag(x, seed);
    }

    private static float Jag(float along, int seed) => (Noise.Fractal(along / 26f, seed, 3) - 0.5f) * 44f;

    private static SKPath Opening(int seed)
    {
        using var builder = new SKPathBuilder();
        float left = CentreX - HalfWidth, right = CentreX + HalfWidth;
        // The outline starts and ends below the screen, so the closing line along the bottom stays
        // out of the picture.
        builder.MoveTo(left + Jag(Fill.Height, seed + 1), Fill.Height + 20f);
        for (float y = Fill.Height; y > Spring; y -= 8f) builder.LineTo(left + Jag(y, seed + 1), y);
        for (float x = left; x <= right; x += 5f) builder.LineTo(x, RoofY(x, seed));
        // The jag is subtracted here so that a positive value narrows the opening, as it does on
        // the left.
        for (float y = Spring; y < Fill.Height + 20f; y += 8f) builder.LineTo(right - Jag(y, seed + 2), y);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>Pale angular planes on the wall, so it reads as ice rather than flat paint.</summary>
    private static void Facets(SKCanvas canvas, SKColor wall, int seed)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 26; i++)
        {
            float x = random.NextSingle() * Fill.Width, y = random.NextSingle() * Fill.Height;
            float size = 60f + random.NextSingle() * 120f;
            var a = new SKPoint(x, y);
            var b = new SKPoint(x + size * (random.NextSingle() - 0.2f), y + size * 0.4f * random.NextSingle());
            var c = new SKPoint(x + size * 0.3f * (random.NextSingle() - 0.5f), y + size);
            paint.Color = Rgb.Alpha(Rgb.Mix(wall, SKColors.White, 0.4f), 0.05f + random.NextSingle() * 0.07f);
            using var builder = new SKPathBuilder();
            builder.AddPoly([a, b, c], true);
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    private static void Icicles(SKCanvas canvas, SKColor rim, int seed)
    {
        var random = new Random(seed + 3);
        using var paint = new SKPaint { IsAntialias = true };
        var ice = Rgb.Hex(0x5E9EC4);
        for (float x = CentreX - HalfWidth * 0.8f; x < CentreX + HalfWidth * 0.8f; x += 14f + random.NextSingle() * 30f)
        {
            // The root sits 8 pixels up in the rock so that no gap shows at the jagged edge.
            float y = RoofY(x, seed) - 8f;
            float steep = MathF.Abs(x - CentreX) / HalfWidth;
            // Multiplying two random numbers favours short icicles. Lengths run from 20 to 140 at
            // the centre and shrink to about 52% of that at the ends of the row, where steep nears
            // 0.8.
            float length = (20f + random.NextSingle() * random.NextSingle() * 120f) * (1f - steep * 0.6f);
            float w = 3f + length * 0.1f;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x - w, 0f), new SKPoint(x + w, 0f),
                [Rgb.Mix(ice, SKColors.White, 0.55f), ice, Rgb.Mix(ice, SKColors.Black, 0.45f)], null, SKShaderTileMode.Clamp);
            using var builder = new SKPathBuilder();
            builder.MoveTo(x - w, y);
            builder.QuadTo(x - w * 0.25f, y + length * 0.55f, x, y + length);
            builder.QuadTo(x + w * 0.25f, y + length * 0.55f, x + w, y);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
            Fill.SoftOval(canvas, x, y + length - 2f, 2f, 3f, Rgb.Alpha(rim, 0.5f), 1.5f);
        }
    }
}
