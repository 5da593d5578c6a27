/*
 * Paints white pictures straight onto a canvas of the given pixel size. Splash and ComboRing move
 * the origin to the centre and leave it there, so the canvas must arrive untransformed and is not
 * reusable without a restore. Splash also scales half the picture to 1, while ComboRing and Spark
 * keep working in pixels.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>White, tintable effect pictures: the paint splat, the combo ring and the hit spark.</summary>
internal static class EffectPainter
{
    public static void Splash(SKCanvas c, int size)
    {
        c.Translate(size / 2f, size / 2f);
        c.Scale(size / 2f);
        // The fixed seed repeats the same splat each time; adding or moving a draw from it
        // reshapes whatever is painted afterwards.
        var random = new Random(77);
        var white = SKColors.White;
        using var body = Shapes.Wavy(0.46f, Shapes.Lumps(random, 0.07f, 5, 7, 11, 3));
        c.Fill(body, white);
        for (var i = 0; i < 9; i++)
        {
            var a = i * 40f + random.Next(-14, 14);
            var p = Shapes.At(a, 0.44f + random.NextSingle() * 0.08f);
            c.Disc(p.X, p.Y, 0.1f + random.NextSingle() * 0.08f, white);
        }
        for (var i = 0; i < 10; i++)
        {
            var a = i * 36f + 18f + random.Next(-10, 10);
            var length = 0.62f + random.NextSingle() * 0.28f;
            using var arm = Arm(a, length, 0.12f + random.NextSingle() * 0.08f);
            c.Fill(arm, white);
            var tip = Shapes.At(a, length);
            c.Disc(tip.X, tip.Y, 0.035f + random.NextSingle() * 0.035f, white);
        }
        // Droplets shrink with distance: the largest radius is about 0.05 at distance 0.62 but
        // 0.016 at 0.96, which keeps them inside the picture edge at 1.
        for (var i = 0; i < 26; i++)
        {
            var distance = 0.62f + random.NextSingle() * 0.34f;
            var p = Shapes.At(random.NextSingle() * 360f, distance);
            c.Disc(p.X, p.Y, 0.012f + random.NextSingle() * 0.045f * (1f - distance) * 2.2f, white);
        }
    }

    /// <summary>A splash arm: wide where it leaves the body, thinning to a neck that ends in a drop.</summary>
    private static SKPath Arm(float degrees, float length, float width)
    {
        // P turns a point given along and across the arm into canvas coordinates. The root at 0.3
        // is buried in the body, and the tip is 0.014 to either side, narrower than the drop
        // Splash puts over it.
        var a = degrees * MathF.PI / 180f;
        SKPoint P(float along, float across) => new(along * MathF.Cos(a) - across * MathF.Sin(a), along * MathF.Sin(a) + across * MathF.Cos(a));
        using var b = new SKPathBuilder();
        b.MoveTo(P(0.3f, -width));
        b.CubicTo(P(length * 0.5f, -width * 0.45f), P(length * 0.7f, -0.016f), P(length, -0.014f));
        b.LineTo(P(length, 0.014f));
        b.CubicTo(P(length * 0.7f, 0.016f), P(length * 0.5f, width * 0.45f), P(0.3f, width));
        b.Close();
        return b.Detach();
    }

    public static void ComboRing(SKCanvas c, int size)
    {
        c.Translate(size / 2f, size / 2f);
        var radius = size * 0.42f;
        using var ring = Shapes.Circle(0, 0, radius);
        c.GlowStroke(ring, Tone.Alpha(SKColors.White, 0.55f), size * 0.04f, size * 0.025f);
        c.GlowStroke(ring, Tone.Alpha(SKColors.White, 0.8f), size * 0.016f, size * 0.008f);
        c.Stroke(ring, SKColors.White, size * 0.01f);
    }

    public static void Spark(SKCanvas c, int size)
    {
        // The gradient reaches transparent at the disc's own radius, so no hard edge shows.
        var r = size / 2f;
        c.Disc(r, r, r, Grad.Radial(r, r, r, [SKColors.White, Tone.Alpha(SKColors.White, 0.75f), Tone.Alpha(SKColors.White, 0.2f), SKColors.Transparent], [0f, 0.25f, 0.6f, 1f]));
    }
}
