using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Silhouette trees that stand on a ridge and frame the screen edges.</summary>
internal static class Trees
{
    /// <summary>
    /// Scatters pines along a ridge, growing taller towards the screen edges so the middle,
    /// where the knife flies, stays open.
    /// </summary>
    public static void Pines(SKCanvas canvas, Func<float, float> groundAt, int count, float height, SKColor color, int seed)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        for (int i = 0; i < count; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float edge = 0.3f + random.NextSingle() * 0.7f;
            float x = Fill.Width / 2f + side * edge * Fill.Width * 0.52f;
            float h = height * (0.35f + edge * edge) * (0.8f + random.NextSingle() * 0.4f);
            using var path = Pine(x, groundAt(x) + 6f, h);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A pine of stacked, drooping tiers standing on (x, y).</summary>
    private static SKPath Pine(float x, float y, float height)
    {
        using var builder = new SKPathBuilder();
        float half = height * 0.24f;
        const int tiers = 5;
        for (int t = 0; t < tiers; t++)
        {
            float top = y - height + t * height * 0.16f;
            float bottom = top + height * (0.22f + t * 0.04f);
            float w = half * (0.35f + 0.65f * (t + 1) / tiers);
            builder.MoveTo(x, top);
            builder.QuadTo(x + w * 0.35f, bottom - height * 0.08f, x + w, bottom);
            builder.QuadTo(x, bottom - height * 0.04f, x - w, bottom);
            builder.QuadTo(x - w * 0.35f, bottom - height * 0.08f, x, top);
            builder.Close();
        }
        builder.AddRect(new SKRect(x - height * 0.022f, y - height * 0.2f, x + height * 0.022f, y + 4f));
        return builder.Detach();
    }
}
