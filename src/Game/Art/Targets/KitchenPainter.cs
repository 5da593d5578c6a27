/*
 * Paints three round foods on a unit disc, y growing downwards, by laying a shaded base, then
 * surface detail, then the Finish.All pass on top. Scattered details come from a Random with a
 * fixed seed, so repeated calls give the same picture; because one generator feeds several loops,
 * changing a count or adding a draw also moves what is scattered later. Helpers that return a path
 * hand it to the caller to dispose, while the others draw straight onto the canvas.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Apple, cracker and cheese: simple foods with one strong colour each.</summary>
internal static class KitchenPainter
{
    public static void Apple(SKCanvas c)
    {
        var red = new SKColor(0xFFE02A2E);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(red, 0.3f, 0.45f));
        var random = new Random(3);
        for (var i = 0; i < 9; i++)
        {
            // Streaks are 40 degrees apart, moved by -12 to 11 as the upper bound is exclusive, so
            // neighbours stay at least 17 degrees apart.
            var a = i * 40f + random.Next(-12, 12);
            using var streak = StreakPath(a, 0.3f + random.NextSingle() * 0.15f, 0.8f + random.NextSingle() * 0.15f);
            c.GlowStroke(streak, Tone.Alpha(new SKColor(0xFFFF9A55), 0.18f), 0.07f, 0.04f);
        }
        for (var i = 0; i < 46; i++)
        {
            // The square root pushes dots outwards, where there is more room: a draw of 0.25 gives
            // 0.3 + 0.5 * 0.62 = 0.61. The limit is 0.92, inside the rim.
            var p = Shapes.At(random.NextSingle() * 360f, 0.3f + MathF.Sqrt(random.NextSingle()) * 0.62f);
            c.Disc(p.X, p.Y, 0.01f + random.NextSingle() * 0.008f, Tone.Alpha(new SKColor(0xFFFFD2A8), 0.55f));
        }
        // The shade around the stem is transparent at its own radius of 0.34, so the disc shows no
        // edge.
        c.Disc(0.02f, 0.02f, 0.34f, Grad.Radial(0.02f, 0.02f, 0.34f,
            [Tone.Alpha(new SKColor(0xFF5C0A12), 0.85f), Tone.Alpha(new SKColor(0xFF7A1018), 0.35f), SKColors.Transparent], [0f, 0.45f, 1f]));
        // The leaf comes before the stem so that the stem covers its base.
        Leaf(c);
        Stem(c);
        Finish.All(c, new SKColor(0xFF6A0A12), 0.3f, 0.7f);
    }

    public static void Cracker(SKCanvas c)
    {
        var dough = new SKColor(0xFFEBAA4C);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Radial(-0.2f, -0.25f, 1.2f, [new SKColor(0xFFF7CB78), dough, new SKColor(0xFFC5802F)], [0f, 0.6f, 1f]));
        using var scallop = Shapes.Wavy(0.86f, a => 0.045f * MathF.Cos(16 * a));
        // Cutting the wavy shape out of the disc leaves just the crust outside the wave, which is
        // then browned on its own.
        using var rim = disc.Op(scallop, SKPathOp.Difference);
        c.Fill(rim, Grad.Radial(0, 0, 1f, [new SKColor(0xFFD6913A), new SKColor(0xFFB36D22)], [0.8f, 1f]));
        c.Stroke(scallop, Tone.Alpha(new SKColor(0xFF8E5416), 0.55f), 0.025f);
        // The same wave at a radius 0.025 smaller runs inside the dark line, and the pair reads as
        // a raised edge.
        using var lit = Shapes.Wavy(0.835f, a => 0.045f * MathF.Cos(16 * a));
        c.Stroke(lit, Tone.Alpha(new SKColor(0xFFFFE3A8), 0.6f), 0.018f);
        var random = new Random(11);
        for (var i = 0; i < 14; i++)
        {
            // With the square root the spots spread evenly over the area: a quarter of them fall
            // within 0.35, half of the 0.7 radius.
            var p = Shapes.At(random.NextSingle() * 360f, MathF.Sqrt(random.NextSingle()) * 0.7f);
            c.GlowDisc(p.X, p.Y, 0.07f + random.NextSingle() * 0.08f, Tone.Alpha(new SKColor(0xFFB8661C), 0.35f), 0.04f);
        }
        Hole(c, 0, 0);
        for (var i = 0; i < 6; i++)
        {
            var p = Shapes.At(30f + i * 60f, 0.46f);
            Hole(c, p.X, p.Y);
        }
        for (var i = 0; i < 26; i++)
        {
            var p = Shapes.At(random.NextSingle() * 360f, MathF.Sqrt(random.NextSingle()) * 0.75f);
            var save = c.Save();
            // Turns the canvas about the grain's own centre, so the grain spins in place. The
            // restore at the end of each pass keeps the turns from adding up.
            c.RotateDegrees(random.Next(0, 90), p.X, p.Y);
            using var grain = Shapes.RoundRect(p.X - 0.018f, p.Y - 0.018f, 0.036f, 0.036f, 0.006f);
            c.Fill(grain, Tone.Alpha(SKColors.White, 0.85f));
            c.RestoreToCount(save);
        }
        Finish.All(c, new SKColor(0xFF7A4612), 0.3f, 0.3f);
    }

    public static void Cheese(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        // The colour drops quickly between 0.8 and 0.86, which makes the rind; the light and dark
        // circles below sharpen that edge.
        c.Fill(disc, Grad.Radial(0, 0, 1f, [new SKColor(0xFFFFDC5A), new SKColor(0xFFFFCB3C), new SKColor(0xFFE9A21F), new SKColor(0xFFD98E14)],
            [0f, 0.8f, 0.86f, 1f]));
        c.Circle(0, 0, 0.86f, Tone.Alpha(new SKColor(0xFFFFF0A0), 0.8f), 0.02f);
        c.Circle(0, 0, 0.885f, Tone.Alpha(new SKColor(0xFFB8740A), 0.5f), 0.02f);
        (float X, float Y, float R)[] holes =
        [
            (-0.32f, -0.36f, 0.16f), (0.28f, -0.48f, 0.1f), (0.46f, -0.08f, 0.13f), (0.06f, 0.02f, 0.07f),
            (-0.5f, 0.12f, 0.09f), (-0.16f, 0.42f, 0.14f), (0.3f, 0.4f, 0.08f), (0.02f, -0.68f, 0.05f),
            (0.62f, 0.34f, 0.05f), (-0.66f, -0.12f, 0.05f), (-0.04f, -0.26f, 0.045f), (0.14f, 0.66f, 0.05f),
        ];
        // The hole reaching farthest out, at (0.62, 0.34), ends about 0.76 from the centre, so the
        // holes stay clear of the rind.
        foreach (var (x, y, r) in holes) CheeseHole(c, x, y, r);
        Finish.All(c, new SKColor(0xFF9C5E08), 0.32f, 0.5f);
    }

    private static void CheeseHole(SKCanvas c, float x, float y, float r)
    {
        c.Disc(x, y, r, Grad.Radial(x + r * 0.25f, y + r * 0.3f, r * 1.1f, [new SKColor(0xFFF7BE35), new SKColor(0xFFE5A21E), new SKColor(0xFFB9770C)], [0f, 0.6f, 1f]));
        using var outer = Shapes.Circle(x, y, r);
        using var lip = Shapes.Circle(x + r * 0.22f, y + r * 0.28f, r);
        // The hole minus a copy moved down and right leaves a crescent at the upper left, the wall
        // that light from the top left can't reach. The offsets scale with r, so holes of
        // different sizes match.
        using var shadow = outer.Op(lip, SKPathOp.Difference);
        c.Fill(shadow, Tone.Alpha(new SKColor(0xFF8A5206), 0.45f));
        using var rimLight = Shapes.Arc(r + 0.012f, 10f, 120f, x, y);
        c.Stroke(rimLight, Tone.Alpha(new SKColor(0xFFFFF3B0), 0.9f), 0.02f);
    }

    private static void Hole(SKCanvas c, float x, float y)
    {
        // The pale disc sits lower right and shows as a lit lip; the darkest one sits upper left
        // as the shaded depth.
        c.Disc(x + 0.008f, y + 0.01f, 0.05f, Tone.Alpha(new SKColor(0xFFFFE6B0), 0.7f));
        c.Disc(x, y, 0.042f, new SKColor(0xFF8A4E14));
        c.Disc(x - 0.008f, y - 0.01f, 0.026f, new SKColor(0xFF6A3A0C));
    }

    private static SKPath StreakPath(float degrees, float from, float to)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(Shapes.At(degrees, from));
        // The control point is turned by 8 degrees but the end by only 3, so the streak bows
        // sideways instead of running straight out.
        b.QuadTo(Shapes.At(degrees + 8f, (from + to) / 2f), Shapes.At(degrees + 3f, to));
        return b.Detach();
    }

    private static void Stem(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0.02f, 0.02f);
        b.QuadTo(0.02f, -0.18f, 0.16f, -0.3f);
        using var stem = b.Detach();
        using (var shadow = new SKPath(stem))
        {
            var save = c.Save();
            c.Translate(0.04f, 0.05f);
            c.GlowStroke(shadow, Tone.Alpha(SKColors.Black, 0.35f), 0.08f, 0.02f);
            c.RestoreToCount(save);
        }
        c.Stroke(stem, new SKColor(0xFF4A2A14), 0.09f);
        // The narrower stroke over the 0.09 one leaves a dark edge of 0.0175 on either side.
        c.Stroke(stem, new SKColor(0xFF7C4A26), 0.055f);
        // The cut end sits on the curve's last point, so move both together.
        c.Disc(0.16f, -0.3f, 0.045f, new SKColor(0xFF9A643A));
    }

    private static void Leaf(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0.08f, -0.12f);
        b.QuadTo(0.2f, -0.58f, 0.64f, -0.5f);
        b.QuadTo(0.5f, -0.1f, 0.08f, -0.12f);
        b.Close();
        using var leaf = b.Detach();
        var save = c.Save();
        c.Translate(0.04f, 0.06f);
        c.Glow(leaf, Tone.Alpha(SKColors.Black, 0.35f), 0.03f);
        c.RestoreToCount(save);
        c.Fill(leaf, Grad.Linear(0.2f, -0.5f, 0.45f, -0.15f, [new SKColor(0xFF8EE05A), new SKColor(0xFF3F9E2C)]));
        using var vb = new SKPathBuilder();
        // The vein starts and stops just short of the leaf's two tips.
        vb.MoveTo(0.1f, -0.13f);
        vb.QuadTo(0.34f, -0.3f, 0.6f, -0.48f);
        using var vein = vb.Detach();
        c.Stroke(vein, Tone.Alpha(new SKColor(0xFF2C6E1E), 0.8f), 0.02f);
        c.Stroke(leaf, new SKColor(0xFF23591A), 0.03f);
    }
}
