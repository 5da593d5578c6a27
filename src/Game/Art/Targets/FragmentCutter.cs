/*
 * Splits the unit disc into shards for FragmentBuilder, which crops a piece sprite to each outline
 * and picks a flight direction from each middle angle. Cut draws the count, hub, angles and jagged
 * lines from one seeded generator, in that order, so a seed repeats its break. Neighbouring wedges
 * reuse the same line, which makes them fit together.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Cuts the unit disc into 6 to 8 wedges with jagged, slightly irregular cut lines that meet
/// near (not exactly at) the centre, like a plate that cracked from one blow.
/// </summary>
internal static class FragmentCutter
{
    // Cut lines overshoot the rim so the circle gives every piece its outer edge.
    private const float Reach = 1.2f;
    private const int Steps = 7;

    public static IReadOnlyList<Shard> Cut(int seed)
    {
        var random = new Random(seed);
        // Gives 6, 7 or 8. FragmentBuilder hands out eight directions without sharing, so a ninth
        // piece would get none of its own.
        var count = 6 + random.Next(3);
        var hub = new SKPoint(Jitter(random, 0.12f), Jitter(random, 0.12f));
        var start = random.NextSingle() * 360f;
        var spacing = 360f / count;
        var angles = Enumerable.Range(0, count + 1)
            .Select(i => start + i * spacing + (i == count ? 0f : Jitter(random, spacing * 0.22f)))
            .ToArray();
        // Closes the turn on the first line's jittered angle. With 6 pieces the jitter is at most
        // 13.2 degrees of 60, so neighbouring angles stay at least 33.6 apart and in order.
        angles[count] = angles[0] + 360f;
        var lines = angles.Take(count).Select(a => CutLine(random, hub, a)).ToList();
        lines.Add(lines[0]);

        using var disc = Shapes.Circle(0, 0, 1f);
        var shards = new List<Shard>(count);
        for (var i = 0; i < count; i++)
        {
            // Goes out along one line, round beyond the rim in 6 degree steps, and back along the
            // next line to the hub.
            var outline = new List<SKPoint>(lines[i]);
            for (var a = angles[i] + 6f; a < angles[i + 1]; a += 6f) outline.Add(Shapes.At(a, Reach));
            outline.AddRange(Enumerable.Reverse(lines[i + 1]));
            using var wedge = Shapes.Polygon(outline);
            shards.Add(new Shard(wedge.Op(disc, SKPathOp.Intersect), (angles[i] + angles[i + 1]) / 2f));
        }
        return shards;
    }

    private static List<SKPoint> CutLine(Random random, SKPoint hub, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var direction = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        var normal = new SKPoint(-direction.Y, direction.X);
        var points = new List<SKPoint> { hub };
        var side = random.Next(2) * 2 - 1;
        for (var k = 1; k < Steps; k++)
        {
            var along = (k + Jitter(random, 0.3f)) * Reach / Steps;
            // The side flips at each step, giving a zigzag 0.025 to 0.075 off the straight line.
            var across = side * (0.025f + random.NextSingle() * 0.05f);
            side = -side;
            points.Add(new SKPoint(
                hub.X + direction.X * along + normal.X * across,
                hub.Y + direction.Y * along + normal.Y * across));
        }
        // Measured from the disc centre, not the hub, so the line ends on the same circle as the
        // points Cut adds.
        points.Add(new SKPoint(direction.X * Reach, direction.Y * Reach));
        return points;
    }

    private static float Jitter(Random random, float amount) => (random.NextSingle() * 2f - 1f) * amount;
}
