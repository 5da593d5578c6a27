/*
 * Paints two snacks in a disc of radius 1 around the origin, from the bottom layer to the top, so
 * the order of calls decides what stays visible. Random generators have fixed seeds, which makes
 * the scatter repeat on each run. Adding or removing a draw shifts the values of everything that
 * uses the same generator afterwards. Burger hands its cheese and seeds to helpers, while Donut
 * does its work inline under a clip.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Burger and donut: layered snacks seen from above.</summary>
internal static class SnackPainter
{
    private static readonly SKColor[] _sprinkles =
    [
        new(0xFFFFFFFF), new(0xFFFFD93B), new(0xFF46B8FF), new(0xFF6EE06A), new(0xFFFF8A3D), new(0xFFB46CFF),
    ];

    public static void Burger(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(new SKColor(0xFF6E3A1C), 0.15f, 0.35f));
        var random = new Random(5);
        // Specks lie 0.86 to 0.98 from the centre; the lettuce, whose edge varies between 0.85 and
        // 0.95, then covers those further in.
        for (var i = 0; i < 40; i++)
        {
            var p = Shapes.At(random.NextSingle() * 360f, 0.86f + random.NextSingle() * 0.12f);
            c.Disc(p.X, p.Y, 0.012f + random.NextSingle() * 0.018f, Tone.Alpha(new SKColor(0xFF3A1B0A), 0.6f));
        }
        using var lettuce = Shapes.Wavy(0.9f, Shapes.Lumps(random, 0.05f, 19, 23, 7));
        c.Fill(lettuce, Grad.Radial(0, 0, 0.95f, [new SKColor(0xFF9BE35A), new SKColor(0xFF5DB83A), new SKColor(0xFF3E8E28)], [0.75f, 0.88f, 1f]));
        c.Stroke(lettuce, new SKColor(0xFF2E6E1C), 0.018f);
        // The slice's sides lie 0.7 from the centre, under the 0.79 bun, while its rounded corners
        // reach about 0.96 and stick out.
        Cheese(c);
        // Shifted down and right, so the bun drawn next leaves a crescent of shadow on that side.
        c.GlowDisc(0.03f, 0.05f, 0.8f, Tone.Alpha(SKColors.Black, 0.5f), 0.04f);
        c.Disc(0, 0, 0.79f, Grad.Radial(-0.25f, -0.3f, 1.1f,
            [new SKColor(0xFFFFCB6E), new SKColor(0xFFF0A040), new SKColor(0xFFD07A26), new SKColor(0xFFA85A16)], [0f, 0.35f, 0.68f, 1f]));
        c.Circle(0, 0, 0.78f, Tone.Alpha(new SKColor(0xFF7A3E0C), 0.6f), 0.02f);
        // A separate generator keeps the seeds in place when the draws above change.
        Seeds(c, new Random(8));
        Finish.All(c, new SKColor(0xFF3A1A08), 0.35f, 0.5f);
    }

    public static void Donut(SKCanvas c)
    {
        const float hole = 0.3f;
        using var holePath = Shapes.Circle(0, 0, hole);
        // Excluding the hole here keeps it clear of each later layer, the finish included. No Save
        // precedes this, so the clip outlasts the RestoreToCount below.
        c.ClipPath(holePath, SKClipOperation.Difference, true);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Radial(0, 0, 1f,
            [new SKColor(0xFF9A5A22), new SKColor(0xFFD9934A), new SKColor(0xFFF0B46A), new SKColor(0xFFD38A40), new SKColor(0xFFA8622A)],
            [hole, 0.4f, 0.68f, 0.9f, 1f]));
        var random = new Random(21);
        using var outer = Shapes.Wavy(0.82f, Shapes.Lumps(random, 0.07f, 5, 9, 13));
        using var inner = Shapes.Wavy(0.43f, Shapes.Lumps(random, 0.03f, 4, 7));
        // The outer edge varies from 0.75 to 0.89 and the inner from 0.40 to 0.46, so the glaze is
        // a ring with two uneven edges.
        using var glaze = outer.Op(inner, SKPathOp.Difference);
        var save = c.Save();
        c.Translate(0.02f, 0.035f);
        c.Glow(glaze, Tone.Alpha(new SKColor(0xFF5A2A0A), 0.45f), 0.025f);
        c.RestoreToCount(save);
        c.Fill(glaze, Grad.Radial(-0.2f, -0.25f, 1.1f, [new SKColor(0xFFFFB2D4), new SKColor(0xFFFF7BB4), new SKColor(0xFFE8508E)], [0f, 0.5f, 1f]));
        c.Stroke(glaze, Tone.Alpha(new SKColor(0xFFB8306A), 0.55f), 0.02f);
        using var shine = Shapes.Arc(0.66f, 195f, 60f);
        c.GlowStroke(shine, Tone.Alpha(SKColors.White, 0.7f), 0.06f, 0.02f);
        using var shine2 = Shapes.Arc(0.52f, 20f, 40f);
        c.GlowStroke(shine2, Tone.Alpha(SKColors.White, 0.35f), 0.04f, 0.015f);
        for (var i = 0; i < 46; i++)
        {
            var a = random.NextSingle() * 360f;
            var r = 0.5f + random.NextSingle() * 0.28f;
            var p = Shapes.At(a, r);
            // Radii run from 0.5 to 0.78, so a centre can miss the glaze where its edge dips to
            // 0.75. Skipped tries are not replaced, and fewer than 46 sprinkles may appear.
            if (!glaze.Contains(p.X, p.Y)) continue;
            var tilt = random.NextSingle() * 180f;
            var d = Shapes.At(tilt, 0.04f);
            c.Line(p.X - d.X + 0.008f, p.Y - d.Y + 0.012f, p.X + d.X + 0.008f, p.Y + d.Y + 0.012f, Tone.Alpha(new SKColor(0xFF8A2A54), 0.5f), 0.034f);
            c.Line(p.X - d.X, p.Y - d.Y, p.X + d.X, p.Y + d.Y, _sprinkles[random.Next(_sprinkles.Length)], 0.032f);
        }
        // The first stop, 0.3 / 0.38 or about 0.79, puts full darkness at the hole's edge; it
        // fades out by 0.38.
        c.Disc(0, 0, 0.38f, Grad.Radial(0, 0, 0.38f, [Tone.Alpha(SKColors.Black, 0.45f), SKColors.Transparent], [hole / 0.38f, 1f]));
        Finish.All(c, new SKColor(0xFF6A3410), 0.3f, 0.35f);
        // Covers 0.30 to 0.34, edging the hole exactly where the clip ends.
        c.Circle(0, 0, hole + 0.02f, new SKColor(0xFF6A3410), 0.04f);
    }

    private static void Cheese(SKCanvas c)
    {
        var save = c.Save();
        // Turns the slice and its edge ovals together; the restore below keeps the tilt from the
        // layers that follow.
        c.RotateDegrees(18f);
        using var slice = Shapes.RoundRect(-0.7f, -0.7f, 1.4f, 1.4f, 0.08f);
        c.Fill(slice, Grad.Linear(-0.7f, -0.7f, 0.7f, 0.7f, [new SKColor(0xFFFFD84A), new SKColor(0xFFFFB422)]));
        c.Stroke(slice, new SKColor(0xFFD9860E), 0.02f);
        foreach (var corner in new[] { new SKPoint(0.7f, 0.3f), new SKPoint(-0.3f, 0.7f), new SKPoint(-0.7f, -0.3f), new SKPoint(0.3f, -0.7f) })
            c.Oval(corner.X, corner.Y, 0.06f + MathF.Abs(corner.X) * 0.02f, 0.06f + MathF.Abs(corner.Y) * 0.02f, new SKColor(0xFFFFC232));
        c.RestoreToCount(save);
    }

    private static void Seeds(SKCanvas c, Random random)
    {
        var placed = new List<SKPoint>();
        // Stops at 20 seeds or 400 tries, so the spacing test cannot make it loop forever.
        for (var tries = 0; placed.Count < 20 && tries < 400; tries++)
        {
            // The square root spreads seeds evenly by area instead of crowding the centre: a draw
            // of 0.25 gives half the radius, which encloses a quarter of the area.
            var p = Shapes.At(random.NextSingle() * 360f, MathF.Sqrt(random.NextSingle()) * 0.62f);
            if (placed.Any(q => SKPoint.Distance(p, q) < 0.18f)) continue;
            placed.Add(p);
            var save = c.Save();
            c.RotateDegrees(random.NextSingle() * 180f, p.X, p.Y);
            c.Oval(p.X + 0.01f, p.Y + 0.014f, 0.055f, 0.03f, Tone.Alpha(new SKColor(0xFF7A3E0C), 0.55f));
            c.Oval(p.X, p.Y, 0.055f, 0.03f, new SKColor(0xFFFFF1D2));
            c.Oval(p.X - 0.015f, p.Y - 0.008f, 0.022f, 0.01f, SKColors.White);
            c.RestoreToCount(save);
        }
    }
}
