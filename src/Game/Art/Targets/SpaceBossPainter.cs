/*
 * Paints three round bosses in a disc of radius 1 around the origin, building up layers and ending
 * with the shared gloss and outline. Jupiter clips and tilts the canvas for its surface, then
 * restores it before shading, so the light doesn't tilt along. Star and BowlingBall draw their
 * details through Shapes and the small helpers below. Fixed seeds and hand-placed coordinates keep
 * Jupiter's bands and the other details the same on each run.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Jupiter, star and bowling ball: the big round glossy bosses.</summary>
internal static class SpaceBossPainter
{
    // Band edges as sines of latitude, with the colour below each edge.
    private static readonly (float Latitude, SKColor Color)[] _bands =
    [
        (-90f, new(0xFFB89A7A)), (-62f, new(0xFFE8D2B0)), (-48f, new(0xFFC08456)), (-36f, new(0xFFF2E0C0)),
        (-22f, new(0xFFD89A62)), (-12f, new(0xFFA8643A)), (-4f, new(0xFFF6E6CA)), (8f, new(0xFFE8B07A)),
        (18f, new(0xFFB06A3E)), (30f, new(0xFFF0DAB6)), (44f, new(0xFFCC9060)), (58f, new(0xFFE6CCA8)), (70f, new(0xFFB89474)),
    ];

    public static void Jupiter(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        // Saves the canvas before the clip and the tilt; the matching restore removes both.
        var save = c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        c.RotateDegrees(-14f);
        var random = new Random(51);
        // Latitudes are stored in degrees and become heights here: -36 gives about -0.59, above
        // the centre, and 30 gives 0.5. ToList runs the random draws once and allows the changes
        // below; a lazy query would draw new edges on each pass.
        var edges = _bands.Select(b => BandEdge(MathF.Sin(b.Latitude * MathF.PI / 180f), random)).ToList();
        // Straight edges beyond the disc replace the first and follow the last, so the bands reach
        // past both poles. Thirteen bands then have fourteen edges, and edges[i + 1] exists for
        // the last one.
        edges[0] = BandEdge(-1.5f, null);
        edges.Add(BandEdge(1.5f, null));
        for (var i = 0; i < _bands.Length; i++)
        {
            // The lower edge is reversed so the outline runs right along the top and back left
            // along the bottom, without crossing itself. Neighbouring bands share an edge's
            // points. Waves move an edge by at most 0.025, less than half the smallest spacing of
            // about 0.09, so edges cannot meet.
            using var band = Shapes.Polygon([.. edges[i], .. Enumerable.Reverse(edges[i + 1])]);
            var color = _bands[i].Color;
            c.Fill(band, Grad.Linear(-1f, 0, 1f, 0, [Tone.Darker(color, 0.05f), Tone.Lighter(color, 0.08f), Tone.Darker(color, 0.08f)]));
        }
        Texture.Swirl(c, disc, 1.2f, 9f, 4f, Tone.Alpha(new SKColor(0xFFFFF6E6), 0.6f), 1.2f);
        Texture.Swirl(c, disc, 1.6f, 12f, 8f, Tone.Alpha(new SKColor(0xFF6A3418), 0.45f), 1f);
        // The spot and the pale ovals are drawn before the restore, so they tilt with the bands.
        c.GlowDisc(0.3f, 0.33f, 0.2f, Tone.Alpha(new SKColor(0xFFFFE8C8), 0.7f), 0.04f);
        using var spot = Shapes.Oval(0.3f, 0.33f, 0.22f, 0.12f);
        c.Fill(spot, Grad.Radial(0.28f, 0.31f, 0.22f, [new SKColor(0xFFE8734A), new SKColor(0xFFC24A2A), new SKColor(0xFF9A3A22)], [0f, 0.6f, 1f]));
        using var swirl = Shapes.Oval(0.3f, 0.33f, 0.13f, 0.06f);
        c.Stroke(swirl, Tone.Alpha(new SKColor(0xFFFFB890), 0.6f), 0.018f);
        c.Stroke(spot, Tone.Alpha(new SKColor(0xFF7A2A14), 0.5f), 0.015f);
        foreach (var (x, y) in new[] { (-0.5f, 0.12f), (-0.2f, -0.44f), (0.6f, -0.18f) })
            c.Oval(x, y, 0.07f, 0.03f, Tone.Alpha(new SKColor(0xFFFFF6E8), 0.85f));
        c.RestoreToCount(save);
        // Shade centred up and left: clear out to 0.38 * 1.9, or about 0.72, from that point, and
        // close to its darkest at the lower right rim, about 1.67 away.
        c.Fill(disc, Grad.Radial(-0.45f, -0.5f, 1.9f,
            [SKColors.Transparent, SKColors.Transparent, Tone.Alpha(new SKColor(0xFF2A0E12), 0.6f), Tone.Alpha(new SKColor(0xFF0A0408), 0.92f)], [0f, 0.38f, 0.68f, 0.9f]));
        // Runs from 150 to 300 degrees, along the left and over the top, opposite the dark side.
        using var atmosphere = Shapes.Arc(0.95f, 150f, 150f);
        c.GlowStroke(atmosphere, Tone.Alpha(new SKColor(0xFFFFF2DA), 0.7f), 0.08f, 0.04f);
        Finish.Gloss(c, 0.2f);
        Finish.Outline(c, new SKColor(0xFF2A140A), 0.04f);
    }

    public static void Star(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Radial(0, 0, 1f, [new SKColor(0xFFFFF6C8), new SKColor(0xFFFFC83A), new SKColor(0xFFFF8A1E), new SKColor(0xFFD9480F)], [0f, 0.35f, 0.75f, 1f]));
        for (var i = 0; i < 20; i++)
        {
            // Twenty wedges start 18 degrees apart, alternately 8 and 5 degrees wide. The first
            // spans -94 to -86, so it is centred straight up.
            using var ray = Shapes.Sector(0f, 1.02f, i * 18f - 94f, i % 2 == 0 ? 8f : 5f);
            c.Fill(ray, Grad.Radial(0, 0, 1f, [Tone.Alpha(new SKColor(0xFFFFFBE0), 0.55f), Tone.Alpha(new SKColor(0xFFFFE08A), 0.15f)]));
        }
        c.Circle(0, 0, 0.9f, Tone.Alpha(new SKColor(0xFFFFF0B0), 0.6f), 0.02f);
        c.Circle(0, 0, 0.86f, Tone.Alpha(new SKColor(0xFFB8400A), 0.45f), 0.015f);
        c.GlowDisc(0, 0, 0.6f, Tone.Alpha(SKColors.White, 0.65f), 0.12f);
        // Five tips around a centre reach further up than down; moving it 0.03 lower balances the
        // star at about -0.65 to 0.58.
        using var star = Shapes.Star(5, 0.68f, 0.3f, -90f, 0, 0.03f);
        var save = c.Save();
        c.Translate(0.03f, 0.05f);
        c.Glow(star, Tone.Alpha(new SKColor(0xFF7A2000), 0.55f), 0.03f);
        c.RestoreToCount(save);
        c.Fill(star, new SKColor(0xFFFFB21E));
        // Splits each arm along the line from centre to tip into two triangles. The radii, centre
        // and angles must match the star above, or the facets leave its outline; 36 degrees is
        // half the step between tips.
        for (var i = 0; i < 5; i++)
        {
            var tip = Shapes.At(-90f + i * 72f, 0.68f, 0, 0.03f);
            var left = Shapes.At(-90f + i * 72f - 36f, 0.3f, 0, 0.03f);
            var right = Shapes.At(-90f + i * 72f + 36f, 0.3f, 0, 0.03f);
            var centre = new SKPoint(0, 0.03f);
            using var lit = Shapes.Polygon([centre, left, tip]);
            using var dark = Shapes.Polygon([centre, tip, right]);
            // Arms 0, 3 and 4 point up, lower left and left, and get the brighter pair of colours.
            var litSide = i is 0 or 3 or 4;
            c.Fill(lit, litSide ? new SKColor(0xFFFFF08A) : new SKColor(0xFFFFD04A));
            c.Fill(dark, litSide ? new SKColor(0xFFFFC830) : new SKColor(0xFFF09A18));
        }
        // Drawn after the facets, which would otherwise cover the inner half of the line.
        c.Stroke(star, new SKColor(0xFFA8460A), 0.03f);
        foreach (var (x, y, r) in new[] { (-0.55f, -0.6f, 0.09f), (0.62f, 0.5f, 0.06f), (0.6f, -0.55f, 0.05f), (-0.62f, 0.48f, 0.05f) })
            Twinkle(c, x, y, r);
        Finish.Sphere(c, 0.25f);
        Finish.Gloss(c, 0.3f);
        Finish.Outline(c, new SKColor(0xFF7A2A04), 0.045f);
    }

    public static void BowlingBall(SKCanvas c)
    {
        var body = new SKColor(0xFF2C1478);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(body, 0.3f, 0.6f));
        Texture.Swirl(c, disc, 0.9f, 0.9f, 12f, Tone.Alpha(new SKColor(0xFFD43ACC), 0.6f), 1.5f);
        Texture.Swirl(c, disc, 1.5f, 1.5f, 5f, Tone.Alpha(new SKColor(0xFF3AB4FF), 0.4f), 1.2f);
        Finish.Sphere(c, 0.5f);
        // The holes follow the sphere shading, so it doesn't tint them.
        FingerHole(c, -0.18f, -0.36f, 0.12f);
        FingerHole(c, 0.17f, -0.4f, 0.12f);
        FingerHole(c, 0.02f, 0.1f, 0.15f);
        using var window = Shapes.RoundRect(-0.62f, -0.7f, 0.34f, 0.26f, 0.08f);
        var save = c.Save();
        // Turns about the window's own centre: -0.62 + 0.34 / 2 = -0.45 and -0.7 + 0.26 / 2 =
        // -0.57. Moving the window means moving this pivot too.
        c.RotateDegrees(-38f, -0.45f, -0.57f);
        c.Glow(window, Tone.Alpha(SKColors.White, 0.55f), 0.02f);
        c.RestoreToCount(save);
        Finish.Bounce(c, new SKColor(0xFFB08AFF), 0.5f);
        Finish.Gloss(c, 0.7f);
        Finish.Outline(c, new SKColor(0xFF120830), 0.045f);
    }

    private static void FingerHole(SKCanvas c, float x, float y, float r)
    {
        // A larger pale disc moved up and left; the hole drawn over it leaves a lip about 0.34r
        // wide on that side and almost none opposite.
        c.Disc(x - r * 0.1f, y - r * 0.12f, r * 1.18f, Tone.Alpha(new SKColor(0xFFB8A8FF), 0.35f));
        c.Disc(x, y, r, Grad.Radial(x + r * 0.3f, y + r * 0.35f, r * 1.2f, [new SKColor(0xFF2A1A5A), new SKColor(0xFF0C0620), new SKColor(0xFF05020E)], [0f, 0.5f, 1f]));
        using var rim = Shapes.Arc(r * 0.92f, 10f, 120f, x, y);
        c.Stroke(rim, Tone.Alpha(new SKColor(0xFF8A70E0), 0.7f), r * 0.14f);
        c.Circle(x, y, r, new SKColor(0xFF0A0418), r * 0.1f);
    }

    private static void Twinkle(SKCanvas c, float x, float y, float r)
    {
        c.GlowDisc(x, y, r * 0.8f, Tone.Alpha(SKColors.White, 0.7f), r * 0.5f);
        // Notches at 0.22 of the tip radius make four thin spikes, the first pointing up.
        using var sparkle = Shapes.Star(4, r, r * 0.22f, -90f, x, y);
        c.Fill(sparkle, SKColors.White);
    }

    /// <summary>A wavy line across the tilted planet; without a random it is straight.</summary>
    private static List<SKPoint> BandEdge(float y, Random? random)
    {
        var wave = random is null ? (_ => 0f) : Shapes.Lumps(random, 0.025f, 7, 11, 17);
        var points = new List<SKPoint>();
        // Runs beyond the disc on both sides, so the clip hides the ends. Wavy and straight edges
        // use the same x steps and so have equal numbers of points.
        for (var x = -1.5f; x <= 1.5f; x += 0.02f) points.Add(new SKPoint(x, y + wave(x * 2f)));
        return points;
    }
}
