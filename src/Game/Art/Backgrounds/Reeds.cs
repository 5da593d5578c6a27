/*
 * Draws each blade as a closed path of two curves meeting at a leaning tip, with sizes taken from
 * a seeded Random so that equal arguments repeat the clump.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Tufts of reeds and tall grass that frame the bottom corners.</summary>
internal static class Reeds
{
    /// <summary>A fan of tapering blades rooted around (x, y), some with a seed head.</summary>
    public static void Clump(SKCanvas canvas, float x, float y, float height, int blades, SKColor color, int seed)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        for (int i = 0; i < blades; i++)
        {
            float rootX = x + (random.NextSingle() - 0.5f) * height * 0.7f;
            float h = height * (0.45f + random.NextSingle() * 0.55f);
            float lean = (random.NextSingle() - 0.5f) * h * 0.6f;
            float w = 4f + random.NextSingle() * 6f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(rootX - w, y);
            // Control points half as far out as the base, at 0.6 of the height, taper the blade to
            // a point.
            builder.QuadTo(rootX - w * 0.5f, y - h * 0.6f, rootX + lean, y - h);
            builder.QuadTo(rootX + w * 0.5f, y - h * 0.6f, rootX + w, y);
            builder.Close();
            using var blade = builder.Detach();
            canvas.DrawPath(blade, paint);
            if (random.NextSingle() < 0.25f)
            {
                // Follows the lean back from the tip: for h 200 and lean 40 the head centres 36.8
                // across and 174 up.
                float tipX = rootX + lean * 0.92f, tipY = y - h * 0.93f;
                canvas.DrawOval(tipX, tipY + 12f, 4.5f, 14f, paint);
            }
        }
    }
}
