using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>White, tintable effect pictures: the paint splat, the combo ring and the hit spark.</summary>
internal static class EffectPainter
{
    public static void Splash(SKCanvas c, int size)
    {
        c.Translate(size / 2f, size / 2f);
        c.Scale(size / 2f);
        var random = new Random(77);
        var white = SKColors.White;
        for (var i = 0; i < 11; i++)
        {
            var a = i * (360f / 11f) + random.Next(-12, 12);
            var length = 0.55f + random.NextSingle() * 0.3f;
            var width = 0.06f + random.NextSingle() * 0.07f;
            var tip = Shapes.At(a, length);
            using var b = new SKPathBuilder();
            var left = Shapes.At(a - 90f, width);
            var right = Shapes.At(a + 90f, width);
            b.MoveTo(left);
            b.QuadTo(Shapes.At(a - 4f, length * 0.6f), tip);
            b.QuadTo(Shapes.At(a + 4f, length * 0.6f), right);
            b.Close();
            using var streak = b.Detach();
            c.Fill(streak, white);
            c.Disc(tip.X, tip.Y, width * 0.75f, white);
        }
        using var body = Shapes.Wavy(0.5f, Shapes.Lumps(random, 0.09f, 5, 7, 11, 3));
        c.Fill(body, white);
        for (var i = 0; i < 24; i++)
        {
            var p = Shapes.At(random.NextSingle() * 360f, 0.6f + random.NextSingle() * 0.33f);
            var r = 0.015f + random.NextSingle() * 0.04f * (1.1f - SKPoint.Distance(p, SKPoint.Empty));
            c.Disc(p.X, p.Y, r, white);
        }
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
        var r = size / 2f;
        c.Disc(r, r, r, Grad.Radial(r, r, r, [SKColors.White, Tone.Alpha(SKColors.White, 0.75f), Tone.Alpha(SKColors.White, 0.2f), SKColors.Transparent], [0f, 0.25f, 0.6f, 1f]));
    }
}
