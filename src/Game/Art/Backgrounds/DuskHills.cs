/*
 * Paints from back to front, with each step covering the one before: sky, stars, clouds, sun,
 * birds, hills, then the finishing pass. The sun's position is shared, because the clouds keep
 * clear of it and the ridges take their rim light from it. Hills are built from seeded noise, and
 * the same seed and shape values must be used again wherever something has to stand on a ridge.
 * Seeds are fixed, so repeated runs give the same scene.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>A calm dusk: violet sky warming to peach, a low sun and layered hills fading into haze.</summary>
internal static class DuskHills
{
    /// <summary>
    /// Clouds and RimLight read this position too, but the birds and ridge heights are absolute and
    /// stay put if it moves. The farthest crest lies between y 797 and 873, so it can hide the foot
    /// of the disc, which spans 732 to 848.
    /// </summary>
    private const float SunX = 470f;
    private const float SunY = 790f;

    public static void Paint(SKCanvas canvas)
    {
        // The last stop is at 0.66, and clamping holds that peach down to the bottom, behind the
        // hills.
        Fill.Vertical(canvas,
            [Rgb.Hex(0x251D4A), Rgb.Hex(0x46316A), Rgb.Hex(0x7D4672), Rgb.Hex(0xC86B72), Rgb.Hex(0xF0A677), Rgb.Hex(0xF9D299)],
            [0f, 0.22f, 0.42f, 0.54f, 0.61f, 0.66f]);
        Stars.Field(canvas, 40, 60f, 440f, Rgb.Hex(0xFFF2E0), 5, 0.5f);
        Clouds(canvas);
        Sun(canvas);
        Birds(canvas);
        Hills(canvas);
        Finish.Apply(canvas, seed: 11, vignette: 0.45f);
    }

    private static void Sun(SKCanvas canvas)
    {
        // Two screened glows, wide then tight, only brighten the sky; the blurred halo and the
        // nearly sharp disc are then laid over them normally.
        Fill.Glow(canvas, SunX, SunY, 560f, Rgb.Hex(0xFFBE82, 0.5f), SKBlendMode.Screen);
        Fill.Glow(canvas, SunX, SunY, 220f, Rgb.Hex(0xFFE0A0, 0.75f), SKBlendMode.Screen);
        Fill.SoftOval(canvas, SunX, SunY, 74f, 74f, Rgb.Hex(0xFFE9B8, 0.5f), 14f);
        Fill.SoftOval(canvas, SunX, SunY, 58f, 58f, Rgb.Hex(0xFFF4D6), 1.5f);
    }

    /// <summary>A small flock heading home, off to the side of the play area.</summary>
    private static void Birds(SKCanvas canvas)
    {
        (float x, float y, float size)[] flock = [(560f, 640f, 11f), (590f, 626f, 8f), (534f, 658f, 9f), (612f, 648f, 7f), (505f, 640f, 6f)];
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, StrokeCap = SKStrokeCap.Round, Color = Rgb.Hex(0x3A2248, 0.7f) };
        foreach (var (x, y, s) in flock)
        {
            using var builder = new SKPathBuilder();
            // Each wing is one curve between tip and body. For size 10 the tips sit 3.5 above the
            // body and the control points 7 above, which gives the arched wings.
            builder.MoveTo(x - s, y - s * 0.35f);
            builder.QuadTo(x - s * 0.45f, y - s * 0.7f, x, y);
            builder.QuadTo(x + s * 0.45f, y - s * 0.7f, x + s, y - s * 0.35f);
            using var bird = builder.Detach();
            canvas.DrawPath(bird, paint);
        }
    }

    private static void Clouds(SKCanvas canvas)
    {
        var random = new Random(3);
        for (int i = 0; i < 10; i++)
        {
            float y = 470f + i * 26f + random.NextSingle() * 16f;
            float x = random.NextSingle() * Fill.Width;
            // Only the last three clouds can lie below 650. One at x 400 would cross the sun, so
            // it moves to 700.
            if (MathF.Abs(x - SunX) < 140f && y > 650f) x += 300f;
            // Used as a horizontal radius, so a cloud is 280 to 680 wide before blurring.
            float length = 140f + random.NextSingle() * 200f;
            // Runs from 0 at the top to just under 0.9, since the lowest cloud stays above y 720;
            // lower clouds are therefore peachier and more opaque.
            float warmth = (y - 470f) / 280f;
            var color = Rgb.Mix(Rgb.Hex(0x9C5A86, 0.3f), Rgb.Hex(0xFFC9A0, 0.45f), warmth);
            Fill.SoftOval(canvas, x % (Fill.Width + 200f), y, length, 5f + random.NextSingle() * 5f, color, 5f);
        }
    }

    private static void Hills(SKCanvas canvas)
    {
        // Far to near: each layer darker, less hazy and lower on the screen.
        (float baseY, float amplitude, float wavelength, uint top, uint bottom, float sharp)[] layers =
        [
            (835f, 38f, 150f, 0xC98399, 0xE6A898, 0.35f),
            (885f, 52f, 210f, 0x9F5D80, 0xBB7688, 0.25f),
            (950f, 66f, 250f, 0x6E3F69, 0x8A4F72, 0.15f),
            (1040f, 58f, 300f, 0x48294F, 0x5A3260, 0f),
            (1150f, 50f, 360f, 0x2A1836, 0x1F1229, 0f),
        ];
        for (int i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            // The outline's base and sides lie 4 outside the canvas, which keeps the rim stroke
            // along them out of view.
            using var path = Ridge.Path(l.baseY, l.amplitude, l.wavelength, 100 + i, Fill.Height + 4f, 4, l.sharp);
            Fill.PathVertical(canvas, path, l.baseY - l.amplitude, l.baseY + 160f, [Rgb.Hex(l.top), Rgb.Hex(l.bottom)]);
            RimLight(canvas, path, 0.4f - i * 0.07f);
            // Laid over this ridge before the next one is drawn, so nearer hills rise out of the
            // haze.
            if (i < 3) Mist(canvas, l.baseY + 40f, i);
            // Pines stand on the nearest ridge only. Their ground function must repeat the path's
            // seed, amplitude, wavelength, octaves and sharpness; it relies on the defaults of 4
            // and 0, so changing either for this layer would leave trees floating or buried.
            if (i == layers.Length - 1)
                Trees.Pines(canvas, x => l.baseY - Ridge.Height(x, l.amplitude, l.wavelength, 100 + i), 12, 150f, Rgb.Hex(l.top), 17);
        }
    }

    /// <summary>The sun catches the crest of each ridge, strongest right below it.</summary>
    private static void RimLight(SKCanvas canvas, SKPath path, float strength)
    {
        if (strength <= 0f) return;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f };
        // Light fades to nothing 420 from the sun. On the nearest ridge, a crest point 360
        // straight below it keeps a seventh of the 0.12 strength, about 0.017.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(SunX, SunY), 420f,
            [Rgb.Hex(0xFFD9A8, strength), Rgb.Hex(0xFFD9A8, 0f)], null, SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        canvas.Save();
        // Clipping to the hill keeps just the inner half of the blurred stroke, so no light spills
        // onto the sky; Restore then lifts the clip for later layers.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static void Mist(SKCanvas canvas, float y, int layer)
    {
        // With no stops given the colours are evenly spaced, so the haze peaks at y - 5. Peak
        // alpha falls from 0.2 to 0.15 to 0.1 over the three layers.
        Fill.Band(canvas, y - 50f, y + 40f, [Rgb.Hex(0xF2B090, 0f), Rgb.Hex(0xF2B090, 0.2f - layer * 0.05f), Rgb.Hex(0xF2B090, 0f)]);
    }
}
