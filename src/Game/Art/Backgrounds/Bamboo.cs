/*
 * Draws single bamboo stalks and leaf sprays onto a canvas the caller supplies. Stalk paints a
 * shaded bar under a skewed transform and adds its joints through Node, while Leaves draws a stem
 * and sets leaves along it through Leaf. Both seed their own random generator, so changing the
 * number or order of random draws alters everything drawn after that point.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Bamboo stalks with nodes and sprays of narrow leaves.</summary>
internal static class Bamboo
{
    /// <summary>
    /// One stalk from the bottom of the screen to above its top edge, leaning by
    /// <paramref name="lean"/> pixels. Lit from the left: highlight stripe, darker right edge.
    /// </summary>
    public static void Stalk(SKCanvas canvas, float x, float width, float lean, SKColor body, float bottom, int seed)
    {
        var random = new Random(seed);
        const float top = -20f;
        canvas.Save();
        // Together the skew and the shift move a point sideways by lean * (bottom - y) / (bottom -
        // top): nothing at the foot, the full lean at the top.
        canvas.Skew(-lean / (bottom - top), 0f);
        canvas.Translate(lean * bottom / (bottom - top), 0f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x - width / 2f, 0f), new SKPoint(x + width / 2f, 0f),
            [Rgb.Mix(body, SKColors.Black, 0.25f), Rgb.Mix(body, SKColors.White, 0.22f), body, Rgb.Mix(body, SKColors.Black, 0.4f)],
            [0f, 0.3f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(x - width / 2f, top, width, bottom - top, paint);
        // A shader would override the plain colours that Node sets on this same paint.
        paint.Shader = null;
        float y = bottom - 40f - random.NextSingle() * 80f;
        while (y > top)
        {
            Node(canvas, paint, x, y, width, body);
            // Joints sit 4.5 to 7 widths apart, so 45 to 70 pixels for a width of 10. The width
            // must be above zero, or y stops falling and the loop does not end.
            y -= width * 4.5f + random.NextSingle() * width * 2.5f;
        }
        canvas.Restore();
    }

    private static void Node(SKCanvas canvas, SKPaint paint, float x, float y, float width, SKColor body)
    {
        paint.Color = Rgb.Mix(body, SKColors.Black, 0.35f);
        // The minimum keeps joints visible on thin stalks: at width 10 the band would be 0.9
        // pixels high and is drawn 2 high.
        canvas.DrawRoundRect(x - width / 2f - 1f, y, width + 2f, Math.Max(2f, width * 0.09f), 1f, 1f, paint);
        paint.Color = Rgb.Mix(body, SKColors.White, 0.3f);
        canvas.DrawRect(x - width / 2f, y - Math.Max(1f, width * 0.05f), width, Math.Max(1f, width * 0.05f), paint);
    }

    /// <summary>A drooping spray of leaves hanging from (x, y) and falling towards <paramref name="direction"/> (-1 or 1).</summary>
    public static void Leaves(SKCanvas canvas, float x, float y, float size, float direction, SKColor color, int seed)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true };
        using var stem = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = color };
        float tipX = x + direction * size * 1.1f, tipY = y + size * 0.5f;
        canvas.DrawLine(x, y, tipX, tipY, stem);
        int count = 5 + random.Next(4);
        for (int i = 0; i < count; i++)
        {
            // t ends at exactly 1, which puts the last leaf on the stem's tip and none at its
            // root.
            float t = (i + 1f) / count;
            float bx = x + (tipX - x) * t, by = y + (tipY - y) * t;
            float angle = direction * (20f + random.NextSingle() * 50f) + (i % 2 == 0 ? 15f : -25f);
            float length = size * (0.55f + random.NextSingle() * 0.45f);
            paint.Color = Rgb.Mix(color, SKColors.White, random.NextSingle() * 0.12f);
            Leaf(canvas, paint, bx, by, length, angle);
        }
    }

    /// <summary>A narrow pointed leaf; angle 0 hangs straight down, positive swings it right.</summary>
    private static void Leaf(SKCanvas canvas, SKPaint paint, float x, float y, float length, float angleDegrees)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Skia turns clockwise for positive angles, which would swing a hanging leaf left, hence
        // the minus sign.
        canvas.RotateDegrees(-angleDegrees);
        float w = length * 0.11f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0f, 0f);
        builder.QuadTo(w * 1.6f, length * 0.35f, 0f, length);
        builder.QuadTo(-w * 1.2f, length * 0.4f, 0f, 0f);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
