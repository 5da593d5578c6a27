using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Star fields: many faint points and a few brighter ones with a soft halo.</summary>
internal static class Stars
{
    /// <summary>Scatters stars between two heights, thinning out towards <paramref name="bottom"/>.</summary>
    public static void Field(SKCanvas canvas, int count, float top, float bottom, SKColor color, int seed, float brightness)
    {
        var random = new Random(seed);
        using var dot = new SKPaint { IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            float x = random.NextSingle() * Fill.Width;
            float depth = random.NextSingle();
            float y = top + depth * depth * (bottom - top);
            float size = random.NextSingle();
            float alpha = brightness * (1f - depth * 0.8f) * (0.25f + 0.75f * random.NextSingle());
            dot.Color = Rgb.Alpha(color, alpha);
            canvas.DrawCircle(x, y, 0.6f + size * size * 1.6f, dot);
            if (size > 0.95f) Sparkle(canvas, x, y, 7f + size * 5f, Rgb.Alpha(color, alpha * 0.7f));
        }
    }

    /// <summary>A four-pointed glint with a small halo for the brightest stars.</summary>
    private static void Sparkle(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        Fill.Glow(canvas, x, y, radius * 0.7f, Rgb.Alpha(color, color.Alpha / 255f * 0.6f));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f, StrokeCap = SKStrokeCap.Round };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, Rgb.Alpha(color, 0f)], null, SKShaderTileMode.Clamp);
        canvas.DrawLine(x - radius, y, x + radius, y, paint);
        canvas.DrawLine(x, y - radius, x, y + radius, paint);
    }

    /// <summary>A faint dusty band of light across the sky, like a galaxy seen edge on.</summary>
    public static void Band(SKCanvas canvas, SKPoint from, SKPoint to, float width, SKColor color, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < 40; i++)
        {
            float t = random.NextSingle();
            float across = (random.NextSingle() - 0.5f) * width * 0.6f;
            var along = new SKPoint(to.X - from.X, to.Y - from.Y);
            float length = MathF.Sqrt(along.X * along.X + along.Y * along.Y);
            float x = from.X + along.X * t - along.Y / length * across;
            float y = from.Y + along.Y * t + along.X / length * across;
            float r = width * (0.25f + random.NextSingle() * 0.35f);
            Fill.Spot(canvas, x, y, r * 1.8f, r, Rgb.Alpha(color, color.Alpha / 255f * (0.3f + random.NextSingle() * 0.7f)));
        }
    }
}
