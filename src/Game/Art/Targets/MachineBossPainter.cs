/*
 * Draws three detailed machine targets on a unit disc around the origin, with y growing downwards.
 * Each public method builds its picture in layers from the base disc up, and later layers often
 * hide the rough ends of earlier ones, so reordering the calls can expose them. Private helpers
 * either draw one part directly or return a path that the caller fills, strokes and disposes.
 * Shadows and rotated parts change the canvas only between Save and RestoreToCount. The closing
 * Finish calls go over everything else.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Tyre, vault lock and forge: the heavy machinery bosses.</summary>
internal static class MachineBossPainter
{
    public static void Tire(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, new SKColor(0xFF0E0E11));
        for (var i = 0; i < 24; i++)
        {
            foreach (var outerRow in new[] { false, true })
            {
                // Blocks repeat every 15 degrees, and the outer row is turned by half of that,
                // 7.5, so its blocks sit opposite the grooves of the inner row.
                using var block = TreadBlock(i * 15f + (outerRow ? 7.5f : 0f), outerRow);
                c.Fill(block, Grad.Radial(-0.3f, -0.35f, 1.6f, [new SKColor(0xFF64646E), new SKColor(0xFF3E3E46), new SKColor(0xFF2A2A30)]));
                c.Stroke(block, Grad.Linear(-0.7f, -0.7f, 0.7f, 0.7f, [new SKColor(0xFF8A8A94), new SKColor(0xFF3A3A42), new SKColor(0xFF141418)]), 0.014f);
            }
        }
        Texture.Grain(c, disc, 6f, 3f, 0.2f);
        c.Circle(0, 0, 0.78f, new SKColor(0xFF101012), 0.025f);
        using var wall = Shapes.Ring(0.58f, 0.77f);
        c.Fill(wall, Grad.Radial(0, 0, 0.77f, [new SKColor(0xFF202024), new SKColor(0xFF38383F), new SKColor(0xFF26262A)], [0.75f, 0.88f, 1f]));
        c.Circle(0, 0, 0.69f, new SKColor(0xFFE8322E), 0.022f);
        for (var i = 0; i < 4; i++)
        {
            // The dashes imitate lettering: on 0.03, off 0.018, on 0.012, off 0.02, a repeat of
            // 0.08. An arc of 50 degrees at 0.725 is about 0.63 long and holds nearly eight
            // repeats. Skia needs an even number of intervals.
            using var letters = SKPathEffect.CreateDash([0.03f, 0.018f, 0.012f, 0.02f], 0f);
            using var arc = Shapes.Arc(0.725f, i * 90f + 20f, 50f);
            using var paint = new SKPaint { Color = Tone.Alpha(SKColors.White, 0.5f), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.035f, PathEffect = letters };
            c.DrawPath(arc, paint);
        }
        // Blanks out the middle first, so the brake disc drawn next shows through the gaps between
        // the spokes against black.
        c.Disc(0, 0, 0.58f, new SKColor(0xFF141418));
        BrakeDisc(c);
        Metal.Ring(c, 0.5f, 0.58f);
        for (var i = 0; i < 5; i++)
        {
            using var spoke = Spoke(i * 72f - 90f);
            var save = c.Save();
            c.Translate(0.02f, 0.035f);
            // Only the shadow is drawn shifted; the spoke itself is filled after the restore.
            c.Glow(spoke, Tone.Alpha(SKColors.Black, 0.6f), 0.02f);
            c.RestoreToCount(save);
            c.Fill(spoke, Grad.Linear(-0.5f, -0.5f, 0.5f, 0.5f, [new SKColor(0xFFF2F4F8), new SKColor(0xFFB4BAC4), new SKColor(0xFF7A828E)]));
            c.Stroke(spoke, new SKColor(0xFF3A4048), 0.014f);
        }
        // The hub must follow the spokes, because its 0.19 radius hides their roots at 0.16.
        c.Disc(0, 0, 0.19f, Grad.Radial(-0.06f, -0.07f, 0.25f, [SKColors.White, new SKColor(0xFFB8BEC8), new SKColor(0xFF6E7682)], [0f, 0.5f, 1f]));
        for (var i = 0; i < 5; i++)
        {
            // Starting at -54 instead of -90 puts the bolts 36 degrees on, midway between the
            // spokes.
            var p = Shapes.At(i * 72f - 54f, 0.13f);
            Metal.Bolt(c, p.X, p.Y, 0.03f, i * 72f);
        }
        c.Disc(0, 0, 0.065f, Grad.Radial(-0.02f, -0.02f, 0.08f, [new SKColor(0xFFFF6A5A), new SKColor(0xFFB81E1A)]));
        c.Circle(0, 0, 0.19f, new SKColor(0xFF3A4048), 0.015f);
        Finish.Sphere(c, 0.25f);
        Finish.Gloss(c, 0.15f);
        Finish.Outline(c, new SKColor(0xFF050506), 0.045f);
    }

    public static void Lock(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Radial(-0.3f, -0.3f, 1.4f, [new SKColor(0xFF6E7682), new SKColor(0xFF454C56), new SKColor(0xFF2A2F36)]));
        for (var i = 0; i < 16; i++)
        {
            var p = Shapes.At(i * 22.5f, 0.925f);
            Metal.Bolt(c, p.X, p.Y, 0.04f, i * 13f);
        }
        c.GlowDisc(0.02f, 0.04f, 0.85f, Tone.Alpha(SKColors.Black, 0.6f), 0.03f);
        using var door = Shapes.Circle(0, 0, 0.84f);
        // The first and last colours are equal, so the sweep closes without a seam.
        c.Fill(door, Grad.Sweep(0, 0, [new SKColor(0xFFAEB6C0), new SKColor(0xFFD8DEE6), new SKColor(0xFF8E96A2), new SKColor(0xFFC8CED6), new SKColor(0xFF9AA2AE), new SKColor(0xFFD0D6DE), new SKColor(0xFFAEB6C0)]));
        for (var r = 0.12f; r < 0.84f; r += 0.03f) c.Circle(0, 0, r, Tone.Alpha(SKColors.White, 0.08f), 0.006f);
        c.Circle(0, 0, 0.7f, Tone.Alpha(new SKColor(0xFF3A404A), 0.7f), 0.03f);
        c.Circle(0, 0, 0.72f, Tone.Alpha(SKColors.White, 0.5f), 0.012f);
        for (var i = 0; i < 8; i++)
        {
            var save = c.Save();
            // The pin is described once on the right-hand axis and the canvas is turned for each
            // copy, which turns its gradient as well. It spans 0.72 to 0.83, inside the door's
            // 0.84 and beyond the handle knobs, which end at 0.68.
            c.RotateDegrees(i * 45f + 22.5f);
            using var pin = Shapes.RoundRect(0.72f, -0.045f, 0.11f, 0.09f, 0.02f);
            c.Fill(pin, Grad.Linear(0, -0.05f, 0, 0.05f, [new SKColor(0xFFFFE08A), new SKColor(0xFFD9A030), new SKColor(0xFF9A6A14)]));
            c.Stroke(pin, new SKColor(0xFF5A3E0A), 0.012f);
            c.RestoreToCount(save);
        }
        Keyhole(c);
        // Handles point up and to the two lower sides, leaving the bottom free for the keyhole.
        // They start at the centre, so the hub discs have to come afterwards to cover where they
        // meet.
        foreach (var a in new[] { -90f, 30f, 150f }) Handle(c, a);
        c.GlowDisc(0.03f, 0.05f, 0.27f, Tone.Alpha(SKColors.Black, 0.6f), 0.035f);
        c.Disc(0, 0, 0.26f, Grad.Radial(-0.08f, -0.08f, 0.34f, [new SKColor(0xFFE8ECF2), new SKColor(0xFF9AA2AE), new SKColor(0xFF5A626E)], [0f, 0.55f, 1f]));
        c.Disc(0, 0, 0.2f, Grad.Radial(-0.05f, -0.06f, 0.26f, [new SKColor(0xFF3A3E46), new SKColor(0xFF141518)]));
        for (var i = 0; i < 40; i++)
        {
            var a = i * 9f;
            // Forty ticks stand 9 degrees apart. Every fifth, at multiples of 45 degrees, starts
            // farther in at 0.14 and is brighter and thicker.
            var inner = Shapes.At(a, i % 5 == 0 ? 0.14f : 0.165f);
            var outer = Shapes.At(a, 0.19f);
            c.Line(inner.X, inner.Y, outer.X, outer.Y, Tone.Alpha(SKColors.White, i % 5 == 0 ? 0.9f : 0.55f), i % 5 == 0 ? 0.012f : 0.007f);
        }
        c.Disc(0, 0, 0.08f, Grad.Radial(-0.02f, -0.03f, 0.1f, [new SKColor(0xFFE0E4EA), new SKColor(0xFF6A727E)]));
        // The triangle points down at the dial, its tip at 0.21 just outside the dial's 0.2 edge.
        using var marker = Shapes.Polygon([new SKPoint(0, -0.21f), new SKPoint(-0.035f, -0.27f), new SKPoint(0.035f, -0.27f)]);
        c.Fill(marker, new SKColor(0xFFFF3B30));
        c.Stroke(marker, new SKColor(0xFF7A0A06), 0.01f);
        Finish.Sphere(c, 0.25f);
        Finish.Gloss(c, 0.4f);
        Finish.Outline(c, new SKColor(0xFF16191E), 0.045f);
    }

    public static void Forge(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, new SKColor(0xFFFF7A1A));
        // One seeded generator serves stone colours, flame heights and sparks in that order. The
        // picture repeats between calls, but another number of stones would also change the flames
        // and sparks.
        var random = new Random(31);
        SKColor[] stones = [new(0xFF4A4440), new(0xFF3B3633), new(0xFF544C46), new(0xFF433D39)];
        for (var i = 0; i < 14; i++)
        {
            // Each of the 14 stones gets a share of about 25.7 degrees and gives up 1.4 at both
            // ends. The orange base disc shows through these 2.8 degree gaps as glowing seams.
            using var block = Shapes.Sector(0.78f, 0.995f, i * (360f / 14f) + 1.4f, 360f / 14f - 2.8f);
            var color = stones[random.Next(stones.Length)];
            c.Fill(block, Grad.Radial(-0.3f, -0.35f, 1.6f, [Tone.Lighter(color, 0.2f), color, Tone.Darker(color, 0.3f)]));
            c.Stroke(block, Tone.Alpha(new SKColor(0xFF1A1210), 0.7f), 0.012f);
        }
        using var seams = Shapes.Ring(0.77f, 1f);
        Texture.Grain(c, seams, 7f, 5f, 0.35f);
        c.GlowDisc(0, 0, 0.79f, Tone.Alpha(new SKColor(0xFFFF6A10), 0.9f), 0.03f);
        c.Disc(0, 0, 0.77f, Grad.Radial(-0.25f, -0.3f, 1.1f, [new SKColor(0xFF4E4846), new SKColor(0xFF2E2A29), new SKColor(0xFF1C1918)]));
        Metal.RivetRing(c, 12, 0.7f, 0.035f, 15f, new SKColor(0xFF6E6864));
        c.GlowDisc(0, 0, 0.55f, Tone.Alpha(new SKColor(0xFFFF5A0A), 0.85f), 0.07f);
        // The bright centre sits 0.1 below the middle, so the fire is hottest low down and darkest
        // at the top of the opening.
        c.Disc(0, 0, 0.52f, Grad.Radial(0, 0.1f, 0.58f,
            [new SKColor(0xFFFFF6C0), new SKColor(0xFFFFD050), new SKColor(0xFFFF8A1E), new SKColor(0xFFD93A0A), new SKColor(0xFF7A1404)], [0f, 0.3f, 0.6f, 0.85f, 1f]));
        var save = c.Save();
        using var mouth = Shapes.Circle(0, 0, 0.52f);
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        // Flame bases lie at y 0.5, and the outer ones fall outside the round mouth, so the clip
        // is what keeps them in. Heights from 0.35 to 0.7 put the tips between 0.15 and -0.2.
        for (var i = 0; i < 7; i++) Flame(c, -0.42f + i * 0.14f, 0.5f, 0.35f + random.NextSingle() * 0.35f, i % 2 == 0);
        Anvil(c);
        c.RestoreToCount(save);
        // Drawn after the clip is lifted, so the full stroke covers the cut edge of the flames.
        c.Circle(0, 0, 0.52f, new SKColor(0xFF1A0E08), 0.04f);
        c.Circle(0, 0, 0.55f, Tone.Alpha(new SKColor(0xFF8A8480), 0.7f), 0.015f);
        for (var i = 0; i < 22; i++)
        {
            // Sparks land between 0.56 and 0.7, on the dark plate around the mouth; the halo
            // scales with the spark's size.
            var p = Shapes.At(random.NextSingle() * 360f, 0.56f + random.NextSingle() * 0.14f);
            var r = 0.008f + random.NextSingle() * 0.014f;
            c.GlowDisc(p.X, p.Y, r * 2.5f, Tone.Alpha(new SKColor(0xFFFF7A1A), 0.6f), r * 1.5f);
            c.Disc(p.X, p.Y, r, new SKColor(0xFFFFE08A));
        }
        Finish.Sphere(c, 0.25f);
        Finish.Gloss(c, 0.25f);
        Finish.Outline(c, new SKColor(0xFF160C06), 0.045f);
    }

    /// <summary>A slanted rubber block; the two rows lean opposite ways for a chevron tread.</summary>
    private static SKPath TreadBlock(float degrees, bool outerRow)
    {
        var (inner, outer) = outerRow ? (0.9f, 1.02f) : (0.79f, 0.885f);
        var lean = outerRow ? -3.5f : 3.5f;
        using var b = new SKPathBuilder();
        // For the inner row at 0 degrees the corners lie at -5 and 5 on the inside but at -1.5 and
        // 8.5 on the outside. Blocks are 10 degrees wide, which leaves a groove of 5 between them.
        b.AddPoly([
            Shapes.At(degrees - 5f, inner), Shapes.At(degrees + 5f, inner),
            Shapes.At(degrees + 5f + lean, outer), Shapes.At(degrees - 5f + lean, outer),
        ], true);
        using var sharp = b.Detach();
        // The sharp path is disposed on return, so the rounded result has to be a path of its own,
        // which the caller then disposes.
        return Shapes.RoundCorners(sharp, 0.02f);
    }

    private static SKPath Spoke(float degrees)
    {
        // The outline runs up one side, dips from 0.51 to 0.3 in the middle and comes down the
        // other, giving a spoke that forks towards the rim. The outer ends lap 0.01 over the
        // ring's inner edge at 0.5, so no gap shows.
        return Shapes.Polygon(
        [
            Shapes.At(degrees - 14f, 0.16f), Shapes.At(degrees - 9f, 0.51f), Shapes.At(degrees - 2f, 0.51f), Shapes.At(degrees, 0.3f),
            Shapes.At(degrees + 2f, 0.51f), Shapes.At(degrees + 9f, 0.51f), Shapes.At(degrees + 14f, 0.16f),
        ]);
    }

    private static void BrakeDisc(SKCanvas c)
    {
        c.Disc(0, 0, 0.46f, Grad.Radial(-0.1f, -0.1f, 0.55f, [new SKColor(0xFF9AA0A8), new SKColor(0xFF5A6068)]));
        for (var i = 0; i < 24; i++)
        {
            // Odd holes sit 0.04 farther out, which makes two staggered rows inside the 0.46 disc.
            var p = Shapes.At(i * 15f, 0.38f + (i % 2) * 0.04f);
            c.Disc(p.X, p.Y, 0.014f, new SKColor(0xFF2A2E34));
        }
        // The caliper covers 155 to 185 degrees, in the gap between the spokes at 126 and 198, so
        // it stays visible.
        using var caliper = Shapes.Sector(0.33f, 0.47f, 155f, 30f);
        c.Fill(caliper, Grad.Linear(-0.5f, 0, -0.3f, 0.3f, [new SKColor(0xFFFF4A3A), new SKColor(0xFFB81E14)]));
        c.Stroke(caliper, new SKColor(0xFF5A0A06), 0.012f);
    }

    private static void Keyhole(SKCanvas c)
    {
        c.Disc(0, 0.5f, 0.1f, Grad.Radial(-0.02f, 0.47f, 0.13f, [new SKColor(0xFFFFE8A0), new SKColor(0xFFC8922A)]));
        c.Circle(0, 0.5f, 0.1f, new SKColor(0xFF5A3E0A), 0.014f);
        c.Disc(0, 0.48f, 0.028f, new SKColor(0xFF141518));
        // The slot starts at the centre of the round hole, so the two dark shapes merge into one
        // keyhole.
        using var slot = Shapes.Polygon([new SKPoint(-0.012f, 0.48f), new SKPoint(0.012f, 0.48f), new SKPoint(0.024f, 0.56f), new SKPoint(-0.024f, 0.56f)]);
        c.Fill(slot, new SKColor(0xFF141518));
    }

    private static void Handle(SKCanvas c, float degrees)
    {
        var end = Shapes.At(degrees, 0.6f);
        // Strokes narrow from bottom to top: shadow, dark edge, steel, highlight. The 0.085 edge
        // under the 0.06 steel leaves a rim of 0.0125 on both sides.
        c.Line(0.02f, 0.04f, end.X + 0.02f, end.Y + 0.04f, Tone.Alpha(SKColors.Black, 0.5f), 0.09f);
        c.Line(0, 0, end.X, end.Y, new SKColor(0xFF3A404A), 0.085f);
        c.Line(0, 0, end.X, end.Y, new SKColor(0xFFB4BAC4), 0.06f);
        c.Line(-0.01f, -0.01f, end.X - 0.01f, end.Y - 0.01f, Tone.Alpha(SKColors.White, 0.7f), 0.018f);
        c.Disc(end.X + 0.02f, end.Y + 0.035f, 0.085f, Tone.Alpha(SKColors.Black, 0.5f));
        c.Disc(end.X, end.Y, 0.08f, Grad.Radial(end.X - 0.03f, end.Y - 0.03f, 0.11f, [SKColors.White, new SKColor(0xFFB4BAC4), new SKColor(0xFF5A626E)], [0f, 0.5f, 1f]));
    }

    private static void Flame(SKCanvas c, float x, float baseY, float height, bool bright)
    {
        using var b = new SKPathBuilder();
        // The flame is 0.2 wide while Forge places them 0.14 apart, so neighbours overlap. Since y
        // grows downwards, the height is subtracted to reach the tip.
        b.MoveTo(x - 0.1f, baseY);
        b.QuadTo(x - 0.12f, baseY - height * 0.5f, x + 0.02f, baseY - height);
        b.QuadTo(x + 0.12f, baseY - height * 0.45f, x + 0.1f, baseY);
        b.Close();
        using var flame = b.Detach();
        c.Glow(flame, bright ? Tone.Alpha(new SKColor(0xFFFFF0A0), 0.85f) : Tone.Alpha(new SKColor(0xFFFFA030), 0.8f), 0.025f);
    }

    private static void Anvil(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        // Goes around from the left end along the flat top, out to the horn at the right, then
        // down the waist and foot. The coordinates are fixed to fit inside Forge's mouth of radius
        // 0.52, so resizing that mouth means redrawing this outline.
        b.MoveTo(-0.46f, -0.02f);
        b.LineTo(0.3f, -0.02f);
        b.QuadTo(0.44f, -0.02f, 0.5f, -0.1f);
        b.LineTo(0.5f, -0.02f);
        b.QuadTo(0.42f, 0.1f, 0.26f, 0.12f);
        b.LineTo(0.14f, 0.14f);
        b.LineTo(0.14f, 0.28f);
        b.LineTo(0.28f, 0.38f);
        b.LineTo(-0.3f, 0.38f);
        b.LineTo(-0.16f, 0.28f);
        b.LineTo(-0.16f, 0.14f);
        b.LineTo(-0.3f, 0.12f);
        b.QuadTo(-0.44f, 0.1f, -0.46f, -0.02f);
        b.Close();
        using var anvil = b.Detach();
        c.Glow(anvil, Tone.Alpha(new SKColor(0xFF3A0A00), 0.7f), 0.03f);
        c.Fill(anvil, Grad.Linear(0, -0.05f, 0, 0.4f, [new SKColor(0xFF3A3432), new SKColor(0xFF1A1716)]));
        c.Stroke(anvil, Tone.Alpha(new SKColor(0xFFFFB050), 0.85f), 0.018f);
        c.Line(-0.4f, 0.0f, 0.3f, 0.0f, Tone.Alpha(new SKColor(0xFFFFE0A0), 0.8f), 0.02f);
    }
}
