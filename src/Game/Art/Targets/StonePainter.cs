/*
 * Paints a brick disc and a cratered rock in a disc of radius 1 around the origin. Wall lays
 * clipped rows of bricks, then a rim of curved blocks; Asteroid scatters soft blotches, then
 * stamps craters from a fixed list. Both end with shared shading, gloss and outline over the
 * details. Seeded generators make the results repeatable, and in Wall the rows and rim share one,
 * so changing the rows also recolours the rim.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Brick disc and asteroid: rough, matte, heavy-looking.</summary>
internal static class StonePainter
{
    private static readonly SKColor[] _bricks = [new(0xFFC9573B), new(0xFFB84A30), new(0xFFD4663F), new(0xFFA9432C), new(0xFFC25236)];

    public static void Wall(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        // This base colour stays visible between the bricks and blocks as mortar.
        c.Fill(disc, new SKColor(0xFFCDBFA8));
        var random = new Random(4);
        var save = c.Save();
        using var inside = Shapes.Circle(0, 0, 0.74f);
        // Cuts the rows off at 0.74; the dark ring drawn after the restore spans 0.735 to 0.765
        // and covers the cut.
        c.ClipPath(inside, SKClipOperation.Intersect, true);
        const float rowHeight = 0.2f, brickWidth = 0.42f, gap = 0.028f;
        for (var row = -4; row <= 4; row++)
        {
            var y = row * rowHeight - rowHeight / 2f;
            // Odd rows move by half a brick, 0.21. The bitwise test gives 1 for negative odd rows
            // too, where -3 % 2 would give -1.
            var shift = (row & 1) * brickWidth / 2f;
            // Starts left of the clip so that no row begins with a hole; half the gap goes on each
            // side of a brick.
            for (var x = -1.1f + shift; x < 1f; x += brickWidth)
                Brick(c, x + gap / 2f, y + gap / 2f, brickWidth - gap, rowHeight - gap, _bricks[random.Next(_bricks.Length)]);
        }
        c.RestoreToCount(save);
        c.Circle(0, 0, 0.75f, Tone.Alpha(SKColors.Black, 0.35f), 0.03f);
        for (var i = 0; i < 18; i++)
        {
            // Eighteen steps of 20 degrees close the circle. A 17.6 degree block starting 1.2 in
            // leaves 1.2 at either end, or 2.4 between neighbours.
            using var block = Shapes.Sector(0.77f, 0.99f, i * 20f + 1.2f, 17.6f);
            var color = Tone.Darker(_bricks[random.Next(_bricks.Length)], 0.08f);
            c.Fill(block, Grad.Radial(-0.3f, -0.35f, 1.6f, [Tone.Lighter(color, 0.15f), color, Tone.Darker(color, 0.25f)]));
            using var lit = Shapes.Arc(0.97f, i * 20f + 3f, 14f);
            c.Stroke(lit, Tone.Alpha(SKColors.White, 0.18f), 0.015f);
            c.Stroke(block, Tone.Alpha(new SKColor(0xFF5A2616), 0.5f), 0.01f);
        }
        Finish.Sphere(c, 0.3f);
        Finish.Gloss(c, 0.12f);
        Finish.Outline(c, new SKColor(0xFF4A2216));
    }

    public static void Asteroid(SKCanvas c)
    {
        var rock = new SKColor(0xFF8C7F76);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(rock, 0.3f, 0.5f));
        Texture.Grain(c, disc, 2.2f, 7f, 0.5f);
        var random = new Random(23);
        for (var i = 0; i < 10; i++)
        {
            // The square root spreads the blotches evenly over the area instead of bunching them
            // in the middle.
            var p = Shapes.At(random.NextSingle() * 360f, MathF.Sqrt(random.NextSingle()) * 0.8f);
            c.GlowDisc(p.X, p.Y, 0.1f + random.NextSingle() * 0.15f, Tone.Alpha(random.Next(2) == 0 ? new SKColor(0xFF5E5048) : new SKColor(0xFFB0A294), 0.35f), 0.06f);
        }
        (float X, float Y, float R)[] craters =
        [
            (-0.32f, -0.3f, 0.24f), (0.38f, -0.42f, 0.13f), (0.42f, 0.22f, 0.2f), (-0.3f, 0.45f, 0.15f),
            (0.05f, 0.08f, 0.09f), (-0.68f, 0.05f, 0.08f), (0.08f, 0.68f, 0.09f), (0.66f, -0.12f, 0.06f), (-0.05f, -0.7f, 0.07f),
        ];
        foreach (var (x, y, r) in craters) Crater(c, x, y, r, rock);
        // Runs from -20 to 100 degrees, along the right and the bottom.
        using var rimLight = Shapes.Arc(0.93f, -20f, 120f);
        c.GlowStroke(rimLight, Tone.Alpha(new SKColor(0xFF9CC4FF), 0.55f), 0.08f, 0.04f);
        Finish.Sphere(c, 0.35f);
        Finish.Gloss(c, 0.2f);
        Finish.Outline(c, new SKColor(0xFF342C27));
    }

    /// <summary>A bowl lit from the top left: the far inner wall catches light, the near one is in shadow.</summary>
    public static void Crater(SKCanvas c, float x, float y, float r, SKColor rock)
    {
        c.GlowDisc(x - r * 0.08f, y - r * 0.1f, r * 1.12f, Tone.Alpha(Tone.Lighter(rock, 0.4f), 0.6f), r * 0.12f);
        c.Disc(x, y, r, Grad.Radial(x + r * 0.2f, y + r * 0.25f, r, [Tone.Darker(rock, 0.05f), Tone.Darker(rock, 0.2f), Tone.Darker(rock, 0.35f)], [0f, 0.7f, 1f]));
        using var bowl = Shapes.Circle(x, y, r);
        using var lit = Shapes.Circle(x + r * 0.3f, y + r * 0.35f, r * 0.95f);
        // Cutting away a circle moved down and right leaves a crescent at the upper left. The
        // offset is about 0.46r, so the shade starts 0.95r - 0.46r, or 0.49r, from the centre and
        // reaches the rim.
        using var shade = bowl.Op(lit, SKPathOp.Difference);
        c.Fill(shade, Tone.Alpha(Tone.Darker(rock, 0.6f), 0.55f));
        using var rim = Shapes.Arc(r, 10f, 110f, x, y);
        c.Stroke(rim, Tone.Alpha(Tone.Lighter(rock, 0.5f), 0.7f), r * 0.12f);
    }

    private static void Brick(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var brick = Shapes.RoundRect(x, y, w, h, 0.025f);
        c.Fill(brick, Grad.Linear(x, y, x + w * 0.3f, y + h, [Tone.Lighter(color, 0.12f), color, Tone.Darker(color, 0.15f)]));
        // Light along the top and dark along the bottom make the brick look raised; the 0.02 inset
        // keeps both lines off the rounded corners.
        c.Line(x + 0.02f, y + 0.018f, x + w - 0.02f, y + 0.018f, Tone.Alpha(SKColors.White, 0.22f), 0.015f);
        c.Line(x + 0.02f, y + h - 0.012f, x + w - 0.02f, y + h - 0.012f, Tone.Alpha(SKColors.Black, 0.25f), 0.015f);
        c.Stroke(brick, Tone.Alpha(new SKColor(0xFF5A2616), 0.45f), 0.01f);
    }
}
